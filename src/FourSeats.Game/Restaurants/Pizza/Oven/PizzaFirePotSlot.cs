namespace FourSeats.Game.Restaurants.Pizza;

/// <summary>One floor of the oven. A place on it is taken until its pizza is served, thrown away or laid on a board.</summary>
public sealed class PizzaFirePotSlot(int m_FloorID, Vector3[] m_Pos) : Component, IDropTarget
{
    readonly bool[] m_Empty = Array.ConvertAll(m_Pos, _ => true);

    public bool Wants(SceneObject held) =>
        GetEmptyIndex() >= 0 && held.Get<DoughBowl>() is { IsReadyToBake: true };

    /// <summary>The pizza stays whole, so it is let go here rather than used up.</summary>
    public bool TakeDrop(SceneObject held)
    {
        if (!Wants(held))
            return false;
        var (dough, place) = (held.Require<DoughBowl>(), GetEmptyIndex());
        GameManager.Instance.ReleaseSelectObj(DragResult.Free);
        m_Empty[place] = false;
        dough.SetDataWithFirePot(m_FloorID, place, m_Pos[place]);
        MyCallBack.SetCallBack(
            held,
            result =>
                (dough.m_bCatch, m_Empty[place]) = (result == DragResult.Catch, result == DragResult.Success)
        );
        Sound.Play(SND.PIZZA_MOVE_1_SND);
        return false;
    }

    int GetEmptyIndex() => Array.IndexOf(m_Empty, true);
}

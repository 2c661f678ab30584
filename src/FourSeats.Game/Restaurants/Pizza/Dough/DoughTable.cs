namespace FourSeats.Game.Restaurants.Pizza;

/// <summary>A board on which dough is topped, and to which a pizza comes back from the oven once it is baked.</summary>
public sealed class DoughTable : Worktable
{
    public override bool Wants(SceneObject held) => Empty && held.Get<DoughBowl>() is { IsInDanger: true };

    /// <summary>The pizza stays whole, so it is let go here rather than used up.</summary>
    public override bool TakeDrop(SceneObject held)
    {
        if (!Wants(held))
            return false;
        PizzaShop.Current.ReleaseSelectObj(DragResult.Success);
        MyCallBack.SetCallBack(held, null);
        var dough = held.Require<DoughBowl>();
        dough.SetDoughBowlMotion(DOUGH_BOWL_MOTION.END);
        PizzaShop.Current.SetFullDoughTable(m_TableID, dough);
        Sound.Play(SND.PIZZA_MOVE_1_SND);
        return false;
    }
}

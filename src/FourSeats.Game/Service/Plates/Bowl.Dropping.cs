namespace FourSeats.Game.Service;

// What a plate takes when something is let go over it.
public sealed partial class Bowl : IDropTarget
{
    const float SelectedScale = 1.1f;

    public bool Wants(SceneObject held)
    {
        if (Stage.m_CollisionObj?.Get<Trash>() is not null)
            return false;
        return held.Get<IPlateTool>()?.Wants(this)
            ?? held.Get<IVessel>()?.IsCollision(Object)
            ?? (Stuff.Of(held) is { } info && CanAdd(info));
    }

    /// <summary>A vessel is always used up. An ingredient may pour and return, as a bottle does.</summary>
    public bool TakeDrop(SceneObject held)
    {
        UnSelected();
        if (held.Get<IPlateTool>() is { } tool)
            return tool.UseOn(this);
        var taken = Collision(held);
        if (taken == StuffItems.None)
            return false;
        Stage.CollisonBowlSound(taken);
        return held.Get<IVessel>() is not null || Stage.DestoryStuffFromCollisionBowl(held.Name);
    }

    public void Selected() => Object.LocalScale = m_OrgScale * SelectedScale;

    public void UnSelected() => Object.LocalScale = m_OrgScale;

    /// <summary>Takes an ingredient, or what a vessel holds, and answers which it was; None for a refusal.</summary>
    public StuffItems Collision(SceneObject held)
    {
        var layered = m_GoodsType == GoodsType.Combine;
        if (held.Get<IVessel>() is { } vessel)
            return layered && vessel.GetCompleteStuff() is { } food && AddStuff(food)
                ? food.ID
                : StuffItems.None;
        return Stuff.Of(held) is { } info && Take(info) ? info.ID : StuffItems.None;
    }

    /// <summary>Takes an ingredient as a drop of it would, onto its layers or its one picture; false for a refusal.</summary>
    public bool Take(StuffInfo info) =>
        m_GoodsType == GoodsType.Combine
            ? Stage.Rules.StyleOf(m_ID).Admits(this, info.ID) && AddStuff(info)
            : AddToPicture(info);

    bool AddToPicture(StuffInfo info)
    {
        if (Stage.Rules.ShowOnePicturePlate is not { } show || m_MakeRecipe?.AddStuff(info) != true)
            return false;
        show(this);
        return true;
    }
}

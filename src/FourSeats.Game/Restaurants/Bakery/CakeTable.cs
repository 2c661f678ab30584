namespace FourSeats.Game.Restaurants.Bakery;

/// <summary>A cake stand. A sponge dropped on it while it is free becomes a cake board standing there.</summary>
public sealed class CakeTable : Worktable
{
    public override bool Wants(SceneObject held) =>
        Empty && Stuff.Of(held)?.ID == BakeryShop.Current.Own(StuffItems.S_16002);

    public override bool TakeDrop(SceneObject held)
    {
        if (!Wants(held) || Stuff.Of(held) is not { } sponge)
            return false;
        Empty = false;
        BakeryShop.Current.CreateBowlWithCakeBase(m_TableID, sponge);
        return true;
    }
}

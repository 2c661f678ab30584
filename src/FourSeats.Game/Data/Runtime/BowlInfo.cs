namespace FourSeats.Game.Data;

/// <summary>A kind of plate in play, at the player's level.</summary>
public sealed class BowlInfo(BowlStruct bowl)
{
    /// <summary>No plate, for a dish that is served in its own vessel.</summary>
    public BowlInfo()
        : this(new()) { }

    public BowlItems ID => bowl.ID;
    public int Lv => bowl.Lv;
    public int Price => bowl.Price;
}

namespace FourSeats.Game.Ui;

/// <summary>What the box after a first pass holds.</summary>
sealed record StageGift(string Currency, int Amount)
{
    /// <summary>The end of the box's clip names.</summary>
    public string EventName => $"{Currency}_{Amount}";

    /// <summary>The box shows one gift: tiaras before coins before gems.</summary>
    public static StageGift? Of(int gems, int coins, int tiaras) =>
        tiaras > 0 ? new("tiara", tiaras)
        : coins > 0 ? new("tuppo", coins)
        : gems > 0 ? new("jem", gems)
        : null;
}

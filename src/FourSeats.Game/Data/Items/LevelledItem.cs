namespace FourSeats.Game.Data;

/// <summary>An item at one level, with the price of reaching that level.</summary>
public abstract class LevelledItem<TId>(TId id, int lv, int coin, int gem)
    where TId : struct, Enum
{
    public TId ID { get; } = id;
    public int Lv { get; } = lv;
    public int Coin { get; } = coin;
    public int Gem { get; } = gem;

    protected string Describe(params ReadOnlySpan<(string, object?)> effects) =>
        RecordText.Of([("ID", ID), ("Lv", Lv), .. effects, ("Cost1", Coin), ("Cost2", Gem)]);
}

namespace FourSeats.Game.Restaurants.German;

/// <summary>The copper pot where the knuckles simmer; a tap boils a batch, and the boiled ones wait in its basket.</summary>
public sealed class PorkFeetSoup() : StockProducer(Description)
{
    static readonly StockDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "S_22001_{price}_slot{slots}",
        PriceOf = StuffItems.S_22001,
        Input = StuffItems.S_22001,
        Idle = Phase.Still("1_wait_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_lv{op}").Playing(SND.GERMANY_STCOK_SND),
            Phase.ForMakeTime("3_play_lv{op}"),
            Phase.UntilClipEnds("4_end_lv{op}"),
        ],
        Handle = "PorkFeetBasket",
        RestingPicture = "S_22002_{price}_B",
        Stock = Places.Laid("Knuckles"),
    };
}

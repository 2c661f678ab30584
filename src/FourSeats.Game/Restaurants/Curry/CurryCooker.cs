namespace FourSeats.Game.Restaurants.Curry;

/// <summary>Cooks basmati on a tap and tops up the basket beside it; the top portion is taken first.</summary>
public sealed class CurryCooker() : StockProducer(Description)
{
    static readonly StockDescription Description = new()
    {
        Template = "CurryCooker",
        Skin = "{op}",
        Input = StuffItems.S_7007,
        PriceOf = StuffItems.S_7007,
        Idle = Phase.Still("1_wait"),
        Phases =
        [
            // The press clicks and the cooker hums up at once; the hum runs on into the cooking.
            Phase
                .UntilClipEnds("2_start")
                .Playing(SND.CURRY_RICEMACHINE_SND)
                .Keeping(SND.RICE_MACHINE_START_SND),
            Phase.ForMakeTime("3_play"),
            Phase.UntilClipEnds("4_end"),
        ],
        Handle = "RiceBasket",
        RestingPicture = "S_7008_{price}_{portion}",
        Stock = Places.Laid("Rice"),
    };
}

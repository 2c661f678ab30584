namespace FourSeats.Game.Restaurants.Thai;

/// <summary>The rice cooker. Its basket starts full; a tap steams a batch that fills the gaps, and a press on the basket hands out the last portion.</summary>
public sealed class ThaiRice() : StockProducer(Description)
{
    static readonly StockDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_23001,
        Idle = Phase.Loop("0_wait"),
        Phases =
        [
            Phase.ForMakeTime("1_play").Humming(SND.THAI_RICE_ON_SND),
            Phase.UntilClipEnds("0_wait").Playing(SND.THAI_RICE_OFF_SND),
        ],
        Handle = "RiceBasket",
        RestingPicture = "S_23002_off",
        Stock = Places.Laid("Rice"),
    };
}

namespace FourSeats.Game.Restaurants.Sichuan;

/// <summary>The rice cooker. Its basket starts full; a tap steams a batch that fills the gaps, and a press on the basket hands out the last portion.</summary>
public sealed class SichuanCooker() : StockProducer(Description)
{
    static readonly StockDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_302001,
        Idle = Phase.Loop("01_wait"),
        Phases =
        [
            Phase.ForMakeTime("02_play").Humming(SND.SICHUAN_RICE_ON_SND),
            Phase.UntilClipEnds("03_end").Playing(SND.SICHUAN_RICE_OFF_SND),
        ],
        Handle = "RiceBasket",
        RestingPicture = "S_302002_off",
        Stock = Places.Laid("Rice"),
    };
}

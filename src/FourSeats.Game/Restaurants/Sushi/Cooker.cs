namespace FourSeats.Game.Restaurants;

/// <summary>Cooks rice on a tap and tops up the basket beside it.</summary>
public class Cooker(StockDescription? variant = null) : StockProducer(variant ?? Description)
{
    protected static readonly StockDescription Description = new()
    {
        Template = "Cooker",
        At = [(-246, -487, -100)],
        Skin = "{op}",
        Input = StuffItems.S_4001,
        Idle = Phase.Still("1_wait"),
        Phases =
        [
            Phase.UntilClipEnds("2_start").Playing(SND.RICE_MACHINE_START_SND),
            Phase.ForMakeTime("3_play"),
            Phase.UntilClipEnds("4_end"),
        ],
        Handle = "RiceBasket",
        RestingPicture = "rice_{portion}",
        Stock =
        [
            (-1.183014, -399.0138, -100),
            (-51.09462, -433.3798, -110),
            (48.41458, -435.4463, -110),
            (-3.743088, -448.653, -120),
            (12.39941, -463.4033, -130),
        ],
    };
}

/*
 * Sets up a stock producer through one static description that its instances share, and adds no
 * behaviour of its own.
 */
namespace FourSeats.Game.Restaurants.Sushi;

/// <summary>Cooks rice on a tap and tops up the basket beside it.</summary>
public sealed class Cooker() : StockProducer(Description)
{
    /// <summary>
    /// Only the middle phase follows the make time; the first and last run as long as their clips.
    /// </summary>
    static readonly StockDescription Description = new()
    {
        Template = "Cooker",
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
        Stock = Places.Laid("Rice"),
    };
}

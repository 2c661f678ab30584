/*
 * Defines an oven as phases that the Producer base runs in order, from the drop of the dough to
 * the yield, with a separate Burnt list for food left too long. A variant given to the constructor
 * replaces the description whole, so ToastOvenCW copies this one and inherits what it does not
 * override.
 */
namespace FourSeats.Game.Restaurants.Coffee;

/// <summary>Bakes a cookie or a bagel behind its door, which a tap must open before that burns.</summary>
public class ToastOven(ProducerDescription? variant = null) : Producer(variant ?? Description)
{
    /// <summary>
    /// S_1012 at level 2 plays lv2_2_bagel_play; other dough falls to cookie. The complete clip
    /// does not loop, though its phase lasts until burnt.
    /// </summary>
    protected static readonly ProducerDescription Description = new()
    {
        Template = "ToastOven_{op}",
        At = Places.Laid("Ovens"),
        Start = Trigger.Drop,
        Kind = dough => dough == StuffItems.S_1012 ? "bagel" : "cookie",
        Idle = Phase.Still("wait"),
        HoverClip = "0_ready",
        HoverScale = 1,
        Phases =
        [
            Phase.UntilClipEnds("lv{level}_1_{kind}_closed"),
            Phase.ForMakeTime("lv{level}_2_{kind}_play"),
            (Phase.UntilBurnt("lv{level}_3_{kind}_complete") with { Loops = false })
                .Playing(SND.OVEN_MACHINE_SND)
                .Showing("WhiteSteam", 30, 20),
            Phase.UntilClipEnds("lv{level}_4_{kind}_open").Clearing(),
            Phase.Still("6_complete_wait").Yielding(),
        ],
        Burnt =
        [
            Phase.UntilClipEnds("lv{level}_5_{kind}_open_fail").Clearing(),
            Phase.Still("6_complete_wait").Yielding().Playing(SND.BURNING_SND),
        ],
        Output = Sink.Dish(Sink.UsualPicture + "_off").At(Places.Laid("ToastInOven")),
        OpensWhenSaved = true,
        Tutorial = new() { Gate = TutorialGate.Allows },
    };
}

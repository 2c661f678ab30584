/*
 * Plays three phases in a row for each pour, start, fill and end, and then sets the glass out as a
 * plate.
 */
namespace FourSeats.Game.Restaurants.Pizza;

/// <summary>Pours a glass on a tap. A pour that ends while the last glass still stands there is lost.</summary>
public sealed class SoftDrink() : Producer(Description)
{
    /// <summary>
    /// Kept in a field so that OnPhase can recognise it, and declared above Description because
    /// static initializers run in textual order: below it, Phases would hold null here.
    /// </summary>
    static readonly Phase Pouring = Phase
        .Stretched("02_play_lv{op}", measuredBy: "02_play_lv1")
        .Playing(SND.RAMEN_DRAFT_BEER_SND);

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("Fountains"),
        Skin = "{level}",
        Input = StuffItems.S_17012,
        Idle = Phase.Still("04_wait_lv{op}"),
        Phases = [Phase.UntilClipEnds("01_start_lv{op}"), Pouring, Phase.UntilClipEnds("03_end_lv{op}")],
        Output = Sink.Plate(BowlItems.B_17003).At(Places.Laid("GlassAtFountain")),
        Tutorial = new() { Gate = TutorialGate.Allows },
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        Kitchen.Make("T_17002", Object).LocalPosition = Places.Laid("FountainTray")[0].Position;
    }

    protected override void OnPhase(Phase phase)
    {
        if (phase == Pouring)
            Sound.Play(SND.PIZZA_DRINK_SND);
    }
}

namespace FourSeats.Game.Restaurants.Burger;

/// <summary>Pours a cola into a paper cup of its own when syrup is dropped on it, and waits until the cup is taken.</summary>
public sealed class BurgerCola() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "Machine_12004",
        At = Places.Laid("Fountains"),
        Skin = "{price}_{cup}",
        PriceOf = StuffItems.S_12018,
        Start = Trigger.Drop,
        Alongside = StuffItems.S_12020,
        Idle = Phase.Loop("4_wait_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("1_start_lv{op}").Playing(SND.BURGER_SIDE_3_SND),
            // Fitted to the make time by the first level's pour, however long this level's is.
            Phase.Stretched("2_play_lv{op}", measuredBy: "2_play_lv1"),
            Phase.UntilClipEnds("3_end_lv{op}"),
            Phase.Loop("4_wait_lv{op}").Yielding(),
        ],
        Output = Sink.Plate(BowlItems.B_12003).At(Places.Laid("CupAtFountain")),
        Tutorial = new() { Gate = TutorialGate.Allows },
    };

    /// <summary>The cup drops in with a fizz and the pour at once.</summary>
    protected override void OnPhase(Phase phase)
    {
        if (phase == Description.Phases[0])
            Sound.Play(SND.BURGER_DRINK_SND);
    }

    protected override void DefineOwnHoles() => Define("cup", DishView.LevelOf(StuffItems.S_12020));
}

namespace FourSeats.Game.Restaurants.VeskaMall;

/// <summary>
/// The air fryer fries a batch of nuggets by itself: once as the stage begins, and again whenever one of its
/// boats is used.
/// </summary>
public sealed class VeskamallAirfryer() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Input = StuffItems.S_501013,
        Skin = "airfryer_{op}",
        Start = Trigger.Use,
        RunsAtStart = true,
        Idle = Phase.Still("01_wait"),
        Phases =
        [
            Phase.UntilClipEnds("02_start_lv{price}"),
            Phase.ForMakeTime("03_play").Playing(SND.VESKAMALL_MACHINE_3_SND),
            // The end repeats too, and its first pass ends it.
            Phase.UntilClipEnds("04_end_lv{price}") with
            {
                Loops = true,
            },
        ],
        PriceOf = StuffItems.S_501013,
        Output = Sink.Plate(BowlItems.B_501004).OnRow(TABLE_TYPE.THIRD),
        Tutorial = new() { MakeTime = 2, SelfStart = TutorialGate.Asks },
    };
}

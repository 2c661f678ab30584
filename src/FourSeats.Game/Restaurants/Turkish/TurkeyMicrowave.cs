namespace FourSeats.Game.Restaurants.Turkish;

/// <summary>
/// One of the two stone warmers: a cold lahmacun goes in, and comes out hot on its own paper. It waits there until
/// it is taken, and never burns. A warmer that is not bought stands locked.
/// </summary>
public sealed class TurkeyMicrowave() : Producer(Description)
{
    static readonly Phase OpenWait = Phase.Loop("6_open_wait_lv{op}");

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Name = "{machine}_{index}",
        At = Places.Laid("Warmers"),
        Skin = "{input}_{level}",
        Input = StuffItems.S_24025,
        Start = Trigger.Drop,
        Locked = Phase.Still("9_lock_lv{op}"),
        Idle = Phase.Loop("0_wait_lv{op}"),
        HoverClip = "1_ready_lv{op}",
        Phases =
        [
            Phase.UntilClipEnds("2_closed_lv{op}").Playing(SND.TURKEY_OVEN_SND),
            Phase.ForMakeTime("3_play_lv{op}"),
            Phase.UntilClipEnds("5_open_lv{op}").Playing(SND.TURKEY_OVEN_END_SND).Yielding(),
            OpenWait,
        ],
        Output = Sink.Dish().At(Places.Laid("LahmacunInWarmer")),
        Tutorial = new() { MakeTime = 2 },
    };
}

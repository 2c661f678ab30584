namespace FourSeats.Game.Restaurants.Cupcake;

/// <summary>
/// A mould that sets poured chocolate into bonbons. Once they have set, a tap turns them out onto the mould, where
/// they wait to be boxed; left too long they bloom and are spoilt.
/// </summary>
public sealed class ChocolateFrame() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Name = "{machine}_{index}",
        At = Places.Laid("Frames"),
        Skin = "{price}",
        PriceOf = StuffItems.S_307009,
        Start = Trigger.Drop,
        Idle = Phase.Loop("1_wait"),
        Phases =
        [
            Phase.UntilClipEnds("2_start"),
            Phase.UntilClipEnds("3_play").Hurried(),
            Phase.ForMakeTime("5_complete_start"),
            Phase.UntilBurnt("4_danger").Playing(SND.CUPCAKE_TIMEOVER_SND),
            Phase.UntilClipEnds("5_complete_start_once"),
            Phase.Still("6_complete").Yielding(),
        ],
        Burnt = [Phase.UntilClipEnds("7_fail"), Phase.Still("8_fail_on").Yielding()],
        Output = Sink.Ingredient(),
        Tutorial = new() { MakeTime = 1, NeverBurns = true },
    };
}

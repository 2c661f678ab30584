namespace FourSeats.Game.Restaurants.Omelet;

/// <summary>A milkshake blender. Fruit dropped in whirls for the make time, and the glass stands at its foot until it is served; one glass at a time.</summary>
public sealed class OmeletBlender() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Name = "{machine}_{index}",
        At = Places.Laid("Blenders"),
        Skin = "{op}",
        Start = Trigger.Drop,
        Idle = Phase.Loop("0_wait"),
        Phases =
        [
            Phase.UntilClipEnds("1_start_{input}").Playing(SND.OMELET_JUICE_SND),
            Phase.ForMakeTime("2_play_{input}"),
            Phase.UntilClipEnds("3_end"),
        ],
        Output = Sink.Dish().At(Places.Laid("GlassAtBlender")),
        Tutorial = new() { MakeTime = 2 },
    };
}

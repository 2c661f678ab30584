namespace FourSeats.Game.Restaurants.Dessert;

/// <summary>
/// One place of the ice shaver. Its heap is ready as the stage begins; once the ice has been used it shaves a new
/// heap, snow falling from the drum for as long as the make time, and ice that is let go of flies back onto it.
/// </summary>
public sealed class IceMakerSlot() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "IceStuff",
        Name = "Ice_{index}",
        At = Places.Laid("IceTray"),
        Input = StuffItems.S_20001,
        Start = Trigger.Use,
        StartsFull = true,
        Idle = Phase.Still("03_complete"),
        Phases =
        [
            Phase.UntilClipEnds("01_wait"),
            Phase.Stretched("02_play").Playing(SND.DESSERT_MACHINE_1_SND),
            Phase.Still("03_complete").Yielding(),
        ],
        Output = Sink.Ingredient("{product}_{level}_on"),
    };
}

namespace FourSeats.Game.Restaurants.Malaysia;

/// <summary>The noodle boiler: a tap on the noodle basket drops a portion into the first boiling place that is free.</summary>
public sealed class MalaysiaNoodle()
    : Rack(
        new RackDescription
        {
            Template = "{machine}_Prefab",
            Skin = "{op}",
            Clip = "play",
            Place = () => new MalaysiaNoodleSlot(),
        }
    );

/// <summary>One boiling place. Noodles dropped in boil for the make time and wait there, never overcooked, until taken.</summary>
public sealed class MalaysiaNoodleSlot() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Slot",
        Name = "{machine}_Slot_{index}",
        At = Places.Laid("NoodlePlaces"),
        Input = StuffItems.S_310003,
        Start = Trigger.Drop,
        Idle = Phase.Loop("1_wait"),
        Phases =
        [
            // The portion is on its way from the basket: the place is taken, and boils once it lands.
            Phase.ForMakeTime("1_wait", share: 0),
            Phase.UntilClipEnds("2_start").Counted().Playing(SND.MALAYSIA_MYEON_SND),
            Phase.ForMakeTime("3_play"),
            Phase.UntilClipEnds("4_end"),
            Phase.Still("5_end_wait").Yielding(),
        ],
        Output = Sink.Ingredient("{product}{image}_on", "{product}{image}_on")
            .At(Places.Laid("NoodlesInPlace")),
        Tutorial = new() { MakeTime = 1 },
    };
}

namespace FourSeats.Game.Restaurants;

/// <summary>A basket that boils a portion of pasta by itself, and the next when that one has been used.</summary>
public sealed class NoodleSlot() : Producer(Description)
{
    static readonly Spot Left = (-13.11884, 71.46887, -1);
    static readonly Spot Right = (58.78326, 61.3204, -1);

    static readonly ProducerDescription Description = new()
    {
        Template = "Noodle_Slot",
        Name = "Noodle_Slot",
        At = Places.Laid("Baskets"),
        Input = StuffItems.S_2001,
        Start = Trigger.Self,
        Phases =
        [
            Phase.UntilClipEnds("{side}_1_heat").Counted(),
            Phase.ForWholePasses("{side}_2_heat").Humming(SND.BOIL_SND),
            Phase.UntilClipEnds("{side}_3_wait").AtSpeed(2),
            Phase.Still("{side}_4_end").Yielding(),
        ],
        Output = Sink.Tagged("{side}_off").At(Left, Right, Left, Right),
    };

    protected override void DefineOwnHoles() => Define("side", Setup.Index % 2 == 0 ? "left" : "right");
}

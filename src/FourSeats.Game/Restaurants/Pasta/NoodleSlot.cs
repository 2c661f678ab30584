namespace FourSeats.Game.Restaurants.Pasta;

/// <summary>A basket that boils a portion of pasta by itself, and the next when that one has been used.</summary>
public sealed class NoodleSlot() : Producer(Description)
{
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
            Phase.Still("{side}_4_end").AtSpeed(2).Yielding(),
        ],
        Output = Sink.Tagged("{side}_off").At(Places.Laid("PastaInBasket")),
    };

    protected override void DefineOwnHoles() => Define("side", Setup.Index % 2 == 0 ? "left" : "right");
}

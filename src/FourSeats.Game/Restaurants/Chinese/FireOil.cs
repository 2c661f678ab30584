namespace FourSeats.Game.Restaurants.Chinese;

/// <summary>
/// A bottle of fire oil with a few uses a stage and no refill. It opens a moment into the stage; a portion
/// poured on a cooking wok costs a use, and one dropped anywhere else costs nothing.
/// </summary>
public class FireOil(SourceDescription description) : Source(description)
{
    public FireOil()
        : this(Description) { }

    protected static readonly SourceDescription Description = new()
    {
        Template = "FireOil_{slot}",
        Input = StuffItems.S_6021,
        Gate = TutorialGate.AsksForInput,
        Shut = Phase.Still("0_ready"),
        OpensAfter = 1.5f,
        Opening = Phase.UntilClipEnds("1_start"),
        Resting = Phase.Still("2_wait_{count}_{max}"),
        Out = Phase.Still("3_catch_{count}_{max}"),
        Empty = Phase.Still("4_end"),
    };

    protected override int? Capacity => Setup.Data?.SlotCount;

    /// <summary>A bigger bottle for each slot level.</summary>
    protected override void DefineOwnHoles()
    {
        base.DefineOwnHoles();
        Define("slot", Setup.Data?.SlotLv ?? 1);
    }
}

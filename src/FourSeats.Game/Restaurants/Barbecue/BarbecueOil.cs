namespace FourSeats.Game.Restaurants.Barbecue;

/// <summary>
/// The bottle of grill oil: a few portions a stage and no refill. A portion poured on a grilling cut costs one, and
/// one let go anywhere else costs nothing.
/// </summary>
public sealed class BarbecueOil() : Source(Description)
{
    static readonly SourceDescription Description = new()
    {
        Template = "CookingOil",
        Skin = "{slot}",
        Input = StuffItems.S_19032,
        Resting = Phase.Still("1_wait_{count}"),
        Out = Phase.Still("2_catch_{count}").Playing(SND.TEPAN_OIL_SND),
    };

    protected override int? Capacity => Setup.Data?.SlotCount;

    /// <summary>A bigger bottle for each slot level.</summary>
    protected override void DefineOwnHoles()
    {
        base.DefineOwnHoles();
        Define("slot", Setup.Data?.SlotLv ?? 1);
    }
}

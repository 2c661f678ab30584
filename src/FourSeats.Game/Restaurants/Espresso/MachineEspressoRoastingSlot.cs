namespace FourSeats.Game.Restaurants.Espresso;

/// <summary>
/// Roasts chestnuts in its drum on a tap: the drum fills, turns, tips and cools, and each free paper cone beside it
/// gets a portion.
/// </summary>
public sealed class MachineEspressoRoastingSlot() : MachineInstantSlot(Description)
{
    static readonly Row Cones = new(TABLE_TYPE.FIFTH, Places.Laid("Cones")) { Pieces = ["T_510004"] };

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_510013,
        Skin = "{op}",
        Idle = Phase.Still("0_wait"),
        Phases =
        [
            Phase.UntilClipEnds("1_start").Counted().Hurried().Playing(SND.ESPRESSO_ROASTING_SND),
            Phase.Stretched("2_play", .5f).Hurried(),
            Phase.UntilClipEnds("3_end_start").Counted(),
            Phase.Stretched("4_end", .5f),
        ],
        Output = Sink.Dish().At(Places.Laid("InCone")),
        Tables = new(Cones),
    };
}

namespace FourSeats.Game.Restaurants.Dimsum;

/// <summary>Simmers congee on a tap, and ladles a bowl onto each free place beside the pot.</summary>
public sealed class MachineDimsumPotSlot() : MachineInstantSlot(Description)
{
    static readonly Row Bowls = new(TABLE_TYPE.THIRD, Places.Laid("Bowls")) { Pieces = ["T_603003"] };

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_603014,
        Skin = "pot_{op}",
        PriceOf = StuffItems.S_603014,
        Idle = Phase.Still("0_wait_{price}"),
        Phases =
        [
            Phase.Stretched("1_play").Hurried().Playing(SND.DIMSUM_BOIL_SND),
            Phase.UntilClipEnds("2_end_{price}").Hurried(),
        ],
        Output = Sink.Plate(BowlItems.B_603003).At(Places.Laid("InBowl")),
        Tables = new(Bowls),
    };
}

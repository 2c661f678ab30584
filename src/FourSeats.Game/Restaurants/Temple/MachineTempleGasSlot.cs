namespace FourSeats.Game.Restaurants.Temple;

/// <summary>A pan on a gas ring: it fries one vegetable, and is carried to the plate.</summary>
public sealed class MachineTempleGasSlot() : MachineVesselSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Skin = "{kind}_{level}",
        Kind = vegetable =>
            vegetable switch
            {
                StuffItems.S_601007 => "Zucchini",
                StuffItems.S_601010 => "eggplant",
                _ => "tofu",
            },
        Idle = Phase.Still("1_wait_{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_{op}").Playing(SND.TEMPLE_MACHINE_SND),
            Phase.ForMakeTime("3_play_{op}").Hurried(),
            Phase.UntilBurnt("4_danger_{op}"),
        ],
        Burnt = [Phase.Still("5_fail_{op}")],
        // The frying is paced as if the pan's start were part of the make time, though its clock counts only the frying.
        PacedWithout = ["2_start_{op}"],
    };

    protected override bool Takes(Bowl plate) => base.Takes(plate) && plate.m_ID != BowlItems.B_601003;
}

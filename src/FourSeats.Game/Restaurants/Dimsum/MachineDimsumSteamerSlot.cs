namespace FourSeats.Game.Restaurants.Dimsum;

/// <summary>
/// A bamboo basket of the steamer: a dumpling dropped in steams, and the whole basket is carried to the plate, or to
/// the trash once burnt. An empty basket is not there to be seen or taken.
/// </summary>
public sealed class MachineDimsumSteamerSlot() : MachineVesselSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Skin = "{kind}_{level}",
        Kind = dumpling =>
            dumpling switch
            {
                StuffItems.S_603001 => "hagau",
                StuffItems.S_603004 => "charsiubao",
                _ => "shumai",
            },
        Idle = Phase.Still("0_wait"),
        Phases =
        [
            Phase.UntilClipEnds("1_start"),
            Phase.ForMakeTime("2_play").Playing(SND.DIMSUM_MACHINE_SND),
            Phase.UntilBurnt("3_danger"),
        ],
        Burnt = [Phase.Still("7_fail")],
        // The steaming is paced as if the lid going on were part of the make time.
        PacedWithout = ["1_start"],
    };

    /// <summary>The tea cups take no dumplings.</summary>
    protected override bool Takes(Bowl plate) => base.Takes(plate) && plate.m_ID != BowlItems.B_603002;

    public override void Tap(SceneObject hit)
    {
        if (!IsIdle)
            base.Tap(hit);
    }
}

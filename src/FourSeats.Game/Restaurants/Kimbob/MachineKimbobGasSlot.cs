namespace FourSeats.Game.Restaurants.Kimbob;

/// <summary>
/// A pan on a gas ring: it fries one filling, and is carried whole onto a plate or onto the rolling mat. An egg
/// roll goes only onto an empty dish.
/// </summary>
public sealed class MachineKimbobGasSlot() : MachineVesselSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Skin = "{product}{image}",
        Idle = Phase.Still("1_wait{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start{op}").Playing(SND.KIMBOB_FRY_SND),
            Phase.ForMakeTime("3_play{op}").Hurried(),
            Phase.UntilBurnt("4_danger{op}"),
        ],
        Burnt = [Phase.Still("5_fail{op}")],
        // The frying is paced as if the pan's start were part of the make time, though its clock counts only the frying.
        PacedWithout = ["2_start{op}"],
    };

    protected override bool Takes(Bowl plate) =>
        base.Takes(plate)
        && (plate.m_ID != BowlItems.B_604003 || plate.m_MakeRecipe?.AddedItems is null or []);
}

namespace FourSeats.Game.Restaurants.Cutlet;

/// <summary>
/// A pan on a gas ring: it fries one hambak patty or one egg, and is carried whole onto a plate once that is done, or
/// into the trash at any time.
/// </summary>
public sealed class MachineKyungyangGasSlot() : MachineVesselSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Skin = "patty_1",
        CollisionSkin = "{kind}_{level}",
        Kind = raw => raw == StuffItems.S_605005 ? "patty" : "egg",
        Idle = Phase.Still("1_wiat_{op}"),
        HoverScale = 1.1f,
        Phases =
        [
            Phase.UntilClipEnds("2_start_{op}").Playing(SND.GYEONGYANG_FRYPAN_SND),
            Phase.ForMakeTime("3_play_{op}").Hurried(),
            Phase.UntilBurnt("4_danger_{op}"),
        ],
        Burnt = [Phase.Still("5_fail_{op}")],
        // The frying is paced as if the food going in took its part of the make time, though the clock counts only the frying.
        PacedWithout = ["2_start_{op}"],
    };
}

namespace FourSeats.Game.Restaurants.Hanoi;

/// <summary>
/// A frying pan on a gas ring: turmeric fish or pork patties dropped in it fry, and the whole pan is tipped onto a
/// plate once they are golden, or into the trash at any time.
/// </summary>
public sealed class MachineHanoiGasSlot() : MachineVesselSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Skin = "fish_1",
        CollisionSkin = "{kind}_{level}",
        Kind = food => food == StuffItems.S_607004 ? "pork" : "fish",
        HoverScale = 1.1f,
        Idle = Phase.Still("1_wait{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start{op}").Playing(SND.HANOI_FRYPAN_SND),
            Phase.ForMakeTime("3_play{op}").Hurried() with
            {
                Loops = false,
            },
            Phase.UntilBurnt("4_danger{op}_Loop"),
        ],
        Burnt = [Phase.Still("6_fail{op}")],
        // The frying is paced as if the food going in were part of the make time, though the clock counts only the frying.
        PacedWithout = ["2_start{op}"],
    };
}

namespace FourSeats.Game.Restaurants.Dakgalbi;

/// <summary>
/// A pan on the range: marinated chicken dropped in it stir-fries at once, and the whole pan is tipped onto a griddle
/// once the chicken glistens, or into the trash at any time.
/// </summary>
public sealed class MachineDakgalbiStoveSlot() : MachineVesselSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Skin = "red_1",
        CollisionSkin = "{kind}_{level}",
        Kind = chicken => chicken == StuffItems.S_608004 ? "red" : "white",
        Idle = Phase.Still("0_wiat_{op}"),
        HoverScale = 1.1f,
        Phases =
        [
            Phase.ForMakeTime("2_play_{op}").Playing(SND.DAKALBI_GRILL_SND),
            Phase.UntilBurnt("3_danger_{op}"),
        ],
        Burnt = [Phase.UntilClipEnds("4_failstart{op}"), Phase.Loop("5_fail_{op}")],
        // The stir-fry is paced as if the chicken going in took its part of the make time, though the pan never shows it.
        PacedWithout = ["1_start_{op}"],
    };
}

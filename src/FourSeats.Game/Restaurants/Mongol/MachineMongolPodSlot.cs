namespace FourSeats.Game.Restaurants;

/// <summary>
/// The stew pot: mutton and what goes with it are dropped in one by one and shown on the pot's lid-side dish until a
/// stew is complete; then it stews, and the done pot is carried to the plate whole, or to the trash once burnt.
/// </summary>
public sealed class MachineMongolPodSlot() : MachineVesselSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Gathers = true,
        GathersOn = BowlItems.B_606004,
        Skin = "{op}",
        // The stew shows the mutton that went into it.
        CollisionSkin = "{price}",
        PriceOf = StuffItems.S_606001,
        Idle = Phase.Still("0_wait_{op}"),
        Phases =
        [
            Phase.UntilClipEnds("1_start_{op}").Hurried().Playing(SND.MONGOL_STEW_SND),
            Phase.ForMakeTime("2_play_{op}"),
            Phase.UntilBurnt("3_danger_{op}"),
        ],
        Burnt = [Phase.UntilClipEnds("4_failstart_{op}").Hurried(), Phase.Loop("5_failwait_{op}")],
    };
}

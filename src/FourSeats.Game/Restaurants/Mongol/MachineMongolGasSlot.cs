namespace FourSeats.Game.Restaurants;

/// <summary>The iron wok: it fries tsuivan, and is carried to the plate whole, or to the trash once burnt.</summary>
public sealed class MachineMongolGasSlot() : MachineVesselSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Skin = "{op}",
        CollisionSkin = "{price}",
        PriceOf = StuffItems.S_606006,
        Idle = Phase.Still("0_wait_{op}"),
        Phases =
        [
            Phase.UntilClipEnds("1_start_{op}").Hurried().Playing(SND.MONGOL_FRYPAN_SND),
            Phase.ForMakeTime("2_play_{op}"),
            Phase.UntilBurnt("3_danger_{op}"),
        ],
        Burnt = [Phase.Still("5_fail_{op}")],
    };
}

namespace FourSeats.Game.Restaurants.Mongol;

/// <summary>The iron wok: it fries tsuivan, and is carried to the plate whole, or to the trash once burnt.</summary>
public sealed class MachineMongolGasSlot() : MachineVesselSlot(Description)
{
    static readonly SlotDescription Description = MachineMongolPodSlot.Carried(
        SND.MONGOL_FRYPAN_SND,
        StuffItems.S_606006
    ) with
    {
        Burnt = [Phase.Still("5_fail_{op}")],
    };
}

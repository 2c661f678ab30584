namespace FourSeats.Game.Restaurants.Dakgalbi;

/// <summary>A tap on the cooler hands over a bowl of sikhye; one that is not served is poured away.</summary>
public sealed class MachineDakgalbiRefrigeratorSlot() : MachineRefrigeratorSlot(Description)
{
    static readonly SlotDescription Description = Handing(StuffItems.S_608015);
}

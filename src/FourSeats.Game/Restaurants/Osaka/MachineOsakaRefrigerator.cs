namespace FourSeats.Game.Restaurants.Osaka;

/// <summary>A tap on the refrigerator hands over a glass of mixed juice; one that is not served is poured away.</summary>
public sealed class MachineOsakaRefrigerator() : MachineRefrigeratorSlot(Description)
{
    static readonly SlotDescription Description = Handing(StuffItems.S_602024);
}

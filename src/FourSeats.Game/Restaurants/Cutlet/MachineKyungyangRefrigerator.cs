namespace FourSeats.Game.Restaurants.Cutlet;

/// <summary>A tap on the soda fridge hands over a glass of saida; one that is not served is poured away.</summary>
public sealed class MachineKyungyangRefrigerator() : MachineRefrigeratorSlot(Description)
{
    static readonly SlotDescription Description = Handing(StuffItems.S_605017) with { Skin = "{level}" };
}

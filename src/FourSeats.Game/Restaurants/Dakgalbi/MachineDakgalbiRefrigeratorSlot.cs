namespace FourSeats.Game.Restaurants;

/// <summary>A tap on the cooler hands over a bowl of sikhye; one that is not served is poured away.</summary>
public sealed class MachineDakgalbiRefrigeratorSlot() : MachineRefrigeratorSlot(Description)
{
    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_608015,
        Skin = "{price}",
        Idle = Phase.Still("1_wait"),
        Phases = [Phase.Still("2_open")],
        Output = Sink.Dish(),
    };
}

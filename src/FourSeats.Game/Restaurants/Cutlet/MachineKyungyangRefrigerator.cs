namespace FourSeats.Game.Restaurants;

/// <summary>A tap on the soda fridge hands over a glass of saida; one that is not served is poured away.</summary>
public sealed class MachineKyungyangRefrigerator() : MachineRefrigeratorSlot(Description)
{
    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_605017,
        Skin = "{level}",
        Idle = Phase.Still("1_wait"),
        Phases = [Phase.Still("2_open")],
        Output = Sink.Dish(),
    };
}

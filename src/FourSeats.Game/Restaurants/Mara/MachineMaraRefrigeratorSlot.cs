namespace FourSeats.Game.Restaurants.Mara;

/// <summary>A tap on the fridge hands over a glass of iced soy milk; one that is not served is poured away.</summary>
public sealed class MachineMaraRefrigeratorSlot() : MachineRefrigeratorSlot(Description)
{
    static readonly SlotDescription Description = Handing(StuffItems.S_609024) with
    {
        Idle = Phase.Loop("1_wait(loop)"),
    };
}

namespace FourSeats.Game.Restaurants.Vietnam;

/// <summary>The sugar-cane press. A tap presses cane for the make time, and a glass of juice stands on each free place beside it.</summary>
public sealed class Nuocmia() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "lv{op}",
        Input = StuffItems.S_15021,
        Idle = Phase.Loop("1_wait"),
        Phases = [Phase.ForMakeTime("2_play").Humming(SND.VIET_DRINK_SND)],
        Locked = Phase.Loop("0_closed"),
        Output = Sink.Dish().OnRow(TABLE_TYPE.FOURTH),
        Tutorial = new() { MakeTime = 2 },
    };
}

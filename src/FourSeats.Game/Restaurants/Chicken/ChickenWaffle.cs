namespace FourSeats.Game.Restaurants.Chicken;

/// <summary>
/// The waffle iron, with its stack of waffles beside it. A tap bakes a fresh stack whatever is left; a press on the
/// stack sets a waffle on a plate in the hatch, and spends one only when the hatch had room for it.
/// </summary>
public sealed class ChickenWaffle() : PortionCounter(Description)
{
    static readonly CounterDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_312001,
        Idle = Phase.Still("01_wait"),
        Phases = [Phase.ForMakeTime("02_play").Playing(SND.CHICKEN_WAFFLE_SND)],
        Counter = new()
        {
            Template = "UI_B_312002",
            Name = "UI_B_312002",
            Resting = Phase.Still("waffle_stack_{level}_{count}"),
            Empty = Phase.Still("waffle_stack_1_0"),
            Output = Sink.Plate(BowlItems.B_312002).OnRow(TABLE_TYPE.FIRST, most: 1),
            Out = Phase.Still("waffle_stack_{level}_{count}").Playing(SND.CHICKEN_DISH_2_SND),
        },
        Tutorial = new() { MakeTime = 2 },
    };
}

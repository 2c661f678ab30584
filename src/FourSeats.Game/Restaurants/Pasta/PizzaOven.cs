namespace FourSeats.Game.Restaurants.Pasta;

/// <summary>Bakes a batch of pizzas on a tap and lays them on the side row.</summary>
public sealed class PizzaOven() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "PizzaOven",
        Skin = "hwaduk_{op}",
        Input = StuffItems.S_2020,
        Idle = Phase.Loop("1_wait"),
        Phases = [Phase.ForMakeTime("2_cook_{level}").Humming(SND.PIZZA_SND)],
        Output = Sink.Dish().OnRow(TABLE_TYPE.SECOND),
    };
}

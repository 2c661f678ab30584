namespace FourSeats.Game.Restaurants.Salad;

/// <summary>
/// The roasting oven on the back counter. It roasts a tray of baby potatoes by itself as the stage begins, and again
/// whenever one of them is used; a tray fills every place beside it that is free by then.
/// </summary>
public sealed class SaladeOven() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}_{price}",
        PriceOf = StuffItems.S_311012,
        Input = StuffItems.S_311012,
        Start = Trigger.Use,
        RunsAtStart = true,
        Idle = Phase.Still("1_wait"),
        Phases = [Phase.ForMakeTime("2_play")],
        Output = Sink.Ingredient("{product}_{level}").OnRow(TABLE_TYPE.THIRD),
        Tutorial = new() { SelfStart = TutorialGate.Asks },
    };
}

namespace FourSeats.Game.Restaurants.Ballpark;

/// <summary>
/// The fry station: a tap drops a basket of potatoes into the oil, and after two halves of the make time the fries
/// are tipped onto the rack beside it, one cone on each free place. The rack is full as the gates open.
/// </summary>
public sealed class BaseballPotato() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "fries_{price}",
        PriceOf = StuffItems.S_412011,
        Input = StuffItems.S_412011,
        Start = Trigger.Tap,
        Idle = Phase.Loop("01_wait_lv{op}"),
        Phases =
        [
            Phase.ForMakeTime("03_play_lv{op}", share: 0.5f),
            Phase.ForMakeTime("04_play_lv{op}", share: 0.5f),
        ],
        Output = Sink.Ingredient().OnRow(TABLE_TYPE.THIRD),
        Tutorial = new() { MakeTime = 2 },
        StartsFull = true,
    };
}

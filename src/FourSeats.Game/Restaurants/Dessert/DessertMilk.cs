namespace FourSeats.Game.Restaurants.Dessert;

/// <summary>
/// The banana milk churn. It looks once a second whether a bottle's place is free, and if one is, churns a batch and
/// bottles it by itself.
/// </summary>
public sealed class DessertMilk() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Name = "DessertMilk",
        Input = StuffItems.S_20017,
        Start = Trigger.Self,
        Idle = Phase.Loop("01_wait_lv{op}"),
        Phases = [Phase.ForMakeTime("02_play_lv{op}")],
        Locked = Phase.Loop("03_lock"),
        Output = Sink.Plate(BowlItems.B_20005).OnRow(TABLE_TYPE.FOURTH),
        WaitsForRoom = true,
    };
}

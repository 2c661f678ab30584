namespace FourSeats.Game.Restaurants.Donut;

/// <summary>A tap bakes a muffin for each of its slots. They wait on a row of their own; one that finds no place is lost.</summary>
public sealed class MuffinOven() : Producer(Description)
{
    public static readonly Row MuffinTable = new(TABLE_TYPE.SECOND, Places.Laid("Muffins"));

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_5018,
        Idle = Phase.Loop("0_wait"),
        Phases =
        [
            Phase.ForMakeTime("1_operation").Playing(SND.DONUT_OVEN_START_SND),
            Phase.UntilClipEnds("2_end").Yielding().Playing(SND.DONUT_OVEN_END_SND),
        ],
        Output = Sink.Dish().OnRow(TABLE_TYPE.SECOND),
    };
}

namespace FourSeats.Game.Restaurants.Greek;

/// <summary>A tap chops a portion of salad for every free place in front of it. The first batch is ready.</summary>
public sealed class ChoppingBoard() : Producer(Description)
{
    /// <summary>Portions are drawn smaller once there are more than two.</summary>
    public static readonly Row VegetableTable = new(TABLE_TYPE.FOURTH, Places.Laid("Vegetables"));

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{level}",
        Input = StuffItems.S_301011,
        Idle = Phase.Loop("0_wait_{op}"),
        Phases =
        [
            Phase.UntilClipEnds("1_start_{op}"),
            Phase.ForMakeTime("2_play_{op}").Playing(SND.GREECE_SALAD_SND),
        ],
        Output = Sink.Ingredient().OnRow(TABLE_TYPE.FOURTH),
        StartsFull = true,
        Tutorial = new() { MakeTime = 3 },
    };
}

namespace FourSeats.Game.Restaurants.Chinese;

/// <summary>Roasts a batch of ducks on a tap, in three thirds, and hangs them on the free hooks of the duck row.</summary>
public class DuckOven(ProducerDescription description) : Producer(description)
{
    public DuckOven()
        : this(Description) { }

    public static readonly Row Ducks = new(TABLE_TYPE.SECOND, Places.Laid("Ducks"));

    protected static readonly ProducerDescription Description = new()
    {
        Template = "DuckOven",
        Skin = "{op}",
        Input = StuffItems.S_6017,
        Idle = Phase.Loop("0_wait"),
        Phases =
        [
            Phase.UntilClipEnds("1_start").Playing(SND.CHINESE_STOVE_SND),
            Phase.ForMakeTime("2_play_1nd", 1 / 3f),
            Phase.ForMakeTime("2_play_2nd", 1 / 3f),
            Phase.ForMakeTime("2_play_3nd", 1 / 3f),
        ],
        Output = Sink.Dish().OnRow(TABLE_TYPE.SECOND),
    };
}

namespace FourSeats.Game.Restaurants.Curry;

/// <summary>Fries samosas on a tap, in two halves of the make time, and lays them on the free places beside it.</summary>
public sealed class SamosaFry() : Producer(Description)
{
    public static readonly Row SamosaTable = new(TABLE_TYPE.THIRD, Places.Laid("Samosas"));

    static readonly ProducerDescription Description = new()
    {
        Template = "SamosaFried",
        Skin = "{op}",
        Input = StuffItems.S_7009,
        Idle = Phase.Loop("0_wait"),
        Phases =
        [
            Phase.UntilClipEnds("1_start").Playing(SND.CURRY_SAMOSA_FRY_SND),
            Phase.ForMakeTime("2_play_1nd", share: 0.5f),
            Phase.ForMakeTime("2_play_2nd", share: 0.5f),
        ],
        Output = Sink.Dish().OnRow(TABLE_TYPE.THIRD),
    };
}

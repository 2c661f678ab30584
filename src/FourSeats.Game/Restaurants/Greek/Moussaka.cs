/*
 * Bakes moussaka on a tap, driven by a static description that the Producer base receives.
 */
namespace FourSeats.Game.Restaurants.Greek;

/// <summary>A tap bakes a moussaka for every free place behind the oven.</summary>
public sealed class Moussaka() : Producer(Description)
{
    /// <summary>
    /// Public because GreeceShop lays this row with the oven's entry. Its type must match the OnRow
    /// of Output below, or the dishes would be sent to another row.
    /// </summary>
    public static readonly Row MoussakaTable = new(TABLE_TYPE.THIRD, Places.Laid("Moussaka"));

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_301016,
        Locked = Phase.Still("0_lock"),
        Idle = Phase.Loop("1_wait"),
        Phases =
        [
            Phase.ForMakeTime("2_play").Playing(SND.GREECE_OVEN_SND),
            Phase.UntilClipEnds("3_end").Yielding().Playing(SND.GREECE_OVEN_END_SND),
        ],
        Output = Sink.Dish().OnRow(TABLE_TYPE.THIRD),
        Tutorial = new() { MakeTime = 3 },
    };
}

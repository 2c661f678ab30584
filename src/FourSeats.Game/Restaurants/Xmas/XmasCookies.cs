namespace FourSeats.Game.Restaurants.Xmas;

/// <summary>The gingerbread oven: a tap bakes a plate of cookies for each free place of its row.</summary>
public sealed class XmasCookies() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{level}",
        Input = StuffItems.S_306011,
        Locked = Phase.Loop("00_lock_lv{op}"),
        Idle = Phase.Still("01_wait_lv{op}"),
        Phases =
        [
            Phase.ForMakeTime("02_play_lv{op}").Humming(SND.XMAS_START_2_SND),
            Phase.UntilClipEnds("03_end_lv{op}").Yielding().Playing(SND.XMAS_END_SND),
        ],
        Output = Sink.Plate(BowlItems.B_306003).OnRow(TABLE_TYPE.SECOND),
        Tutorial = new() { MakeTime = 2 },
    };
}

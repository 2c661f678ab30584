namespace FourSeats.Game.Restaurants.Omelet;

/// <summary>The hash-brown press: a tap grates and presses a batch, and sets a plate of hash browns on each free place of the side counter.</summary>
public sealed class OmeletPotatoKneading() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Input = StuffItems.S_305016,
        Idle = Phase.Loop("1_wait_lv_{op}"),
        Phases =
        [
            Phase.ForMakeTime("2_play_lv_{op}").Humming(SND.OMELET_BLENDER_SND),
            Phase.UntilClipEnds("3_end_lv_{op}"),
        ],
        Output = Sink.Plate(BowlItems.B_305002).OnRow(TABLE_TYPE.SECOND),
        Tutorial = new() { MakeTime = 3 },
    };
}

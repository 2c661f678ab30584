namespace FourSeats.Game.Restaurants.Xmas;

/// <summary>The meringue piper: a tap pipes a plate of meringue snowmen for each free place of its row.</summary>
public sealed class XmasMeringue() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_306014,
        Locked = Phase.Loop("00_lock"),
        Idle = Phase.Still("01_wait"),
        Phases =
        [
            Phase.ForMakeTime("02_play").Humming(SND.XMAS_START_2_SND),
            Phase.UntilClipEnds("03_end").Yielding().Playing(SND.XMAS_END_SND),
        ],
        Output = Sink.Plate(BowlItems.B_306004).OnRow(TABLE_TYPE.THIRD),
        Tutorial = new() { MakeTime = 2 },
    };
}

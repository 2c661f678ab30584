namespace FourSeats.Game.Restaurants.Stew;

/// <summary>A tap roasts a tray of wings; they come out tossed in hot sauce, a basket on each free place beside the oven.</summary>
public sealed class StewOven() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_308019,
        Locked = Phase.Loop("0_closed"),
        Idle = Phase.Still("1_wait"),
        Phases =
        [
            Phase.UntilClipEnds("2_start").Playing(SND.STEW_OVENSTART_SND),
            Phase.ForMakeTime("3_play"),
            Phase.UntilClipEnds("4_play2"),
            Phase.UntilClipEnds("5_end"),
        ],
        Output = Sink.Plate(BowlItems.B_308002).OnRow(TABLE_TYPE.SECOND),
        Tutorial = new() { MakeTime = 2 },
    };
}

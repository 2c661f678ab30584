namespace FourSeats.Game.Restaurants;

/// <summary>Brews one cup by itself, and the next when that one has been used.</summary>
public sealed class GreenTea() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "GreenTea",
        At = [(635, -378, -150)],
        Skin = "{level}",
        Input = StuffItems.S_4025,
        Start = Trigger.Self,
        Phases =
        [
            Phase.ForMakeTime("1_wait_lv{op}").Showing("GreenTeaSteam", -105, 232),
            Phase.UntilClipEnds("2_start_lv{op}"),
            Phase.UntilClipEnds("3_play_lv{op}").Playing(SND.GREEN_TEA_SND).Showing("GreenTeaSteam2", 43, 87),
            Phase.UntilClipEnds("4_end_lv{op}").Showing("GreenTeaSteam2", 43, 87),
            Phase.Still("5_endwait_lv{op}").Yielding(),
        ],
        Output = Sink.Row(TABLE_TYPE.FOURTH, most: 1),
    };
}

namespace FourSeats.Game.Restaurants.Spanish;

/// <summary>
/// The gambas pan: a tap sizzles a batch in garlic oil, and each portion is served in a clay dish on the row. Until it
/// opens it stands cold under its lid.
/// </summary>
public class Gambas() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "lv{level}",
        Input = StuffItems.S_13012,
        Idle = Phase.Loop("1_wait_pot_lv{op}"),
        Locked = Phase.Still("0_lock_pot"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_pot_lv{op}").Playing(SND.SPAIN_PAN_CLOSE_SND),
            Phase.ForMakeTime("3_play_pot_lv{op}").Playing(SND.SPAIN_BOIL_SND),
            Phase.UntilClipEnds("4_end_pot_lv{op}").Playing(SND.SPAIN_PAN_OPEN_SND),
        ],
        Output = Sink.Plate(BowlItems.B_13003).OnRow(TABLE_TYPE.THIRD),
    };
}

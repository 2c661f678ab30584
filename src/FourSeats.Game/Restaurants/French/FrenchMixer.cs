namespace FourSeats.Game.Restaurants.French;

/// <summary>Stirs white wine with cassis on a tap, and pours a glass of kir on each free place once it has finished.</summary>
public sealed class FrenchMixer() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_401013,
        Idle = Phase.Still("4_end"),
        Phases =
        [
            Phase.UntilClipEnds("1_start").Playing(SND.FRENCH_MIXER_SND),
            Phase.ForMakeTime("2_operation_play"),
            Phase.UntilClipEnds("3_operation_end"),
        ],
        Output = Sink.Plate(BowlItems.B_401002).OnRow(TABLE_TYPE.SECOND),
        Tutorial = new() { MakeTime = 2 },
    };
}

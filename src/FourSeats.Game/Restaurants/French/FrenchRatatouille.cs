namespace FourSeats.Game.Restaurants.French;

/// <summary>
/// The ratatouille pot, which stands on the stove all year and is padlocked until it is bought. A tap stews a batch,
/// served onto a dish on each free place as soon as it is ready.
/// </summary>
public sealed class FrenchRatatouille() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}_{price}",
        PriceOf = StuffItems.S_401011,
        Input = StuffItems.S_401011,
        Locked = Phase.Loop("0_lock"),
        Idle = Phase.Still("1_wait"),
        Phases =
        [
            Phase.ForMakeTime("2_play").Playing(SND.FRENCH_OVEN_SND),
            Phase.UntilClipEnds("3_end").Yielding(),
        ],
        Output = Sink.Plate(BowlItems.B_401003).OnRow(TABLE_TYPE.FOURTH),
        Tutorial = new() { MakeTime = 2 },
    };
}

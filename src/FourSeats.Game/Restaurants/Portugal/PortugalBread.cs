namespace FourSeats.Game.Restaurants.Portugal;

/// <summary>
/// The wood-fired bread oven. A tray of papo-seco rolls lies on the bread board as the stage begins; a tap bakes
/// another, which fills every place that is free by then.
/// </summary>
public sealed class PortugalBread() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}_{price}",
        Input = StuffItems.S_408009,
        PriceOf = StuffItems.S_408009,
        StartsFull = true,
        Locked = Phase.Loop("0_lock"),
        Idle = Phase.Loop("1_wait"),
        Phases =
        [
            Phase.ForMakeTime("2_play").Playing(SND.MINIOVEN_START_SND),
            Phase.UntilClipEnds("3_end").Yielding(),
        ],
        // A lesson bakes for the whole make time too.
        Output = Sink.Ingredient().OnRow(TABLE_TYPE.THIRD),
    };
}

namespace FourSeats.Game.Restaurants.Vietnam;

/// <summary>The spring-roll fryer. A tap fries a batch of chả giò and sets a plate of them on each free place beside it.</summary>
public sealed class ChagioMachine() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "lv{price}",
        PriceOf = StuffItems.S_15018,
        Input = StuffItems.S_15018,
        Idle = Phase.Loop("1_wait_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_lv{op}"),
            Phase.ForMakeTime("4_play2_lv{op}").Playing(SND.VIET_CHAGIO_SND),
            // The end clip repeats, and the plates are laid as its first pass ends.
            Phase.UntilClipEnds("5_end_lv{op}") with
            {
                Loops = true,
            },
        ],
        Locked = Phase.Loop("6_closed_lv1"),
        // A lesson fries for the whole make time too.
        Output = Sink.Plate(BowlItems.B_15004).OnRow(TABLE_TYPE.THIRD),
    };
}

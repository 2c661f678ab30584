namespace FourSeats.Game.Restaurants.Mexican;

/// <summary>Fries a batch of totopos on a tap and fills its basket, from which they are dragged one by one.</summary>
public sealed class NachoBox() : StockProducer(Description)
{
    static readonly StockDescription Description = new()
    {
        Template = "NachoBox",
        Skin = "nacho_{level}",
        Input = StuffItems.S_8014,
        Locked = Phase.Still("0_wait_lv1"),
        Idle = Phase.Still("1_ready_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_lv{op}").Playing(SND.TACO_NACHO_MACHIN_SND),
            Phase.ForMakeTime("3_play_lv{op}"),
            // The basket is filled as the first pass of its repeating end is over.
            Phase.UntilClipEnds("4_end_lv{op}") with
            {
                Loops = true,
            },
        ],
        Handle = "NachoBasket",
        RestingPicture = "S_8015_{level}_{portion}",
        Stock = Places.Laid("NachoBasket"),
    };

    /// <summary>A batch that finishes under a held nacho waits to be tipped in, showing the box ready again.</summary>
    protected override void OnCycleEnd()
    {
        if (Kitchen.m_SelectObj is { } held && Stock.Contains(held))
            PlayClip(Description.Idle);
        base.OnCycleEnd();
    }

    /// <summary>The alarm rings for every batch tipped in, even one that finds the basket full.</summary>
    protected override void Yield(StuffInfo product)
    {
        Sound.Play(SND.TACO_NACHO_ALARM_SND);
        base.Yield(product);
    }
}

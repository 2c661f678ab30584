using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Bulgogi;

/// <summary>
/// The pancake pan. Batter and what goes in it are poured on one at a time and wait there, in sight, until they make
/// a pancake; then it fries one for each free plate beside it.
/// </summary>
public sealed class BulgogiPajeon() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "m_0{price}",
        PriceOf = S_404017,
        Start = Trigger.Drop,
        Gathers = true,
        HoverScale = 1.2f,
        Idle = Phase.Still("0_wait_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("1_start_lv{op}").Playing(SND.BULGOGI_INDUCTION_SND),
            Phase.ForMakeTime("2_play_lv{op}"),
        ],
        Output = Sink.Plate(BowlItems.B_404002).OnRow(TABLE_TYPE.SECOND),
        Tutorial = new() { MakeTime = 2 },
    };

    /// <summary>Shows what is poured on so far, such as "0_wait_lv1_batter_seafood".</summary>
    protected override void OnGathered(StuffInfo stuff)
    {
        base.OnGathered(stuff);
        if (m_MachineInfo is { } machine)
            PlayClip(
                Phase.Still(
                    string.Join(
                        "_",
                        machine
                            .Input1.Select(input => Looks(Restaurant.Plain(input.ID)))
                            .Prepend("0_wait_lv{op}")
                    )
                )
            );
    }

    static string Looks(StuffItems poured) =>
        poured switch
        {
            S_404017 => "batter",
            S_404010 => "seafood",
            S_404011 => "onion",
            S_404016 => "kimchi",
            _ => "other",
        };
}

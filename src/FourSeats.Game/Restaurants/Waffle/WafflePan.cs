using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Waffle;

/// <summary>
/// A cast-iron waffle iron. Batter or Liège dough dropped on it bakes under the closed lid; a press on the golden
/// waffle lifts it out in the hand, and one that is let go of over nothing goes back in to wait. A burnt waffle is
/// lifted out the same way, for the bin.
/// </summary>
public sealed class WafflePan() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = DropIn(
        Phase.Still("0_wait_lv{op}"),
        [
            Phase.UntilClipEnds("1_start_lv{op}").Playing(SND.WAFFLE_MACHINE_SND),
            Phase.ForMakeTime("2_play_lv{op}"),
            Phase.UntilBurnt("3_danger_lv{op}"),
        ],
        [Phase.UntilClipEnds("4_fail_start_lv{op}"), Phase.Loop("4_fail_wait_lv{op}")],
        catchClip: "5_catch_lv{op}"
    ) with
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("WaffleIrons"),
        Skin = "{kind}_{level}",
        Kind = raw => raw == S_406004 ? "liege" : "brussels",
    };

    /// <summary>
    /// A lesson may name the waffle it teaches in place of the iron, and follows it out: the Brussels or the Liège one.
    /// The lesson of any other dish stays on the iron.
    /// </summary>
    protected override StuffItems? FocusOnHandOut =>
        TutorialManager.Instance.m_Goods switch
        {
            GoodsItems.G_406001 => S_406002,
            GoodsItems.G_406013 => S_406005,
            _ => null,
        };
}

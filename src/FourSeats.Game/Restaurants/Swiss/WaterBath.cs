using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Swiss;

/// <summary>
/// A bain-marie. Cheese or chocolate dropped in melts quietly over the hot water, first in lumps and then smooth; a
/// press on the smooth pot pours it into the hand, and what is let go of over nothing goes back in to wait. Melted
/// too long it scorches, and is lifted out the same way, for the bin.
/// </summary>
public sealed class WaterBath() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = DropIn(
        Phase.Still("1_wait_lv{op}"),
        [
            Phase.ForMakeTime("3_play_lv{op}", share: 0.3f),
            Phase.ForMakeTime("4_play_lv{op}", share: 0.7f),
            Phase.UntilBurnt("5_danger_lv{op}"),
        ],
        [Phase.UntilClipEnds("6_fail start_lv{op}"), Phase.Loop("7_fail_lv{op}")],
        catchClip: "8_catch_lv{op}"
    ) with
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("WaterBaths"),
        Skin = "{kind}_{level}",
        Kind = raw => raw == S_405004 ? "chocolate" : "cheese",
    };

    /// <summary>
    /// A lesson may name what it teaches in place of the pot, and follows it out: the cheese fondue or the melted
    /// chocolate. The lesson of any other dish stays on the pot.
    /// </summary>
    protected override StuffItems? FocusOnHandOut =>
        TutorialManager.Instance.m_Goods switch
        {
            GoodsItems.G_405005 => S_405002,
            GoodsItems.G_405013 => S_405005,
            _ => null,
        };
}

/*
 * Computes how much of a restaurant's kitchen and interior upgrading is done, as a whole
 * percentage. The two public methods only choose pairs of item kind and attribute; Percent sums
 * levels over the matching items, so an item with more levels weighs more.
 */
namespace FourSeats.Game.Core;

// How far a restaurant has been upgraded. An item's first level comes free, so it does not count.
public sealed partial class GameExtern
{
    public int GetKitchenPercent(AreaItems area) =>
        Percent(
            area,
            ("M", UpgradeAttribute.Slot),
            ("M", UpgradeAttribute.OperationTime),
            ("T", UpgradeAttribute.Slot),
            ("B", UpgradeAttribute.Price),
            ("S", UpgradeAttribute.Price)
        );

    public int GetInteriorPercent(AreaItems area) =>
        Percent(
            area,
            ("I", UpgradeAttribute.PlayTime),
            ("I", UpgradeAttribute.WaitTime),
            ("I", UpgradeAttribute.Bonus)
        );

    static int Percent(
        AreaItems area,
        params ReadOnlySpan<(string Kind, UpgradeAttribute Attribute)> upgrades
    )
    {
        var levels = ModelManager.Instance.m_ItemData;
        var (reached, possible) = (0, 0);
        foreach (var (kind, attribute) in upgrades)
        {
            foreach (
                var item in JsonParse
                    .Instance.GetItemList(area, kind)
                    .Where(item => item.MaxLevel(attribute) > 1)
            )
            {
                possible += item.MaxLevel(attribute) - 1;
                // An item at level 0 counts as nothing reached, not as minus one.
                reached += Math.Max(0, levels.GetLevel(attribute, item.ID) - 1);
            }
        }
        // Items at level 3 of 5 and 1 of 3 give 2 * 100 / 6 = 33, rounded down.
        return possible == 0 ? 0 : reached * 100 / possible;
    }
}

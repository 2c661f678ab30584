namespace FourSeats.Game.Ui;

/// <summary>An attribute's value at the current level and at the next.</summary>
public sealed record UPGRADE_ITEM_ATTR(UpgradeAttribute Attr, int Now, int Next);

/// <summary>The offer to raise one attribute of one item of the current restaurant.</summary>
public sealed class UPGRADE_CELL_INFOMATION(
    string id,
    string name,
    int level,
    int maxLevel,
    UpgradeAttribute attribute
)
{
    public string KEY => $"{id}_{attribute}";

    public string ID => id;

    public string Name => name;

    public UpgradeAttribute UpgradeAttr => attribute;

    public ItemTypes ItemType => GameExtern.Instance.GetItemType(id);

    /// <summary>The player's level; 0 while the item is not in the restaurant yet.</summary>
    public int Lv { get; private set; } = level;

    public int MaxLv => maxLevel;

    public bool IsMax => Lv >= MaxLv;

    /// <summary>The name of the offer's picture in the restaurant's pack.</summary>
    public string ImageIcon => $"{id}_{IconCode}_{Math.Max(1, Lv)}";

    public int Coin => NextRow?.Coin ?? 0;

    public int Gem => NextRow?.Gem ?? 0;

    /// <summary>The first stage that has the item; 0 when none has.</summary>
    public int OpenStage =>
        id.StartsWith('I') ? 1 : JsonParse.Instance.GetItemOpenStage(GameExtern.Instance.m_AreaItem, id);

    /// <summary>None while the item is not in the restaurant.</summary>
    public UPGRADE_ITEM_ATTR? m_ItemAttribute =>
        (Row(Lv), NextRow) is ({ } now, { } next) ? new(attribute, now.Value, next.Value) : null;

    UpgradeStruct? NextRow => Lv == 0 ? null : Row(Math.Min(Lv + 1, MaxLv));

    string IconCode =>
        attribute switch
        {
            UpgradeAttribute.OperationTime => "T",
            UpgradeAttribute.Slot => "S",
            UpgradeAttribute.Price => "P",
            UpgradeAttribute.PlayTime => "GT",
            UpgradeAttribute.WaitTime => "WT",
            _ => "MT",
        };

    /// <summary>The offer for an item at the level that the player has.</summary>
    public static UPGRADE_CELL_INFOMATION For(ItemStruct item, UpgradeAttribute attribute) =>
        new(
            item.ID,
            item.Name,
            ModelManager.Instance.m_ItemData.GetLevel(attribute, item.ID),
            item.MaxLevel(attribute),
            attribute
        );

    public void SetLevel(int newLevel) => Lv = newLevel;

    UpgradeStruct? Row(int lv) => JsonParse.Instance.GetUpgrade(attribute, id, lv);
}

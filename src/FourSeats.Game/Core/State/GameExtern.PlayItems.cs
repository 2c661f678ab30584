namespace FourSeats.Game.Core;

// What the items taken into a stage do during it.
public sealed partial class GameExtern
{
    /// <summary>The ids of the items taken along, joined by "|".</summary>
    public string m_szUseOnceItem { get; private set; } = "";

    public int m_AppetizerCnt { get; set; }

    /// <summary>Anti-burn charges left.</summary>
    public int m_NotBurnItemCnt { get; set; }

    /// <summary>An extra guest is invited.</summary>
    public bool m_Invitation { get; set; }

    public bool m_ChenTest { get; set; }

    /// <summary>Extra seconds of play.</summary>
    public int m_BonusPlayTime { get; set; }

    /// <summary>The costume's bonus factor; 1 without one, once items have been applied.</summary>
    public float m_BonusCostomeBuff { get; set; }

    /// <summary>Makes the equipped items this play's effects.</summary>
    public void ApplyItemLocal() => Apply(ItemManager.Instance.m_dicEpuipItems.Values);

    /// <summary>Makes the items of the server's stage-start reply this play's effects.</summary>
    public void ApplyItem(JsonNode? items) => Apply(items.Elements().Select(item => item.Text("itemid")));

    public void SetUseItemIDs(IEnumerable<string> ids) => m_szUseOnceItem = string.Join('|', ids);

    void Apply(IEnumerable<string> ids)
    {
        m_NotBurnItemCnt = m_AppetizerCnt = m_BonusPlayTime = 0;
        m_Invitation = m_ChenTest = false;
        m_BonusCostomeBuff = 1;
        foreach (var id in ids)
            Apply(ItemManager.Instance.GetType(id), ItemManager.Instance.GetValue(id));
    }

    void Apply(InvenItemTypes type, int value)
    {
        switch (type)
        {
            case InvenItemTypes.Appetizer:
                m_AppetizerCnt = value;
                break;
            case InvenItemTypes.AntiFire:
                m_NotBurnItemCnt = value;
                break;
            case InvenItemTypes.Invitation:
                m_Invitation = true;
                break;
            case InvenItemTypes.Costume:
                m_BonusCostomeBuff = value / 100f;
                break;
            case InvenItemTypes.Chen:
                m_ChenTest = true;
                break;
            case InvenItemTypes.AddingTime:
                m_BonusPlayTime = value;
                break;
        }
    }
}

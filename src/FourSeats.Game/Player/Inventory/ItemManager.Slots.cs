using static FourSeats.Game.Player.InvenItemTypes;

namespace FourSeats.Game.Player;

// The equip slots of the pre-stage popup.
public sealed partial class ItemManager
{
    public const int SlotCount = 3;

    /// <summary>Slot to item id, in the order the slots were first filled. An empty id is an empty slot.</summary>
    public OrderedDictionary<int, string> m_dicEpuipItems { get; } = [];

    /// <summary>The slots hold an advert's reward, which the player does not own.</summary>
    public bool TempEquipItem { get; set; }

    /// <summary>The equipped items that the player owns.</summary>
    public List<string> EquipItemIds => [.. m_dicEpuipItems.Values.Where(CheckMyInven)];

    public List<InvenItemTypes> EquipItemTypes => [.. EquipItemIds.Select(GetType)];

    /// <summary>The kinds of item that a screen lets the player equip.</summary>
    public InvenItemTypes[] GetFilter(InvenShowType screen)
    {
        InvenItemTypes[] allowed = screen switch
        {
            InvenShowType.Game_Normal or InvenShowType.Game_Master =>
            [
                Appetizer,
                AntiFire,
                Invitation,
                AddingTime,
            ],
            InvenShowType.Game_CWorld => [Appetizer, AntiFire, Chen, AddingTime],
            InvenShowType.Game_Ranking => [Appetizer, AntiFire, Costume, AddingTime],
            _ => [],
        };
        var game = GameExtern.Instance;
        bool antiFireLocked =
            screen is InvenShowType.Game_Normal or InvenShowType.Game_CWorld
            && !JsonParse.Instance.IsOpenAntiFire(game.m_AreaItem, game.GetStage());
        return antiFireLocked ? [.. allowed.Where(type => type != AntiFire)] : allowed;
    }

    public bool CheckMyInventoryEmpty() => !Equippable(InvenShowType.Game_Normal).Any();

    public string GetEquipItemIdByType(InvenItemTypes type) =>
        m_dicEpuipItems.Values.FirstOrDefault(id => GetInvenItemData(id)?.type == type, "");

    public void ClearEquipItem() => m_dicEpuipItems.Clear();

    public bool IsAutoEquipEnable(InvenShowType screen) => FreeSlots().Any() && BestCandidate(screen) != null;

    /// <summary>Proposes an item, or the empty id, for each free slot. The callback does the equipping.</summary>
    public void AutoEquip(InvenShowType screen, Action<int, string> equip)
    {
        foreach (int slot in FreeSlots())
            equip(slot, BestCandidate(screen)?.id ?? "");
    }

    IEnumerable<int> FreeSlots() =>
        Enumerable
            .Range(0, SlotCount)
            .Where(slot => !(m_dicEpuipItems.TryGetValue(slot, out string? id) && CheckMyInven(id)));

    IEnumerable<InvenItemData> Equippable(InvenShowType screen)
    {
        var allowed = GetFilter(screen);
        return GetMyInvenList().Where(item => allowed.Contains(item.type));
    }

    InvenItemData? BestCandidate(InvenShowType screen)
    {
        var equipped = EquipItemTypes;
        return Equippable(screen)
            .Where(item => !equipped.Contains(item.type))
            .OrderBy(item => item.type)
            .ThenByDescending(item => item.value)
            .FirstOrDefault();
    }
}

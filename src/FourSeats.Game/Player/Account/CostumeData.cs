namespace FourSeats.Game.Player;

/// <summary>The chef's wardrobe: what the player owns and wears, and what that adds to a stage.</summary>
/// <remarks>An event costume is lent until a date, under a key such as "Event.7.CUS_1004" that ends in its id.</remarks>
public sealed class CostumeData
{
    static readonly DateTime NoExpiry = new(2000, 1, 1);

    readonly SortedDictionary<CostumeParts, Rack> racks = new()
    {
        [CostumeParts.DRESS] = new("CUS_1000"),
        [CostumeParts.HAIR] = new("CUS_2000"),
        [CostumeParts.EYE] = new("CUS_3000"),
        [CostumeParts.DOLL] = new("CUS_5000"),
    };

    readonly Dictionary<string, DateTime> m_Expire = [];

    /// <summary>Puts on what the configuration says was worn last.</summary>
    public void LoadData()
    {
        foreach (var (part, rack) in racks)
        {
            string key = Config.Instance.m_CostumeList.GetValueOrDefault(part, rack.DefaultId);
            rack.Worn = Find(part, GetCostumeID(part, key));
        }
    }

    /// <summary>The costume that a configured key stands for. Notes whether that is an event costume.</summary>
    public string GetCostumeID(CostumeParts part, string key)
    {
        var rack = racks[part];
        rack.EventKey = "";
        if (!key.Contains("Event"))
            return key;
        if (!GetEventCostume(part, key) || key.Split('.') is not [_, _, var id, ..])
            return rack.DefaultId;
        rack.EventKey = key;
        return id;
    }

    public bool GetEventCostume(CostumeParts part, string key) =>
        racks[part].Lent.ContainsKey(key) && GetEventCostumeExpireDay(key) > Extern.GetCurTime();

    public DateTime GetEventCostumeExpireDay(string key) => m_Expire.GetValueOrDefault(key, NoExpiry);

    public void AddEventCostume(string key, CostumeStructV2 costume, DateTime expiry)
    {
        racks[costume.Parts].Lent[key] = costume;
        m_Expire[key] = expiry;
    }

    public void SetCostumeInventory(JsonNode? owned)
    {
        foreach (var (part, ids) in owned.ByCostumePart())
        foreach (var id in ids.Elements())
            AddOnInventory(part, id.AsText());
    }

    public void AddOnInventory(CostumeParts part, string id)
    {
        if (Find(part, id) is { } costume)
            racks[part].Owned[costume.ID] = costume;
    }

    /// <summary>The owned costumes of a part, by id.</summary>
    public IList<CostumeStructV2> GetPossess(CostumeParts part) => racks[part].Owned.Values;

    public bool GetPossess(CostumeParts part, string id) => racks[part].Owned.ContainsKey(id);

    public IReadOnlyDictionary<string, CostumeStructV2> GetEventPossess(CostumeParts part) =>
        racks[part].Lent;

    public bool IsOnInventory(CostumeParts part, CostumeStructV2? costume) =>
        costume is not null && GetPossess(part, costume.ID);

    public CostumeStructV2? GetWear(CostumeParts part) => racks[part].Worn;

    /// <summary>Wears a costume if the player owns it.</summary>
    public bool PutOn(CostumeParts part, CostumeStructV2? costume)
    {
        if (!IsOnInventory(part, costume))
            return false;
        (racks[part].Worn, racks[part].EventKey) = (costume, "");
        return true;
    }

    public bool EventCostumePutOn(CostumeParts part, string key)
    {
        if (!racks[part].Lent.TryGetValue(key, out var costume))
            return false;
        (racks[part].Worn, racks[part].EventKey) = (costume, key);
        return true;
    }

    /// <summary>Takes back an event costume; the parts that had it return to their defaults.</summary>
    public void PutOff(string key)
    {
        bool changed = false;
        foreach (var (part, rack) in racks)
        {
            if (!rack.Lent.Remove(key))
                continue;
            m_Expire.Remove(key);
            (rack.Worn, rack.EventKey) = (Find(part, rack.DefaultId), "");
            ChangeSkin(part, rack.DefaultId);
            changed = true;
        }
        if (changed)
            SendCostumeEquip();
    }

    public void ChangeSkin(CostumeParts part, string id) => GameExtern.Instance.m_Doviz.ChangeSkin(part, id);

    public string GetEquipList() =>
        string.Join(',', racks.Select(rack => $"{(int)rack.Key}:{rack.Value.WornKey}"));

    public void SendCostumeEquip() =>
        Request
            .InSession(
                Cmds.COSTUME_EQUIP,
                (output, result) =>
                {
                    if (result == Errors.NO_ERROR)
                        ProfileManager.Instance.GetMyProfileData()?.UpdateCostume(output.At("equip"));
                }
            )
            .JsonInsertString(GetEquipList(), "equips")
            .SetForce(true)
            .Send();

    /// <summary>The effect of all worn costumes in an area, their bonuses for that area included.</summary>
    public int GetTotalValue(UpgradeAttribute attribute, AreaItems area) =>
        WornWith(attribute).Sum(costume => costume.Value + Bonus(costume, area));

    public int GetBaseValue(CostumeParts part, UpgradeAttribute attribute) =>
        GetWear(part) is { } costume && costume.FunctionId == attribute ? costume.Value : 0;

    public int GetBaseTotalValue(UpgradeAttribute attribute) =>
        WornWith(attribute).Sum(costume => costume.Value);

    /// <summary>The bonuses of all worn costumes, each in the first area that it has one for.</summary>
    public int GetBonusTotalValue(UpgradeAttribute attribute) =>
        WornWith(attribute).Sum(costume => costume.BonusArea is [var area, ..] ? Bonus(costume, area) : 0);

    static CostumeStructV2? Find(CostumeParts part, string id) => JsonParse.Instance.GetCostumeV2(part, id);

    static int Bonus(CostumeStructV2 costume, AreaItems area) =>
        (int)MathF.Ceiling(GameExtern.Instance.m_BonusCostomeBuff * costume.BonusValue(area));

    IEnumerable<CostumeStructV2> WornWith(UpgradeAttribute attribute) =>
        racks
            .Values.Select(rack => rack.Worn)
            .OfType<CostumeStructV2>()
            .Where(worn => worn.FunctionId == attribute);

    sealed class Rack(string defaultId)
    {
        public string DefaultId => defaultId;
        public SortedList<string, CostumeStructV2> Owned { get; } = new(StringComparer.Ordinal);
        public Dictionary<string, CostumeStructV2> Lent { get; } = [];
        public CostumeStructV2? Worn { get; set; }

        /// <summary>Empty unless what is worn is an event costume.</summary>
        public string EventKey { get; set; } = "";

        public string WornKey => EventKey != "" ? EventKey : Worn?.ID ?? defaultId;
    }
}

namespace FourSeats.Game.Service;

/// <summary>A plate, cup or tray: a dish is put together on it, and it is dragged to a guest.</summary>
public sealed partial class Bowl : Component, IServable, IPlate
{
    /// <summary>The name of an appetizer plate, and of its template.</summary>
    public const string WildcardName = "B_ITEM";

    const string PortionName = "B_0000";

    readonly List<StuffInfo> stuffs = [];
    Vector3 m_OrgScale;
    PlatePainter? painter;
    bool hasLeftItsPlace;

    public TABLE_TYPE m_TableType { get; private set; } = TABLE_TYPE.NONE;

    public int m_TableID { get; private set; }

    /// <summary>None for an appetizer, and for a product that is a dish by itself.</summary>
    public BowlItems m_ID { get; private set; }

    /// <summary>The level that its picture shows.</summary>
    public int m_Lv { get; private set; } = 1;

    public GoodsType m_GoodsType { get; private set; }

    /// <summary>An appetizer has none.</summary>
    public GoodsRecipe? m_MakeRecipe { get; private set; }

    /// <summary>What is drawn on the layers, in the order added. A one-picture plate records nothing.</summary>
    public IReadOnlyList<StuffInfo> m_InputStuffInfo => stuffs;

    /// <summary>What it is, if it is a product by itself. That may be waste, which no recipe holds.</summary>
    public StuffInfo? Product { get; private set; }

    public Sprite m_Spr => Object.Require<Sprite>();

    public GoodsItems m_CompleteGoods => m_MakeRecipe?.CompleteGoodsID ?? GoodsItems.None;

    public bool IsWildcard => m_MakeRecipe is null;

    public int Price => m_MakeRecipe?.CompleteGoods?.Price ?? 0;

    static GameManager Stage => GameManager.Instance;

    /// <summary>Sets up an appetizer.</summary>
    public void InitBowl(Vector3 pos, Vector3 scale)
    {
        SetDown(WildcardName, TABLE_TYPE.NONE, 0, pos, scale);
        ShowEffect(true);
    }

    /// <summary>Sets up a product that is a dish by itself. The suffix ends its picture's name.</summary>
    public void InitBowl(
        StuffInfo info,
        TABLE_TYPE type,
        int index,
        Vector3 pos,
        Vector3 scale,
        string suffix
    )
    {
        SetDown(PortionName, type, index, pos, scale);
        Product = info;
        m_MakeRecipe = JsonParse.Instance.GetRecipe(new BowlInfo());
        m_MakeRecipe.AddStuff(info);
        SetSpr($"{info.ID}{info.Image}{suffix}");
        ShowEffect(true);
    }

    /// <summary>Sets up an empty plate: a layered one (Combine), or one that shows one picture at a time.</summary>
    public void InitBowl(BowlItems id, TABLE_TYPE type, int index, Vector3 pos, Vector3 scale, GoodsType kind)
    {
        SetDown(id.Name(), type, index, pos, scale);
        (m_ID, m_GoodsType) = (id, kind);
        var tables = JsonParse.Instance;
        m_MakeRecipe = tables.GetRecipe(new(tables.GetItemInfo(id, DishView.LevelOf(id))));
        painter = new(Object, id, ShownOn.Plate);
        m_Lv = painter.PlateLevel;
        painter.Paint(stuffs);
        ShowEffect(false);
    }

    /// <summary>Shows the plate at its level, unless a picture rule names it.</summary>
    public void ShowLevel() => painter?.ShowLevel();

    public void SetSpr(string picture) => m_Spr.SetSprite(picture);

    /// <summary>Switches the steam or sparkle of its template, if that has any.</summary>
    public void ShowEffect(bool shown) => Object.GetInTree<Particles>()?.Enabled = shown;

    /// <summary>Whether the recipe could take an ingredient now.</summary>
    public bool CanAdd(StuffInfo info) => m_MakeRecipe?.IsAdd(info) == true;

    /// <summary>Puts an ingredient on the layers. One that the recipe refuses changes nothing.</summary>
    public bool AddStuff(StuffInfo info)
    {
        if (m_MakeRecipe?.AddStuff(info) != true)
            return false;
        stuffs.Add(info);
        ChangeBowlImage();
        return true;
    }

    /// <summary>Lays an ingredient on the first empty layer that can show it, without asking the recipe.</summary>
    public void SetLayer(StuffInfo info)
    {
        stuffs.Add(info);
        painter?.PaintLast(stuffs);
    }

    /// <summary>Whether an ingredient already lies on the layers.</summary>
    public bool IsAddStuff(StuffItems id)
    {
        foreach (var stuff in stuffs)
        {
            if (stuff.ID == id)
                return true;
        }
        return false;
    }

    public void ChangeBowlImage()
    {
        painter?.Paint(stuffs);
        if (painter is { ShowsFirstLayer: true })
            ShowEffect(true);
    }

    /// <summary>Frees its place, once: by a second call another plate may stand there.</summary>
    public void ClearTable()
    {
        if (m_TableType == TABLE_TYPE.NONE || hasLeftItsPlace)
            return;
        hasLeftItsPlace = true;
        Stage.SetEmptyTable(this);
    }

    public void Remove()
    {
        ClearTable();
        Stage.DeleteBowl(this);
    }

    void SetDown(string name, TABLE_TYPE type, int index, Vector3 pos, Vector3 scale)
    {
        (Object.Name, Object.Position, Object.LocalScale) = (name, pos, scale);
        (m_TableType, m_TableID, m_OrgScale) = (type, index, scale);
        if (type != TABLE_TYPE.NONE)
            Stage.TurnAsItsPlace(Object, type, index);
    }
}

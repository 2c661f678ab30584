namespace FourSeats.Game.Restaurants.Spanish;

/// <summary>
/// An open paella pan on its burner. It is laid holding rice, takes what its recipe allows layer by layer, and is
/// closed by the stock, which turns it into a pot in its place. Stock that would complete no dish is refused.
/// </summary>
public class PaellaBowl : Component, IDropTarget, IServable, IPlate
{
    const string LayerPrefix = "Layer_";
    const string LoweredLayer = "Layer_5";
    const float LoweredBy = 16;
    const float SelectedScale = 1.1f;

    PaellaManager m_Manager = null!;
    Vector3 m_OrgScale;
    Vector3 m_OrgShrimpPos;
    readonly List<StuffInfo> m_Added = [];

    public int m_TableID { get; private set; }

    public BowlItems m_ID { get; private set; }

    public GoodsRecipe m_MakeRecipe { get; private set; } = null!;

    /// <summary>A pan is no dish until it has become a pot.</summary>
    public GoodsItems m_CompleteGoods => GoodsItems.None;

    public int Price => 0;

    public void InitPaellaBowl(PaellaManager manager, BowlItems id, int table, Spot at, int operationLv)
    {
        (m_Manager, m_TableID, m_ID) = (manager, table, id);
        m_MakeRecipe = NewRecipe(id);
        (Object.Position, Object.LocalScale, m_OrgScale) = (at.Position, at.Scale, at.Scale);
        Object.Name = $"{id}_{table}";
        foreach (var sprite in Object.AllInTree<Sprite>())
        {
            if (sprite.Object.Name.Contains(LayerPrefix, StringComparison.Ordinal))
                sprite.Object.Active = false;
            if (sprite.Object.Name == LoweredLayer)
                m_OrgShrimpPos = sprite.Object.LocalPosition;
            // The evening's pan is drawn with the bar's parts, named by the bar's plate.
            if (sprite.Object.Name.Contains(Restaurant.Plain(id).Name(), StringComparison.Ordinal))
                sprite.SetSprite($"{id}_{operationLv}");
        }
        MyCallBack.SetCallBack(
            Object,
            result =>
            {
                if (result == DragResult.Success)
                    Remove();
            }
        );
        Add(GameExtern.Instance.InputSutff(manager.Rice));
    }

    public bool Wants(SceneObject held) =>
        held != Object
        && Stuff.Of(held) is { } info
        && m_MakeRecipe.IsAdd(info)
        && (info.ID != m_Manager.Closing || Closes(info));

    public bool TakeDrop(SceneObject held)
    {
        UnSelected();
        if (!Wants(held) || Stuff.Of(held) is not { } info)
            return false;
        Add(info);
        m_Manager.PlayLanding(info.ID);
        if (info.ID == m_Manager.Closing)
            m_Manager.Close(this);
        return GameManager.Instance.DestoryStuffFromCollisionBowl(held.Name);
    }

    public void Selected() => Object.LocalScale = m_OrgScale * new Vector3(SelectedScale, SelectedScale, 1);

    public void UnSelected() => Object.LocalScale = m_OrgScale;

    /// <summary>Thrown away: its burner goes out and its place is free.</summary>
    public void Remove() => m_Manager.DeleteBowl(this);

    /// <summary>Whether the closing ingredient would make a dish of what lies in the pan now.</summary>
    bool Closes(StuffInfo closing)
    {
        var trial = NewRecipe(m_ID);
        return m_Added.Append(closing).All(trial.AddStuff) && trial.CompleteGoodsID != GoodsItems.None;
    }

    void Add(StuffInfo info)
    {
        if (!m_MakeRecipe.AddStuff(info))
            return;
        m_Added.Add(info);
        ChangeBowlImage();
    }

    /// <summary>Each ingredient shows on the first layer that lists it and that no earlier one of its kind took.</summary>
    void ChangeBowlImage()
    {
        var layers = GameManager.Instance.m_Info.GetPrefabInfo(m_ID);
        foreach (
            var sprite in Object.AllInTree<Sprite>().OrderBy(each => each.Object.Name, StringComparer.Ordinal)
        )
        {
            var name = sprite.Object.Name;
            if (!name.Contains(LayerPrefix, StringComparison.Ordinal))
                continue;
            var shown = false;
            foreach (var added in m_Added.Where(added => layers.GetLayer(name).Contains(added.ID)))
            {
                sprite.SetSprite($"{added.ID}{m_Manager.LayerLook(added)}");
                layers.RemoveLayer(name, added.ID);
                shown = true;
            }
            if (name == LoweredLayer)
                sprite.Object.LocalPosition = m_Added.Any(added => added.ID == m_Manager.Raised)
                    ? m_OrgShrimpPos
                    : m_OrgShrimpPos - new Vector3(0, LoweredBy, 0);
            sprite.Object.Active = shown;
        }
    }

    static GoodsRecipe NewRecipe(BowlItems id) =>
        JsonParse.Instance.GetRecipe(new(JsonParse.Instance.GetItemInfo(id, DishView.LevelOf(id))));
}

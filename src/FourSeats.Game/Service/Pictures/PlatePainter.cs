namespace FourSeats.Game.Service;

/// <summary>Draws ingredients on the layer sprites of a plate, be it one in the kitchen or one in an order.</summary>
sealed class PlatePainter
{
    const string LayerPrefix = "Layer_";

    readonly LayerRule[] rules = GameManager.Instance.Rules.LayerRules;
    readonly PlateStyle style;
    readonly DishView empty;

    /// <summary>By name, so that a stack is built from the bottom; each with its place in the template.</summary>
    readonly OrderedDictionary<Sprite, Vector3> sprites = [];

    public PlatePainter(SceneObject root, BowlItems plate, ShownOn where, GoodsItems dish = GoodsItems.None)
    {
        style = GameManager.Instance.Rules.StyleOf(plate);
        empty = new(plate, []) { Where = where, Dish = dish };
        foreach (
            var sprite in root.AllInTree<Sprite>().OrderBy(sprite => sprite.Name, StringComparer.Ordinal)
        )
        {
            // A part that the template hides is somebody else's to show.
            if (sprite.Enabled || IsLayer(sprite))
                sprites[sprite] = sprite.Object.LocalPosition;
        }
        Root = root;
    }

    /// <summary>How far an order picture is raised, to lie in the middle of its balloon.</summary>
    public float Top { get; init; }

    /// <summary>The plate's own level, unless the rule for its picture follows another item's.</summary>
    public int PlateLevel =>
        DishView.LevelOf(Array.Find(rules, rule => rule.Fits(PlateView))?.LevelOf ?? empty.Plate);

    public bool ShowsFirstLayer =>
        sprites.Keys.Any(sprite => sprite is { Name: LayerPrefix + "0", Enabled: true });

    SceneObject Root { get; }

    DishView PlateView => empty with { Sprite = LayerRule.PlateSprite };

    public void ShowLevel()
    {
        foreach (var sprite in sprites.Keys.Where(IsPlate))
            sprite.SetSprite(LayerRule.NameBy(rules, PlateView) ?? PlateView.Name);
    }

    /// <summary>Redraws everything, so that painting twice gives the same picture.</summary>
    public void Paint(IReadOnlyList<StuffInfo> contents)
    {
        // A plate without layers has no layer lists either, and is never given contents.
        var layers = contents.Count > 0 ? GameManager.Instance.m_Info.GetPrefabInfo(empty.Plate) : null;
        foreach (var sprite in sprites.Keys)
        {
            var view = empty with
            {
                Contents = contents,
                Sprite = IsPlate(sprite) ? LayerRule.PlateSprite : sprite.Name,
            };
            if (IsLayer(sprite))
                PaintLayer(sprite, view, layers);
            else
                PaintPart(sprite, view);
        }
    }

    /// <summary>Draws only the newest ingredient, on the first empty layer that lists it.</summary>
    public void PaintLast(IReadOnlyList<StuffInfo> contents)
    {
        var (stuff, layers) = (contents[^1], GameManager.Instance.m_Info.GetPrefabInfo(empty.Plate));
        var free = sprites.Keys.FirstOrDefault(sprite =>
            !sprite.Enabled && layers.GetLayer(sprite.Name).Contains(stuff.ID)
        );
        if (free is null)
            return;
        var view = empty with { Contents = contents, Sprite = free.Name, Stuff = stuff };
        Show(free, view, view.Name, sprites[free]);
    }

    static bool IsLayer(Sprite sprite) => sprite.Name.Contains(LayerPrefix);

    bool IsPlate(Sprite sprite) => sprite.Name.Contains(empty.Plate.Name());

    /// <summary>Of several ingredients that a layer lists the last one shows, and a second sprite of its name gets none.</summary>
    void PaintLayer(Sprite sprite, DishView view, PrefabBowlInfo? layers)
    {
        sprite.Enabled = false;
        sprite.Object.LocalPosition = sprites[sprite];
        foreach (var (position, stuff) in view.Contents.Index())
        {
            if (style.LayersByPosition && sprite.Name != $"{LayerPrefix}{position}")
                continue;
            if (layers?.GetLayer(sprite.Name).Remove(stuff.ID) != true)
                continue;
            var at = sprite.Object.LocalPosition;
            var drawn = view with { Stuff = stuff };
            Show(sprite, drawn, drawn.Name, style.Stack?.GetLayerPos(sprite.Name, sprites.Keys, at.Z) ?? at);
        }
    }

    /// <summary>In the kitchen, whoever made the plate chooses its own picture, and its place.</summary>
    void PaintPart(Sprite sprite, DishView view)
    {
        var isChosen = view is { Where: ShownOn.Plate, Sprite: LayerRule.PlateSprite };
        var at =
            sprite.Object == Root ? Root.LocalPosition
            : view.Sprite == LayerRule.CoverSprite && style.Stack is { } stack
                ? stack.MoveCoverPos(sprite, view.Contents.Count)
            : sprites[sprite];
        Show(sprite, view, isChosen ? "" : view.Name, at);
    }

    void Show(Sprite sprite, DishView view, string usualName, Vector3 at)
    {
        if ((LayerRule.NameBy(rules, view) ?? usualName) is not "" and var name)
            sprite.SetSprite(name);
        var fitting = Array.FindAll(rules, rule => rule.Fits(view));
        sprite.Enabled = !fitting.Any(rule => rule.Hides);
        sprite.Object.LocalPosition =
            fitting.Aggregate(at, (from, rule) => rule.Move?.Invoke(from) ?? from) + Top * Vector3.UnitY;
    }
}

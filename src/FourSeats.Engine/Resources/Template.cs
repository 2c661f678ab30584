/*
 * Turns a pack's tree of object definitions into live scene objects. Instantiate hands the root to
 * Build, which makes one object, adds its visuals and collider, calls itself for each child, and
 * adds the controls last. That order matters, as later steps use what earlier ones made. The
 * definitions are only read, so one template can be built again and again.
 */
namespace FourSeats.Engine;

/// <summary>A tree of objects that can be made any number of times.</summary>
public sealed class Template(string path, ObjectDef root, Pack pack)
{
    /// <summary>The last part of the path, which a new root object is named after unless it has its own name.</summary>
    public string Name => path[(path.LastIndexOf('/') + 1)..];

    public ObjectDef Root => root;

    /// <summary>
    /// The pack that was asked for the template, which may have inherited the definition from its
    /// parent. Rigs are looked up from here, so a template defined in "X" but found through "X_CW"
    /// uses the rigs of "X_CW" first.
    /// </summary>
    internal Pack Pack => pack;

    public SceneObject Instantiate(SceneObject? parent = null) => Build(root, parent);

    SceneObject Build(ObjectDef def, SceneObject? parent)
    {
        // A child with an empty name takes the template's name too, not just the root.
        var made = new SceneObject(def.Name == "" ? Name : def.Name, parent)
        {
            LocalPosition = def.At,
            LocalScale = def.Scale.WithZ(1),
            Rotation = def.Rotation,
            Mirrored = def.Mirrored,
            Alpha = def.Alpha,
            Order = def.Order,
            Active = !def.Hidden,
        };
        AddVisuals(made, def);
        if (def.Collider is { } collider)
        {
            // Without a box of its own the collider takes the bounds of the widget that AddVisuals
            // has just added, so it must come after that call. With neither, the box is the
            // default Rect.
            var box = collider.Box ?? made.Get<Widget>()?.LocalBounds ?? default;
            made.Add(
                new Collider
                {
                    Offset = box.Center,
                    Size = box.Size,
                    IsCircle = collider.IsCircle,
                }
            );
        }
        foreach (var child in def.Children)
            Build(child, made);
        // Comes after the children, so that a bar can find its sprite and a grid its cells among
        // them.
        AddControls(made, def);
        return made;
    }

    void AddVisuals(SceneObject made, ObjectDef def)
    {
        if (def.Sprite is { } s)
        {
            var sprite = made.Add(
                new Sprite
                {
                    Pack = pack,
                    Size = s.Size,
                    Pivot = s.Pivot,
                    KeepsProportions = s.Fit,
                    Offset = s.Offset,
                    Color = s.Color,
                    Fill = s.Fill,
                    FillAmount = s.Amount,
                    Enabled = !s.Hidden,
                }
            );
            // A sprite without a picture is still made, so code can put one in later.
            if (s.Picture is not null)
                sprite.SetSprite(s.Picture);
        }
        if (def.Player is { } player)
            AddPlayer(made, player);
        if (def.Particles is { } effect)
            made.Add(new Particles(effect) { Pack = pack });
        if (def.Label is { } l)
            made.Add(
                new Label
                {
                    Text = l.Text,
                    Size = l.Size,
                    Pivot = l.Pivot,
                    FontSize = l.FontSize,
                    Color = l.Color,
                    OutlineColor = l.Outline,
                    OutlineWidth = l.OutlineWidth,
                    Align = l.Align,
                    Wrap = l.Wrap,
                }
            );
    }

    void AddPlayer(SceneObject made, PlayerDef def)
    {
        if (pack.FindRig(def.Rig) is not { } rig)
        {
            // An unknown rig costs the object only its player; its label, collider and children
            // are still made.
            made.World.Misses.Record("rig", $"{pack.Id}/{def.Rig}");
            return;
        }
        var player = made.Add(new ClipPlayer(rig) { Pack = pack, Offset = def.Offset });
        foreach (var (name, value) in def.Variables)
            player.SetVariable(name, value);
        if (def.Skin is not null)
            player.SetSkin(def.Skin);
        if (def.Clip is not null)
            player.Play(def.Clip, def.Loop);
    }

    static void AddControls(SceneObject made, ObjectDef def)
    {
        if (def.Button)
            made.Add<Button>();
        if (def.Bar is not null)
            made.Add(new ProgressBar(made.Require<Sprite>(def.Bar)));
        if (def.Panel is { } panel)
            made.Add(new Panel { Depth = panel.Depth, ClipArea = panel.Clip });
        // Null adds no ScrollView, but false still adds one, set not to scroll vertically.
        if (def.Panel?.ScrollsVertically is { } vertical)
            made.Add(new ScrollView(vertical));
        if (def.Grid is { } grid)
            made.Add(
                    new Grid
                    {
                        Cell = grid.Cell,
                        Columns = grid.Columns,
                        Centered = grid.Centered,
                    }
                )
                .Reposition();
    }
}

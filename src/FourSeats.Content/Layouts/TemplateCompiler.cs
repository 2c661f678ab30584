/*
 * Turns a template into a tree of ObjectDefs. For each object, Compile lays its statements and all
 * the templates they use over each other, reads the merged keys, and calls itself for the children
 * that Children has grouped. Part does the same merging for a component such as a sprite or a
 * label before handing it to that component's method. Verify then checks what can only be judged
 * on the finished object, its children included.
 */
using FourSeats.Content.Sources;

namespace FourSeats.Content.Layouts;

/// <summary>Compiles the objects of templates.</summary>
sealed class TemplateCompiler(LayoutSources sources)
{
    static readonly string[] Keys =
    [
        "name",
        "at",
        "scale",
        "rotate",
        "mirror",
        "alpha",
        "hidden",
        "use",
        "order",
        "children",
        "sprite",
        "label",
        "rig",
        "particles",
        "box",
        "circle",
        "button",
        "bar",
        "panel",
        "scroll",
        "grid",
    ];

    const int DeepestTree = 32;

    public ObjectDef Compile(Node template) => Compile([template], depth: 0);

    /// <summary>
    /// The statements all describe one object, the lowest layer first, so a later one overrides an
    /// earlier one.
    /// </summary>
    ObjectDef Compile(IReadOnlyList<Node> statements, int depth)
    {
        // Lineage notices a circle of 'use' only along one chain. A template that uses itself for
        // one of its children starts a new chain at each level, and this limit ends that
        // recursion.
        if (depth > DeepestTree)
            throw statements[^1].Error("this template contains itself");
        var node = new Layers([
            .. statements.SelectMany(s =>
                Layers.Lineage(s, "use", (name, path) => sources.Find(LayoutSources.Templates, name, path))
            ),
        ]);
        // Used templates are checked as well, so a misspelt key is an error wherever it stands.
        foreach (var map in node.Maps)
            map.Allow(Keys);
        // A child without a name takes the last piece of the path it uses: 'hall/door' becomes
        // 'door'. The root of a template gets no such name and stays empty.
        var made = new ObjectDef(
            node["name"]?.Text ?? (depth > 0 ? node["use"]?.Text.Split('/')[^1] : null) ?? "",
            node["at"].Place(),
            node["scale"].Pair(1),
            node["rotate"]?.Number ?? 0,
            node["mirror"]?.Flag ?? false,
            node["alpha"]?.Number ?? 1,
            node["hidden"]?.Flag ?? false,
            node["order"]?.Integer,
            [.. Children(node).Select(child => Compile(child, depth + 1))]
        )
        {
            Sprite = Part(node, "sprite", "picture", Sprite),
            Label = Part(node, "label", "text", Label),
            Player = Part(node, "rig", "name", Player),
            Particles = node["particles"] is { } effect ? sources.Effect(effect) : null,
            Collider = Collider(node),
            Button = node["button"]?.Flag ?? false,
            Bar = node["bar"]?.Text,
            Panel = node["panel"] is { } panel ? Panel(panel, node["scroll"]) : null,
            Grid = node["grid"]?.Allow("cell", "columns", "centered") is { } grid
                ? new(
                    grid.Required("cell").Pair(0),
                    grid["columns"]?.Integer ?? 0,
                    grid["centered"]?.Flag ?? false
                )
                : null,
        };
        Verify(made, node);
        return made;
    }

    static void Verify(ObjectDef made, Layers node)
    {
        // A collider without a box takes its size from the sprite or label, so one of them has to
        // give a size.
        if (
            made.Collider is { Box: null }
            && made.Sprite?.Picture is null
            && made.Sprite?.Size is null or { X: 0 }
            && made.Label is null
        )
            throw node.Maps[^1].Error("there is no sprite or label to fit: give the box a size");
        // The bar's sprite may be on the object itself or at any depth below it.
        if (node["bar"] is { } bar && !HasSprite(made, bar.Text))
            throw bar.Error($"there is no sprite '{bar.Text}' to fill");
        if (node["scroll"] is { } scroll && (made.Panel?.Clip is null || made.Children.Length == 0))
            throw scroll.Error("scrolling needs a panel with a clip, and a child to move");

        static bool HasSprite(ObjectDef def, string name) =>
            (def.Name == name && def.Sprite is not null) || def.Children.Any(child => HasSprite(child, name));
    }

    /// <summary>A child merges into one of its name from a lower layer; within one list, names may repeat.</summary>
    static List<List<Node>> Children(Layers node)
    {
        // Each inner list holds the statements of one child, lowest layer first, as Compile
        // expects them.
        List<List<Node>> children = [];
        foreach (var list in node.All("children"))
        {
            // A copy from before this layer's own children, so two new ones of the same name stay
            // apart. Its inner lists are shared, so adding to a match changes the result. For a, b
            // below and b, c above, the outcome is a, b with two statements, and c.
            var inherited = children.ToList();
            foreach (var child in list.Items)
            {
                // Only a written name counts here, not one taken from 'use'.
                if (
                    child["name"]?.Text is { } name
                    && inherited.Find(c => c[0]["name"]?.Text == name) is { } same
                )
                    same.Add(child);
                else
                    children.Add([child]);
            }
        }
        return children;
    }

    /// <summary>A component's keys merge through the layers; a single value stands for its main key.</summary>
    static T? Part<T>(Layers node, string key, string mainKey, Func<Layers, T> compile)
        where T : class =>
        node[key] is null
            ? null
            : compile(
                new Layers([.. node.All(key).Select(value => value.IsMap ? value : value.Under(mainKey))])
            );

    SpriteDef Sprite(Layers sprite)
    {
        sprite
            .Maps[^1]
            .Allow("picture", "size", "pivot", "fit", "offset", "color", "fill", "amount", "hidden");
        // An empty picture name in an upper layer takes away the picture of a lower one.
        return new(
            sprite["picture"] is { Text: not "" } picture ? sources.PictureName(picture) : null,
            sprite["size"].Pair(0),
            sprite["pivot"]?.Choice<Pivot>() ?? Pivot.Center,
            sprite["fit"]?.Flag ?? false,
            sprite["offset"].Pair(0),
            sprite["color"].Tint(),
            sprite["fill"]?.Choice<FillDirection>() ?? default,
            sprite["amount"]?.Number ?? 1,
            sprite["hidden"]?.Flag ?? false
        );
    }

    static LabelDef Label(Layers label)
    {
        label
            .Maps[^1]
            .Allow("text", "size", "pivot", "fontSize", "color", "outline", "outlineWidth", "align", "wrap");
        // Leaving out the outline would let a lower layer's show through, so 'none' is the way to
        // remove it.
        return new(
            label["text"]?.Text ?? "",
            label["size"].Pair(0),
            label["pivot"]?.Choice<Pivot>() ?? Pivot.Center,
            label["fontSize"]?.Positive() ?? 40,
            label["color"].Tint(),
            label["outline"] is { Text: not "none" } outline ? outline.Tint() : null,
            label["outlineWidth"]?.Number ?? 4,
            label["align"]?.Choice<TextAlign>() ?? TextAlign.Center,
            label["wrap"]?.Flag ?? false
        );
    }

    PlayerDef Player(Layers rig)
    {
        rig.Maps[^1].Allow("name", "clip", "loop", "skin", "vars", "offset");
        // The result is not needed: the lookup makes an unknown rig fail the build, as the player
        // keeps only the name.
        sources.Find(LayoutSources.Rigs, rig.Required("name"));
        return new(
            rig.Required("name").Text,
            rig["clip"]?.Text,
            rig["loop"]?.Flag ?? false,
            rig["skin"]?.Text,
            rig.All("vars").Texts(),
            rig["offset"].Pair(0)
        );
    }

    /// <summary>
    /// The first that applies wins: a circle, a written box, the clip of a scrolling panel, then a
    /// button. A null box means one fitted to the sprite or label.
    /// </summary>
    static ColliderDef? Collider(Layers node)
    {
        // The numbers are the radius and an optional centre: 30 and 10 give a square of side 60
        // around (10, 0).
        if (node["circle"]?.Numbers(1, 3) is { } circle)
            return new(
                Rect.Around(
                    new(circle.ElementAtOrDefault(1), circle.ElementAtOrDefault(2)),
                    new(circle[0] * 2)
                ),
                IsCircle: true
            );
        // 'none' is matched before the button, so it leaves even a button without a collider.
        // Numbers are width, height and an optional centre, which is the origin when left out.
        return node["box"] switch
        {
            { IsList: false, Text: "none" } => null,
            { IsList: false, Text: "fit" } => new(null, false),
            { } box when box.Numbers(2, 4) is var n => new(
                Rect.Around(new(n.ElementAtOrDefault(2), n.ElementAtOrDefault(3)), new(n[0], n[1])),
                false
            ),
            _ when node["scroll"] is not null => new(Clip(node["panel"]), false),
            _ => node["button"]?.Flag == true ? new(null, false) : null,
        };
    }

    /// <summary>
    /// The scroll direction becomes null for none, true for vertical and false for horizontal.
    /// </summary>
    static PanelDef Panel(Node panel, Node? scroll) =>
        new(
            panel.Allow("depth", "clip")["depth"]?.Integer ?? 0,
            Clip(panel),
            scroll?.Text switch
            {
                null => null,
                "vertical" => true,
                "horizontal" => false,
                _ => throw scroll.Error("expected vertical or horizontal"),
            }
        );

    /// <summary>
    /// The clip is centred on the object's origin, and one number makes it square.
    /// </summary>
    static Rect? Clip(Node? panel) =>
        panel?["clip"] is { } size ? Rect.Around(Vector2.Zero, size.Pair(0)) : null;
}

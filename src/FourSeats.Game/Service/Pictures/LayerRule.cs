namespace FourSeats.Game.Service;

/// <summary>
/// Picks the variant of a picture by the plate and by what else lies on it. A condition that is left out holds:
/// <c>new("{name}_B") { On = [Tray], For = [Bun], With = [Patty], Else = "{name}_A" }</c>.
/// </summary>
public sealed record LayerRule
{
    public const string PlateSprite = "Bowl";
    public const string CoverSprite = "Cover";
    public const string BackSprite = "Back";

    readonly Func<DishView, string>? pattern;

    /// <summary>A rule that only moves or hides its sprite, and leaves the name to the others.</summary>
    public LayerRule() { }

    /// <param name="pattern">
    /// The picture's name. {name} is its usual one, {id} the ingredient, {lv} the level of <see cref="LevelOf"/>,
    /// {prev} and {prevLv} the id one below the ingredient's and its level, {plate} and {dish} those ids.
    /// </param>
    public LayerRule(string pattern)
        : this(_ => pattern) { }

    /// <summary>For a name that takes working out. The answer is a pattern too.</summary>
    public LayerRule(Func<DishView, string> pattern) => this.pattern = pattern;

    public ShownOn Only { get; init; } = ShownOn.Both;

    public BowlItems[] On { get; init; } = [];

    /// <summary>The ingredients that it draws.</summary>
    public StuffItems[] For { get; init; } = [];

    /// <summary>The one sprite that it concerns. A part that is no layer heeds only rules that name it.</summary>
    public string? Sprite { get; init; }

    /// <summary>One of these must lie on the plate.</summary>
    public StuffItems[] With { get; init; } = [];

    /// <summary>The ingredient that must have come last.</summary>
    public StuffItems Last { get; init; }

    public Func<DishView, bool>? When { get; init; }

    /// <summary>The pattern where <see cref="With"/>, <see cref="Last"/> or <see cref="When"/> fails.</summary>
    public string? Else { get; init; }

    /// <summary>The ingredient, plate or machine whose level {lv} is; by default the very thing being drawn.</summary>
    public Enum? LevelOf { get; init; }

    /// <summary>Moves the sprite from its usual local position.</summary>
    public Func<Vector3, Vector3>? Move { get; init; }

    public bool Hides { get; init; }

    /// <summary>The name that the first fitting rule gives; none where no rule fits.</summary>
    public static string? NameBy(IEnumerable<LayerRule> rules, DishView view) =>
        rules.Select(rule => rule.Name(view)).FirstOrDefault(name => name is not null);

    public bool Fits(DishView view) => Concerns(view) && IsMet(view);

    string? Name(DishView view) =>
        Concerns(view) && (IsMet(view) ? pattern?.Invoke(view) : Else) is { } chosen
            ? Fill(chosen, view)
            : null;

    bool Concerns(DishView view) =>
        Only.HasFlag(view.Where)
        && (On is [] || DishView.IsOneOf(view.Plate, On))
        && (Sprite is null ? view.Stuff is not null : Sprite == view.Sprite)
        && (For is [] || (view.Stuff is { } stuff && DishView.IsOneOf(stuff.ID, For)));

    bool IsMet(DishView view) =>
        (With is [] || view.Holds(With))
        && (Last == StuffItems.None || (view.Contents is [.., var last] && DishView.IsOneOf(last.ID, [Last])))
        && When?.Invoke(view) != false;

    string Fill(string chosen, DishView view)
    {
        Dictionary<string, string> holes = new()
        {
            ["name"] = view.Name,
            ["plate"] = view.Plate.Name(),
            ["dish"] = view.Dish.Name(),
            ["lv"] = $"{DishView.LevelOf(LevelOf ?? (Enum?)view.Stuff?.ID ?? view.Plate)}",
        };
        if (view.Stuff is { ID: var id })
            (holes["id"], holes["prev"], holes["prevLv"]) = (
                id.Name(),
                (id - 1).Name(),
                $"{DishView.LevelOf(id - 1)}"
            );
        return NamePattern.Fill(chosen, holes);
    }
}

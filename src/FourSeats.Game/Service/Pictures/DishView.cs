namespace FourSeats.Game.Service;

/// <summary>What a picture rule sees: one sprite of a plate, and all that lies on the plate.</summary>
/// <param name="Contents">In the order added, or in the recipe's order for an order picture.</param>
public sealed record DishView(BowlItems Plate, IReadOnlyList<StuffInfo> Contents)
{
    public ShownOn Where { get; init; }

    /// <summary>The dish of an order picture.</summary>
    public GoodsItems Dish { get; init; }

    /// <summary>A layer's name, or that of another part; the plate itself is <see cref="LayerRule.PlateSprite"/>.</summary>
    public string Sprite { get; init; } = "";

    /// <summary>The ingredient being drawn; none on a part that is no layer.</summary>
    public StuffInfo? Stuff { get; init; }

    /// <summary>The picture's name where no rule says otherwise.</summary>
    public string Name =>
        Stuff is not null ? $"{Stuff.ID}{Stuff.Image}"
        : Sprite == LayerRule.PlateSprite ? $"{Plate}_{LevelOf(Plate)}"
        : Sprite is LayerRule.CoverSprite or LayerRule.BackSprite
            ? $"{Plate}_{LevelOf(Plate)}_{Sprite.ToLowerInvariant()}"
        : "";

    /// <summary>The player's level of this area's ingredient, plate or machine.</summary>
    public static int LevelOf(Enum item)
    {
        var (stage, levels) = (GameManager.Instance, ModelManager.Instance.m_ItemData);
        return item switch
        {
            StuffItems stuff => levels.GetPriceLv(stage.Own(stuff).Name()),
            BowlItems plate => levels.GetPriceLv(stage.Own(plate).Name()),
            MachineItems machine => levels.GetOperationLv(stage.Own(machine).Name()),
            _ => throw new ArgumentException($"{item} has no level that a picture shows.", nameof(item)),
        };
    }

    /// <summary>Whether an item is one of some that are written plain, or this area's twin of one.</summary>
    public static bool IsOneOf<T>(T item, T[] plain)
        where T : struct, Enum => plain.Select(GameManager.Instance.Own).Contains(item);

    /// <summary>Whether any of some ingredients lies on the plate.</summary>
    public bool Holds(params StuffItems[] any) => Contents.Any(stuff => IsOneOf(stuff.ID, any));
}

/// <summary>Where a picture appears.</summary>
[Flags]
public enum ShownOn
{
    Plate = 1,
    Order = 2,
    Both = Plate | Order,
}

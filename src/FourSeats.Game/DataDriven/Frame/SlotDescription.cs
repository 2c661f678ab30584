namespace FourSeats.Game.DataDriven;

/// <summary>What a tap puts straight into the player's hand. Unused, it goes back into the slot.</summary>
[Flags]
public enum HandOut
{
    Nothing = 0,

    /// <summary>The product, in the last phase of the cycle.</summary>
    Product = 1,

    /// <summary>The waste, in the last of the burnt phases.</summary>
    Waste = 2,
    Both = Product | Waste,
}

/// <summary>
/// One place of a <see cref="MachineBaseManager"/>. Start from the Usual of its kind. Its name patterns also have the
/// holes {product} and {price}.
/// </summary>
public sealed record SlotDescription : ProducerDescription
{
    /// <summary>The skin from the moment it cooks an ingredient, where that changes it.</summary>
    public Func<StuffItems, string?> CollisionSkin { get; init; } = _ => null;

    /// <summary>The ingredient whose price level {price} is.</summary>
    public StuffItems PriceOf { get; init; }

    /// <summary>Whether the clips of fixed length count towards the make time, rather than add to it.</summary>
    public bool FixedClipsTakeMakeTime { get; init; }

    /// <summary>Whether one pass of a clip that repeats for the make time lasts all of that time.</summary>
    public bool StretchesLoops { get; init; } = true;

    public HandOut HandsOut { get; init; }

    /// <summary>The clip while what it handed out is being carried.</summary>
    public string? CatchClip { get; init; }

    /// <summary>The plate whose layers show the ingredients that it has gathered so far.</summary>
    public BowlItems GathersOn { get; init; }
}

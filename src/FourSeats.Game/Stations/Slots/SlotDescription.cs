namespace FourSeats.Game.Stations;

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

/// <summary>The output places of a machine. A batch fills the free ones, and with none free it is lost.</summary>
public sealed record OutputPlaces(Row Row)
{
    /// <summary>The most portions of one batch.</summary>
    public int Most { get; init; } = int.MaxValue;

    /// <summary>Whether each slot fills only the place that has its own number.</summary>
    public bool OnePerSlot { get; init; }
}

/// <summary>
/// The skin that an ingredient gives a slot as it goes in: a name followed by the price level of an item, the
/// ingredient's own unless another is named, as a mat dressed by how fine the filling laid on it is.
/// </summary>
public sealed record LaidSkin(StuffItems Laid, string Name)
{
    public StuffItems PriceOf { get; init; } = Laid;
}

/// <summary>
/// One place of a <see cref="MachineBaseManager"/>. Start from the Usual of its kind. Its name patterns also have the
/// hole {product}.
/// </summary>
public sealed record SlotDescription : ProducerDescription
{
    /// <summary>The pattern of the skin from the moment it cooks an ingredient, where that changes it.</summary>
    public string? CollisionSkin { get; init; }

    /// <summary>
    /// The skins that ingredients give the slot as they go in, before <see cref="CollisionSkin"/>: the last of them
    /// that went in dresses it until it is emptied, and one that gives none leaves the skin as it is.
    /// </summary>
    public IReadOnlyList<LaidSkin> LaidSkins { get; init; } = [];

    /// <summary>Where its products go; without any they lie on the slot. Waste always does, as an ingredient.</summary>
    public OutputPlaces? Tables { get; init; }

    /// <summary>Whether one pass of a clip that repeats for the make time lasts all of that time.</summary>
    public bool StretchesLoops { get; init; } = true;

    public HandOut HandsOut { get; init; }

    /// <summary>The clip while what it handed out is being carried.</summary>
    public string? CatchClip { get; init; }

    /// <summary>Whether <see cref="CatchClip"/> repeats while what it handed out is carried; otherwise it holds its end.</summary>
    public bool CatchLoops { get; init; }

    /// <summary>The clip while the waste that it handed out is being carried, where it differs from <see cref="CatchClip"/>.</summary>
    public string? WasteCatchClip { get; init; }

    /// <summary>Whether <see cref="WasteCatchClip"/> repeats while the waste is carried; otherwise it holds its end.</summary>
    public bool WasteCatchLoops { get; init; }

    /// <summary>
    /// The state of a phase whose clip's name does not say it, by the clip's pattern: see
    /// <see cref="MachineBaseSlot.m_curMotion"/>.
    /// </summary>
    public IReadOnlyDictionary<string, MachineBaseSlot.SLOT_BASE_MOTION> Motions { get; init; } =
        new Dictionary<string, MachineBaseSlot.SLOT_BASE_MOTION>();
}

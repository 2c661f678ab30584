namespace FourSeats.Game.Restaurants;

/// <summary>What a restaurant is made of. Ids are those of the main game; a Cooking World area takes their twins.</summary>
public sealed record RestaurantDescription
{
    /// <summary>The template of the room and the counter.</summary>
    public required string Hall { get; init; }

    /// <summary>The template of the six decor pieces.</summary>
    public required string Interior { get; init; }

    /// <summary>The first of the six consecutive decor ids.</summary>
    public required InteriorItems FirstDecor { get; init; }

    public required SND Music { get; init; }

    /// <summary>Which switch quiets which machine's sounds: neither by itself, unless named.</summary>
    public KitchenSounds Switches { get; init; } = new();

    /// <summary>How the plates that are laid from the menu's stacks show what is on them.</summary>
    public GoodsType PlateKind { get; init; } = GoodsType.Combine;

    /// <summary>The dispensers that show what they are doing, or that run out. The menu's others are endless.</summary>
    public Func<Source>[] Sources { get; init; } = [];

    /// <summary>The plates and ingredients whose dispensers are shown closed until they open, rather than left out.</summary>
    public Enum[] ShownClosed { get; init; } = [];

    public MachineEntry[] Machines { get; init; } = [];

    /// <summary>The rows that belong to no machine.</summary>
    public Row[] Tables { get; init; } = [];

    public required Places Appetizers { get; init; }

    public RestaurantRules Rules { get; init; } = new();

    /// <summary>The same, with another class for one of its machines: what a copy passes on for a machine that differs.</summary>
    public RestaurantDescription WithMachine(MachineItems id, Func<IMachine> create) =>
        WithMachine(id, entry => entry with { Create = create });

    /// <summary>The same kitchen with one machine's entry changed, such as how many of it are built.</summary>
    public RestaurantDescription WithMachine(MachineItems id, Func<MachineEntry, MachineEntry> change) =>
        this with
        {
            Machines = [.. Machines.Select(entry => entry.Id == id ? change(entry) : entry)],
        };
}

/// <summary>A stack of plates: a press on it sets a plate on the first free place of a row.</summary>
/// <param name="Plate">The main game's id.</param>
public sealed record PlateSource(BowlItems Plate, TABLE_TYPE Row = TABLE_TYPE.FIRST, SND? Sound = null)
{
    public GoodsType Kind { get; init; } = GoodsType.Combine;
}

/// <summary>A machine of a restaurant.</summary>
public sealed record MachineEntry(MachineItems Id, Func<IMachine> Create)
{
    /// <summary>
    /// A machine whose template holds its own places, covers and fires, and whose places are slots of one kind. It
    /// stands covered up until it opens.
    /// </summary>
    /// <param name="bodyStartsSlots">Whether a press on its body taps each of its slots, rather than none.</param>
    public static MachineEntry Slots<TSlot>(MachineItems id, bool bodyStartsSlots = false)
        where TSlot : MachineBaseSlot, new() =>
        new(id, () => new MachineBaseManager(() => new TSlot(), bodyStartsSlots: bodyStartsSlots))
        {
            ShowsLocked = true,
        };

    /// <summary>Whether one is built for each of the machine's slots.</summary>
    public bool OnePerSlot { get; init; }

    /// <summary>Whether one is built for each of the machine's slot levels rather than for each of its slots.</summary>
    public bool OnePerSlotLevel { get; init; }

    /// <summary>Whether it is built locked in a stage in which it is not open, rather than left out.</summary>
    public bool ShowsLocked { get; init; }

    /// <summary>
    /// Whether one always stands at each of its places, those beyond its slot count locked, and all of them in a
    /// stage in which it is not open.
    /// </summary>
    public bool BuildsAll { get; init; }

    /// <summary>Where its portions wait: a place for each of its slots.</summary>
    public Row? Row { get; init; }

    /// <summary>Whether its row has a place for each of its slot levels rather than for each slot.</summary>
    public bool RowBySlotLevel { get; init; }

    /// <summary>
    /// Whether the places of its row stand, empty, in a stage in which it is not open yet, as many as it would fill.
    /// </summary>
    public bool RowWhileLocked { get; init; }
}

/// <summary>A row of places for plates.</summary>
public sealed record Row(TABLE_TYPE Type, Places Places)
{
    /// <summary>The worktable whose slot level decides how many places there are: none until it opens.</summary>
    public TableItems Table { get; init; } = TableItems.T_0000;

    /// <summary>
    /// The name patterns of the places' templates, taken in turn, with the holes {table}, {index} and {number};
    /// none for places that show nothing.
    /// </summary>
    public string[] Pieces { get; init; } = [];

    /// <summary>Where the plate of each place stands, and at what size, relative to that place.</summary>
    public Places Plates { get; init; } = [(0, 0, 0)];

    public Func<Tables> Place { get; init; } = () => new Tables();

    /// <summary>
    /// The plate that the restaurant keeps on every free place: laid as the stage is built, and again in the step in
    /// which a place frees, however its plate went.
    /// </summary>
    public LaidPlate? KeptLaid { get; init; }
}

/// <summary>A plate that the restaurant lays itself, and how it is filled.</summary>
public sealed record LaidPlate(BowlItems Plate, GoodsType Kind = GoodsType.Combine)
{
    /// <summary>Whether it wobbles as it is laid, as a plate from a stack does.</summary>
    public bool Wobbles { get; init; }
}

using FourSeats.Content.Sources;

namespace FourSeats.Content.Tables;

/// <summary>What every entry of a menu states.</summary>
sealed record Heading(string Id, Node Source, string Name, int? Opens);

/// <summary>What ingredients and plates both state.</summary>
sealed record Supply(int Price, int Levels, bool HasDispenser, float[]? DispenserAt);

/// <summary>Anything on a menu that has an id and a name.</summary>
abstract class MenuItem(Heading heading)
{
    public string Id => heading.Id;

    /// <summary>Where the item is written, for reporting mistakes.</summary>
    public Node Source => heading.Source;

    public string Name => heading.Name;

    /// <summary>The stage that opens the item: stated, or settled from the dishes. Null if nothing needs it.</summary>
    public int? Opens { get; set; } = heading.Opens;
}

/// <summary>An item that adds to the bill and stands somewhere for the player to take.</summary>
abstract class PricedItem(Heading heading, Supply supply) : MenuItem(heading)
{
    /// <summary>Coins at level 1.</summary>
    public int Price => supply.Price;

    public int Levels => supply.Levels;

    public bool HasDispenser => supply.HasDispenser;

    /// <summary>Null when the layout places the dispenser.</summary>
    public float[]? DispenserAt => supply.DispenserAt;

    public string DispenserName => $"UI_{Id}";
}

/// <summary>Something raw, made or burnt.</summary>
sealed class Ingredient(Heading heading, Supply supply) : PricedItem(heading, supply)
{
    /// <summary>The fixed place of a bottle, which pours and returns.</summary>
    public required float[]? BottleAt { get; init; }

    /// <summary>Whether the hall shows its level on a sign, which no press takes anything from: a machine feeds itself.</summary>
    public bool HasSign { get; init; }

    /// <summary>Null when the layout places the sign.</summary>
    public float[]? SignAt { get; init; }

    public required bool? Discard { get; init; }

    public required bool? Consume { get; init; }

    public required bool ReturnsAtOnce { get; init; }

    /// <summary>Overrules whether the trash takes it; unstated, it takes what machines make.</summary>
    public required bool? Trash { get; init; }

    /// <summary>The sound that it makes landing on a plate, if not the menu's; <see cref="Menu.Silent"/> for none.</summary>
    public string? Lands { get; init; }

    /// <summary>A stage whose button on the wheel shows its new badge, though no list of that stage opens it.</summary>
    public int? Badge { get; init; }

    /// <summary>Hand-written steps that get it ready, where no machine's way of working says so.</summary>
    public required IReadOnlyList<Step>? Steps { get; init; }

    /// <summary>The first recipe that makes it, as a product or as waste.</summary>
    public Recipe? MadeBy { get; set; }

    /// <summary>The bought ingredients that it consists of: itself, unless it is made.</summary>
    public IEnumerable<Ingredient> Raw => MadeBy?.Inputs.SelectMany(input => input.Raw) ?? [this];
}

/// <summary>A plate, cup or tray.</summary>
sealed class Plate(Heading heading, Supply supply) : PricedItem(heading, supply)
{
    public required Worktable? Table { get; init; }

    /// <summary>The sound of one being laid from its stack.</summary>
    public string? Lands { get; init; }

    /// <summary>Whether a machine hands the plate out with the dish's first ingredient on it.</summary>
    public required bool ComesFilled { get; init; }

    /// <summary>Whether dropping a dish's first ingredient on a free place of its table lays the plate there.</summary>
    public required bool LaidByDrop { get; init; }

    /// <summary>The unfinished states of a plate that is drawn as one picture; empty for a layered plate.</summary>
    public required IReadOnlyList<Look> Looks { get; init; }

    /// <summary>Null when every ingredient gets a layer of its own.</summary>
    public required IReadOnlyList<Layer>? Layers { get; init; }

    /// <summary>The tag of the ingredients' pictures as they lie on this plate, where that differs from a loose one.</summary>
    public required string? Tag { get; init; }

    /// <summary>Set for a plate that goes into an oven whole.</summary>
    public Baking? Baked { get; set; }

    /// <summary>Set for a plate that turns into a machine's pot on its closing ingredient.</summary>
    public Becoming? Becomes { get; set; }

    /// <summary>The machine that cooks the plate whole, by either way.</summary>
    public Machine? CookedIn => Baked?.Oven ?? Becomes?.Into;
}

/// <summary>How a plate is baked. A tap on the dispenser of a dish's first ingredient lays such a plate.</summary>
/// <param name="Garnishes">What goes on afterwards, back on the worktable.</param>
sealed record Baking(Machine Oven, IReadOnlyList<Ingredient> Garnishes);

/// <summary>
/// How a plate becomes a pot that is served whole. It is laid from its stack holding a dish's first ingredient, and
/// the closing ingredient, which every dish on it ends with, turns it into the pot in its place.
/// </summary>
sealed record Becoming(Machine Into, Ingredient By);

/// <summary>What a fire burns, and the oven that it hurries.</summary>
sealed record Fuel(Ingredient Item, Machine Heats);

/// <summary>The picture of a plate that holds exactly these ingredients.</summary>
sealed record Look(string Id, IReadOnlyList<Ingredient> Contents, int Effect, PictureRule? Picture);

/// <summary>A sprite of a layered plate and the ingredients that it can show.</summary>
sealed record Layer(string Name, IReadOnlyList<Ingredient> Holds, float[] At);

/// <summary>A picture name whose "{0}" is the level of another item.</summary>
sealed record PictureRule(string Format, string LevelOf);

/// <summary>A row of plate places that grows with its level.</summary>
sealed class Worktable(Heading heading) : MenuItem(heading)
{
    public required int[] Slots { get; init; }
}

/// <summary>A decor piece. The six of a hall improve play time, patience and tips in turn.</summary>
sealed class Decor(Heading heading) : MenuItem(heading)
{
    public required int Levels { get; init; }

    public required Upgradable Improves { get; init; }
}

/// <summary>What sets a machine going.</summary>
enum Start
{
    Self,
    Tap,
    Drop,
    DropAndTap,

    /// <summary>Cooks nothing: finished dishes are dropped on it and ride to the guests.</summary>
    Conveyor,

    /// <summary>Has no recipes: whole plates are dropped on it to bake.</summary>
    Plate,

    /// <summary>Cooks nothing: what is dropped on it hurries an oven.</summary>
    Fuel,

    /// <summary>Cooks nothing: it lends a tool that works on a plate, as many at once as its slot level.</summary>
    Tool,

    /// <summary>Cooks nothing and takes no time: its places hold finished food until it is wanted.</summary>
    Hold,
}

/// <summary>How a machine's product leaves it.</summary>
enum Take
{
    Drag,

    /// <summary>A tap hands the product out, and then it is dragged.</summary>
    Tap,

    /// <summary>The pan or pot itself is dragged.</summary>
    Vessel,
}

/// <summary>A cooking station and the way it is worked.</summary>
sealed class Machine(Heading heading) : MenuItem(heading)
{
    /// <summary>The make time at each operation level.</summary>
    public required int[] Seconds { get; init; }

    public required int[] Slots { get; init; }

    public required Start Start { get; init; }

    public required Take Take { get; init; }

    /// <summary>The name of the object that takes drops.</summary>
    public required string DropOn { get; init; }

    /// <summary>The name of the object pressed to take a product, where that is not the product itself.</summary>
    public required string? Handle { get; init; }

    /// <summary>What it puts into every recipe itself, though the player could bring it, as a tub in the hall.</summary>
    public IReadOnlyList<Ingredient> Adds { get; init; } = [];

    /// <summary>The plate on which it shows what it has gathered so far, which no guest is handed.</summary>
    public Plate? GathersOn { get; init; }

    /// <summary>How each ingredient enters picture names; null when each shows its level.</summary>
    public required IReadOnlyList<(Ingredient Item, Naming Rule)>? Naming { get; init; }

    public List<Recipe> Recipes { get; } = [];

    public Fuel? Fuel { get; set; }

    /// <summary>
    /// Whether it only keeps its product ready, as a fridge or a cooler does: it starts by itself and takes no more
    /// than a second, so the player simply takes a portion out of it.
    /// </summary>
    public bool IsStore => Start == Start.Self && Seconds.All(seconds => seconds <= 1);
}

/// <summary>What a picture name shows of one input. The values are those of the machine table.</summary>
enum Naming
{
    Nothing,
    Level,
    Presence,
}

/// <summary>What a machine makes of some inputs. Several outputs are stages of doneness.</summary>
sealed record Recipe(
    Machine Machine,
    IReadOnlyList<Ingredient> Inputs,
    IReadOnlyList<Ingredient> Outputs,
    int BurnSeconds,
    Ingredient? Waste
)
{
    public IEnumerable<Ingredient> Products => Waste is null ? Outputs : [.. Outputs, Waste];
}

/// <summary>Something that guests order.</summary>
sealed class Dish(Heading heading) : MenuItem(heading)
{
    public required Plate? Plate { get; init; }

    /// <summary>Filled one after the other, in any order within a group.</summary>
    public required IReadOnlyList<IReadOnlyList<Ingredient>> Groups { get; init; }

    /// <summary>Whether the dish is shown as one picture and not as layers.</summary>
    public required bool IsCompletion { get; init; }

    public required int Effect { get; init; }

    public required PictureRule? Picture { get; init; }

    public required IReadOnlyList<TutorialStep> Tutorial { get; init; }

    public IEnumerable<Ingredient> Ingredients => Groups.SelectMany(group => group);
}

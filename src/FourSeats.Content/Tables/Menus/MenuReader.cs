/*
 * Turns the layered nodes of one restaurant's menu into linked menu objects, refusing bad input
 * with an error at the node where it is written. The constructor settles the names and the id
 * suffix, and Read then goes through the sections in an order that lets later items look up
 * earlier ones. All lookups go through one shared MenuIds, which Section fills as each section is
 * finished. References that point forward to machines are joined in a second pass over the same
 * nodes, and opening stages are settled last, once the items they depend on exist.
 */
using FourSeats.Content.Sources;

namespace FourSeats.Content.Tables;

/// <summary>Reads a menu.yaml, with what it inherits, into a <see cref="Menu"/>.</summary>
sealed class MenuReader
{
    const int UsualLevels = 3;
    const int UsualPrice = 3;
    /// <summary>
    /// Bounds both a stated level count and the length of a list that gives one value per level.
    /// </summary>
    const int MostLevels = 7;
    const int MostGroups = 5;
    const int Worlds = 6;

    readonly Layered root;
    readonly string area;
    readonly string launchName;
    /// <summary>
    /// The launch name without the variant ending, because a variant's class is checked against the
    /// same namespace as the plain restaurant's.
    /// </summary>
    readonly string folderName;
    readonly string suffix;
    readonly MenuIds ids;

    public MenuReader(Layered root, string area, string launchName)
    {
        // The area alone decides this. For a launch name of "sushi", a variant launches as
        // "sushi-cw" and its ids get the suffix, while a plain area keeps "sushi" and an empty
        // suffix.
        var isVariant = area.EndsWith(ContentFolder.VariantSuffix, StringComparison.Ordinal);
        this.root = root;
        this.area = area;
        folderName = launchName;
        this.launchName = isVariant ? $"{launchName}-cw" : launchName;
        suffix = isVariant ? ContentFolder.VariantSuffix : "";
        ids = new MenuIds(suffix);
    }

    public Menu Read()
    {
        root.Allow([
            "name",
            "code",
            "number",
            "description",
            "world",
            "lands",
            "proper",
            "ingredients",
            "worktables",
            "plates",
            "machines",
            "dishes",
            "decor",
            "lastPriceSecond",
        ]);
        // Each section refers only to those read before it.
        var menu = new Menu
        {
            Area = area,
            Suffix = suffix,
            LaunchName = launchName,
            Name = root.Required("name").Text,
            CodeSource = root["code"] is { } code ? ClassName(code) : null,
            NumberSource = root.Top["number"] is { } number
                ? Within(number, 1, short.MaxValue) > 0
                    ? number
                    : null
                : root["code"] is null
                    ? null
                    : throw root.Top.Error(
                        "'number' is missing: the number under which saves keep this restaurant"
                    ),
            Description = root["description"]?.Text ?? "",
            World = Within(root.Required("world"), 1, Worlds),
            Lands = root["lands"]?.Text,
            LastPriceSecond = root["lastPriceSecond"]?.Flag == true,
            Proper = (root["proper"]?.Items.Select(word => word.Text) ?? []).ToHashSet(),
            Ingredients = Section("ingredients", "S_", ReadIngredient),
            Worktables = Section("worktables", "T_", ReadWorktable),
            Plates = Section("plates", "B_", ReadPlate),
            Machines = Section("machines", "M_", ReadMachine),
            Dishes = Section("dishes", "G_", ReadDish),
            Decor = Section("decor", "I_", ReadDecor),
        };
        // Must precede OpeningSchedule.Settle, which takes the first dish as the place to report
        // that nothing opens in stage 1.
        if (menu.Dishes.Count == 0)
            throw root.Top.Error("a menu needs at least one dish");
        RefuseUnfollowedSteps(menu);
        ConnectOvens();
        // Settle works on the items in place: it fills each dish's Opens where none was stated,
        // and passes the stage on to the parts that have none. It also moves surplus dishes from
        // stage 1 to stage 2, so a stated stage is not necessarily the final one.
        OpeningSchedule.Settle(menu);
        return menu;
    }

    /// <summary>Steps written on an input that no dish's steps reach would be lost without a word.</summary>
    void RefuseUnfollowedSteps(Menu menu)
    {
        foreach (var dish in menu.Dishes)
        {
            // When a dish has no such step, FirstOrDefault gives a default without an input, the
            // pattern fails and the dish passes.
            if (DishSteps.UnfollowedSteps(dish).FirstOrDefault() is not ({ } input, var product))
                continue;
            // An Ingredient keeps its parsed steps but not their node, so the written entry is
            // searched for again to place the error. Find adds the suffix to the plain key and
            // returns the registered object, which makes comparing by reference enough.
            var steps = root.Section("ingredients")
                .First(entry => ids.Find<Ingredient>(entry.Key) == input)
                .Value["steps"]!;
            throw steps.Error(
                $"{dish.Id} never follows the steps of {input.Id}, which {product.MadeBy!.Machine.Id} is not brought: "
                    + $"a dish's steps go on what the machine makes, {product.Id}"
            );
        }
    }

    /// <summary>
    /// "Sushi.SushiShop": the restaurant's own namespace, named as its folders are in any case, and its class.
    /// </summary>
    Node ClassName(Node code) =>
        code.Text.Split('.') is [var space, var name] && IsIdentifier(space) && IsIdentifier(name)
            ? string.Equals(space, folderName, StringComparison.OrdinalIgnoreCase)
                ? code
                : throw code.Error($"'{code.Text}' is not in the namespace of its folders, {folderName}")
            : throw code.Error($"'{code.Text}' is no namespace and class name, such as Sushi.SushiShop");

    /// <summary>
    /// The list pattern also rejects an empty name. "Sushi2" passes, while "sushi" and "Sushi_2" do
    /// not.
    /// </summary>
    static bool IsIdentifier(string name) =>
        name is [var first, ..] && char.IsAsciiLetterUpper(first) && name.All(char.IsAsciiLetterOrDigit);

    /// <summary>Plates and fires name an oven, which is known only when all machines are read.</summary>
    void ConnectOvens()
    {
        // The plates were built and registered by Read, so this second pass finds them by key and
        // only sets what had to wait. A plate without these keys keeps null in both properties.
        foreach (var (key, plate) in root.Section("plates"))
        {
            if (plate["baked"]?.Allow("in", "before") is { } baked)
                ids.Find<Plate>(key).Baked = new(
                    ids.Find<Machine>(baked.Required("in")),
                    baked["before"] is { } garnishes ? ids.Ingredients(garnishes) : []
                );
            if (plate["becomes"]?.Allow("in", "by") is { } becomes)
                ids.Find<Plate>(key).Becomes = new(
                    ids.Find<Machine>(becomes.Required("in")),
                    ids.Find<Ingredient>(becomes.Required("by"))
                );
        }
        foreach (var (key, machine) in root.Section("machines"))
        {
            // Both names are looked up among finished sections, so a fire may heat a machine
            // written before or after it.
            if (machine["fuel"]?.Allow("of", "heats") is { } fuel)
                ids.Find<Machine>(key).Fuel = new(
                    ids.Find<Ingredient>(fuel.Required("of")),
                    ids.Find<Machine>(fuel.Required("heats"))
                );
        }
    }

    /// <summary>
    /// Define runs through the whole lazy sequence before it registers anything. An item therefore
    /// cannot find another of its own section while being read, only those of sections completed
    /// earlier.
    /// </summary>
    List<T> Section<T>(string name, string prefix, Func<Heading, Layered, T> read)
        where T : MenuItem =>
        ids.Define(
            root.Section(name).Select(entry => read(ReadHeading(entry.Key, prefix, entry.Value), entry.Value))
        );

    /// <summary>
    /// The key stays as the item's source for later errors, while the id made from it carries the
    /// suffix. An unstated stage stays null, which OpeningSchedule takes as leave to fill it in.
    /// </summary>
    Heading ReadHeading(Node key, string prefix, Layered item) =>
        new(
            ids.New(key, prefix),
            key,
            item.Required("name").Text,
            item["opens"] is { } stage ? Within(stage, 1, Balance.Stages) : null
        );

    /// <summary>
    /// The caller passes its own keys so that a single Allow covers the shared and the special
    /// ones; a new key of an ingredient or plate has to be added to that caller's list.
    /// </summary>
    static Supply ReadSupply(Layered item, params string[] otherKeys)
    {
        // The key has two forms: a list gives the dispenser's place and so implies that there is
        // one, while a plain true leaves the place null for the layout. Absent or false means no
        // dispenser.
        var dispenser = item.Allow(["name", "opens", "price", "levels", "dispenser", .. otherKeys])[
            "dispenser"
        ];
        var place = dispenser is { IsList: true } ? dispenser.Numbers(3, 3) : null;
        return new(
            item["price"]?.Integer ?? UsualPrice,
            Levels(item),
            place is not null || dispenser?.Flag == true,
            place
        );
    }

    Ingredient ReadIngredient(Heading heading, Layered item)
    {
        var supply = ReadSupply(
            item,
            "bottle",
            "discard",
            "consume",
            "flyBack",
            "trash",
            "steps",
            "lands",
            "sign",
            "badge"
        );
        var sign = item["sign"];
        if (sign is not null && supply.HasDispenser)
            throw sign.Error("an ingredient with a sign has no dispenser: the sign only shows its level");
        // Discard, Consume and Trash stay null when unstated, which is kept distinct from a stated
        // false. ReturnsAtOnce is true only for a stated "flyBack: false". MadeBy is not set here
        // but by ReadRecipe, when the machines are read.
        return new(heading, supply)
        {
            HasSign = sign is { IsList: true } || sign?.Flag == true,
            SignAt = sign is { IsList: true } ? sign.Numbers(3, 3) : null,
            BottleAt = item["bottle"]?.Numbers(3, 3),
            Discard = item["discard"]?.Flag,
            Consume = item["consume"]?.Flag,
            ReturnsAtOnce = item["flyBack"]?.Flag == false,
            Trash = item["trash"]?.Flag,
            Lands = item["lands"]?.Text,
            Badge = item["badge"] is { } badge ? Within(badge, 1, Balance.Stages) : null,
            Steps = item["steps"]?.Items.Select(step => Step.Read(step, ids, suffix)).ToList(),
        };
    }

    static Worktable ReadWorktable(Heading heading, Layered item) =>
        new(heading) { Slots = ByLevel(item.Allow("name", "opens", "slots").Required("slots")) };

    Plate ReadPlate(Heading heading, Layered item)
    {
        if (item["laidByDrop"] is { Flag: true } laid && item["table"] is null)
            throw laid.Error("a plate laid by a drop needs the table that it is laid on");
        // "baked" and "becomes" are allowed here but read in ConnectOvens, as no machine is
        // registered yet. Without their keys, Looks is empty but Layers is null, and null means
        // that every ingredient gets its own layer.
        return new(
            heading,
            ReadSupply(
                item,
                "table",
                "filled",
                "laidByDrop",
                "looks",
                "layers",
                "tag",
                "baked",
                "becomes",
                "lands"
            )
        )
        {
            Table = item["table"] is { } table ? ids.Find<Worktable>(table) : null,
            Tag = item["tag"]?.Text,
            Lands = item["lands"]?.Text,
            ComesFilled = item["filled"]?.Flag ?? false,
            LaidByDrop = item["laidByDrop"]?.Flag ?? false,
            Looks = [.. item.Section("looks").Select(look => ReadLook(look.Key, look.Value))],
            Layers = item["layers"]?.Entries.Select(layer => ReadLayer(layer.Key, layer.Value)).ToList(),
        };
    }

    Look ReadLook(Node key, Layered look)
    {
        // New checks the prefix and adds the suffix but registers nothing, so a look's id cannot
        // be found by a reference.
        var id = ids.New(key, "BP_");
        look.Allow("of", "effect", "levelOf", "picture");
        return new Look(id, ids.Ingredients(look.Required("of")), Effect(look), Picture(id, look));
    }

    /// <summary>
    /// A layer is either a map with its contents and place, or just the contents, which then lie at
    /// 0, 0.
    /// </summary>
    Layer ReadLayer(Node key, Node layer) =>
        layer.IsMap
            ? new(
                key.Text,
                ids.Ingredients(layer.Allow("holds", "at").Required("holds")),
                layer.Required("at").Numbers(2, 2)
            )
            : new(key.Text, ids.Ingredients(layer), [0, 0]);

    Machine ReadMachine(Heading heading, Layered item)
    {
        item.Allow(
            "name",
            "opens",
            "seconds",
            "slots",
            "start",
            "take",
            "dropOn",
            "handle",
            "adds",
            "gathersOn",
            "naming",
            "fuel",
            "recipes"
        );
        // Read first because it decides which other keys are required.
        var start = item.Required("start").Choice<Start>();
        // Only a holding place may leave out its seconds. Its 0 is set directly, since ByLevel
        // accepts nothing below 1.
        var machine = new Machine(heading)
        {
            Seconds =
                start == Start.Hold && item["seconds"] is null ? [0] : ByLevel(item.Required("seconds")),
            Slots = item["slots"] is { } slots ? ByLevel(slots) : [1],
            Start = start,
            Take = item["take"]?.Choice<Take>() ?? Take.Drag,
            DropOn = item["dropOn"] is { } target ? ids.Name(target) : heading.Id,
            Handle = item["handle"] is { } handle ? ids.Name(handle) : null,
            Adds = item["adds"] is { } adds ? ids.Ingredients(adds) : [],
            GathersOn = item["gathersOn"] is { } plate ? ids.Find<Plate>(plate) : null,
            Naming = item["naming"]
                ?.Entries.Select(rule => (ids.Find<Ingredient>(rule.Key), rule.Value.Choice<Naming>()))
                .ToList(),
        };
        // The starts left over are Self, Tap, Drop and DropAndTap, and these need at least one
        // recipe.
        if (machine.Start is not (Start.Conveyor or Start.Plate or Start.Fuel or Start.Tool or Start.Hold))
        {
            var recipes = item.Required("recipes");
            if (recipes.Items.Count == 0)
                throw recipes.Error($"{machine.Id} needs a recipe");
            machine.Recipes.AddRange(recipes.Items.Select(row => ReadRecipe(machine, row)));
        }
        // Looks for an added ingredient that some recipe does not list among its inputs. A machine
        // without recipes passes, as there is nothing to compare with.
        if (
            machine.Adds.FirstOrDefault(own =>
                machine.Recipes.Exists(recipe => !recipe.Inputs.Contains(own))
            ) is
            { } missing
        )
            throw item.Required("adds")
                .Error($"every recipe of {machine.Id} takes {missing.Id}, which it adds");
        return machine;
    }

    Recipe ReadRecipe(Machine machine, Node row)
    {
        row.Allow("in", "out", "burn", "waste");
        var recipe = new Recipe(
            machine,
            ids.Ingredients(row.Required("in")),
            ids.Ingredients(row.Required("out")),
            row["burn"]?.Integer ?? 0,
            row["waste"] is { } waste ? ids.Find<Ingredient>(waste) : null
        );
        foreach (var product in recipe.Products)
        {
            // Checked before MadeBy is set, which keeps the chain of makers free of circles;
            // ConsistsOf and Ingredient.Raw recurse along it and would otherwise not end. If one
            // recipe makes B from A, a later one making A from B is refused, because B already
            // consists of A.
            if (recipe.Inputs.Any(input => ConsistsOf(input, product)))
                throw row.Error($"{product.Id} is made from itself");
            // The first recipe read stays the maker, so the order of machines and recipes matters
            // where several yield the same product.
            product.MadeBy ??= recipe;
        }
        return recipe;
    }

    static bool ConsistsOf(Ingredient whole, Ingredient part) =>
        whole == part || whole.MadeBy?.Inputs.Any(input => ConsistsOf(input, part)) == true;

    Dish ReadDish(Heading heading, Layered item)
    {
        item.Allow("name", "opens", "plate", "of", "completion", "effect", "levelOf", "picture", "tutorial");
        var plate = item["plate"] is { } named ? ids.Find<Plate>(named) : null;
        var of = item.Required("of");
        List<IReadOnlyList<Ingredient>> groups = [.. of.Items.Select(ids.Ingredients)];
        if (groups.Count is 0 or > MostGroups || groups.Exists(group => group.Count == 0))
            throw of.Error($"expected 1 to {MostGroups} ingredients or [groups of them]");
        // The pattern matches exactly one group holding exactly one ingredient.
        if (plate is null && groups is not [[_]])
            throw of.Error("a dish without a plate is one product");
        // Unless stated, a dish counts as one picture when it has no plate or when its plate has
        // looks.
        return new Dish(heading)
        {
            Plate = plate,
            Groups = groups,
            IsCompletion = item["completion"]?.Flag ?? (plate is null || plate.Looks.Count > 0),
            Effect = Effect(item),
            Picture = Picture(heading.Id, item),
            Tutorial = [.. item["tutorial"]?.Items.Select(step => TutorialStep.Read(step, ids)) ?? []],
        };
    }

    static Decor ReadDecor(Heading heading, Layered item)
    {
        // Number 4001 gives 4000 % 1000 % 3 = 0, play time; 4002 gives waiting time, 4003 the
        // bonus, and 4004 play time again. The step by 1000 makes each thousand start with play
        // time.
        Upgradable[] inTurn = [Upgradable.PlayTime, Upgradable.WaitTime, Upgradable.Bonus];
        // A stage is not among the keys of a decor piece, so all of them open in stage 1.
        return new Decor(heading with { Opens = 1 })
        {
            Levels = Levels(item.Allow("name", "levels")),
            Improves = inTurn[(ItemEnumerations.Number(heading.Id) - 1) % 1000 % inTurn.Length],
        };
    }

    /// <summary>
    /// Without "levelOf" there is no rule. With it, an unnamed picture of G_4001 becomes
    /// "G_4001_{0}", the doubled braces leaving the placeholder in the text. The source must be an
    /// ingredient or a plate.
    /// </summary>
    PictureRule? Picture(string id, Layered item) =>
        item["levelOf"] is { } source
            ? new(
                item["picture"] is { } name ? ids.Name(name) : $"{id}_{{0}}",
                ids.Find<PricedItem>(source).Id
            )
            : null;

    static int Effect(Layered item) => item["effect"]?.Integer ?? 0;

    static int Levels(Layered item) =>
        item["levels"] is { } levels ? Within(levels, 1, MostLevels) : UsualLevels;

    static int[] ByLevel(Node list) =>
        list.Items.Count is > 0 and <= MostLevels
            ? [.. list.Items.Select(value => Within(value, 1, 99))]
            : throw list.Error($"expected one value for each level, {MostLevels} at most");

    /// <summary>
    /// Both bounds are included. The number is returned so that the check fits inside an
    /// expression; NumberSource compares it with 0 merely to run the check and then keeps the node.
    /// </summary>
    static int Within(Node number, int least, int most) =>
        number.Integer >= least && number.Integer <= most
            ? number.Integer
            : throw number.Error($"expected a number from {least} to {most}");
}

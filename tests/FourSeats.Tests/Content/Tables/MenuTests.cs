/*
 * Checks what follows from a menu's text: the cook's steps, the recipe book, opening stages,
 * generated stages, derived pictures and templates, generated enumerations, and the errors for
 * faulty menus. Most tests take the Diner or Parlour text, alter it with string replacements, add
 * it to a sandbox and compare the result with an exact string or number. Steps are compared as
 * text of the form gesture, subject, target, and recipe texts after their square-bracketed marks
 * are stripped. The expected values are tied to the ids, order and line positions in those two
 * menus, so an edit there can break tests far from it. Replace leaves the text as it was when its
 * pattern is not found, so the patterns must follow such edits too.
 */
using System.Text.Json.Nodes;
using FourSeats.Content;
using FourSeats.Content.Layouts;
using FourSeats.Content.Pictures;
using FourSeats.Content.Sources;
using FourSeats.Content.Tables;
using MongoDB.Bson;

namespace FourSeats.Tests.Content;

public sealed class MenuTests : IDisposable
{
    /// <summary>One of every way to work a machine: doneness, a vessel, a chain, a filled bowl and a drink.</summary>
    const string Diner = """
        name: Diner
        world: 2
        ingredients:
          S_3001: { name: Raw steak, dispenser: true }
          S_3002: { name: Rare steak }
          S_3003: { name: Medium steak }
          S_3004: { name: Burnt steak }
          S_3005: { name: Sauce, bottle: [460, -205, -160], opens: 6 }
          S_3006: { name: Dough }
          S_3007: { name: Noodles }
          S_3008: { name: Tomato, dispenser: [1, 2, 3], flyBack: false }
          S_3009: { name: Pasta }
          S_3010: { name: Stock }
          S_3011: { name: Soup }
          S_3012: { name: Grapes }
          S_3013: { name: Wine }
        worktables:
          T_3001: { name: Table, slots: [2, 4] }
        plates:
          B_3001: { name: Plate, dispenser: true, table: T_3001 }
          B_3003: { name: Bowl, filled: true }
        machines:
          M_3001:
            name: Grill
            seconds: [5, 4]
            slots: [2, 3]
            start: drop
            recipes: { in: S_3001, out: [S_3002, S_3003], burn: 6, waste: S_3004 }
          M_3002: { name: Press, seconds: 4, start: tap, take: tap, recipes: { in: S_3006, out: S_3007 } }
          M_3003: { name: Pan, seconds: 6, start: drop, take: vessel, recipes: { in: [S_3007, S_3008], out: S_3009 } }
          M_3004: { name: Pot, seconds: 6, start: tap, recipes: { in: S_3010, out: S_3011 } }
          M_3005: { name: Cask, seconds: 30, start: self, recipes: { in: S_3012, out: S_3013 } }
        dishes:
          G_3001: { name: Rare steak, plate: B_3001, of: S_3002 }
          G_3002: { name: Medium steak, plate: B_3001, of: [S_3003, S_3005] }
          G_3003: { name: Pasta, plate: B_3001, of: S_3009, opens: 9 }
          G_3004: { name: Soup, plate: B_3003, of: S_3011, opens: 3 }
          G_3005: { name: Wine, of: S_3013, opens: 12, levelOf: S_3012 }
        """;

    /// <summary>A waffle taken from a rack, and a scoop filled at one of several tubs, which feeds itself its flavour.</summary>
    const string Parlour = """
        name: Parlour
        world: 2
        ingredients:
          S_3014: { name: Batter }
          S_3015: { name: Waffle }
          S_3016: { name: Vanilla ice cream }
          S_3017: { name: Vanilla scoop, steps: [{ drag: ScoopRack, onto: M_3007_1 }, { wait: M_3007, for: S_3017 }] }
        worktables:
          T_3001: { name: Table, slots: [2, 4] }
        plates:
          B_3001: { name: Plate, dispenser: true, table: T_3001 }
        machines:
          M_3006: { name: Iron, seconds: 5, start: tap, take: tap, handle: WaffleRack, recipes: { in: S_3014, out: S_3015 } }
          M_3007: { name: Counter, seconds: 3, start: drop, recipes: { in: S_3016, out: S_3017 } }
        dishes:
          G_3006: { name: Waffle, plate: B_3001, of: S_3015 }
          G_3007: { name: Vanilla cup, plate: B_3001, of: S_3017 }
        """;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so cases never see one
    /// another's menus, and Dispose removes the folder after each.
    /// </summary>
    readonly MenuSandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    /// <summary>
    /// The start key decides the first gesture: drop drags the ingredient in, tap taps the machine,
    /// and self leaves only the wait. A machine with take: tap is tapped once more before its
    /// product can be dragged, while one with take: vessel is itself dragged to the plate. The
    /// filled bowl of G_3004 is served straight from the pot's wait, with no tap or drag to lay it.
    /// G_3005 has no plate and is served as B_0000.
    /// </summary>
    [Theory]
    [InlineData(
        "G_3002",
        "Tap UI_B_3001, Drag UI_S_3001 M_3001, Wait M_3001, Drag S_3003 B_3001, Drag S_3005 B_3001, Serve B_3001"
    )]
    [InlineData(
        "G_3003",
        "Tap UI_B_3001, Tap M_3002, Wait M_3002, Tap M_3002, Drag S_3007 M_3003, Drag UI_S_3008 M_3003, Wait M_3003, Drag M_3003 B_3001, Serve B_3001"
    )]
    [InlineData("G_3004", "Tap M_3004, Wait M_3004, Serve B_3003")]
    [InlineData("G_3005", "Wait M_3005, Serve B_0000")]
    public void StepsFollowFromHowEachMachineIsWorked(string dish, string expected) =>
        Assert.Equal(expected, StepsOf(Diner, dish));

    /// <summary>
    /// With a handle on the pot, the soup is no longer in the bowl as soon as it is done: a tap on
    /// Ladle lays it there. The tomato then goes to B_3003, so the bowl and not the handle remains
    /// what is filled and served.
    /// </summary>
    [Fact]
    public void APressOnAHandleLaysAFilledBowlThatStaysItsOwnHolder()
    {
        // The first replacement gives the pot its handle. The second gives the soup a further
        // ingredient, without which no drag would show where the rest is brought.
        var ladled = Diner
            .Replace(
                "M_3004: { name: Pot, seconds: 6, start: tap,",
                "M_3004: { name: Pot, seconds: 6, start: tap, handle: Ladle,"
            )
            .Replace("of: S_3011, opens: 3 }", "of: [S_3011, S_3008], opens: 3 }");
        Assert.Equal(
            "Tap M_3004, Wait M_3004, Tap Ladle, Drag UI_S_3008 B_3003, Serve B_3003",
            StepsOf(ladled, "G_3004")
        );
        var menu = sandbox.AddMenu("A_0003-diner", ladled);
        // The recipe text carries marks in square brackets, which the pattern below removes so
        // that the sentence can be compared as plain words.
        var text = new RecipeText(menu, English(menu)).Of(menu.Dishes.Single(each => each.Id == "G_3004"));
        Assert.Contains(
            "2. Tap the soup to lay it in a bowl.",
            System.Text.RegularExpressions.Regex.Replace(text, @"\[.*?\]", "")
        );
    }

    /// <summary>
    /// The iron is tapped twice, once to start and once to open. The drag then begins at
    /// WaffleRack, where a machine without a handle would have it begin at the product's own id,
    /// S_3015.
    /// </summary>
    [Fact]
    public void AMachineTappedOpenHandsItsProductToTheHandleItIsDraggedFrom() =>
        Assert.Equal(
            "Tap UI_B_3001, Tap M_3006, Wait M_3006, Tap M_3006, Drag WaffleRack B_3001, Serve B_3001",
            StepsOf(Parlour, "G_3006")
        );

    /// <summary>
    /// Compared with the plain Diner, where G_3003 has the step Drag UI_S_3008 M_3003, the tomato's
    /// drag is gone, although S_3008 still stands among the recipe's inputs. The noodles are
    /// brought as before.
    /// </summary>
    [Fact]
    public void AMachineThatAddsAnIngredientItselfIsNeverBroughtIt() =>
        Assert.Equal(
            "Tap UI_B_3001, Tap M_3002, Wait M_3002, Tap M_3002, Drag S_3007 M_3003, Wait M_3003, Drag M_3003 B_3001, Serve B_3001",
            StepsOf(Diner.Replace("take: vessel, recipes:", "take: vessel, adds: S_3008, recipes:"), "G_3003")
        );

    /// <summary>
    /// Adds the menu under a fixed folder name and writes the dish's steps, as sorted by
    /// Step.InOrder, on one line. Trim drops the space left by a step without a target, so a wait
    /// reads "Wait M_3001". Single makes a misspelt dish id fail at once.
    /// </summary>
    string StepsOf(string menuText, string dish)
    {
        var menu = sandbox.AddMenu("A_0003-diner", menuText);
        var steps = Step.InOrder(DishSteps.Of(menu, menu.Dishes.Single(candidate => candidate.Id == dish)));
        return string.Join(", ", steps.Select(step => $"{step.Gesture} {step.Subject} {step.Target}".Trim()));
    }

    /// <summary>
    /// Each case looks for a passage within the recipe text, so the numbers in it also fix the
    /// position of the step. In G_3002 the medium steak is the grill's second product, and its
    /// warning is about burning; the rare steak of G_3001 is the first, and its warning is that it
    /// cooks on. The Parlour's G_3007 gets its wording from the steps stated on S_3017.
    /// </summary>
    [Theory]
    [InlineData("G_3001", "Wait until the grill has made the rare steak. Be quick: it cooks on!")]
    [InlineData("G_3002", "Don't let it burn!\n4. Drag the medium steak, then the sauce to the plate.")]
    [InlineData("G_3003", "2. Tap the press and wait for the noodles.\n3. Tap the press to take it out.")]
    [InlineData("G_3003", "Drag the pan to the plate to tip the pasta out.")]
    [InlineData("G_3006", "Drag the waffle from the iron to the plate.", Parlour)]
    [InlineData(
        "G_3007",
        "2. Drag the scoop rack to the vanilla ice cream.\n3. Wait until the counter",
        Parlour
    )]
    public void TheRecipeBookTellsHowEachMachineIsWorked(string dish, string expected, string source = Diner)
    {
        var menu = sandbox.AddMenu("A_0003-diner", source);
        var text = new RecipeText(menu, English(menu)).Of(menu.Dishes.Single(each => each.Id == dish));
        Assert.Contains(expected, System.Text.RegularExpressions.Regex.Replace(text, @"\[.*?\]", ""));
    }

    /// <summary>
    /// The wine is covered both ways: served without a plate, it goes straight to the guest, and on
    /// a plate it is dragged there after the plate is laid. StartsWith demands that the drag from
    /// the cask, or the laying of the plate, comes first, with no step before it about waiting for
    /// the wine.
    /// </summary>
    [Theory]
    [InlineData("G_3005", "1. Drag the wine from the cask to the guest who ordered it.")]
    [InlineData(
        "G_3006",
        "1. Tap the plate stack to lay one out.\n2. Drag the wine from the cask to the plate.\n3."
    )]
    public void TheRecipeBookHasTheWholeOfAStoresPortionTakenOut(string dish, string expected)
    {
        // The cask now needs 1 second instead of 30 and has a handle named Tap. A second wine dish
        // is added on a line of its own, indented by two spaces to stay a sibling of G_3005 in the
        // YAML.
        var cellar = Diner
            .Replace("M_3005: { name: Cask, seconds: 30,", "M_3005: { name: Cask, seconds: 1, handle: Tap,")
            .Replace(
                "levelOf: S_3012 }",
                "levelOf: S_3012 }\n  G_3006: { name: Wine tasting, plate: B_3001, of: S_3013 }"
            );
        var menu = sandbox.AddMenu("A_0003-diner", cellar);
        var text = System.Text.RegularExpressions.Regex.Replace(
            new RecipeText(menu, English(menu)).Of(menu.Dishes.Single(each => each.Id == dish)),
            @"\[.*?\]",
            ""
        );
        Assert.StartsWith(expected, text);
        Assert.DoesNotContain("by itself", text);
    }

    /// <summary>
    /// Names are put in lower case within a sentence, as "medium steak" shows. A first word listed
    /// under proper is exempt, so "Irish sauce" keeps its capital.
    /// </summary>
    [Fact]
    public void ANameThatBeginsWithAProperWordKeepsItsCapitalInTheRecipeBook()
    {
        // The first pattern includes a line end, so it relies on this source being saved with
        // plain \n line ends, which a raw string takes over as they are.
        var menu = sandbox.AddMenu(
            "A_0003-diner",
            Diner
                .Replace("world: 2\n", "world: 2\nproper: [Irish]\n")
                .Replace("S_3005: { name: Sauce,", "S_3005: { name: Irish sauce,")
        );
        var text = new RecipeText(menu, English(menu)).Of(menu.Dishes.Single(each => each.Id == "G_3002"));
        Assert.Contains(
            "Drag the medium steak, then the Irish sauce to the plate.",
            System.Text.RegularExpressions.Regex.Replace(text, @"\[.*?\]", "")
        );
    }

    /// <summary>
    /// The stock is second in the dish's list but closes the pan, being the ingredient named in
    /// becomes, so it is dragged after the prawns. The rice has no dispenser and gets no step. From
    /// the wait onwards the dish is known by the machine, so M_3001 is served and not B_3001.
    /// </summary>
    [Fact]
    public void APanThatBecomesAPotTakesItsClosingIngredientLastAndIsServedAsThePot()
    {
        var menu = sandbox.AddMenu(
            "A_0003-paella",
            """
            name: Paella bar
            world: 2
            ingredients:
              S_3001: { name: Rice }
              S_3002: { name: Stock, dispenser: true }
              S_3003: { name: Prawns, dispenser: true }
            plates:
              B_3001: { name: Pan, dispenser: true, becomes: { in: M_3001, by: S_3002 } }
            machines:
              M_3001: { name: Paella stove, seconds: 10, start: plate }
            dishes:
              G_3001: { name: Paella, plate: B_3001, of: [S_3001, S_3002, S_3003] }
            """
        );
        var paella = menu.Dishes.Single();

        // These steps are compared as DishSteps yields them, without Step.InOrder, so the closing
        // ingredient must already come last there.
        Assert.Equal(
            "Tap UI_B_3001, Drag UI_S_3003 B_3001, Drag UI_S_3002 B_3001, Wait M_3001, Serve M_3001",
            string.Join(
                ", ",
                DishSteps
                    .Of(menu, paella)
                    .Select(step => $"{step.Gesture} {step.Subject} {step.Target}".Trim())
            )
        );
        Assert.Contains(
            "3. Wait until it has cooked on the paella stove. Don't let it burn!",
            System.Text.RegularExpressions.Regex.Replace(
                new RecipeText(menu, English(menu)).Of(paella),
                @"\[.*?\]",
                ""
            )
        );
        // No recipe links the stove to the dish, only the pan's becomes does, and the stove must
        // still count among the dish's parts.
        Assert.Contains(menu.Machines.Single(), menu.PartsOf(paella));
    }

    /// <summary>A tap that names what it yields lays a kept plate's first ingredient, and the cook sees it so.</summary>
    [Fact]
    public void ATapThatLaysAPlatesFirstIngredientNamesWhatItYields()
    {
        // The tray is filled but has no dispenser, so nothing taps out a plate. The bun's own
        // stated step lays it, and the sausage follows by a drag.
        var menu = sandbox.AddMenu(
            "A_0003-stand",
            """
            name: Hot-dog stand
            world: 2
            ingredients:
              S_3001: { name: Bun, price: 2, steps: [{ tap: UI_S_3001, for: S_3001 }] }
              S_3002: { name: Sausage, dispenser: true }
            worktables:
              T_3001: { name: Rack, slots: [1, 2] }
            plates:
              B_3001: { name: Tray, filled: true, table: T_3001 }
            dishes:
              G_3001: { name: Hot dog, plate: B_3001, of: [S_3001, S_3002] }
            """
        );

        var steps = DishSteps.Of(menu, menu.Dishes.Single());

        // Item is printed here as well, since it holds what the tap yields. Null and empty parts
        // are skipped, so the tap, which has no target, reads as its subject followed by its item.
        Assert.Equal(
            "Tap UI_S_3001 S_3001, Drag UI_S_3002 B_3001 S_3002, Serve B_3001",
            string.Join(
                ", ",
                steps.Select(step =>
                    string.Join(
                        " ",
                        new[] { $"{step.Gesture}", step.Subject, step.Target, step.Item }.Where(part =>
                            part is not (null or "")
                        )
                    )
                )
            )
        );
    }

    /// <summary>
    /// Here the plate is both filled and on a dispenser, so a single tap on the stack yields plate
    /// and bread together. The bread therefore has no step, and only the tomato is dragged.
    /// </summary>
    [Fact]
    public void AStackThatLaysItsPlateHoldingTheFirstIngredientIsTappedAndTheRestBrought()
    {
        var menu = sandbox.AddMenu(
            "A_0003-tapas",
            """
            name: Tapas bar
            world: 2
            ingredients:
              S_3001: { name: Bread }
              S_3002: { name: Tomato, dispenser: true }
            plates:
              B_3001: { name: Tapas plate, dispenser: true, filled: true }
            dishes:
              G_3001: { name: Pan con tomate, plate: B_3001, of: [S_3001, S_3002] }
            """
        );

        Assert.Equal(
            "Tap UI_B_3001, Drag UI_S_3002 B_3001, Serve B_3001",
            string.Join(
                ", ",
                DishSteps
                    .Of(menu, menu.Dishes.Single())
                    .Select(step => $"{step.Gesture} {step.Subject} {step.Target}".Trim())
            )
        );
    }

    /// <summary>
    /// With laidByDrop there is no tap for a plate. The sponge, first in the dish's list, goes to
    /// the table T_3001, and that drop lays the board; the cream then goes to B_3001, which exists
    /// only from then on.
    /// </summary>
    [Fact]
    public void APlateLaidByADropTakesItsFirstIngredientOntoItsTableAndTheRestOntoItself()
    {
        var menu = sandbox.AddMenu(
            "A_0003-patisserie",
            """
            name: Patisserie
            world: 2
            ingredients:
              S_3001: { name: Batter, dispenser: true }
              S_3002: { name: Sponge }
              S_3003: { name: Cream, dispenser: true }
            worktables:
              T_3001: { name: Cake stand, slots: [2] }
            plates:
              B_3001: { name: Cake board, table: T_3001, laidByDrop: true }
            machines:
              M_3001: { name: Oven, seconds: 5, start: drop, take: tap, recipes: { in: S_3001, out: S_3002 } }
            dishes:
              G_3001: { name: Cream cake, plate: B_3001, of: [S_3002, S_3003] }
            """
        );
        var cake = menu.Dishes.Single();

        Assert.Equal(
            "Drag UI_S_3001 M_3001, Wait M_3001, Tap M_3001, Drag S_3002 T_3001, Drag UI_S_3003 B_3001, Serve B_3001",
            string.Join(
                ", ",
                Step.InOrder(DishSteps.Of(menu, cake))
                    .Select(step => $"{step.Gesture} {step.Subject} {step.Target}".Trim())
            )
        );
        // The recipe book must name the cake stand too, because the board is not yet there to drag
        // the sponge to.
        Assert.Contains(
            "Drag the sponge to the cake stand.",
            System.Text.RegularExpressions.Regex.Replace(
                new RecipeText(menu, English(menu)).Of(cake),
                @"\[.*?\]",
                ""
            )
        );
    }

    /// <summary>
    /// The blowtorch is an ingredient like the others in the steps, dragged from UI_S_3003 to the
    /// plate, and the stand never appears in them. A machine with start: tool is accepted without
    /// recipes, where other kinds can be refused for lacking one.
    /// </summary>
    [Fact]
    public void AToolIsBroughtFromItsStandToThePlateAndItsStandNeedsNoRecipeNorADish()
    {
        var menu = sandbox.AddMenu(
            "A_0003-creperie",
            """
            name: Creperie
            world: 2
            ingredients:
              S_3001: { name: Crepe, dispenser: true }
              S_3002: { name: Sugar, dispenser: true }
              S_3003: { name: Blowtorch, dispenser: true, price: 0, levels: 1 }
            plates:
              B_3001: { name: Plate, dispenser: true }
            machines:
              M_3001: { name: Torch stand, seconds: 2, slots: [1, 2], start: tool, opens: 1 }
            dishes:
              G_3001: { name: Crepe brulee, plate: B_3001, of: [S_3001, S_3002, S_3003] }
            """
        );

        Assert.Empty(menu.Machines.Single().Recipes);
        // The stand belongs to no dish, so the restaurant's record lists it under Aids.
        Assert.Equal(
            "M_3001",
            JsonNode.Parse(RestaurantRecordText.Of(menu))!["Aids"]![0]!.GetValue<string>()
        );
        Assert.Equal(
            "Tap UI_B_3001, Drag UI_S_3001 B_3001, Drag UI_S_3002 B_3001, Drag UI_S_3003 B_3001, Serve B_3001",
            string.Join(
                ", ",
                DishSteps
                    .Of(menu, menu.Dishes.Single())
                    .Select(step => $"{step.Gesture} {step.Subject} {step.Target}".Trim())
            )
        );
    }

    /// <summary>
    /// A machine with start: hold may leave out both recipes and seconds. Adding the menu without
    /// an exception is already half of the test.
    /// </summary>
    [Fact]
    public void AShelfThatOnlyHoldsFinishedFoodNeedsNoRecipeNorSecondsNorADish()
    {
        var menu = sandbox.AddMenu(
            "A_0003-grillbar",
            """
            name: Grill bar
            world: 2
            ingredients:
              S_3001: { name: Raw skewer, dispenser: true }
              S_3002: { name: Skewer }
            plates:
              B_3001: { name: Plate, dispenser: true }
            machines:
              M_3001: { name: Grill, seconds: 4, start: drop, recipes: { in: S_3001, out: S_3002 } }
              M_3002: { name: Shelf, slots: [2, 3], start: hold, opens: 2 }
            dishes:
              G_3001: { name: Skewer, plate: B_3001, of: S_3002 }
            """
        );

        var shelf = menu.Machines.Single(machine => machine.Id == "M_3002");
        Assert.Empty(shelf.Recipes);
        // Seconds left out become a single zero rather than an empty list.
        Assert.Equal([0], shelf.Seconds);
        Assert.Equal(
            "M_3002",
            JsonNode.Parse(RestaurantRecordText.Of(menu))!["Aids"]![0]!.GetValue<string>()
        );
    }

    /// <summary>
    /// A dish opens no sooner than what it holds: G_3002 states no stage and opens at 6 because its
    /// sauce does. What serves a single dish opens with that dish, so the press and the dough come
    /// at 9 with the pasta, and the bowl at 3 with the soup. The table, needed from the first dish
    /// on, opens at 1.
    /// </summary>
    [Fact]
    public void DishesAndTheirPartsOpenTogether()
    {
        var opens = sandbox
            .AddMenu("A_0003-diner", Diner)
            .Items.ToDictionary(item => item.Id, item => item.Opens);
        string[] ids = ["G_3001", "T_3001", "G_3002", "M_3002", "S_3006", "B_3003"];
        Assert.Equal([1, 1, 6, 9, 9, 3], ids.Select(id => opens[id]));
    }

    /// <summary>
    /// Without the sauce's stage both steaks would open at 1. Only one is taught there and the
    /// other waits for stage 2: the menu's order decides, unless a dish has a tutorial, which puts
    /// it first.
    /// </summary>
    [Theory]
    [InlineData("", "G_3001", "G_3002")]
    [InlineData(", tutorial: [{ say: Hello }]", "G_3002", "G_3001")]
    public void TheFirstStageTeachesOneDishToOneGuestAtATime(string lesson, string taught, string deferred)
    {
        var menu = sandbox.AddMenu(
            "A_0003-diner",
            Diner
                .Replace(", opens: 6 }", " }")
                .Replace("of: [S_3003, S_3005] }", $"of: [S_3003, S_3005]{lesson} }}")
        );
        var stages = StageGenerator.Generate(menu, Guest.Cast(sandbox.Folders[0]));
        // The last order of the stage is left out. The list is used for the dishes and again as
        // the divisor of the mean work per guest: the gap between arrivals may be at most half a
        // second shorter than that mean, and no longer than 60 seconds.
        var guests = stages[0].Orders.SkipLast(1).ToList();

        Assert.Equal([taught], OpeningSchedule.NewDishes(menu, 1).Select(dish => dish.Id));
        Assert.Equal([deferred], OpeningSchedule.NewDishes(menu, 2).Select(dish => dish.Id));
        Assert.All(guests, order => Assert.Equal([taught], order.Dishes.Select(dish => dish.Id)));
        // A guest comes as the cook is done with the last, and by the fifth stage they crowd in.
        Assert.InRange(
            stages[0].ArrivalSeconds,
            new Workload(menu).Seconds(guests, 1) / guests.Count - 0.5,
            60
        );
        Assert.InRange(stages[4].ArrivalSeconds, 1, 5);
    }

    /// <summary>
    /// The folder name A_0003_CW makes the menu a variant of A_0003, and its suffix is added to the
    /// ids it inherits. The parent has to be on disk first, because AddMenu reads the variant
    /// straight away.
    /// </summary>
    [Fact]
    public void AVariantInheritsOverridesAndSuffixesItsIds()
    {
        sandbox.AddMenu("A_0003-diner", Diner);
        var variant = sandbox.AddMenu(
            "A_0003_CW-diner",
            """
            lands: THUD_SND
            ingredients:
              S_3002: { lands: PLOP_SND }
              S_3005: { bottle: [480, -200, -160], discard: true, lands: silent }
            plates: { B_3001: { lands: CLINK_SND } }
            """
        );
        var record = JsonNode.Parse(RestaurantRecordText.Of(variant));
        // Gives a member of the record as JSON without quotation marks, to keep the expected
        // strings readable. A missing member gives an empty string.
        string Member(string name) => $"{record?[name]?.ToJsonString()}".Replace("\"", "");

        Assert.Equal("diner-cw", variant.LaunchName);
        Assert.Equal("{S_3005_CW:[480,-200,-160]}", Member("Bottles"));
        // The sauce is here through its discard key, and the other two are the ingredients with
        // dispensers.
        Assert.Equal("[S_3001_CW,S_3005_CW,S_3008_CW]", Member("Discarded"));
        Assert.Equal("[S_3002_CW,S_3003_CW]", Member("Consumed"));
        Assert.Equal("{G_3005_CW:{Format:G_3005_CW_{0},LevelOf:S_3012_CW}}", Member("Pictures"));
        Assert.Equal("[S_3001_CW,S_3008_CW]", Member("Dispensers"));
        // The table comes from the parent and the sound from the variant, so an override adds to
        // an entry without replacing it.
        Assert.Equal("{B_3001_CW:{Table:T_3001_CW,Sound:CLINK_SND}}", Member("Stacks"));
        // The menu's own lands is the default sound, so S_3001 and S_3003 have THUD_SND, while
        // S_3002 states its own. Only the first three entries are compared.
        Assert.Equal(
            ["S_3001_CW:THUD_SND", "S_3002_CW:PLOP_SND", "S_3003_CW:THUD_SND"],
            Member("PlateSounds").Trim('{', '}').Split(',')[..3]
        );
        // An ingredient whose lands is silent has no entry, rather than one with an empty sound.
        Assert.DoesNotContain("S_3005_CW", Member("PlateSounds"));
        // The variant restates S_3005 without opens, yet G_3002 still opens at 6, which shows that
        // the parent's other keys survive.
        Assert.Equal(6, variant.Dishes[1].Opens);
    }

    /// <summary>
    /// The art and the layout are written for the parent alone, so whatever the variant has is
    /// either inherited or derived from its menu.
    /// </summary>
    [Fact]
    public void AVariantGetsLayeredPlatesAndPicturesButKeepsItsParentsStatedTemplates()
    {
        string[] drawn = ["B_3001", "S_3003", "S_3005", "UI_S_3008"];
        var drawings = drawn.Select(id =>
            $"""<g id="{id}" data-box="-110 -60 220 80"><circle r="200"/></g>"""
        );
        sandbox.Write(
            "restaurants/A_0003-diner/art.svg",
            $"""<svg xmlns="http://www.w3.org/2000/svg">{string.Concat(drawings)}</svg>"""
        );
        sandbox.Write("restaurants/A_0003-diner/layout.yaml", "templates: { S_3005: { sprite: S_3005 } }");
        sandbox.AddMenu("A_0003-diner", Diner);
        sandbox.AddMenu("A_0003_CW-diner", "{}");
        // Takes the variant as the last folder discovered. The folders are read only now, after
        // everything has been written.
        var variant = sandbox.Folders[^1];
        var templates = LayoutCompiler.Compile(variant.Layouts).Templates;
        var pictures = PictureCompiler.Compile(variant.Pictures);
        // Add puts the derived pictures into the same dictionary that the compiler returned, so it
        // has to run before the assertions look for them.
        MenuPictures.Add(variant, pictures, new BuildOutput());

        // The parent's layout states a template for S_3005, so none is derived under the variant's
        // id.
        Assert.DoesNotContain("S_3005_CW", templates.Keys);
        // The position is the one given in S_3008's dispenser key.
        Assert.Equal(new Vector3(1, 2, 3), templates["UI_S_3008_CW"].At);
        Assert.Equal(
            ["Layer_0", "Layer_1", "Layer_2", "Layer_3"],
            templates["B_3001_CW"].Children.Select(child => child.Name)
        );
        // The bowl's order template must be the third, though no plate has the second.
        Assert.Equal(
            [5, 1, 2],
            Enumerable
                .Range(1, 3)
                .Select(number => templates[$"A_0003_CW_CombineOrder_{number}"].Children.Length)
        );
        // The size comes from data-box, 220 by 80, and not from the circle, which is 400 across.
        // That box has its centre at (0, -20), while the derived picture is centred on the origin.
        Assert.Equal(Rect.Around(Vector2.Zero, new(220, 80)), pictures["picturebook_3002"].Bounds);
        Assert.Contains("S_3005_CW_P_3", pictures.Keys);
    }

    /// <summary>
    /// A derived picture is the matching variant of the drawing, scaled with its proportions kept.
    /// The standing bottle of 100 by 200 becomes 55 by 110 at a scale of 0.55, and about 76 by 151
    /// at 0.755. The lying one of 400 by 200 becomes 220 by 110, and the poured sauce of 400 by 40
    /// becomes 220 by 22.
    /// </summary>
    [Theory]
    [InlineData("S_3005_P_1", 76, 151)] // The standing bottle, a little smaller than it will be.
    [InlineData("S_3005_P_3", 220, 110)]
    [InlineData("open_3005", 55, 110)]
    [InlineData("picturebook_3002", 220, 22)] // What was poured.
    public void ADerivedPictureFitsTheVariantThatItShows(string name, float width, float height)
    {
        sandbox.Write(
            "restaurants/A_0003-diner/art.svg",
            """
            <svg xmlns="http://www.w3.org/2000/svg">
              <g id="B_3001"><circle r="5"/></g>
              <g id="S_3003"><circle r="5"/></g>
              <g id="S_3005" stroke="none">
                <rect data-when="off 1-2" x="300" width="100" height="200"/>
                <rect data-when="off 3" width="400" height="200"/>
                <rect data-when="!off" x="-200" y="-20" width="400" height="40"/>
              </g>
            </svg>
            """
        );
        sandbox.AddMenu("A_0003-diner", Diner);
        var folder = sandbox.Folders[^1];
        var pictures = PictureCompiler.Compile(folder.Pictures);
        MenuPictures.Add(folder, pictures, new BuildOutput());

        var bounds = pictures[name].Bounds;
        // Width and height are judged together: the distance between the two sizes may be up to 6
        // units.
        Assert.InRange(Vector2.Distance(bounds.Size, new(width, height)), 0, 6);
        // The bottles are drawn well off the origin, one of them from x = 300 to 400, so this
        // holds only if the picture is centred anew on what it shows.
        Assert.InRange(bounds.Center.Length(), 0, 0.01f);
    }

    /// <summary>
    /// The input is deliberately out of order. By number 4001 comes before 10001, where a
    /// comparison as text would put S_10001 first, and S_1001_CW comes last despite its low number
    /// because of its suffix. The ampersand has to be escaped, as the name goes into an XML
    /// comment.
    /// </summary>
    [Fact]
    public void EnumerationsAscendByNumberWithVariantsLastAndNameEachItem() =>
        Assert.Matches(
            @"None,\s+/// <summary>Rice</summary>\s+S_4001,\s+/// <summary>Fish &amp; chips</summary>\s+S_10001,"
                + @"\s+/// <summary>Milk</summary>\s+S_1001_CW,\s+}",
            ItemEnumerations.Source([("S_1001_CW", "Milk"), ("S_10001", "Fish & chips"), ("S_4001", "Rice")])
        );

    [Fact]
    public void EachAreaIsMadeByTheClassThatItsMenuNamesAndACopyNamesItsOwn()
    {
        var diner = sandbox.AddMenu("A_0003-diner", $"code: Diner.DinerShop\nnumber: 3\n{Diner}");
        // The copy states no code and so inherits Diner.DinerShop, which is what makes the two
        // areas clash in the next line.
        var copy = sandbox.AddMenu("A_0003_CW-diner", "name: Night diner\nnumber: 71");
        var shared = Assert.Throws<ContentException>(() => RestaurantClasses.Source([diner, copy]));
        Assert.Contains("A_0003_CW and A_0003 are both made by Diner.DinerShop", shared.Message);

        // Writes over the copy's menu, now with a class of its own. Both generators are then given
        // the copy first, and the patterns demand the parent first, so the order must come from
        // sorting.
        copy = sandbox.AddMenu("A_0003_CW-diner", "name: Night diner\ncode: Diner.DinerShopCW\nnumber: 71");
        var source = RestaurantClasses.Source([copy, diner]);
        Assert.Matches(
            @"A_0003 => new Diner.DinerShop\(\),\s+AreaItems.A_0003_CW => new Diner.DinerShopCW\(\),",
            source
        );
        Assert.Matches(
            @"A_0003 = 3,\s+/// <summary>Night diner</summary>\s+A_0003_CW = 71,",
            AreaEnumeration.Source([copy, diner])
        );
    }

    /// <summary>Saves keep an area by its number, so a copy states its own and no two areas share one.</summary>
    [Theory]
    [InlineData("code: Diner.DinerShopCW", 1, "'number' is missing")]
    [InlineData("code: Diner.DinerShopCW\nnumber: 3", 2, "3 is the number of A_0003 too")]
    [InlineData("code: Diner.DinerShopCW\nnumber: 0", 2, "expected a number from 1")]
    public void EachAreaHasANumberOfItsOwn(string copyMenu, int line, string reason)
    {
        var diner = sandbox.AddMenu("A_0003-diner", $"code: Diner.DinerShop\nnumber: 3\n{Diner}");
        var mistake = Assert.Throws<ContentException>(() =>
            AreaEnumeration.Source([diner, sandbox.AddMenu("A_0003_CW-diner", copyMenu)])
        );
        Assert.Contains(reason, mistake.Message);
        Assert.Equal(line, mistake.Line);
    }

    [Theory]
    [InlineData("of: S_3002 }", "of: S_3099 }", 34, "S_3099 is not on this menu")]
    [InlineData("of: S_3002 }", "of: S_3002, colour: red }", 34, "unknown key 'colour'")]
    [InlineData("of: [S_3003, S_3005]", "of: [S_3003, S_3005], opens: 2", 35, "G_3002 opens before S_3005")]
    [InlineData("in: S_3006, out: S_3007", "in: S_3009, out: S_3007", 30, "S_3009 is made from itself")]
    [InlineData(
        "vessel, recipes:",
        "vessel, adds: S_3001, recipes:",
        30,
        "every recipe of M_3003 takes S_3001"
    )]
    [InlineData("seconds: [5, 4]", "seconds: [8, 7, 6, 5, 4, 3, 2, 1]", 25, "7 at most")]
    [InlineData("{ in: S_3010, out: S_3011 }", "[]", 31, "M_3004 needs a recipe")]
    [InlineData("world: 2", "code: diner\nworld: 2", 2, "'diner' is no namespace and class name")]
    [InlineData("world: 2", "code: DinerShop\nworld: 2", 2, "'DinerShop' is no namespace and class name")]
    [InlineData(
        "world: 2",
        "code: Grill.DinerShop\nworld: 2",
        2,
        "not in the namespace of its folders, diner"
    )]
    // Steps belong on what a dish holds: on an input they would be lost where nobody brings it to its machine.
    [InlineData(
        "S_3010: { name: Stock }",
        "S_3010: { name: Stock, steps: [{ tap: M_3004 }] }",
        13,
        "G_3004 never follows the steps of S_3010, which M_3004 is not brought"
    )]
    [InlineData(
        "dispenser: true }\n  S_3002: { name: Rare steak }",
        "dispenser: true, steps: [{ tap: UI_S_3001 }] }\n  S_3002: { name: Rare steak, steps: [{ wait: M_3001, for: S_3002 }] }",
        4,
        "G_3001 never follows the steps of S_3001"
    )]
    [InlineData("{ name: Bowl, filled: true }", "{ name: Bowl, laidByDrop: true }", 21, "needs the table")]
    [InlineData(
        "Raw steak, dispenser: true }",
        "Raw steak, dispenser: true, sign: true }",
        4,
        "has no dispenser"
    )]
    public void AMistakeNamesItsLine(string right, string wrong, int line, string reason)
    {
        // Adding the menu is enough to raise these mistakes, without any table being built.
        var mistake = Assert.Throws<ContentException>(() =>
            sandbox.AddMenu("A_0003-diner", Diner.Replace(right, wrong))
        );
        Assert.Contains(reason, mistake.Message);
        Assert.Equal(line, mistake.Line);
    }

    /// <summary>
    /// The tables are compared as BSON, so any difference between two runs over the same menu and
    /// cast shows, in the order of entries too.
    /// </summary>
    [Fact]
    public void StagesRepeatExactlyAndLeaveASlowMachineEnoughTime()
    {
        var menu = sandbox.AddMenu("A_0003-diner", Diner);
        var cast = Guest.Cast(sandbox.Folders[0]);
        var stages = StageGenerator.Generate(menu, cast);

        Assert.Equal(
            StageTable.Of(menu, stages).ToBson(),
            StageTable.Of(menu, StageGenerator.Generate(menu, cast)).ToBson()
        );
        Assert.All(
            stages,
            stage =>
            {
                // The cask starts itself and takes 30 seconds a glass, so the stage must last at
                // least as long as its wines need. Two glasses still fall under the floor of 60
                // seconds, four demand 120, and the ceiling is 180. The last order is not counted.
                var glasses = stage
                    .Orders.SkipLast(1)
                    .SelectMany(order => order.Dishes)
                    .Count(dish => dish.Id == "G_3005");
                Assert.InRange(stage.PlaySeconds, Math.Max(60, glasses * 30), 180);
            }
        );
    }

    /// <summary>
    /// The translation gives three texts and leaves out the sentence about serving, which must
    /// therefore stay in English. Its line pattern "{1}" drops the step number that English lines
    /// begin with.
    /// </summary>
    [Fact]
    public void ATranslationReachesTheRecipeBookAndKeepsEnglishWhereItIsSilent()
    {
        var menu = sandbox.AddMenu("A_0003-diner", Diner);
        var french = English(menu)
            .Translated(
                Node.Parse(
                    "French.language.yaml",
                    """{ M_3004.name: Marmite, recipe: { line: "{1}", tapAndWait: "Touchez la {1}." } }"""
                )
            );

        // The language is named after its source, French.language.yaml.
        Assert.Equal("French", french.Name);
        // Dishes keep the menu's order, so index 3 is G_3004, the soup from the pot. Its machine's
        // new name is put in lower case within the sentence, as English names are.
        Assert.Equal(
            "Touchez la marmite.\nDrag the dish to the guest who ordered it.",
            new RecipeText(menu, french).Of(menu.Dishes[3])
        );
    }

    [Fact]
    public void TheTablesLoadEvenWhenNoPlateHasLooks()
    {
        // The shipped menu keeps its shipped folder name, because Build looks up ready-made
        // pictures and layouts by the folder's id.
        sandbox.AddMenu("A_0003-steak", MenuSandbox.ShippedMenu("A_0003-steak"));
        var content = sandbox.Build();
        // The host is not named again, but it has to be in place with the sandbox's content while
        // the tables load, and it is disposed of when the test ends.
        using var host = new HeadlessHost(options => options with { Content = content });

        Assert.True(JsonParse.Instance.LoadAll());
    }

    /// <summary>
    /// The first folder discovered is taken to be common, which holds the English texts copied by
    /// the sandbox. The menu is passed along so that the names of its items are part of the
    /// language, which the recipe text needs.
    /// </summary>
    Language English(Menu menu) =>
        Language.English(sandbox.Folders[0].Files(Language.EnglishKind).Select(Node.Load), [menu], []);
}

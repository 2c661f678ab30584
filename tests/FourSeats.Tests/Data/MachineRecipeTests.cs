/*
 * Tests how a machine accepts ingredients, picks a recipe and names its pictures. Ingredients are
 * single letters, and Machine turns a string such as "AC AB" into two recipes. AddStuff narrows
 * the recipes that are still possible, Making completes one and fills Output and Waste, and Clear
 * or RemoveStuff opens the choice again. All recipes yield the same product, so the burn time is
 * what identifies the one made. Two further tests read machine tables, one the shipped data and
 * one a small table written by the test.
 */
using MongoDB.Bson;
using static FourSeats.Tests.Data.Rows;

namespace FourSeats.Tests.Data;

public sealed class MachineRecipeTests
{
    /// <summary>
    /// The burn time of the first recipe; later ones add their index, so an expire of 11 means the
    /// second recipe.
    /// </summary>
    const int FirstExpire = 10;

    [Theory]
    [InlineData("AC AB", "AB", "AB", 1)]
    [InlineData("AC AB", "BCA", "BA", 1)] // B rules out the recipe that needs C.
    [InlineData("A A", "AA", "A", 0)] // The earlier row wins.
    [InlineData("AB AAC", "AAB", "AAB", 0)] // A surplus does not spoil a recipe.
    [InlineData("AAB", "AB", "AB", null)]
    [InlineData("AAB", "AAAB", "AAB", 0)]
    [InlineData("", "A", "", null)]
    public void TakesWhatSomeRecipeNeedsAndMakesTheFirstCompleteOne(
        string recipes,
        string offered,
        string taken,
        int? made
    )
    {
        var machine = Machine(recipes);

        // Concat runs the lazy filter once and in order, so this line also fills the machine, and
        // must come before Making.
        Assert.Equal(taken, string.Concat(offered.Where(letter => machine.AddStuff(Stuff(letter)))));
        Assert.Equal(made is not null, machine.Making(out var expire));
        // The addition binds before ??, so a null recipe makes the whole sum null and the expected
        // time 0.
        Assert.Equal(FirstExpire + made ?? 0, expire);
    }

    [Fact]
    public void ProductsCarryThePriceAndTheLevelsOfAllThatWentIn()
    {
        var machine = Machine("DB");
        // D is itself a product made from A at level 2. The rule does not name D, so the 2 in
        // "_2_3" comes from the levels it carries.
        machine.AddStuff(
            new(Id('D'), price: 10, new Dictionary<StuffItems, int> { [Id('A')] = 2 }, rule: null)
        );
        machine.AddStuff(Stuff('B', level: 3, price: 15));

        machine.Making(out _);

        var product = Assert.Single(machine.Output);
        Assert.Equal((Id('H'), 25, "_2_3"), (product.ID, product.Price, product.Image));
        Assert.Equal([new(Id('A'), 2), new(Id('B'), 3)], product.SubLevel.ToArray());
        // The burnt result gets the same picture suffix as the product.
        Assert.Equal((Id('I'), "_2_3"), (machine.Waste?.ID, machine.Waste?.Image));
    }

    [Fact]
    public void ARepeatedIngredientIsPaidTwiceAndNamedOnce()
    {
        var machine = Machine("AA");
        machine.AddStuff(Stuff('A', level: 2, price: 4));
        machine.AddStuff(Stuff('A', level: 2, price: 4));

        machine.Making(out _);

        // Both prices count, 4 + 4, while A fills one place in the name; the 0 stands for the
        // absent B.
        Assert.Equal(
            ("_2_0", "_2_0", 8),
            (machine.GetImage(), machine.Output[0].Image, machine.Output[0].Price)
        );
    }

    [Fact]
    public void EmptyingRevivesEveryRecipeAndLeavesHandedOutProductsAlone()
    {
        var machine = Machine("A B");
        machine.AddStuff(Stuff('A'));
        // With A inside, the recipe for B is ruled out until A is taken out again.
        Assert.False(machine.IsAddStuff(Id('B')));
        Assert.True(machine.RemoveStuff(Id('A')));
        Assert.True(machine.AddStuff(Stuff('B')));
        machine.Making(out _);
        var handedOut = machine.Output;

        machine.Clear();
        Assert.True(machine.AddStuff(Stuff('A')));

        Assert.Empty(machine.Output);
        Assert.Null(machine.Waste);
        // Clear must leave the list it handed out untouched: emptying that list in place would
        // take this product away too.
        Assert.Equal("_0_1", Assert.Single(handedOut).Image);
    }

    [Fact]
    public void EveryShippedMachineCanBeBuiltWithTheRecipesItHas()
    {
        using var host = new HeadlessHost();
        var tables = JsonParse.Instance;
        tables.LoadAll();

        // Failures are collected as ids instead of being thrown, so one run names all the machines
        // that cannot be built.
        var unbuilt = Enum.GetValues<MachineItems>()
            .Where(id => tables.GetItemInfo(id) is not null)
            .Where(id =>
            {
                try
                {
                    _ = new MachineInfo(tables.GetItemInfo(id, 1, 1));
                    return false;
                }
                catch (DataNotFoundException)
                {
                    return true;
                }
            });

        Assert.Empty(unbuilt);
        Assert.Empty(tables.GetMachineFunc(MachineItems.M_17001));
        // A machine with no recipes can still be built, but has none to complete.
        Assert.Null(new MachineInfo(tables.GetItemInfo(MachineItems.M_17001, 1, 1)).IsCompleteStuff());
    }

    [Fact]
    public void AMachineWithAnEmptyEntryHasNoRecipesAndOneWithoutAnEntryCannotBeBuilt()
    {
        using var host = new TableHost();
        // M_4001 has an empty recipe entry, while M_4004 appears under the images alone; the first
        // gives an empty list and the second throws.
        host.Write(
            "machine_table",
            "{ table: { M_4001: {} }, image: { M_4004: { id: 'M_4004', prefix: '', rule: {} } } }"
        );

        Assert.True(host.Tables.LoadMachineTable("machine_table"));

        Assert.Empty(host.Tables.GetMachineFunc(MachineItems.M_4001));
        Assert.Equal(
            "Not Found Key: M_4004",
            Assert
                .Throws<DataNotFoundException>(() => host.Tables.GetMachineFunc(MachineItems.M_4004))
                .Message
        );
    }

    /// <summary>
    /// Digit 1 after a letter writes the ingredient's level, 2 writes 1 or 0 for its presence, and
    /// 0 leaves it out. A 3 gives 0 even though B is there. The order is the rule's, not that of
    /// the contents: "B2 A1" with A gives "_0_3".
    /// </summary>
    [Theory]
    [InlineData("A1 B2 C0", "A", "_3_0")]
    [InlineData("A1 B2 C0", "CBA", "_3_1")]
    [InlineData("B2 A1", "A", "_0_3")]
    [InlineData("A2 B3", "AB", "_1_0")]
    [InlineData("A0", "A", "")]
    public void PicturesAreNamedByLevelOrPresenceInRuleOrder(string rule, string contents, string name) =>
        Assert.Equal(name, Rule(rule).GetImageName(contents.Select(letter => Stuff(letter, level: 3))));

    /// <summary>Every recipe makes H and burns to I; its burn time tells which one was made.</summary>
    static MachineInfo Machine(string recipes)
    {
        // One level row serves for both of the machine's upgrades, as these tests do not vary
        // them.
        var level = new UpgradeStruct(
            BsonDocument.Parse("{ id: 'M_4001', function_id: 0, lv: 1, value: 3, cost1: 0, cost2: 0 }")
        );
        // An empty string gives no rows, hence a machine without recipes.
        var rows = recipes
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(
                (inputs, index) =>
                    new MachineTable(
                        new BsonDocument
                        {
                            ["id"] = "M_4001",
                            ["input"] = Ids(inputs),
                            ["output"] = Ids("H"),
                            ["waste"] = Id('I').Name(),
                            ["expire"] = FirstExpire + index,
                        }
                    )
            );
        return new(new(MachineItems.M_4001, level, level, Rule("A1 B1 C0")), [.. rows]);
    }
}

/*
 * Checks which picture each part of a plate shows and at what height, for trays on the counter and
 * for dishes drawn as orders. A test opens a game with its own layer rules, builds the plate
 * through Lay or Order, and reads the result with Shown and Height. Expected names depend on the
 * levels that Diner.Open sets: 2 for cheese, 3 for the tray and 1 for the rest.
 */
using static FourSeats.Tests.Service.Diner;

namespace FourSeats.Tests.Service;

public sealed class PlatePictureTests(Diner diner) : IClassFixture<Diner>
{
    /// <summary>
    /// Bun on the tray ends in _B while a patty is there and in _A otherwise.
    /// </summary>
    static readonly LayerRule BySide = new("{name}_B")
    {
        On = [Tray],
        For = [Bun],
        With = [Patty],
        Else = "{name}_A",
    };

    /// <summary>
    /// Each row gives rules, contents, the part to read and its expected picture. {name} is id and
    /// level, so Bun gives S_4003_1, while LevelOf = Tray turns {lv} into 3. {prev} is the
    /// preceding id, not something on the plate: Onion, S_4005, alone gives S_4004_2_0. Rules are
    /// tried in order: with Bun then Cheese, the rule for Last = Bun fails, the one for Cheese
    /// gives S_4003_B, and the third is not reached.
    /// </summary>
    static readonly Dictionary<
        string,
        (LayerRule[] Rules, StuffItems[] Contents, string Sprite, string Shown)
    > Cases = new()
    {
        ["no rule"] = ([], [Cheese], "Layer_2", "S_4004_2"),
        ["alone"] = ([BySide], [Bun], "Layer_0", "S_4003_1_A"),
        ["redrawn for a later neighbour"] = ([BySide], [Bun, Patty], "Layer_0", "S_4003_1_B"),
        ["another ingredient"] = ([BySide], [Cheese], "Layer_2", "S_4004_2"),
        ["another plate"] = ([BySide with { On = [BowlItems.None] }], [Bun], "Layer_0", "S_4003_1"),
        ["orders only"] = ([BySide with { Only = ShownOn.Order }], [Bun], "Layer_0", "S_4003_1"),
        ["the plate's level"] = ([new("{id}_{lv}_D") { LevelOf = Tray }], [Bun], "Layer_0", "S_4003_3_D"),
        ["the item below"] = ([new("{prev}_{prevLv}_0") { For = [Onion] }], [Onion], "Layer_2", "S_4004_2_0"),
        ["first fitting rule, by what came last"] = (
            [new("{id}_A") { Last = Bun }, new("{id}_B") { Last = Cheese }, new("{id}_C")],
            [Bun, Cheese],
            "Layer_0",
            "S_4003_B"
        ),
        ["worked out"] = (
            [new(dish => $"{{name}}_of{dish.Contents.Count}")],
            [Bun, Cheese],
            "Layer_0",
            "S_4003_1_of2"
        ),
        ["last of a layer wins"] = ([], [Onion, Cheese], "Layer_2", "S_4004_2"),
        ["shown on each layer that lists it"] = ([], [Onion], "Layer_3", "S_4005_1"),
        ["empty layer"] = ([], [Bun], "Layer_1", "hidden"),
        ["cover"] = ([new("{name}_X")], [Bun], "Cover", "B_4001_3_cover"),
        ["back hidden"] = (
            [
                new()
                {
                    // Sprite aims the rule at a part of the plate instead of an ingredient.
                    Sprite = "Back",
                    With = [Bun],
                    Hides = true,
                },
            ],
            [Bun],
            "Back",
            "hidden"
        ),
        ["plate drawn as an ingredient"] = (
            [new("S_4005_{lv}") { Sprite = "Bowl", LevelOf = Cheese }],
            [],
            "B_4001",
            "S_4005_2"
        ),
    };

    /// <summary>
    /// The theory receives only the keys and looks the row up again, so each case is reported by
    /// its name.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void RulesChooseWhatASpriteShows(string name)
    {
        var (rules, contents, sprite, shown) = Cases[name];
        using var game = diner.Open(new() { LayerRules = rules });

        Assert.Equal(shown, Shown(Lay(contents).Object, sprite));
    }

    [Fact]
    public void AStackGrowsUnderItsCoverAndARedrawMovesNothingFurther()
    {
        // The first list gives a layer's height by how much lies below it, the second the cover's
        // height by how much is on the plate. Cheese alone gives 0 - 16 = -16 and a cover at 16. A
        // bun beneath it gives 5 - 16 = -11 and a cover at 29.
        LayerStack stack = new([new(0, 0), new(0, 5), new(0, 10)], [new(0, 15), new(0, 16), new(0, 29)]);
        LayerRule lowered = new() { For = [Cheese], Move = at => at with { Y = at.Y - 16 } };
        using var game = diner.Open(
            new() { PlateStyles = [new(Tray) { Stack = stack }], LayerRules = [lowered] }
        );
        var tray = Lay(Cheese);
        Assert.Equal((-16, 16), (Height(tray.Object, "Layer_2"), Height(tray.Object, "Cover")));

        tray.AddStuff(Info(Bun));
        // A further redraw must start from the layer's base height. If the move piled up, Layer_2
        // would sink by another 16 to -27.
        tray.ChangeBowlImage();

        Assert.Equal((-11, 29), (Height(tray.Object, "Layer_2"), Height(tray.Object, "Cover")));
        Assert.Equal(new(0, -200, -100), tray.Object.Position);
    }

    [Fact]
    public void LayersByPositionShowAnIngredientOnlyAtItsTurn()
    {
        using var game = diner.Open(new() { PlateStyles = [new(Tray) { LayersByPosition = true }] });

        // Onion comes third, so it shows on Layer_2 only, though Menu lists it for Layer_3 too.
        var tray = Lay(Bun, Patty, Onion).Object;

        Assert.Equal(("S_4005_1", "hidden"), (Shown(tray, "Layer_2"), Shown(tray, "Layer_3")));
    }

    [Fact]
    public void AnOrderIsDrawnByTheSameRulesAndFittedToItsBalloon()
    {
        using var game = diner.Open(
            new() { LayerRules = [BySide], OrderRules = [new("{prev}_{prevLv}_on") { For = [Patty] }] }
        );
        var fit = GameManager.Instance.m_Info.GetPrefabInfo(Tray);

        var burger = Order(Burger);

        Assert.Equal(
            ["B_4001_3", "S_4003_1_B", "S_4002_1"],
            burger.AllInTree<Sprite>().Where(sprite => sprite.Enabled).Select(sprite => sprite.SpriteName)
        );
        // If Ypos were 0, the height check below would pass even for parts that had not been
        // moved.
        Assert.NotEqual(0, fit.Ypos);
        Assert.Equal(
            (fit.Scale, fit.Ypos, fit.Ypos),
            (burger.LocalScale, Height(burger, "Bowl"), Height(burger, "Layer_1"))
        );
        // The order rule applies to the patty served without a plate, while the patty in the
        // burger above keeps S_4002_1.
        Assert.Equal("S_4001_1_on", Order(Steak).Require<Sprite>().SpriteName);
        // Menu has no G_4013.
        Assert.Throws<DataNotFoundException>(() => Order(GoodsItems.G_4013));
    }

    [Fact]
    public void AnOrderCanShowWhatGoesIntoTheMachine()
    {
        using var game = diner.Open(new());

        // Steak is a cooked patty, and the recipe of M_4001 makes that from S_4001, so the raw
        // patty is expected.
        Assert.Equal(
            [RawPatty],
            GoodsPrefabManager.GetGoodsInfo(MachineItems.M_4001, Steak).Select(stuff => stuff.ID)
        );
    }

    static SceneObject Order(GoodsItems dish) =>
        GoodsPrefabManager.Instance.GetGoodsObject(GameManager.Instance.m_Info, dish);

    /// <summary>
    /// A sprite that is switched off counts as hidden whatever picture name it still holds.
    /// </summary>
    static string Shown(SceneObject plate, string part) =>
        plate.Require<Sprite>(part) is { Enabled: true } sprite ? sprite.SpriteName : "hidden";

    /// <summary>
    /// The height is relative to the parent, so the tray's place on the counter does not affect it.
    /// </summary>
    static float Height(SceneObject plate, string part) => plate.Require(part).LocalPosition.Y;
}

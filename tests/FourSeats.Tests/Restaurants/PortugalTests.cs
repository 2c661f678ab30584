using FourSeats.Game.Restaurants.Portugal;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the Lisbon tasca: its bread oven and the copper pots on its stove.</summary>
[ParallelCases]
public sealed class PortugalTests
{
    static SceneObject[] RollsOf(OpenKitchen kitchen) =>
        [
            .. kitchen
                .Game.World.Scene.All<Stuff>()
                .Where(stuff => stuff.m_StuffInfo?.ID == StuffItems.S_408010)
                .Select(stuff => stuff.Object),
        ];

    static PortugalPot PotOn(OpenKitchen kitchen, int burner) =>
        kitchen.Stations.OfType<PortugalPot>().Single(pot => pot.Object.Name == $"M_408001_{burner}");

    /// <summary>
    /// The oven has a roll on every place of the board before the first tap, laid out by how many places there are;
    /// a board asked for more places than it has spots keeps to its spots.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(30, 3)]
    public void TheOvenLaysARollOnEveryPlaceOfTheBoardAsTheStageBegins(int stage, int count)
    {
        using var kitchen =
            stage == 30 ? new OpenKitchen(AreaItems.A_4008) : OpenKitchen.AtStage(AreaItems.A_4008, stage);
        var board = Places.Laid("Breads");
        var places = kitchen.Shop.PlacesOf(TABLE_TYPE.THIRD);

        Assert.Equal(count, places.Count);
        Assert.All(places, place => Assert.False(place.Empty));
        Assert.Equal(
            board.For(count).Select(spot => (spot.Position.X, spot.Position.Y)),
            places.Select(place => (place.Object.Position.X, place.Object.Position.Y))
        );
        Assert.Equal(count, RollsOf(kitchen).Length);
        Assert.Equal(3, board.For(5).Length);
        Assert.NotEqual(board.For(1)[0], board.For(3)[0]);
    }

    /// <summary>A tap bakes a batch that fills only the places freed since, and a full board makes no roll.</summary>
    [Fact]
    public void ABatchFillsOnlyThePlacesThatWereFreed()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4008);
        var oven = kitchen.Stations.OfType<PortugalBread>().Single();
        var rolls = RollsOf(kitchen);

        kitchen.Start(oven);
        kitchen.Game.RunUntil(() => oven.IsIdle);
        Assert.Equal(rolls, RollsOf(kitchen));

        kitchen.Use(rolls[0]);
        kitchen.Game.Run(0.5f);
        kitchen.Start(oven);
        kitchen.Game.RunUntil(() => oven.IsIdle);

        var now = RollsOf(kitchen);
        Assert.Equal(3, now.Length);
        Assert.Equal(rolls[1..], now.Intersect(rolls));
        Assert.All(kitchen.Shop.PlacesOf(TABLE_TYPE.THIRD), place => Assert.False(place.Empty));
    }

    /// <summary>What goes into an empty pot shows there and is heard by what it is, until the recipe is complete.</summary>
    [Theory]
    [InlineData(
        "UI_S_408004",
        "UI_S_408001",
        @"^S_408004_\d_pan$",
        nameof(SND.SEAFOOD_INPUT_SND),
        StuffItems.S_408002
    )]
    [InlineData(
        "UI_S_408001",
        "UI_S_408004",
        @"^S_408001_\d_pan$",
        nameof(SND.SEAFOOD_INPUT_SND),
        StuffItems.S_408002
    )]
    [InlineData(
        "UI_S_408007",
        "UI_S_408004",
        @"^S_408007_\d_pan$",
        nameof(SND.RICE_INPUT_SND),
        StuffItems.S_408005
    )]
    public void TheFirstIngredientLiesInThePotUntilTheSecondCompletesTheRecipe(
        string first,
        string second,
        string picture,
        string sound,
        StuffItems dish
    )
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4008);
        var pot = PotOn(kitchen, 0);

        kitchen.Drag(first, pot.Object);
        kitchen.Game.Step();

        Assert.True(pot.IsIdle);
        var inside = Assert.IsType<SceneObject>(pot.Object.Find("PotStuff"));
        Assert.Matches(picture, inside.Require<Sprite>().SpriteName);
        Assert.Contains(sound, kitchen.Game.World.Scene.All<AudioPlayer>().Select(audio => audio.Name));

        kitchen.Drag(second, pot.Object);
        Assert.Null(pot.Object.Find("PotStuff"));
        kitchen.Game.RunUntil(() => pot.IsInDanger);
        Assert.Equal(dish, pot.GetCompleteStuff()?.ID);
    }

    /// <summary>
    /// A scorched pot is refused by a plate and flies back; thrown away, it is replaced at once by an empty pot on
    /// the same burner, while the other pots stay where they are.
    /// </summary>
    [Fact]
    public void AScorchedPotThrownAwayIsReplacedByAnEmptyOneOnItsBurner()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4008);
        var pot = PotOn(kitchen, 1);
        var place = pot.Object.Position;
        var others = kitchen.Stations.OfType<PortugalPot>().Where(other => other != pot).ToArray();

        kitchen.Drag("UI_S_408004", pot.Object);
        kitchen.Drag("UI_S_408001", pot.Object);
        kitchen.Game.RunUntil(() => pot.IsBurnt);
        kitchen.Game.Click("UI_B_408001");
        var plate = kitchen.Shop.m_BowlList.Single(bowl => bowl.m_ID == kitchen.Shop.Own(BowlItems.B_408001));
        kitchen.Carry(pot.Object, plate.Object);
        kitchen.Game.Run(0.5f);
        Assert.Equal((place, true), (pot.Object.Position, pot.IsBurnt));
        Assert.NotEqual(kitchen.Shop.Own(GoodsItems.G_408001), plate.m_CompleteGoods);

        kitchen.Trash(pot.Object);
        kitchen.Game.Run(0.5f);

        var fresh = PotOn(kitchen, 1);
        Assert.Equal(place, fresh.Object.Position);
        Assert.True(fresh.IsIdle);
        Assert.Equal(0, fresh.m_MachineInfo!.GetInputCount());
        Assert.All(others, other => Assert.True(other.IsIdle));
    }
}

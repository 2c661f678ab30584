/*
 * Plays the tea house from a scene load to served bowls and checks what its oven chambers and tea
 * places leave behind. The first test builds a bare game, because its upgrade goes into the item
 * data before the scene is entered; the others start from a ready kitchen and work through
 * presses, carries and runs of game time. A product is looked up by the station that made it, and
 * a station that is idle again counts as cleared.
 */
using System.Text.Json.Nodes;
using FourSeats.Game.Restaurants.TeaHouse;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the tea house: its kettle, the bowls that its tea places make, and its main table.</summary>
[ParallelCases]
public sealed class TeaHouseTests
{
    /// <summary>
    /// The level is stored as an operation time upgrade of the tea places, yet it is read back from
    /// the kettle's picture: level 2 must give "S_507013_2_off".
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheKettleIsDrawnAtTheTeaPlacesLevel(int level)
    {
        using var game = new TestGame(AreaItems.A_5007);
        game.Game.m_Stage = 30;
        game.Model.m_ItemData.SetDefault(AreaItems.A_5007, 29);
        game.Model.m_ItemData.Update(
            nameof(AreaItems.A_5007),
            new JsonObject
            {
                [((int)UpgradeAttribute.OperationTime).Digits()] = new JsonObject
                {
                    [nameof(M_507002)] = level,
                },
            },
            Cmds.ITEM_UPGRADE
        );
        Extern.GoScene(SCENE.GAME);
        game.RunUntil(() => GameManager.Existing is { IsInputLive: true });
        // Entering the scene can start a lesson, which is ended before the kettle is looked at.
        TutorialManager.Existing?.StopTutorial();

        var kettle = game.World.Scene.Find(nameof(S_507013))!;
        Assert.Equal($"S_507013_{level}_off", kettle.Require<Sprite>().SpriteName);
    }

    /// <summary>
    /// The main table is filled first, one press on the stack for each place, so the tea bowls are
    /// made while no place there is free.
    /// </summary>
    [Fact]
    public void TheKettleComesBackFromEachPourAndTheBowlsTakeNoPlaceOfTheMainTable()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5007);
        var places = kitchen.Stations.OfType<TeaHouseTeaSlot>().ToList();
        var kettle = kitchen.Find(nameof(S_507013));
        var stack = kitchen.Find("UI_B_507001");
        var table = kitchen.Shop.PlacesOf(TABLE_TYPE.FIRST);
        foreach (var _ in table)
        {
            kitchen.Game.Press(stack.Require<Collider>().Bounds.Center);
            kitchen.Game.Release();
            kitchen.Game.Step();
        }
        var plates = kitchen.Shop.m_BowlList.Where(bowl => bowl.m_ID == B_507001).ToList();
        Assert.Equal(table.Count, plates.Count);
        Assert.DoesNotContain(table, place => place.Empty);

        foreach (var place in places)
        {
            kitchen.Carry(kettle, place.Object);
            Assert.False(place.IsIdle);
            // Pouring must not use the kettle up or replace it, since the same object is carried
            // to the next place.
            Assert.Same(kettle, kitchen.Find(nameof(S_507013)));
        }
        kitchen.Game.RunUntil(() => places.TrueForAll(place => kitchen.ProductOf(place) is not null));
        foreach (var place in places)
            kitchen.Use(kitchen.ProductOf(place)!);

        Assert.All(places, place => Assert.True(place.IsIdle));
        Assert.DoesNotContain(table, place => place.Empty);
        // Using the tea bowls left the table full; using a bowl of the table itself does free a
        // place, the one its table number points to.
        kitchen.Use(plates[0].Object);
        Assert.True(table[plates[0].m_TableID].Empty);
        kitchen.Game.AssertNothingMissing();
    }

    [Fact]
    public void AnOvenChamberOpensOnlyOnceItsFoodIsDoneAndLaysItOnTheHearth()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5007);
        var chamber = kitchen.Stations.OfType<TeaHouseOvenSlot>().First();

        kitchen.Carry(kitchen.Shop.CreateSauce(kitchen.Game.Game.InputSutff(S_507001)), chamber.Object);
        Assert.StartsWith("S_507001_", chamber.Object.GetInTree<ClipPlayer>()!.Skin);
        // One second in, the food is still baking, so this press must lay nothing out. The same
        // press works below, once the chamber is in danger, which is its state when done.
        kitchen.Game.Run(1);
        kitchen.Game.Press(chamber.Object.Require<Collider>().Bounds.Center);
        kitchen.Game.Release();
        Assert.Null(kitchen.ProductOf(chamber));

        kitchen.Game.RunUntil(() => chamber.IsInDanger);
        kitchen.Game.Press(chamber.Object.Require<Collider>().Bounds.Center);
        kitchen.Game.Release();
        kitchen.Game.RunUntil(() => kitchen.ProductOf(chamber) is not null);
        Assert.Equal(nameof(S_507002), kitchen.ProductOf(chamber)!.Name);
    }
}

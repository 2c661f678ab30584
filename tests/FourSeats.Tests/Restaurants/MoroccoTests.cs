/*
 * Plays the Moroccan restaurant through simulated presses, drops and game time, then reads back
 * sprites, skins and station states. Each test builds its own game in a using declaration, so none
 * depends on what another left behind. Most work through OpenKitchen, finding stations by type and
 * dispensers by their "UI_" names. The tea tin's test sets up a TestGame by hand, because its
 * upgrade levels must be in place before the game scene loads.
 */
using System.Text.Json.Nodes;
using FourSeats.Game.Restaurants.Morocco;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the Moroccan riad: its tea tin and teapots, the looks of its pans, and its covered dishes.</summary>
[ParallelCases]
public sealed class MoroccoTests
{
    [Fact]
    public void TheTeaTinAndEachPinchFromItShowTheTeapotsLevelNotTheTeasOwn()
    {
        using var game = new TestGame(AreaItems.A_5003);
        game.Game.m_Stage = 30;
        game.Model.m_ItemData.SetDefault(AreaItems.A_5003, 29);
        // The two levels differ so that the sprite's suffix tells which one was read: the teapot's
        // operation time is 1 and the tea's price is 3, so "_1" proves the teapot's and "_3" would
        // betray the tea's.
        game.Model.m_ItemData.Update(
            nameof(AreaItems.A_5003),
            new JsonObject
            {
                [((int)UpgradeAttribute.OperationTime).Digits()] = new JsonObject { [nameof(M_503004)] = 1 },
                [((int)UpgradeAttribute.Price).Digits()] = new JsonObject { [nameof(S_503019)] = 3 },
            },
            Cmds.ITEM_UPGRADE
        );
        Extern.GoScene(SCENE.GAME);
        game.RunUntil(() => GameManager.Existing is { IsInputLive: true });
        // A running lesson can refuse presses, so it is stopped before the tin is pressed.
        TutorialManager.Existing?.StopTutorial();
        var tin = game.World.Scene.Find("UI_S_503019")!;
        var look = tin.Require<Sprite>();
        Assert.Equal("UI_S_503019_1", look.SpriteName);

        game.Press(tin.Require<Collider>().Bounds.Center);
        var pinch = Assert.IsType<SceneObject>(GameManager.Instance.m_SelectObj);

        Assert.Equal("UI_S_503019_1_on", look.SpriteName);
        Assert.Equal("S_503019_1_on", pinch.GetInTree<Sprite>()!.SpriteName);
    }

    [Fact]
    public void ATeapotPoursOneGlassAtATimeAndThePinchGoesBackToTheTinAndIsGone()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5003);
        var pot = kitchen.Stations.OfType<MoroccoMintTea>().First();
        var tin = kitchen.Find("UI_S_503019");

        Pour();
        Assert.False(pot.IsIdle);
        Assert.DoesNotContain(
            kitchen.Game.World.Scene.All<Stuff>(),
            stuff => stuff.Object.Name == nameof(S_503019)
        );
        // The first glass is kept as an object, so that the later check can tell it from a second
        // glass of the same kind.
        kitchen.Game.RunUntil(() => kitchen.ProductOf(pot) is not null);
        var glass = kitchen.ProductOf(pot)!;

        Pour();
        // One second more than a whole pour: had the second pinch started the pot, its glass would
        // be out by now.
        kitchen.Game.Run(pot.m_MachineInfo!.OperationTime + 1);
        Assert.Same(glass, kitchen.ProductOf(pot));
        Assert.Single(kitchen.Shop.m_BowlList, bowl => bowl.m_ID == BowlItems.B_503004);

        kitchen.Use(glass);
        Assert.True(pot.IsIdle);
        Pour();
        Assert.False(pot.IsIdle);
        kitchen.Game.AssertNothingMissing();

        // Stands for one whole try at the pot, and the closing second lets the pinch finish its
        // way back before anything is checked.
        void Pour()
        {
            kitchen.PressOn(tin);
            kitchen.LetGoAt(
                pot.Object.Require<Collider>().Bounds.Center - new Vector2(0, GameManager.TOUCH_GAP)
            );
            kitchen.Game.Run(1);
        }
    }

    [Theory]
    [InlineData(S_503004, "omlet")]
    [InlineData(S_503010, "meat")]
    [InlineData(S_503007, "shrimp")]
    public void APanTakesTheLookOfWhatWentInAndIsReplacedOnceItsFoodIsPlated(StuffItems raw, string look)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5003);
        var pan = kitchen.Stations.OfType<MoroccoPan>().First();
        // The pan is replaced after plating, so its position is the only thing left to find its
        // successor by.
        var place = pan.Object.Position;
        // The expected skin follows the raw ingredient's price level: eggs at level 1 give
        // "omlet_1".
        var level = kitchen.Game.Model.m_ItemData.GetPriceLv(raw.Name());

        kitchen.Carry(kitchen.Shop.CreateSauce(kitchen.Game.Game.InputSutff(raw)), pan.Object);
        Assert.Equal($"{look}_{level}", pan.Object.GetInTree<ClipPlayer>()!.Skin);
        // Danger begins once the food is done, which is when a plate can take it.
        kitchen.Game.RunUntil(() => pan.IsInDanger);

        kitchen.Game.Press(kitchen.Find("UI_B_503001").Require<Collider>().Bounds.Center);
        kitchen.Game.Release();
        var plate = kitchen.Shop.m_BowlList.Single(bowl => bowl.m_ID == BowlItems.B_503001);
        kitchen.Carry(pan.Object, plate.Object);

        Assert.Single(plate.m_InputStuffInfo);
        // Single also proves that the used pan has left the stations, as two pans at one position
        // would fail here.
        var fresh = kitchen.Stations.OfType<MoroccoPan>().Single(other => other.Object.Position == place);
        Assert.True(fresh.IsIdle);
    }

    [Fact]
    public void ThePrawnsAndTheKeftaWaitUnderTheirCoversBeforeTheyOpen()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_5003);
        var scene = kitchen.Game.World.Scene;

        // The covers share one name, so they are counted over the whole scene tree. The two belong
        // to S_503007 and S_503010; S_503018 is closed as well but adds no cover.
        Assert.Equal(2, scene.Roots.SelectMany(root => root.Tree()).Count(obj => obj.Name == "NotOpenStuff"));
        Assert.Null(scene.Find("UI_S_503007"));
        Assert.Null(scene.Find("UI_S_503010"));
        Assert.Null(scene.Find("UI_S_503018"));
    }
}

/*
 * Checks, through simulated presses and moves, which object the stage picks up and which one it
 * takes as the target of a carry. A test that needs a stage opens a game from the shared fixture
 * first, because `LayAt`, `CarryTo` and `Stage` work on the game that is then running. Outcomes
 * are read from `m_SelectObj`, the object in hand, and `m_CollisionObj`, the current target, which
 * is also drawn enlarged.
 */
using FourSeats.Desktop;
using FourSeats.Tests.Service;
using MongoDB.Bson;
using static FourSeats.Tests.Service.Diner;

namespace FourSeats.Tests.Stage;

/// <summary>Which target gets the held object, and what a press picks up.</summary>
public sealed class DraggingTests(Diner diner) : IClassFixture<Diner>
{
    static readonly Vector2 BunDispenser = new(-400, -400);

    /// <summary>
    /// Looked up on every use, so it gives the stage that is current once a test has opened its
    /// game.
    /// </summary>
    static GameManager Stage => GameManager.Instance;

    [Fact]
    public void TheNearerOfTwoPlatesIsTheTargetAndTheOnlyOneThatShowsIt()
    {
        using var game = diner.Open(new());
        var (left, right) = (LayAt(-30), LayAt(30));
        game.Press(BunDispenser);

        // The first move reaches only the left plate, which is then the very first target of the drag.
        foreach (
            var (x, target, other) in new[] { (-90, left, right), (10, right, left), (-10, left, right) }
        )
        {
            // The plates stand at -30 and 30. At -90 the left one is 60 away and the right one
            // 120; at 10 they are 40 and 20 away, so the target changes over; at -10 they are 20
            // and 40 away, and it changes back.
            CarryTo(game, new(x, -200));
            Assert.Same(target, Stage.m_CollisionObj);
            Assert.Equal((1.1f, 1), (target.LocalScale.X, other.LocalScale.X));
        }

        // Far above both plates the target is cleared, and the plate that was last enlarged
        // returns to its plain size.
        CarryTo(game, new(0, 200));
        Assert.Equal((null, 1), (Stage.m_CollisionObj, left.LocalScale.X));
    }

    [Fact]
    public void ATieGoesToTheNewcomerAndTheTrashWinsFromAfar()
    {
        using var game = diner.Open(new());
        var (left, held, right) = (LayAt(-30), LayAt(0), LayAt(30));
        var trash = game.World.Scene.All<Trash>().Single();

        // Both plates are 30 from the held one. Calling the trigger directly fixes which of them
        // arrives last.
        Stage.TriggerEnter(held, left);
        Stage.TriggerEnter(held, right);
        Assert.Same(right, Stage.m_CollisionObj);

        Stage.TriggerEnter(held, trash.Object);
        Assert.Same(trash.Object, Stage.m_CollisionObj);
        Assert.Equal((Trash.TRASH_MOTION.OPERATION_READY, 1), (trash.m_CurMotion, right.LocalScale.X));
    }

    [Theory]
    [InlineData(99.6f, "first")]
    [InlineData(100, "second")]
    public void APressBesidePlatesTakesTheOldestWithinReachThoughAnotherIsNearer(float distance, string taken)
    {
        // The tuple below lays its plates from left to right, so "first" is the older. It stands
        // 99.6 or 100 from the press and "second" 60: age decides while both are within reach, and
        // at 100 the older one is out of it.
        using var game = diner.Open(new());
        (LayAt(distance).Name, LayAt(-60).Name) = ("first", "second");

        game.Press(new(0, -200));

        Assert.Equal(taken, Stage.m_SelectObj?.Name);
    }

    [Theory]
    [InlineData(NearPick.All, true)]
    [InlineData(NearPick.AllButAppetizers, false)]
    [InlineData(NearPick.None, false)]
    public void AnAppetizerIsPickedFromBesideItOnlyWhereTheRestaurantSaysSo(NearPick rule, bool taken)
    {
        using var game = diner.Open(new() { NearPick = rule });
        var appetizer = new SceneObject("").Add<Bowl>();
        appetizer.InitBowl(new(0, -200, -100), Vector3.One);
        // An appetizer made by hand has to be listed with the stage itself. The press then lands
        // 90 to its side.
        Stage.AddBowlList(appetizer);

        game.Press(new(90, -200));

        Assert.Equal(taken, Stage.m_SelectObj is not null);
    }

    [Fact]
    public void APressBesideAPlateAndAKeptPortionTakesThePlateThenThePortionAndNothingWhilePaused()
    {
        using var game = diner.Open(new());
        var plate = LayAt(0);
        var keeper = new SceneObject("Keeper").Add<PortionKeeper>();
        var portion = keeper.Keep(new(90, -200));

        // The plate is 30 from this press and the portion 60.
        game.Press(new(30, -200));
        Assert.Same(plate, Stage.m_SelectObj);
        game.Release();
        game.Step(60);

        // At -300 the plate is 330 from the press, which leaves the portion as the one candidate;
        // while paused, even that stays where it is.
        plate.Position = plate.Position with { X = -300 };
        Stage.GameManagerPauseGame();
        game.Press(new(30, -200));
        Assert.Null(Stage.m_SelectObj);
        game.Release();

        Stage.GameManagerResumeGame();
        game.Press(new(30, -200));
        Assert.Same(portion, Stage.m_SelectObj);
    }

    /// <summary>Broths, syrups and batters poured from a dispenser are back under it at once when let go.</summary>
    [Fact]
    public void OnlyPouredIngredientsReturnWithoutAFlight()
    {
        // Restaurants with no such ingredient are left out and the names are sorted, so the
        // comparison fails on an added or missing ingredient but not on a different order.
        var atOnce = RestaurantRecord
            .All(ContentLibrary.Shipped)
            .Where(record => record.ReturnedAtOnce.Count > 0)
            .ToDictionary(record => record.Area, record => string.Join(' ', record.ReturnedAtOnce.Order()));

        Assert.Equal(
            new Dictionary<AreaItems, string>
            {
                [AreaItems.A_0009] = "S_9001 S_9002",
                [AreaItems.A_0010] = "S_10009 S_10024 S_10026",
                [AreaItems.A_0013] = "S_13014",
                [AreaItems.A_0015] = "S_15003",
                [AreaItems.A_3006] = "S_306019 S_306021",
                [AreaItems.A_3008] = "S_308022 S_308024",
                [AreaItems.A_4004] = "S_404017",
                [AreaItems.A_4007] = "S_407003 S_407004 S_407012",
                [AreaItems.A_0010_CW] = "S_10009_CW S_10024_CW S_10026_CW",
                [AreaItems.A_0013_CW] = "S_13014_CW",
                [AreaItems.A_0015_CW] = "S_15003_CW",
                [AreaItems.A_4004_CW] = "S_404017_CW",
            },
            atOnce
        );
    }

    [Fact]
    public void WhatTheTutorialRefusesIsNeitherMadeNorMovedNorDropped()
    {
        using var game = diner.Open(new());
        var tray = Lay();
        var place = tray.Object.Position;
        // The step asks for cheese on a place other than the tray, so making a bun, lifting the
        // tray and dropping cheese on the tray all go against it.
        var step = new BsonDocument
        {
            ["type"] = (int)TutorialTypes.Action,
            ["focus"] = $"UI_{Cheese}",
            ["target"] = "Elsewhere",
        };
        TutorialManager.Instance.Play([new(step)]);

        game.Click(BunDispenser);
        Assert.Null(Stage.CreateStuffWithStuffItem(Bun));
        Assert.Null(game.World.Scene.Find(Bun.Name()));
        game.Press(place.XY());
        Assert.Equal((null, place), (Stage.m_SelectObj, tray.Object.Position));
        game.Release();

        game.Press(new(-200, -400));
        CarryTo(game, place.XY());
        Assert.Same(tray.Object, Stage.m_CollisionObj);
        // The value is discarded: the owner only has to be there for the gauge that is compared
        // below.
        _ = Master.Instance;
        Stage.ResetCheckScore();
        game.Step();
        var gauge = Stage.m_CheckScore;
        game.Release();
        Assert.Empty(tray.m_InputStuffInfo);
        // The refused drop ends the step before the owner's gauge drains.
        Assert.Equal(gauge, Stage.m_CheckScore);
        game.Step();
        Assert.True(Stage.m_CheckScore < gauge);
    }

    static SceneObject LayAt(float x)
    {
        var plate = Lay().Object;
        plate.Position = plate.Position with { X = x };
        return plate;
    }

    static void CarryTo(TestGame game, Vector2 point)
    {
        // The held object rides `TOUCH_GAP` above the pointer, so the pointer goes that far below
        // the point the object should reach.
        game.MoveTo(point - new Vector2(0, GameManager.TOUCH_GAP));
        game.Step(2);
    }

    /// <summary>A station that keeps portions on its counter, in the order they were made.</summary>
    sealed class PortionKeeper : Component, INearPickup
    {
        readonly List<SceneObject> portions = [];

        public SceneObject Keep(Vector2 at)
        {
            var portion = new SceneObject(Patty.Name());
            portion.Add<Stuff>().InitStuff(Info(Patty), new(at, -100));
            portions.Add(portion);
            return portion;
        }

        /// <summary>
        /// The oldest portion within reach wins, not the nearest; one at exactly `reach` is out,
        /// and null means that none is close enough.
        /// </summary>
        public SceneObject? NearPortion(Vector2 point, float reach) =>
            portions.FirstOrDefault(portion => Vector2.Distance(portion.Position.XY(), point) < reach);
    }
}

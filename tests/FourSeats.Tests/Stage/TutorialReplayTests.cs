using System.Text.RegularExpressions;
using FourSeats.Game.Restaurants.Spanish;

namespace FourSeats.Tests.Stage;

/// <summary>A tutorial cannot be skipped, so one wrong step would lock its stage for good.</summary>
[ParallelCases]
public sealed class TutorialReplayTests
{
    const float StepLimit = 30;

    /// <summary>How far a thing to be pressed reaches around the point that the hand aims at.</summary>
    const float Reach = 80;

    /// <summary>How much of a thing that is moved next the chef's balloon may hide.</summary>
    const float HiddenShare = 0.1f;

    /// <summary>How much of what cooks meanwhile the balloon may hide, so that the player can watch it.</summary>
    const float WatchedShare = 0.25f;

    /// <summary>How much of the chef's balloon her figure may stand over: a corner of her box, not her hat over its words.</summary>
    const float ChefShare = 0.1f;

    /// <summary>How much of the face of a guest who waits for an order the balloon may hide: a chin, not a mouth.</summary>
    const float FaceShare = 0.25f;

    /// <summary>How long a player reads the chef's words, while guests come in and order.</summary>
    const float ReadingSeconds = 10;

    /// <summary>
    /// How long players read each talk: what comes meanwhile, as food that a station lays or a guest who comes in,
    /// comes at other words for each, before the chef has chosen her side or after.
    /// </summary>
    static readonly float[] ReadingPaces = [ReadingSeconds, 4];

    /// <summary>A dish on a conveyor may ride round once before its guest sits down.</summary>
    const float DishLimit = 30;

    static TutorialManager Tutorial => TutorialManager.Instance;

    public static TheoryData<AreaItems> Restaurants =>
        [.. RestaurantRecord.All(ContentLibrary.Shipped).Select(record => record.Area)];

    /// <summary>Every restaurant, with a player who reads each talk for as long as the other pace says.</summary>
    public static TheoryData<AreaItems, float> RestaurantsAtEachPace()
    {
        var cases = new TheoryData<AreaItems, float>();
        foreach (var record in RestaurantRecord.All(ContentLibrary.Shipped))
        foreach (var pace in ReadingPaces)
            cases.Add(record.Area, pace);
        return cases;
    }

    [Theory]
    [MemberData(nameof(RestaurantsAtEachPace))]
    public void FollowingTheHandFinishesEveryTutorial(AreaItems area, float reading)
    {
        foreach (var stage in TaughtStages(area))
        {
            using var game = Enter(area, stage);
            Assert.True(Tutorial.m_IsTutorial);
            FollowTutorial(game, reading: reading);
            game.AssertNothingMissing();
        }
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void TheDishOfTheFirstLessonReachesItsGuest(AreaItems area)
    {
        using var game = Enter(area, 1);
        Assert.True(Tutorial.m_IsTutorial);
        var (taught, guests) = (Tutorial.m_Goods, CustomerManager.Instance);
        Assert.Equal(taught, Assert.Single(guests.m_OrderList[0].Order));
        FollowTutorial(game);
        game.RunUntil(() => guests.m_ServiceCnt > 0, limit: DishLimit);
        Assert.Equal(0, guests.m_NotServiceCnt);
    }

    [Theory]
    [InlineData(AreaItems.A_0003, 1, false)]
    [InlineData(AreaItems.A_0003, 2, true)]
    [InlineData(AreaItems.A_0003, 3, false)]
    [InlineData(AreaItems.A_0003_CW, 2, false)]
    [InlineData(AreaItems.A_0004, 12, true)]
    [InlineData(AreaItems.A_0004_CW, 12, false)]
    public void OnlyTheDayRestaurantsHintedLessonsAreFollowedByAHint(AreaItems area, int stage, bool hinted)
    {
        using var game = Enter(area, stage);
        FollowTutorial(game);
        game.Run(1);
        Assert.Equal(hinted, ImageTutorialManager.IsShowing);
        game.AssertNothingMissing();
    }

    [Theory]
    [InlineData(AreaItems.A_0003, 1, "S_3002")]
    [InlineData(AreaItems.A_0003, 2, "S_3003")]
    [InlineData(AreaItems.A_0003_CW, 2, "S_3003_CW")]
    public void ATaughtSteakWaitsForASlowPupil(AreaItems area, int stage, string steak)
    {
        using var game = Enter(area, stage);
        FollowTutorial(game, untilFocus: steak);
        game.Run(60);
        Assert.NotNull(game.World.Scene.Find(steak));
    }

    /// <summary>
    /// The donut shop lays out two plates of one name. A newcomer who fries the donut onto the other one than the
    /// hand shows must be shown the glaze and the serving on the plate that holds the donut, not on the empty one.
    /// </summary>
    [Fact]
    public void TheHandGoesOnToThePlateThatThePlayerFilled()
    {
        using var game = Enter(AreaItems.A_0005, 1);
        FollowTutorial(game, untilFocus: "S_5003");
        var shown = game.World.Scene.Find("B_5001");
        var other = game
            .World.Scene.All<Bowl>()
            .Select(bowl => bowl.Object)
            .First(plate => plate.Name == "B_5001" && plate != shown);
        var onOther = other.Require<Collider>().Bounds.Center;
        for (var end = game.World.Time + StepLimit; Tutorial.CurrentStep?.Focus == "S_5003"; game.Run(0.2f))
        {
            Assert.True(game.World.Time < end, "The donut never went onto the plate");
            if (TutorialHand.Aim("S_5003") is { } donut && !TutorialHand.IsCooking("S_5003"))
                game.Drag(donut.XY(), onOther);
        }
        FollowTutorial(game, untilFocus: "UI_S_5007");
        Assert.Equal(onOther, TutorialHand.Aim("B_5001")?.XY());

        FollowTutorial(game, untilFocus: "B_5001");
        Assert.Equal(onOther, TutorialHand.Aim("B_5001")?.XY());
        FollowTutorial(game);
        game.RunUntil(() => CustomerManager.Instance.m_ServiceCnt > 0, limit: DishLimit);
    }

    /// <summary>
    /// A machine may have several spots while the lesson takes only the one that its hand shows. Where the chef
    /// first sends the player to such a spot, her words name it, on the side where it is, so that a newcomer who
    /// drops onto the free spot beside it because she said "a pan" is not sent back.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void TheChefNamesTheOneSpotThatTheLessonTakes(AreaItems area)
    {
        foreach (var stage in TaughtStages(area))
            FollowNamingSpots(area, stage);
    }

    static void FollowNamingSpots(AreaItems area, int stage)
    {
        using var game = Enter(area, stage);
        var steps = JsonParse.Instance.GetTutorialList(Tutorial.m_Goods) ?? [];
        var tried = new HashSet<string>();
        FollowTutorial(
            game,
            imitate: (game, step) =>
            {
                // A drag that no talk comes before follows the hand alone.
                var talk = steps.Take(Tutorial.m_Step).LastOrDefault(talk => talk.Type == TutorialTypes.Ment);
                if (
                    talk is not { Text: var words }
                    || MachineOf(step.Target) is not { } machine
                    || TutorialHand.Aim(step.Focus) is not { } from
                    || !tried.Add(step.Target)
                    || TutorialManager.Locate(step.Target) is not { } shown
                )
                {
                    Imitate(game, step);
                    return;
                }
                var others = game
                    .World.Scene.All<Collider>()
                    .Where(spot => spot.Object != shown && spot.Object.IsActiveInScene)
                    .Where(spot => MachineOf(spot.Object.Name) == machine);
                foreach (var other in others.Select(spot => spot.Bounds.Center).ToList())
                {
                    game.Drag(from.XY(), other);
                    game.Run(0.2f);
                    if (Tutorial.CurrentStep != step)
                        return;
                    var named = SpotWords.Match(words);
                    Assert.True(
                        named.Success,
                        $"Stage {stage}: \"{words}\" lets the player drop anywhere on {machine}"
                    );
                    var at = shown.Require<Collider>().Bounds.Center;
                    var side = named.Value switch
                    {
                        "left" => at.X < other.X,
                        "right" => at.X > other.X,
                        "front" => at.Y < other.Y,
                        _ => true,
                    };
                    Assert.True(side, $"Stage {stage}: \"{words}\" names the wrong side of {machine}");
                }
            }
        );
    }

    /// <summary>The machine whose numbered spot a name is: M_6002 for M_6002_0.</summary>
    static string? MachineOf(string name) =>
        NumberedSpot.Match(name) is { Success: true } spot ? spot.Groups[1].Value : null;

    static readonly Regex NumberedSpot = new(@"^([A-Z]+_\d+(?:_CW)?)_\d+$");

    static readonly Regex SpotWords = new(@"\b(left|right|front|where the hand points)\b");

    /// <summary>
    /// The market's chef talks of the plates on the right from the left, where the first guest comes in. The guest
    /// waits at the door until she is done; her next words, which she says from the left again, wait until the guest
    /// has walked past her, and a tap meanwhile passes none of them by.
    /// </summary>
    [Fact]
    public void TheFirstGuestAndTheChefGiveWayToEachOther()
    {
        using var game = Enter(AreaItems.A_0008, 1);
        var guests = CustomerManager.Instance;
        game.Click(Vector2.Zero);
        game.Run(1);
        Assert.Equal((1, true), (Tutorial.m_Step, Tutorial.ChefFigure?.Center.X < 0));
        game.Run(ReadingSeconds + GameManager.Setting!.NextGenTime);
        Assert.Equal(0, guests.m_CustomerCnt);

        game.Click(Vector2.Zero);
        game.RunUntil(() => guests.m_CustomerCnt == 1, limit: 1);
        var guest = guests.m_CustomerList[0];
        Imitate(game, Assert.IsType<TutorialStruct>(Tutorial.CurrentStep));
        game.RunUntil(() => Tutorial.CurrentStep?.Type == TutorialTypes.Ment, limit: 1);
        Assert.Equal((CUSTOMER_STATE.GET_IN, null), (guest.m_State, Tutorial.ChefFigure));
        game.Click(Vector2.Zero);
        game.RunUntil(() => Tutorial.ChefFigure is not null, limit: 4);
        Assert.Equal(3, Tutorial.m_Step);
        AssertTheBalloonHidesNothingToDo(game);
    }

    [Fact]
    public void TheFryerHintHoldsTheStageUntilItIsClosed()
    {
        using var game = Enter(AreaItems.A_0004, 12);
        FollowTutorial(game);
        game.AwaitPopup<ImageTutorialManager>();
        game.AssertNothingMissing();
        var (stage, guests) = (GameManager.Instance, CustomerManager.Instance);
        var before = (stage.m_GameUI?.m_PlayTime, guests.m_CustomerCnt);

        game.Run(20);
        game.Press(Assert.IsType<SceneObject>(game.World.Scene.Find("UI_S_4003")).Position.XY());
        Assert.Null(stage.m_SelectObj);
        game.Release();
        Assert.Equal(before, (stage.m_GameUI?.m_PlayTime, guests.m_CustomerCnt));

        game.Back();
        game.Run(1);
        Assert.True(stage.m_GameUI?.m_PlayTime > before.m_PlayTime);
    }

    static List<int> TaughtStages(AreaItems area)
    {
        using var game = new TestGame(area);
        var tables = JsonParse.Instance;
        return tables
            .GetStage(area)
            .FindAll(stage =>
                tables.GetNormalStageSetting(area, stage).OpenGoods is [var dish, ..]
                && tables.GetTutorialList(dish) is [_, ..]
            );
    }

    /// <summary>
    /// A lesson's pot of paella in the night bodega is done in moments, and the chef's pause before serving it ends about
    /// as it is done, even for a quick reader: not before, and not seconds later with the player's hands idle.
    /// </summary>
    [Fact]
    public void TheNightBodegasLessonWaitsOnlyUntilItsPaellaIsDone()
    {
        using var game = Enter(AreaItems.A_0013_CW, 1);
        double? done = null;
        while (
            Tutorial.CurrentStep is { } step
            && (step.Type != TutorialTypes.Action || step.Target != "Order_UI")
        )
        {
            Assert.True(game.World.Time < StepLimit, $"the lesson sticks at {step}");
            if (step.Type == TutorialTypes.Ment)
                game.Click(Vector2.Zero);
            else if (step.Type == TutorialTypes.Action)
                Imitate(game, step);
            game.Run(0.1f);
            if (done is null && game.World.Scene.All<PaellaPot>().Any(pot => pot.IsInDanger))
                done = game.World.Time;
        }

        var waited = game.World.Time;
        game.RunUntil(() => game.World.Scene.All<PaellaPot>().Any(pot => pot.IsInDanger), limit: 10);
        Assert.InRange((done ?? game.World.Time) - waited, -1.5, 0.5);
    }

    static TestGame Enter(AreaItems area, int stage)
    {
        var game = new TestGame(area);
        game.Game.m_Stage = stage;
        game.Model.m_ItemData.SetDefault(area, stage - 1);
        Extern.GoScene(SCENE.GAME);
        game.RunUntil(() => GameManager.Existing is { m_bPlayGame: true });
        return game;
    }

    static void FollowTutorial(
        TestGame game,
        string? untilFocus = null,
        Action<TestGame, TutorialStruct>? imitate = null,
        float reading = ReadingSeconds
    )
    {
        var steps = JsonParse.Instance.GetTutorialListDeepCopy(Tutorial.m_Goods)?.Count ?? 0;
        for (var taken = 0; Tutorial.CurrentStep is { } step && step.Focus != untilFocus; taken++)
        {
            Assert.True(taken < steps, $"Stage {game.Game.m_Stage} teaches more than its {steps} steps");
            // A station may not be ready yet, so the gesture is repeated as a player would.
            var read = game.World.Time + reading;
            for (var end = game.World.Time + StepLimit; Tutorial.CurrentStep == step; game.Run(0.2f))
            {
                Assert.True(game.World.Time < end, $"Stage {game.Game.m_Stage} sticks at {step}");
                if (step.Type == TutorialTypes.Ment)
                {
                    // The balloon looks again only every few frames: a pupil who also tries elsewhere keeps
                    // another pace, and catches it on the frame before it moves.
                    if (imitate is null)
                        AssertTheBalloonHidesNothingToDo(game);
                    if (game.World.Time >= read)
                        game.Click(Vector2.Zero);
                }
                else if (game.Popup is { } hint)
                    hint.ClickClose();
                else if (step.Type == TutorialTypes.Action)
                    (imitate ?? Imitate)(game, step);
            }
        }
    }

    /// <summary>
    /// The chef talks of what is done next, so her balloon leaves in sight where each gesture before her next words
    /// begins and ends, and every guest's order; and it stays whole on the screen. Her figure leaves every order in
    /// sight, and the face of every guest who is still to be served.
    /// </summary>
    static void AssertTheBalloonHidesNothingToDo(TestGame game)
    {
        if (game.World.Scene.Find("Ment")?.Parent?.Find("Paper")?.Get<Sprite>() is not { } paper)
            return;
        var bounds = paper.Bounds;
        Assert.True(
            Screen.Bounds.Contains(bounds.Min) && Screen.Bounds.Contains(bounds.Max),
            $"The chef's balloon at {bounds} leaves the screen"
        );
        if (Tutorial.ChefFigure is { } chef)
            Assert.True(
                Share(bounds.Intersect(chef)) <= ChefShare * Share(bounds),
                $"Stage {game.Game.m_Stage}: the chef stands in front of her own balloon at {bounds} as she says \"{Tutorial.CurrentStep?.Text}\""
            );
        var steps = JsonParse.Instance.GetTutorialList(Tutorial.m_Goods) ?? [];
        var gestures = steps
            .Skip(Tutorial.m_Step + 1)
            .TakeWhile(step => step.Type is TutorialTypes.Action or TutorialTypes.Delay)
            .SelectMany(step => new[] { step.Focus, step.Target })
            .Where(name => name is not ("" or "Order_UI"));
        var covered = Rect.Around(bounds.Center, bounds.Size + new Vector2(Reach));
        foreach (var name in gestures)
        {
            if (game.World.Scene.Find(name) is { } thing && TutorialManager.Drawn(thing) is { } drawn)
                Assert.True(
                    Share(bounds.Intersect(drawn)) <= HiddenShare * Share(drawn),
                    $"Stage {game.Game.m_Stage}: the chef's balloon at {bounds} hides much of {name} at {drawn} as she says \"{Tutorial.CurrentStep?.Text}\""
                );
            if (TutorialHand.Aim(name) is { } point)
            {
                Assert.False(covered.Contains(point.XY()), $"The chef's balloon hides {name}");
                Assert.False(
                    Tutorial.ChefFigure?.Contains(point.XY()) ?? false,
                    $"The chef stands in front of {name}"
                );
            }
        }
        // What the last gesture set cooking, the chef talks of while it cooks.
        if (
            steps.Take(Tutorial.m_Step).LastOrDefault(step => step.Type == TutorialTypes.Action) is { } last
            && (last.Target is "" ? last.Focus : last.Target) is var cooking
            && TutorialHand.IsCooking(cooking)
            && game.World.Scene.Find(cooking) is { } station
            && TutorialManager.Drawn(station) is { } cooked
        )
            Assert.True(
                Share(bounds.Intersect(cooked)) <= WatchedShare * Share(cooked),
                $"The chef's balloon hides {cooking} while it cooks"
            );
        var orders = game
            .World.Scene.All<Sprite>()
            .Where(IsOrderPaper)
            .Select(order => order.Bounds)
            .ToList();
        foreach (var order in orders)
            Assert.False(bounds.Overlaps(order), $"The chef's balloon hides an order at {order}");
        // A newcomer reads the balloon and then looks for whom to serve.
        var guests = CustomerManager.Instance.m_CustomerList;
        foreach (var face in guests.Where(guest => guest.IsWaiting).SelectMany(guest => guest.FaceAreas))
            Assert.True(
                Share(bounds.Intersect(face)) <= FaceShare * Share(face),
                $"Stage {game.Game.m_Stage}: the chef's balloon at {bounds} hides the face of a guest at {face} as she says \"{Tutorial.CurrentStep?.Text}\""
            );
        // Nor does the chef stand over a guest who is still to be served, seated or on its way in, or over an order.
        if (Tutorial.ChefFigure is { } figure)
        {
            foreach (
                var face in guests.Where(guest => !guest.m_bService).SelectMany(guest => guest.FaceAreas)
            )
                Assert.True(
                    Share(figure.Intersect(face)) <= FaceShare * Share(face),
                    $"Stage {game.Game.m_Stage}: the chef at {figure} stands over the face of a guest at {face} as she says \"{Tutorial.CurrentStep?.Text}\""
                );
            foreach (var order in orders)
                Assert.False(figure.Overlaps(order), $"The chef stands over an order at {order}");
        }
        // When the chef tells the player to tap the coins that a guest left, they lie in sight: what has only just
        // fallen in, the balloon finds on its next look.
        var waiting = ChairManager
            .Instance.m_ChairList.SelectMany(chair => chair.Drops)
            .Where(drop => drop.m_Motion == MONEY_MOTION.WAIT)
            .Where(_ =>
                Tutorial.CurrentStep?.Text.Contains("coins", StringComparison.OrdinalIgnoreCase) == true
            );
        foreach (var left in waiting.Select(drop => TutorialManager.Drawn(drop.Object)).OfType<Rect>())
            Assert.True(
                Share(bounds.Intersect(left)) <= WatchedShare * Share(left),
                $"The chef's balloon at {bounds} hides the coins at {left}"
            );
    }

    static float Share(Rect area) => area.Size.X * area.Size.Y;

    static bool IsOrderPaper(Sprite sprite) =>
        sprite is { IsActive: true, Object: { Name: "Paper", Parent.Name: "Order_UI" } };

    static void Imitate(TestGame game, TutorialStruct step)
    {
        if (TutorialHand.Aim(step.Focus) is not { } from)
            return;
        if (step.Target == "")
            game.Click(from.XY());
        else if (TutorialHand.Aim(step.Target) is { } to)
            game.Drag(from.XY(), to.XY());
    }
}

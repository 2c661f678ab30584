using FourSeats.Tests.Stations;
using MongoDB.Bson;

namespace FourSeats.Tests.Stage;

/// <summary>A press or a drop that does nothing is answered with a sound and a sign, and nothing else is.</summary>
public sealed class RefusalTests
{
    [Theory]
    [MemberData(nameof(StationCycleTests.Areas), MemberType = typeof(StationCycleTests))]
    public void APressOnAMachineAtWorkSaysItIsNotReady(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var pressed = 0;
        foreach (var station in kitchen.Stations.Where(station => station.IsIdle).ToList())
        {
            kitchen.Start(station);
            kitchen.Game.Step();
            if (!station.IsBusy || PressPoint(kitchen, station) is not { } at)
                continue;
            // A portion that the press took is carried by dragging, which a tap that leaves it nowhere is told.
            if (Press(kitchen, at))
            {
                Assert.All(Signs(kitchen.Game), sign => Assert.Equal("drag", sign));
                kitchen.Game.Run(1.2f);
                continue;
            }
            Assert.Equal(["not_yet"], Signs(kitchen.Game));
            kitchen.Game.Run(1);
            pressed++;
        }
        Assert.True(pressed > 0, "no machine at work could be pressed");
        Assert.Empty(Signs(kitchen.Game));
    }

    /// <summary>A dispenser shown closed until a later stage stands there greyed, and looks pressable.</summary>
    [Fact]
    public void APressOnASourceThatIsNotOpenYetIsRefused()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_0017);
        kitchen.Game.Run(1);
        var closed = kitchen
            .Game.World.Scene.All<Collider>()
            .Where(box => box.Object.Name is "NotOpenStuff" or "NotOpenBowl")
            .ToList();

        Assert.NotEmpty(closed);
        foreach (var box in closed)
        {
            var at = box.Bounds.Center;
            Assert.Same(box.Object, kitchen.Game.World.Physics.HitTest(at));
            Assert.False(Press(kitchen, at), "a source that is not open handed something out");
            Assert.Equal(["no"], Signs(kitchen.Game));
            Assert.True(IsHeard(kitchen.Game));
            kitchen.Game.Run(1);
        }
    }

    /// <summary>
    /// A machine that stands locked until a later stage, or the cover of a place not bought yet, looks pressable, and
    /// says no wherever it is drawn.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_6004, 1)]
    [InlineData(AreaItems.A_3006, 1)]
    [InlineData(AreaItems.A_6003, 1)]
    [InlineData(AreaItems.A_5007, 2)]
    public void APressOnAMachineThatIsNotOpenYetIsRefused(AreaItems area, int stage)
    {
        using var kitchen = OpenKitchen.AtStage(area, stage);
        kitchen.Game.Run(1);
        var shut = kitchen.Shut.ToList();

        Assert.NotEmpty(shut);
        foreach (var part in shut)
        {
            var at = TutorialManager.Drawn(part)!.Value.Center;
            if (kitchen.Game.World.Physics.HitTest(at) is { } hit && !hit.IsInside(part))
                continue;
            Assert.False(Press(kitchen, at), $"{part.Name} handed something out");
            Assert.Equal(["no"], Signs(kitchen.Game));
            Assert.True(IsHeard(kitchen.Game));
            kitchen.Game.Run(1);
        }
    }

    /// <summary>
    /// A drop on a machine that stands locked, or on the cover of a place not bought yet, is refused as a press on it
    /// is, in a lesson and out of one: the tea house's covered baskets look like the places that take dumplings.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_6003, 1, false)]
    [InlineData(AreaItems.A_6003, 1, true)]
    [InlineData(AreaItems.A_5007, 2, false)]
    [InlineData(AreaItems.A_6004, 1, false)]
    [InlineData(AreaItems.A_3006, 1, false)]
    public void ADropOnAMachineThatIsNotOpenYetIsRefused(AreaItems area, int stage, bool inALesson)
    {
        using var kitchen = OpenKitchen.AtStage(area, stage);
        kitchen.Game.Run(1);
        var shut = kitchen.Shut.ToList();
        var dispenser = kitchen
            .Game.World.Scene.All<Collider>()
            .First(box =>
                box.Object.Name.StartsWith("UI_S_", StringComparison.Ordinal) && box.Object.IsActiveInScene
            );
        var open = kitchen.Stations.First(station => station.IsIdle);
        if (inALesson)
            TutorialManager.Instance.Play([OpenKitchen.LessonStep(dispenser.Object.Name, open.Name)]);
        kitchen.Game.Run(0.5f);

        Assert.NotEmpty(shut);
        foreach (var part in shut)
        {
            var at = TutorialManager.Drawn(part)!.Value.Center;
            kitchen.Game.Press(dispenser.Bounds.Center);
            kitchen.Game.Step();
            Assert.NotNull(kitchen.Shop.m_SelectObj);
            kitchen.LetGoAt(at);
            Assert.Equal(["no"], Signs(kitchen.Game));
            Assert.True(IsHeard(kitchen.Game));
            kitchen.Game.Run(1.5f);
        }
    }

    /// <summary>
    /// A tap on what must be dragged, the totopo basket or a source, takes nothing away and is answered with the
    /// sign of a drag where it was, aloud; a drag that leaves it nowhere is no refusal.
    /// </summary>
    [Theory]
    [InlineData("UI_S_8001", 0)]
    [InlineData("UI_S_8001", 200)]
    [InlineData("M_8003", 0)]
    public void ATapOnWhatIsDraggedShowsThatItIsDragged(string pressed, float dragged)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0008);
        var source = kitchen.Find(pressed);
        if (source.Get<Station>() is { } basket)
        {
            kitchen.Start(basket);
            kitchen.Game.RunUntil(() => kitchen.ProductOf(basket) is not null, limit: 30);
            source = kitchen.ProductOf(basket)!;
            kitchen.Game.Run(1.5f);
        }
        var at = source.Require<Collider>().Bounds.Center;
        kitchen.Game.Press(at);
        kitchen.Game.Step();
        Assert.NotNull(kitchen.Shop.m_SelectObj);
        kitchen.LetGoAt(at + new Vector2(dragged, 0));
        kitchen.Game.Run(0.5f);

        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.Equal(dragged == 0 ? ["drag"] : [], Signs(kitchen.Game));
        Assert.True(dragged != 0 || IsHeard(kitchen.Game));
    }

    [Fact]
    public void ADropIsRefusedAloudOnlyOverSomethingThatTakesDrops()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0004);
        const StuffItems Rice = StuffItems.S_4002;
        var board = kitchen
            .Game.World.Scene.All<Bowl>()
            .First(plate => plate.Object.IsActiveInScene && plate.CanAdd(Info(kitchen, Rice)));
        var refuser = kitchen.Stations.First(station => !Takes(station, Rice));
        var cases = new (SceneObject? Target, StuffItems Carried, string[] Signs)[]
        {
            (refuser.Object, Rice, ["no"]),
            (board.Object, StuffItems.S_4025, ["no"]),
            (null, Rice, []),
            (board.Object, Rice, []),
        };
        kitchen.Game.Step();
        foreach (var (target, input, signs) in cases)
        {
            var carried = Make(kitchen, input);
            if (target is not null)
                kitchen.Carry(carried, target);
            else
            {
                kitchen.Game.Press(new(0, Screen.Height));
                kitchen.Shop.SelectObject(carried);
                kitchen.LetGoAt(OpenKitchen.Nowhere);
            }
            Assert.True(signs.SequenceEqual(Signs(kitchen.Game)), $"on {target?.Name ?? "nothing"}");
            Assert.Equal(signs.Length > 0, IsHeard(kitchen.Game));
            kitchen.Game.Run(1);
        }

        bool Takes(Station station, StuffItems input)
        {
            var probe = Make(kitchen, input);
            var wants = station.Wants(probe);
            probe.Destroy();
            return wants;
        }
    }

    /// <summary>
    /// A press while the chef talks moves the talk on, and is no refusal. One that comes right after a tap that
    /// the tutorial asked for is judged by the step after it.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(TutorialTypes.Delay, true)]
    [InlineData(TutorialTypes.Action, true)]
    [InlineData(TutorialTypes.Ment, false)]
    public void APressOnADishThatIsStillBeingFinishedSaysItIsNotReady(TutorialTypes? step, bool answered)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0004);
        if (step is { } type)
            TutorialManager.Instance.Play([
                new(
                    new BsonDocument
                    {
                        ["type"] = (int)type,
                        ["focus"] = type == TutorialTypes.Action ? "Tap" : 30,
                        ["charpos"] = 0,
                        ["face"] = 0,
                        ["text"] = "Wait.",
                    }
                ),
                new(new BsonDocument { ["type"] = (int)TutorialTypes.Delay, ["focus"] = 30 }),
            ]);
        if (step == TutorialTypes.Action)
            Assert.True(TutorialManager.Instance.IsButtonDown("Tap"));
        var dish = kitchen.Game.World.Scene.All<Bowl>().First(plate => plate.Object.IsActiveInScene);
        dish.Object.Require<Collider>().Enabled = false;

        Press(kitchen, dish.Object.Require<Collider>().Bounds.Center);

        Assert.Equal(answered ? ["not_yet"] : [], Signs(kitchen.Game));
        Assert.Equal(answered, IsHeard(kitchen.Game));
    }

    /// <summary>A pan is picked up, not tapped: one that a lesson keeps in its place is no, though it cooks.</summary>
    [Fact]
    public void APressOnACookingPanThatTheLessonKeepsInItsPlaceSaysNo()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0002);
        var pan = kitchen.Stations.OfType<Vessel>().First(pan => pan.IsIdle);
        kitchen.Start(pan);
        kitchen.Game.Step();
        Assert.True(pan.IsBusy);
        TutorialManager.Instance.Play([OpenKitchen.LessonStep("UI_B_2001")]);
        kitchen.Game.Run(0.5f);

        Assert.False(Press(kitchen, pan.Object.Require<Collider>().Bounds.Center));
        Assert.Equal(["no"], Signs(kitchen.Game));
    }

    /// <summary>
    /// A lesson that asks for a tap on a pan once it is done is not finished by a press that lifts the pan while it
    /// cooks: that would leave the lesson waiting for a dish that never comes.
    /// </summary>
    [Fact]
    public void APressThatLiftsAPanFinishesNoStepThatAsksForATap()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3009);
        kitchen.Game.Click("UI_B_309001");
        var pan = kitchen.Stations.OfType<Vessel>().Single();
        kitchen.Game.Run(1);
        Assert.True(pan.IsBusy);
        TutorialManager.Instance.Play([OpenKitchen.LessonStep(pan.Name), OpenKitchen.LessonStep("nothing")]);
        kitchen.Game.Run(0.5f);

        Assert.False(Press(kitchen, pan.Object.Require<Collider>().Bounds.Center));
        kitchen.Game.Run(0.5f);

        Assert.Equal(0, TutorialManager.Instance.m_Step);
        Assert.Equal(["not_yet"], Signs(kitchen.Game));
    }

    /// <summary>
    /// A lesson that wants the beef first refuses the onions at the press; dragged onto the pot anyway, they are
    /// refused again where the drag ends, as a drop that the pot refused would be in free play, with the sign that
    /// points at the beef.
    /// </summary>
    [Fact]
    public void AMoveThatALessonDoesNotTakeIsRefusedWhereItEnds()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4004);
        var pot = kitchen.Find("M_404002_0");
        TutorialManager.Instance.Play([OpenKitchen.LessonStep("UI_S_404001", pot.Name)]);
        kitchen.Game.Run(0.5f);

        kitchen.Game.Press(kitchen.Find("UI_S_404011").Require<Collider>().Bounds.Center);
        kitchen.Game.Step();
        Assert.Null(kitchen.Shop.m_SelectObj);
        kitchen.Game.Run(1);
        var over = pot.GetInTree<Collider>()!.Bounds.Center;
        kitchen.Game.MoveTo(over);
        kitchen.Game.Step();
        kitchen.Game.Release();
        kitchen.Game.Step();

        var sign = Assert.Single(
            kitchen.Game.World.Scene.All<ClipPlayer>(),
            clips => clips.Object.Name == "Refusal" && clips.IsActive
        );
        Assert.Equal("elsewhere", sign.ClipName);
        Assert.True(Vector2.Distance(sign.Object.Position.XY(), over) < 1);
        Assert.Equal(0, TutorialManager.Instance.m_Step);
    }

    /// <summary>What a lesson asks for while the truck's patties are dragged onto the griddle it does not ask for.</summary>
    public enum AskedFirst
    {
        /// <summary>The patties, for the other griddle: the drop is refused.</summary>
        ThePatties,

        /// <summary>A plate from the stack: the press is refused, and the patties are dragged on anyway.</summary>
        ThePlates,

        /// <summary>Something that is nowhere on screen: the press is refused.</summary>
        NothingInSight,
    }

    /// <summary>
    /// A drop on a place that would take it, where the lesson asks for another, says "not this one, that one": its
    /// sign stands toward the place asked for, however short the move. A press that the lesson refuses, dragged onto
    /// a place anyway, turns its sign toward what the lesson asks to pick up, or says no where that shows nowhere.
    /// The truck's patties lie right under its griddle, so that a short pull reaches the wrong place.
    /// </summary>
    [Theory]
    [InlineData(20, AskedFirst.ThePatties, "elsewhere")]
    [InlineData(140, AskedFirst.ThePatties, "elsewhere")]
    [InlineData(140, AskedFirst.ThePlates, "elsewhere")]
    [InlineData(140, AskedFirst.NothingInSight, "no")]
    public void ADropThatALessonRefusesPointsAtThePlaceItAsksFor(float moved, AskedFirst first, string answer)
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_0012);
        var (asked, other) = (kitchen.Find("M_12001_0"), kitchen.Find("M_12001_1"));
        kitchen.Game.Run(1);
        var plates = kitchen.Find("UI_B_12001");
        var (focus, wanted) = first switch
        {
            AskedFirst.ThePatties => ("UI_S_12001", asked.Require<Collider>().Bounds.Center),
            AskedFirst.ThePlates => (plates.Name, plates.Require<Collider>().Bounds.Center),
            _ => ("nothing", Vector2.Zero),
        };
        TutorialManager.Instance.Play([OpenKitchen.LessonStep(focus, asked.Name)]);
        kitchen.Game.Run(0.5f);
        var (patties, place) = (
            kitchen.Find("UI_S_12001").Require<Collider>().Bounds,
            other.Require<Collider>().Bounds
        );
        var pressed = new Vector2(
            Math.Clamp(place.Center.X, patties.Min.X, patties.Max.X),
            patties.Max.Y - 5
        );
        var over = pressed + new Vector2(0, moved);

        kitchen.Game.Press(pressed);
        kitchen.Game.Step();
        if (first != AskedFirst.ThePatties)
        {
            Assert.Null(kitchen.Shop.m_SelectObj);
            Assert.Equal(["no"], Signs(kitchen.Game));
            kitchen.Game.Run(1);
        }
        else
            Assert.NotNull(kitchen.Shop.m_SelectObj);
        kitchen.Game.MoveTo(over);
        kitchen.Game.Step();
        if (first == AskedFirst.ThePatties)
            Assert.Same(other, kitchen.Shop.m_CollisionObj);
        else
            Assert.True(other.Require<Collider>().Bounds.Contains(over));
        kitchen.Game.Release();
        kitchen.Game.Step();

        Assert.Equal([answer], Signs(kitchen.Game));
        Assert.True(IsHeard(kitchen.Game));
        if (answer == "elsewhere")
        {
            var sign = TutorialManager.Drawn(kitchen.Game.World.Scene.Find("Refusal")!)!.Value.Center;
            Assert.True(
                Vector2.Distance(sign, wanted) < Vector2.Distance(over, wanted) - 30,
                $"the sign at {sign} does not stand toward {wanted} from {over}"
            );
        }
        Assert.All(kitchen.Stations, station => Assert.False(station.IsBusy));
        Assert.Equal(0, TutorialManager.Instance.m_Step);
    }

    /// <summary>The hand shows a gesture only once it works, so a newcomer who follows it is never refused.</summary>
    [Fact]
    public void TheTutorialsHandWaitsForFoodThatCooks()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4003);
        var fryer = kitchen.Stations.First(station => station.Name == "M_403001_0");
        kitchen.Start(fryer);
        kitchen.Game.Step();
        Assert.True(fryer.IsBusy);
        TutorialManager.Instance.Play([
            new(
                new BsonDocument
                {
                    ["type"] = (int)TutorialTypes.Action,
                    ["focus"] = fryer.Name,
                    ["target"] = "",
                }
            ),
        ]);
        kitchen.Game.Run(1.5f);
        Assert.Null(kitchen.Game.World.Scene.Find("PointHand"));

        kitchen.Game.RunUntil(() => !fryer.IsBusy);
        kitchen.Game.Run(0.2f);
        Assert.NotNull(kitchen.Game.World.Scene.Find("PointHand"));
    }

    [Fact]
    public void APlateStackThatLaysAPlateIsNoRefusalButOneWithItsRowFullIs()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0002);
        var stack = kitchen.Find("UI_B_2001");
        int Plates() => kitchen.Game.World.Scene.All<Bowl>().Count();

        var laid = 0;
        while (laid < 10)
        {
            var before = Plates();
            kitchen.Game.Click(stack);
            if (Plates() == before)
                break;
            laid++;
            Assert.Empty(Signs(kitchen.Game));
            kitchen.Game.Run(1);
        }
        Assert.InRange(laid, 1, 9);
        Assert.Equal(["no"], Signs(kitchen.Game));
    }

    [Fact]
    public void ADishThatIsNotFinishedSaysSoToAGuest()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0004);
        CustomerManager.Instance.Expect([new(GuestItems.C_0001, 0, 0, [GoodsItems.G_4001])]);
        CustomerManager.Instance.CreateCustomer(3);
        var guest = CustomerManager.Instance.m_CustomerList[^1];
        kitchen.Game.RunUntil(() => guest.IsWaiting);
        var board = kitchen
            .Game.World.Scene.All<Bowl>()
            .First(plate => plate.Object.IsActiveInScene && plate.CanAdd(Info(kitchen, StuffItems.S_4002)));
        kitchen.Carry(Make(kitchen, StuffItems.S_4002), board.Object);
        kitchen.Game.Run(1);

        kitchen.Carry(board.Object, guest.Object);

        Assert.Equal(["not_yet"], Signs(kitchen.Game));
    }

    static StuffInfo Info(OpenKitchen kitchen, StuffItems input) =>
        kitchen.Shop.m_Info.GetInfo(input) ?? kitchen.Game.Game.InputSutff(input);

    static SceneObject Make(OpenKitchen kitchen, StuffItems input)
    {
        var info = Info(kitchen, input);
        var made = kitchen.Shop.MakeStuff(info).InitStuffWithSkel(info, input.Name()).Object;
        made.Position = new(0, 300, -100);
        return made;
    }

    /// <summary>A point at which a press reaches the station first.</summary>
    static Vector2? PressPoint(OpenKitchen kitchen, Station station)
    {
        var at = station.Object.GetInTree<Collider>()?.Bounds.Center;
        return
            at is { } point
            && kitchen.Game.World.Physics.HitTest(point)?.GetInParents<ITappable>() == (object)station
            ? point
            : null;
    }

    /// <summary>Presses and lets go at once, and tells whether that put something into the hand.</summary>
    static bool Press(OpenKitchen kitchen, Vector2 at)
    {
        kitchen.Game.Press(at);
        var picked = kitchen.Shop.m_SelectObj is not null;
        kitchen.Game.Release();
        kitchen.Game.Step();
        return picked;
    }

    static string[] Signs(TestGame game) =>
        [
            .. game
                .World.Scene.All<ClipPlayer>()
                .Where(clips => clips.Object.Name == "Refusal" && clips.IsActive)
                .Select(clips => clips.ClipName),
        ];

    static bool IsHeard(TestGame game) =>
        game.World.Scene.All<AudioPlayer>().Any(audio => audio.Name == nameof(SND.REFUSE_SND));
}

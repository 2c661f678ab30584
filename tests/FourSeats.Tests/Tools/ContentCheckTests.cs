/*
 * Tests the content checks both ways: the shipped content must give no problem, and one planted
 * defect at a time must give the line that describes it. A defect is planted in one of three ways:
 * an object is moved or added in the scene of an open TrialKitchen, the sushi menu's text is
 * edited in a MenuSandbox and checked by ContentCheck.Run, or game data or a producer is made by
 * hand and read by one rule. ReachRules.EveryColliderHasARole takes no argument and sees the
 * kitchen only through shared state, so the trial must be open when it is called.
 */
using FourSeats.Tests.Content;
using FourSeats.Tools;
using MongoDB.Bson;

namespace FourSeats.Tests.Tools;

public sealed class ContentCheckTests
{
    /// <summary>
    /// Joining the problems into one string and comparing it with an empty one makes a failure
    /// print the problem lines themselves, not just that there were some.
    /// </summary>
    [Fact]
    public void TheShippedContentHasNoProblems() =>
        Assert.Equal("", string.Join('\n', ContentCheck.Problems(ContentLibrary.Shipped)));

    /// <summary>
    /// The first two rows move the same dispenser, once far below the screen and once to where a
    /// press on it lands on B_4001. The third leaves the position alone, since there the collider
    /// itself is the fault.
    /// </summary>
    [Theory]
    [InlineData("UI_S_4005", 0, -2000, "UI_S_4005 lies off the screen")]
    [InlineData("UI_S_4005", 300, -130, "goes to B_4001")]
    [InlineData("Cover", 0, 0, "Cover has a collider but takes neither presses nor drops")]
    public void AMisplacedColliderIsReported(string name, float x, float y, string problem)
    {
        using var game = new TestGame();
        var restaurant = new CheckedRestaurant(game, RestaurantRecord.Of(AreaItems.A_0004));
        using var trial = new TrialKitchen(restaurant, Upgrades.Max);
        // A name that the scene lacks gives null, and then a bare object with nothing but a
        // collider is made. The shift below is added to the position, so it counts from where the
        // object already stood.
        var moved = trial.Host.World.Scene.Find(name) ?? new SceneObject(name).Add<Collider>().Object;
        moved.Position += new Vector3(x, y, 0);

        // Both rules run for each row, because a row may break either of them. Contains asks for
        // one matching line and lets the same move cause other problems as well.
        Assert.Contains(
            ReachRules.EverythingCanBePressed(restaurant).Concat(ReachRules.EveryColliderHasARole()),
            line => line.Contains(problem)
        );
    }

    /// <summary>The trash can before the outer seat on the left: up over the eyes, with only its lid over the mouth, or under the chin.</summary>
    [Theory]
    [InlineData(150, "kit_trash_can hides the left eye|kit_trash_can hides the right eye")]
    [InlineData(-20, "kit_trash_lid hides the mouth")]
    [InlineData(-40, "")]
    public void WhatStandsBeforeAGuestsEyesOrMouthIsReported(float y, string hidden)
    {
        using var game = new TestGame();
        var restaurant = new CheckedRestaurant(game, RestaurantRecord.Of(AreaItems.A_0004));
        using var trial = new TrialKitchen(restaurant, Upgrades.Max);
        var trash = trial.Host.World.Scene.Find("Trash")!;
        // X and Y are set outright, not shifted, so the rows do not depend on where the can
        // normally stands. Z is kept, so the can stays at the same depth relative to the guest.
        trash.Position = trash.Position with { X = -670, Y = y };

        // "kit_trash_lid hides the mouth" grows into "kit_trash_lid hides the mouth of a guest on
        // the outer seat on the left". The empty row splits into no entries and so expects no
        // line. Order counts: the left eye must be reported before the right.
        Assert.Equal(
            hidden
                .Split('|', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => $"{line} of a guest on the outer seat on the left"),
            SightRules.FacesShow(trial).Distinct()
        );
    }

    /// <summary>
    /// Each row replaces the text in right with wrong and looks for problem in the output. Replace
    /// changes every occurrence and does nothing if there is none, so after rewording the menu the
    /// rows that quote it must follow, or they plant no defect. For example, turning slots [3, 4,
    /// 5] into [3, 4, 6] asks for six slots where there are five places.
    /// </summary>
    [Theory]
    [InlineData("burn: 8, waste: S_4016", "burn: 8", "needs both a burn time and a waste")]
    [InlineData("name: Burnt tempura", "name: Burnt tempura, trash: false", "the trash refuses S_4016")]
    [InlineData(
        "{ in: S_4012, out: S_4013 }",
        "[{ in: S_4012, out: S_4013 }, { in: [S_4012, S_4003], out: S_4013 }]",
        "is a subset of"
    )]
    [InlineData("in: S_4012,", "in: [S_4012, S_4012],", "takes an ingredient twice")]
    [InlineData(
        "name: Wasabi,",
        "name: Wasabi, discard: false,",
        "S_4003 comes from a dispenser but is not discarded"
    )]
    [InlineData(
        "name: Rice ball,",
        "name: Rice ball, consume: false,",
        "S_4002 goes on a plate but is not consumed"
    )]
    [InlineData(
        "name: Rice ball,",
        "name: Rice ball, discard: true,",
        "S_4002 lies on its station but is discarded"
    )]
    [InlineData(
        "BP_4001: { of: [S_4002] }",
        "BP_4001: { of: [S_4002, S_4005] }",
        "B_4001 shows no look for S_4002 "
    )]
    [InlineData("S_4003, S_4007]", "S_4003, S_4005]", "the ingredients of G_4001 make G_4003")]
    [InlineData("S_4003, S_4009]", "S_4004, S_4007]", "no dish needs S_4009")]
    [InlineData("drag: UI_S_4003, onto: B_4001", "tap: UI_S_4003", "taps UI_S_4003, which must be dragged")]
    [InlineData("drag: UI_S_4005", "drag: UI_S_4007", "needs S_4007, which opens later")]
    [InlineData("{ wait: 3 }", "{ hint: true }", "stage 1 has a step of kind ImagePopup")]
    [InlineData(
        "Drag a rice ball from the basket onto the board.",
        "Press the basket for a rice ball and put it on the board.",
        "bids the player press what is tapped or dragged"
    )]
    [InlineData(
        "drag: UI_S_4003, onto: B_4001",
        "drag: UI_S_4003, onto: M_4003",
        "refuses the gesture that its hand shows"
    )]
    [InlineData(
        "Drag a rice ball from the basket onto the board.",
        "Take a rice ball from the basket to the board.",
        "step 4, a drag of S_4002 onto B_4001, is asked for by words that never say \"drag\""
    )]
    [InlineData(
        "Drag a rice ball from the basket onto the board.",
        "Drag the salmon onto the board.",
        "step 4, a drag of S_4002 onto B_4001, is asked for by words that name none of ball, rice"
    )]
    [InlineData(
        "drag it to the conveyor belt on the left.",
        "drag it to the left.",
        "step 8, a drag of B_4001 onto M_4003, is asked for by words that say nowhere to"
    )]
    [InlineData(
        "so tap the rice cooker to cook more.",
        "so tap more rice into the cooker.",
        "step 10, a tap on M_4001, is asked for by words that send a tap somewhere"
    )]
    [InlineData(
        "{ say: \"Welcome to your sushi bar! Your first guest is on the way.\", face: hello }",
        "{ drag: S_4002, onto: B_4001 }",
        "step 1, a drag of S_4002 onto B_4001, is asked for by no words"
    )]
    [InlineData("    price: 2\n    levels: 1", "    dispenser: true", "there is no template UI_B_4001")]
    [InlineData("start: conveyor", "start: conveyor\n    dropOn: M_4003_S", "a step drops on M_4003_S")]
    [InlineData("slots: [3, 4, 5]", "slots: [3, 4, 6]", "M_4001 has 6 slots but only 5 places")]
    [InlineData(
        "    recipes: { in: S_4012,",
        "    adds: S_4012\n    recipes: { in: S_4012,",
        "the menu says that M_4004 adds S_4012, but its station adds None"
    )]
    public void ABrokenMenuIsReported(string right, string wrong, string problem)
    {
        using var sandbox = new MenuSandbox();
        // Some rows span two lines with "\n" between them, so line endings are made uniform first.
        // With "\r\n" in the menu those rows would match nothing.
        sandbox.AddMenu(
            MenuSandbox.SushiFolder,
            MenuSandbox.SushiMenu.ReplaceLineEndings("\n").Replace(right, wrong)
        );
        using var output = new StringWriter();

        // The result 1 is checked as well as the text, so a problem that is printed but does not
        // fail the run is caught.
        Assert.Equal(1, ContentCheck.Run(sandbox.Build(), output));
        Assert.Contains(problem, output.ToString());
    }

    [Fact]
    public void SlotsThatOutrunTheirCoversAreReported()
    {
        using var game = new TestGame();
        using var trial = new TrialKitchen(new(game, RestaurantRecord.Of(AreaItems.A_3001)), Upgrades.Max);
        var fiveSlots = BsonDocument.Parse("{ id: '', function_id: 1, lv: 2, value: 5, cost1: 1, cost2: 0 }");

        // The keys repeat the record's own function_id and lv, with the machine between them, so
        // this becomes level 2 of M_301001. Its value of 5 is the slot count that the rule sets
        // against the 4 places uncovered.
        JsonParse.Instance.InitDictionary("1", "M_301001", "2", new(fiveSlots));

        Assert.Equal(
            ["slot level 2 of M_301001 uncovers 4 places but has 5 slots"],
            StageRules.SlotsMatchCovers(trial)
        );
    }

    [Fact]
    public void APhaseThatIsLeftNoTimeIsReported()
    {
        using var kitchen = new Stations.OpenKitchen(AreaItems.A_0004);
        var hasty = new Hasty();
        hasty.Build(new(MachineItems.M_4004, Restaurant.GetMachineInfo(MachineItems.M_4004), Open: true));
        // The watch must exist before Begin, since it gathers its problems while the game runs.
        // Single then demands exactly one problem, so reporting the same phase twice would fail
        // too.
        var watch = new PhaseWatch(kitchen.Game);
        kitchen.Game.Step();

        hasty.Begin();
        kitchen.Game.Run(1);

        Assert.StartsWith("the make time of M_4004 leaves no time", Assert.Single(watch.Problems));
    }

    /// <summary>
    /// A producer whose only phase gets a hundredth of the make time, too little for the watch to
    /// accept.
    /// </summary>
    sealed class Hasty()
        : Producer(
            new()
            {
                Template = "",
                Input = StuffItems.S_4012,
                Phases = [Phase.ForMakeTime(null, share: 0.01f)],
                Output = Sink.Dish().OnRow(TABLE_TYPE.THIRD),
            }
        );
}

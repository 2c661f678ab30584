/*
 * Tests kinds of machine slot by running them in a real game world instead of on their own. Each
 * test builds a machine from one of the small slot classes nested at the end, whose descriptions
 * switch on just the behaviour under test. It then acts on the slot by pointer clicks, by presses
 * through the kitchen or by calling TakeDrop, lets game time pass with Step, Run or RunUntil, and
 * reads the slot's state. Tests of lessons also drive the TutorialManager singleton, whose current
 * step decides whether a tap on a slot counts.
 */
using static FourSeats.Game.Stations.MachineBaseSlot;
using static FourSeats.Tests.Stations.PancakeStand;

namespace FourSeats.Tests.Stations;

/// <summary>The kinds of slot, tried on the places of a griddle in a kitchen of their own.</summary>
public sealed class MachineSlotTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no test sees the stand, world or
    /// slots of another.
    /// </summary>
    readonly PancakeStand stand = new();
    readonly OpenKitchen kitchen;

    /// <summary>
    /// Field initializers run before the constructor's body, so the stand exists by the time it
    /// opens the kitchen.
    /// </summary>
    public MachineSlotTests() => kitchen = stand.Open();

    TestGame Game => kitchen.Game;

    /// <summary>
    /// Reverse order of creation: the kitchen was opened from the stand, so it goes first.
    /// </summary>
    public void Dispose()
    {
        kitchen.Dispose();
        stand.Dispose();
    }

    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(false, 0, 3)]
    public void PlacesThatAreNotBoughtOrNotOpenAreCovered(bool open, int slots, int covers)
    {
        // The setup is made by hand so that the case controls whether the machine is open. Slots
        // and covers add up to the griddle's three places either way: 1 + 2 when it is open with
        // one slot, 0 + 3 when it is shut.
        var machine = Build<OneDropSlot>(
            new MachineSetup(Griddle, JsonParse.Instance.GetItemInfo(Griddle, 1, 1), open)
        );

        Assert.Equal(slots, machine.m_SlotList.Count);
        Assert.Equal(slots, machine.Object.Require("Machine").Children.Count);
        Assert.Equal(covers, machine.Object.Require("Cover").Children.Count);
    }

    [Fact]
    public void ADropThatCompletesNoRecipeIsRefusedAndForgotten()
    {
        var slot = Build<OneDropSlot>(Griddle);

        Assert.False(slot.TakeDrop(Ingredient(Syrup)));
        Game.Step();

        // A missing m_MachineInfo gives null here, which does not equal 0, so the check also
        // proves that the slot has one.
        Assert.Equal(0, slot.m_MachineInfo?.GetInputCount());
        Assert.True(slot.IsIdle);
    }

    [Fact]
    public void ASlotsOwnIngredientGoesInWithEveryDropAndIsNotWantedFromTheHand()
    {
        var slot = Build<SyrupingSlot>(Griddle);

        // Tea leaves are the slot's Alongside ingredient, so the hand need not bring them.
        Assert.False(slot.Wants(Ingredient(TeaLeaves)));
        Assert.False(slot.TakeDrop(Ingredient(StuffItems.S_403001)));
        // The refused drop must not leave the slot's own tea leaves behind, or the next good drop
        // would count them twice.
        Assert.Equal(0, slot.m_MachineInfo?.GetInputCount());

        Assert.True(slot.TakeDrop(Ingredient(Syrup)));
        // One drop makes two inputs: the syrup from the hand and the tea leaves that the slot
        // adds.
        Assert.Equal(2, slot.m_MachineInfo?.GetInputCount());
        Game.RunUntil(() => slot.OnOffer is not null);
        Assert.Equal(StuffItems.S_403007, slot.OnOffer?.ID);
    }

    /// <summary>The make time is 2 s; a turn, which the slot never plays, lasts 1 s, and its first brew 1.5 s.</summary>
    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, 0.2f / 0.05f)]
    public void ALoopPacedWithoutClipsItNeverPlaysRepeatsFasterButLastsTheMakeTime(bool isLost, float speed)
    {
        // The loop is paced by what the make time leaves after the clips named in PacedWithout.
        // For PacedSlot that is 2 - 1 = 1 s. For LostPaceSlot it is 2 - 1 - 1.5 = -0.5 s, so no
        // pace is left and the expected speed is 0.2 / 0.05 = 4.
        var slot = isLost ? Build<LostPaceSlot>(Griddle) : Build<PacedSlot>(Griddle);

        Game.Click(slot.Object);
        var started = Game.World.Time;
        Assert.Equal("3_play", slot.m_CurMotion.Clip);
        Game.Step();
        Assert.Equal(
            (speed, isLost),
            (slot.Object.Require<ClipPlayer>().ClipSpeed, slot.IsPaceLost(slot.m_CurMotion))
        );
        Game.RunUntil(() => slot.m_CurMotion.Clip == "4_end");
        // Only the repeat speed differs between the cases. The phase itself takes the full 2 s, as
        // the clips it is paced without are not played; the tolerance allows for time moving in
        // steps.
        Assert.Equal(2, Game.World.Time - started, 0.05f);
    }

    [Fact]
    public void FixedClipsLongerThanTheMakeTimeDoNotStallTheCycle()
    {
        // The two counted clips use up more than the make time, so nothing remains for the
        // stretched clip after them. The cycle must still reach its end and leave the slot idle.
        var slot = Build<SlowStartSlot>(Griddle);

        Game.Click(slot.Object);
        Assert.False(slot.IsIdle);

        Game.RunUntil(() => slot.IsIdle, limit: 9);
    }

    /// <summary>The make time is 2 s, and the turn's clip 1 s at speed 1.</summary>
    [Theory]
    [InlineData(0.8f)]
    [InlineData(2f)]
    public void ACountedClipAtAnotherSpeedTakesTheTimeItPlaysOffTheMakeTime(float speed)
    {
        // The cast is needed because Build returns a Station, which has no Speed. Speed is set
        // before the click, since CycleFor reads it when it makes the phases.
        var slot = (TurnAtSpeedSlot)Build<TurnAtSpeedSlot>(Griddle);
        slot.Speed = speed;

        Game.Click(slot.Object);
        var started = Game.World.Time;
        Game.RunUntil(() => slot.m_CurMotion.Clip == "3_play");
        // At speed 0.8 the turn takes 1 / 0.8 = 1.25 s and leaves 0.75 s for the brew; at speed 2
        // it takes 0.5 s and leaves 1.5 s. Both reach "4_end" at 2 s.
        Assert.Equal(1 / speed, Game.World.Time - started, 0.05f);
        Game.RunUntil(() => slot.m_CurMotion.Clip == "4_end");
        Assert.Equal(2, Game.World.Time - started, 0.05f);
    }

    [Fact]
    public void FoodInTheHandDoesNotBurnAndGoesBackUnlessUsed()
    {
        var slot = Build<TapOutSlot>(Griddle);
        kitchen.Start(slot);
        Game.RunUntil(() => slot.IsInDanger);

        var food = kitchen.PressOn(slot.Object);
        Assert.Equal(Pancake, Stuff.Of(food)?.ID);
        // The food is held for 20 s in the danger phase; that it is still unburnt afterwards shows
        // that its burning waits while it is in the hand.
        Game.Run(20);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        // The carried object is destroyed when it is let go over nothing, and the food is then the
        // slot's again, back in danger. Burning goes on from there, which the next wait relies on.
        Assert.Null(food.OrNone());
        Assert.True(slot.IsInDanger);

        Game.RunUntil(() => slot.IsBurnt);
        // Burnt food can be picked up as well, because the slot's HandsOut is Both; throwing it
        // away is what frees the slot.
        Assert.Equal(BurntPancake, Stuff.Of(kitchen.PressOn(slot.Object))?.ID);
        kitchen.LetGoAt(Game.World.Scene.All<Trash>().Single().Object.Position.XY());
        Assert.True(slot.IsIdle);
        Game.AssertNothingMissing();
    }

    /// <summary>
    /// A tap in a lesson hands the food out only for a step on the slot or the food, and the step then follows the food
    /// of a slot whose lesson follows it, and comes back with it where the slot says so.
    /// </summary>
    [Fact]
    public void ALessonsStepOnAnotherObjectKeepsTheFoodInTheSlotAndOneOnTheSlotFollowsTheFood()
    {
        var slot = Build<TapOutSlot>(Griddle);
        kitchen.Start(slot);
        Game.RunUntil(() => slot.IsInDanger);
        // Both steps name a drag's target, so a tap alone does not finish them and the focus can
        // be checked after each press.
        TutorialManager.Instance.Play([
            OpenKitchen.LessonStep("UI_B_403001", Plate.Name()),
            OpenKitchen.LessonStep(slot.Name, Plate.Name()),
        ]);
        var tutorial = TutorialManager.Instance;

        Game.Click(slot.Object);
        // The step points elsewhere, so the tap neither puts food into the hand nor moves the
        // lesson on.
        Assert.Equal((null, "UI_B_403001"), (kitchen.Shop.m_SelectObj, tutorial.CurrentStep?.Focus));

        tutorial.NextStep();
        var food = kitchen.PressOn(slot.Object);
        // With FollowsHandOut the step's focus moves from the slot to the food in the hand.
        // Letting go over nothing returns it to the slot, by ComesBackWithFood.
        Assert.Equal((Pancake, Pancake.Name()), (Stuff.Of(food)?.ID, tutorial.CurrentStep?.Focus));

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal(slot.Name, tutorial.CurrentStep?.Focus);
    }

    /// <summary>A kettle fault: a tap on a busy slot must not finish a lesson's step on top of the tap that started it.</summary>
    [Fact]
    public void ALessonsStepOnTheMachineLetsAnyOfItsSlotsStartAndAStepOnASlotEndsOnce()
    {
        var machine = Build<KettleSlot>(
            new MachineSetup(Griddle, JsonParse.Instance.GetItemInfo(Griddle, 1, 2), Open: true)
        );
        var (first, second) = (machine.m_SlotList[0], machine.m_SlotList[1]);
        var tutorial = TutorialManager.Instance;
        // Steps count from 0. The last two are the same on purpose: if the second tap on the busy
        // slot counted too, it would finish step 3 and m_Step would read 4 at the end.
        tutorial.Play([
            OpenKitchen.LessonStep("UI_B_403001"),
            OpenKitchen.LessonStep(Griddle.Name()),
            OpenKitchen.LessonStep(first.Name),
            OpenKitchen.LessonStep(first.Name),
        ]);
        Game.Click(second.Object);
        // The lesson is at step 0, which asks for something other than the machine, so the tap
        // starts nothing.
        Assert.True(second.IsIdle);

        tutorial.NextStep();
        Game.Click(second.Object);
        // A step on the machine lets the second slot start, though no slot is named. The lesson
        // still stands at step 1 here, and NextStep moves it on by hand.
        Assert.Equal((false, 1), (second.IsIdle, tutorial.m_Step));

        tutorial.NextStep();
        Game.Click(first.Object);
        Game.Click(first.Object);
        Game.Run(1);
        Assert.Equal((false, 3), (first.IsIdle, tutorial.m_Step));
    }

    /// <summary>
    /// The chef asks for a tap on the machine and points at one of its places: a tap on another starts that one and
    /// is the step's tap, so the lesson goes on rather than pointing at the machine while it works.
    /// </summary>
    [Fact]
    public void ALessonsTapOnOnePlaceOfTheMachineIsTakenByAnother()
    {
        var machine = Build<KettleSlot>(
            new MachineSetup(Griddle, JsonParse.Instance.GetItemInfo(Griddle, 1, 2), Open: true)
        );
        var (first, second) = (machine.m_SlotList[0], machine.m_SlotList[1]);
        var tutorial = TutorialManager.Instance;
        tutorial.Play([OpenKitchen.LessonStep(second.Name), OpenKitchen.LessonStep("UI_B_403001")]);

        // The step names the second slot but the first is tapped. The first must start, the second
        // stay idle, and the step be finished, which takes m_Step from 0 to 1.
        Game.Click(first.Object);
        Game.Run(1);
        Assert.Equal((false, true, 1), (first.IsIdle, second.IsIdle, tutorial.m_Step));
    }

    [Fact]
    public void APressOnAMachinesBodyStartsNoneOfItsSlots()
    {
        var machine = Build<SlowStartSlot>(
            new MachineSetup(Griddle, Restaurant.GetMachineInfo(Griddle), Open: true)
        );
        // The body is a child of the machine and of none of its slots, so a tap on it can reach a
        // slot only through the machine.
        var body = new SceneObject("Body", machine.Object);
        body.Add(new Collider { Size = new(80, 80) }).Object.LocalPosition = new(400, 0, -50);
        Game.Step();

        Game.Click(body);

        Assert.True(machine.m_SlotList[0].IsIdle);
    }

    [Fact]
    public void APressOnTheBodyOfAMachineThatSaysSoStartsEachIdleSlot()
    {
        // Made directly because the Build helper does not pass bodyStartsSlots. Slot level 3 gives
        // three slots, one of which is kept busy.
        var machine = new MachineBaseManager(
            () => new SlowStartSlot(),
            (0, 300, -200),
            bodyStartsSlots: true
        );
        machine.Build(new MachineSetup(Griddle, JsonParse.Instance.GetItemInfo(Griddle, 1, 3), Open: true));
        var body = new SceneObject("Body", machine.Object);
        body.Add(new Collider { Size = new(80, 80) }).Object.LocalPosition = new(400, 0, -50);
        Game.Step();
        var slots = machine.m_SlotList;
        Game.Click(slots[2].Object);
        Game.Step();
        // The busy slot's motion is kept so that the check by reference below can tell a slot left
        // alone from one started afresh, which would not be idle either.
        var busy = slots[2].m_CurMotion;

        Game.Click(body);

        Assert.Equal([false, false, false], slots.Select(slot => slot.IsIdle));
        Assert.Same(busy, slots[2].m_CurMotion);
    }

    [Fact]
    public void ARefrigeratorsDishVanishesWhenNobodyTakesIt()
    {
        var slot = Build<SoupRefrigerator>(Griddle);

        var dish = kitchen.PressOn(slot.Object);
        // The slot counts as busy while its dish is in the hand. Once the dish is dropped over
        // nothing, it must be gone from the scene and from the shop's bowl list, and the slot must
        // be idle again.
        Assert.False(slot.IsIdle);
        kitchen.LetGoAt(OpenKitchen.Nowhere);

        Assert.Null(dish.OrNone());
        Assert.Empty(kitchen.Shop.m_BowlList);
        Assert.True(slot.IsIdle);
    }

    [Fact]
    public void ThrowingAwayWhatWasGatheredEmptiesTheSlot()
    {
        var slot = Build<GatheringSlot>(Griddle);
        // Syrup alone completes no recipe and OneDropSlot refuses it; this slot takes it because
        // it gathers, and shows it as a layer on its plate.
        Assert.True(slot.TakeDrop(Ingredient(Syrup)));
        var plate = slot.Object.Require(Plate.Name());
        Assert.True(plate.Require<Sprite>("Layer_1").Enabled);

        kitchen.Trash(plate);

        Assert.Equal(0, slot.m_MachineInfo?.GetInputCount());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOvensStateFollowsItsPhasesUntilTheFoodIsTakenOrBurnt(bool opened)
    {
        var oven = Build<OvenSlot>(Griddle);
        var states = StatesOf(oven);
        // Selecting gives READY and unselecting WAIT. Each needs a step of its own, as the
        // recorder looks at the state only when the game steps.
        oven.Selected();
        Game.Step();
        oven.UnSelected();
        Game.Step();

        Assert.True(oven.TakeDrop(Ingredient(StuffItems.S_403001)));
        Game.RunUntil(() => oven.IsInDanger);
        if (opened)
            Game.Click(oven.Object);
        // A phase that never ends is where the oven comes to rest: OPEN_WAIT after the click,
        // FAIL_WAIT without it.
        Game.RunUntil(() => oven.m_CurMotion.End == PhaseEnd.Never, limit: 10);

        Assert.Equal(
            [
                SLOT_BASE_MOTION.WAIT,
                SLOT_BASE_MOTION.READY,
                SLOT_BASE_MOTION.WAIT,
                SLOT_BASE_MOTION.CLOSED,
                SLOT_BASE_MOTION.PLAY,
                SLOT_BASE_MOTION.DANGER,
                .. opened
                    ? new[] { SLOT_BASE_MOTION.OPEN, SLOT_BASE_MOTION.OPEN_WAIT }
                    : [SLOT_BASE_MOTION.FAIL, SLOT_BASE_MOTION.FAIL_WAIT],
            ],
            states
        );
    }

    [Fact]
    public void ABasketIsInCatchWhileItsPieceIsInTheHandAndBurnsThroughFailStart()
    {
        var basket = Build<BasketSlot>(Griddle);
        var states = StatesOf(basket);
        Assert.True(basket.TakeDrop(Ingredient(StuffItems.S_403001)));
        Game.RunUntil(() => basket.IsInDanger);

        kitchen.PressOn(basket.Object);
        // A step with the piece still held lets the recorder see CATCH. DANGER then appears a
        // second time, because the piece goes back into the basket.
        Game.Step();
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        // Waiting for a phase that never ends as well as for IsBurnt carries the run past
        // FAIL_START to FAIL.
        Game.RunUntil(() => basket.IsBurnt && basket.m_CurMotion.End == PhaseEnd.Never, limit: 10);

        Assert.Equal(
            [
                SLOT_BASE_MOTION.WAIT,
                SLOT_BASE_MOTION.START,
                SLOT_BASE_MOTION.PLAY,
                SLOT_BASE_MOTION.PLAY2,
                SLOT_BASE_MOTION.DANGER,
                SLOT_BASE_MOTION.CATCH,
                SLOT_BASE_MOTION.DANGER,
                SLOT_BASE_MOTION.FAIL_START,
                SLOT_BASE_MOTION.FAIL,
            ],
            states
        );
    }

    /// <summary>Each state that the slot goes through from now on, once for each time it comes to it.</summary>
    List<SLOT_BASE_MOTION> StatesOf(Station station)
    {
        var slot = Assert.IsAssignableFrom<MachineBaseSlot>(station);
        List<SLOT_BASE_MOTION> states = [slot.m_curMotion];
        Game.Stepped += () =>
        {
            if (slot.m_curMotion != states[^1])
                states.Add(slot.m_curMotion);
        };
        return states;
    }

    /// <summary>
    /// The leading number does not decide the state: 5 stands before both danger and end wait. A
    /// trailing 2 counts for play, as in "04_play_2", but not for start, as in "2_start_2". The
    /// misspelt "wiat" still means WAIT, and a name without a known word gives NONE.
    /// </summary>
    [Theory]
    [InlineData("0_wait", SLOT_BASE_MOTION.WAIT)]
    [InlineData("1_wiat_{product}", SLOT_BASE_MOTION.WAIT)]
    [InlineData("03_play_1", SLOT_BASE_MOTION.PLAY)]
    [InlineData("04_play_2", SLOT_BASE_MOTION.PLAY2)]
    [InlineData("04_play2_lv{level}", SLOT_BASE_MOTION.PLAY2)]
    [InlineData("3_play(long)_{product}", SLOT_BASE_MOTION.PLAY)]
    [InlineData("5_danger(loop)_{level}", SLOT_BASE_MOTION.DANGER)]
    [InlineData("7_fail{product}_Loop", SLOT_BASE_MOTION.FAIL)]
    [InlineData("8_failwait{level}", SLOT_BASE_MOTION.FAIL_WAIT)]
    [InlineData("10_fail_wait_lv{level}", SLOT_BASE_MOTION.FAIL_WAIT)]
    [InlineData("5_end wait", SLOT_BASE_MOTION.END_WAIT)]
    [InlineData("6_open_wait", SLOT_BASE_MOTION.OPEN_WAIT)]
    [InlineData("2_start_2_lv{level}", SLOT_BASE_MOTION.START)]
    [InlineData("2_set", SLOT_BASE_MOTION.NONE)]
    [InlineData("{product}_lv{level}", SLOT_BASE_MOTION.NONE)]
    public void AClipsNameSaysItsState(string clip, SLOT_BASE_MOTION state) =>
        Assert.Equal(state, MachineBaseSlot.MotionNamed(clip));

    SceneObject Ingredient(StuffItems id) => kitchen.Shop.CreateSauce(Game.Game.InputSutff(id));

    /// <summary>
    /// Uses the levels that the restaurant has for the machine, and answers with the first slot
    /// only.
    /// </summary>
    Station Build<TSlot>(MachineItems id)
        where TSlot : MachineBaseSlot, new() =>
        Build<TSlot>(new MachineSetup(id, Restaurant.GetMachineInfo(id), Open: true)).m_SlotList[0];

    MachineBaseManager Build<TSlot>(MachineSetup setup)
        where TSlot : MachineBaseSlot, new()
    {
        // The manager is given a factory, not a slot, so that each place gets an instance of its
        // own. The step afterwards lets the new objects run once before a test touches them.
        var machine = new MachineBaseManager(() => new TSlot(), (0, 300, -200));
        machine.Build(setup);
        Game.Step();
        return machine;
    }

    sealed class OneDropSlot() : MachineCookingSlot(Bare);

    sealed class OvenSlot() : MachineCookingSlot(Usual);

    sealed class BasketSlot() : MachineCookingSlot(Basket(Sizzle, lessonMakeTime: 1));

    /// <summary>Sweetens tea leaves of its own with the syrup dropped on it.</summary>
    sealed class SyrupingSlot()
        : MachineCookingSlot(
            Bare with
            {
                Alongside = TeaLeaves,
                Phases = [Phase.ForMakeTime("3_play"), Phase.Still("6_open_wait").Yielding()],
                HandsOut = HandOut.Product,
            }
        );

    /// <summary>
    /// "3_turn" is not among the phases: it only shortens the time from which the loop's speed is
    /// worked out.
    /// </summary>
    sealed class PacedSlot() : MachineInstantSlot(Paced with { PacedWithout = ["3_turn"] })
    {
        /// <summary>A brew that repeats for the make time.</summary>
        public static SlotDescription Paced { get; } =
            Usual with
            {
                Input = TeaLeaves,
                Phases = [Phase.ForMakeTime("3_play"), Phase.Still("4_end").Yielding()],
            };
    }

    /// <summary>
    /// Unlike PacedSlot, this one does play the turn. Being counted, it takes its playing time off
    /// the make time of the brew after it.
    /// </summary>
    sealed class TurnAtSpeedSlot() : MachineInstantSlot(PacedSlot.Paced)
    {
        public float Speed { get; set; } = 1;

        protected override Phase[] CycleFor(StuffInfo? input) =>
            [Phase.UntilClipEnds("3_turn").Counted().AtSpeed(Speed), .. base.CycleFor(input)];
    }

    /// <summary>
    /// The two clips last 1 + 1.5 = 2.5 s, more than the 2 s make time, so the pace is lost.
    /// </summary>
    sealed class LostPaceSlot()
        : MachineInstantSlot(PacedSlot.Paced with { PacedWithout = ["3_turn", "3_play1"] });

    /// <summary>
    /// The gate lets a tap start a slot while the lesson points at the machine or at one of its
    /// slots, but not while it points at something else.
    /// </summary>
    sealed class KettleSlot()
        : MachineInstantSlot(
            PacedSlot.Paced with
            {
                Tutorial = new() { Gate = TutorialGate.AsksForMachine, MakeTime = 2 },
            }
        );

    /// <summary>
    /// Differs from OneDropSlot only in Gathers, which makes it keep a drop that completes no
    /// recipe yet.
    /// </summary>
    sealed class GatheringSlot() : MachineCookingSlot(Bare with { Gathers = true });

    sealed class TapOutSlot()
        : MachineCookingSlot(
            Usual with
            {
                Phases = [Phase.ForMakeTime("3_play"), Phase.UntilBurnt("4_danger")],
                Burnt = [Phase.Still("8_fail_wait")],
                HandsOut = HandOut.Both,
                CatchClip = "0_wait",
                Tutorial = Usual.Tutorial with { FollowsHandOut = true, ComesBackWithFood = true },
            }
        );

    sealed class SoupRefrigerator()
        : MachineRefrigeratorSlot(
            Usual with
            {
                Input = TeaLeaves,
                Phases = [Phase.Still("2_start{op}")],
                Output = Sink.Dish(),
            }
        );

    /// <summary>
    /// The order matters: the counted clips come first and use up the make time, so the stretched
    /// one has to cope with none left.
    /// </summary>
    sealed class SlowStartSlot()
        : MachineInstantSlot(
            Usual with
            {
                Input = TeaLeaves,

                Phases =
                [
                    Phase.UntilClipEnds("3_play{op}").Counted(),
                    Phase.UntilClipEnds("3_play{op}").Counted(),
                    Phase.Stretched("2_start{op}"),
                ],
            }
        );
}

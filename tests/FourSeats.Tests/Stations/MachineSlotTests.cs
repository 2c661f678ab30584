using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Stations;

/// <summary>The kinds of slot, tried on the bagel deli's machines and recipes.</summary>
public sealed class MachineSlotTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_5009);

    TestGame Game => kitchen.Game;

    public void Dispose() => kitchen.Dispose();

    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(false, 0, 3)]
    public void PlacesThatAreNotBoughtOrNotOpenAreCovered(bool open, int slots, int covers)
    {
        var machine = Build<MachineBagelOvenSlot>(
            new MachineSetup(M_509001, JsonParse.Instance.GetItemInfo(M_509001, 1, 1), open)
        );

        Assert.Equal(slots, machine.m_SlotList.Count);
        Assert.Equal(slots, machine.Object.Require("Machine").Children.Count);
        Assert.Equal(covers, machine.Object.Require("Cover").Children.Count);
    }

    [Fact]
    public void ADropThatCompletesNoRecipeIsRefusedAndForgotten()
    {
        var slot = Build<OneDropSlot>(M_509002);

        Assert.False(slot.TakeDrop(Ingredient(S_509008)));

        Assert.Equal(0, slot.m_MachineInfo?.GetInputCount());
    }

    [Fact]
    public void FixedClipsLongerThanTheMakeTimeDoNotStallTheCycle()
    {
        var slot = Build<SlowStartSlot>(M_509003);

        Game.Click(slot.Object);
        Assert.False(slot.IsIdle);

        Game.RunUntil(() => slot.IsIdle, limit: 9);
    }

    [Fact]
    public void FoodInTheHandDoesNotBurnAndGoesBackUnlessUsed()
    {
        var slot = Build<TapOutSlot>(M_509001);
        kitchen.Start(slot);
        Game.RunUntil(() => slot.IsInDanger);

        var food = kitchen.PressOn(slot.Object);
        Assert.Equal(S_509002, Stuff.Of(food)?.ID);
        Game.Run(20);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Null(food.OrNone());
        Assert.True(slot.IsInDanger);

        Game.RunUntil(() => slot.IsBurnt);
        Assert.Equal(S_509003, Stuff.Of(kitchen.PressOn(slot.Object))?.ID);
        kitchen.LetGoAt(Game.World.Scene.All<Trash>().Single().Object.Position.XY());
        Assert.True(slot.IsIdle);
        Game.AssertNothingMissing();
    }

    [Fact]
    public void APressOnAMachinesBodyStartsNoneOfItsSlots()
    {
        var machine = Build<SlowStartSlot>(
            new MachineSetup(M_509003, Restaurant.GetMachineInfo(M_509003), Open: true)
        );
        var body = new SceneObject("Body", machine.Object);
        body.Add(new Collider { Size = new(80, 80) }).Object.LocalPosition = new(400, 0, -50);
        Game.Step();

        Game.Click(body);

        Assert.True(machine.m_SlotList[0].IsIdle);
    }

    [Fact]
    public void ARefrigeratorsDishVanishesWhenNobodyTakesIt()
    {
        var slot = Build<SoupRefrigerator>(M_509003);

        var dish = kitchen.PressOn(slot.Object);
        Assert.False(slot.IsIdle);
        kitchen.LetGoAt(OpenKitchen.Nowhere);

        Assert.Null(dish.OrNone());
        Assert.Empty(kitchen.Shop.m_BowlList);
        Assert.True(slot.IsIdle);
    }

    [Fact]
    public void ThrowingAwayWhatWasGatheredEmptiesTheSlot()
    {
        var slot = Build<GatheringSlot>(M_509002);
        Assert.True(slot.TakeDrop(Ingredient(S_509008)));
        var plate = slot.Object.Require("B_509001");
        Assert.True(plate.Require<Sprite>("Layer_2").Enabled);

        kitchen.Trash(plate);

        Assert.Equal(0, slot.m_MachineInfo?.GetInputCount());
    }

    SceneObject Ingredient(StuffItems id) => kitchen.Shop.CreateSauce(Game.Game.InputSutff(id));

    Station Build<TSlot>(MachineItems id)
        where TSlot : MachineBaseSlot, new() =>
        Build<TSlot>(new MachineSetup(id, Restaurant.GetMachineInfo(id), Open: true)).m_SlotList[0];

    MachineBaseManager Build<TSlot>(MachineSetup setup)
        where TSlot : MachineBaseSlot, new()
    {
        var machine = new MachineBaseManager(() => new TSlot(), (0, 300, -200));
        machine.Build(setup);
        Game.Step();
        return machine;
    }

    sealed class OneDropSlot() : MachineCookingSlot(Bare);

    sealed class GatheringSlot()
        : MachineCookingSlot(Bare with { Gathers = true, GathersOn = BowlItems.B_509001 });

    sealed class TapOutSlot()
        : MachineCookingSlot(
            Usual with
            {
                Phases = [Phase.ForMakeTime("3_play"), Phase.UntilBurnt("4_danger")],
                Burnt = [Phase.Still("8_fail_wait")],
                HandsOut = HandOut.Both,
                CatchClip = "0_wait",
            }
        );

    sealed class SoupRefrigerator()
        : MachineRefrigeratorSlot(
            Usual with
            {
                Input = S_509023,
                Phases = [Phase.Still("2_start{op}")],
                Output = Sink.Dish(),
            }
        );

    sealed class SlowStartSlot()
        : MachineInstantSlot(
            Usual with
            {
                Input = S_509023,

                Phases =
                [
                    Phase.UntilClipEnds("3_play{op}").Counted(),
                    Phase.UntilClipEnds("3_play{op}").Counted(),
                    Phase.Stretched("2_start{op}"),
                ],
            }
        );
}

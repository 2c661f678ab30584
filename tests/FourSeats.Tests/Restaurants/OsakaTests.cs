/*
 * Checks what the teppan stall's stations do when their food is picked up, dropped, thrown away or
 * has no free place to go. The tests share the kitchen field, but xUnit creates a new instance of
 * the class for each test case, so each starts with a fresh kitchen. Dispose then runs after every
 * case and adds a check for missing assets to it. The helpers at the end find a station and run it
 * through one cooking cycle.
 */
using FourSeats.Game.Restaurants.Osaka;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>The teppan stall's griddles, fryer and juice refrigerator.</summary>
public sealed class OsakaTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_6002);

    /// <summary>How long the menu lets done food lie on a griddle before it burns.</summary>
    const float BurnSeconds = 9;

    TestGame Game => kitchen.Game;

    public void Dispose()
    {
        // Must come before the kitchen is disposed, since it questions the running game.
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    [Theory]
    [InlineData(M_602001, S_602002, S_602003)]
    [InlineData(M_602002, S_602011, S_602012)]
    public void FoodLetGoOfGoesBackOnTheGriddleWhoseBurnClockRunsOnFromWhereItStood(
        MachineItems griddle,
        StuffItems cooked,
        StuffItems burnt
    )
    {
        var place = Place(griddle);
        kitchen.Start(place);
        Game.RunUntil(() => place.IsInDanger);
        // Leaves 2 of the 9 burn seconds. The 2.5 s run after the drop takes the total to 9.5 s,
        // so the food burns only if the clock kept its 7 s; a restarted clock would stand at 2.5
        // s.
        Game.Run(BurnSeconds - 2);

        var food = kitchen.PressOn(place.Object);
        Assert.Equal(cooked, Stuff.Of(food)?.ID);
        var op = place.m_MachineInfo!.OperationLv;
        Assert.Equal(
            (MachineBaseSlot.SLOT_BASE_MOTION.CATCH, $"5_end_wait_{op}"),
            (place.m_curMotion, place.Figure?.ClipName)
        );
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Null(food.OrNone());
        Assert.True(place.IsInDanger);

        Game.Run(2.5f);
        Assert.True(place.IsBurnt);

        // Burnt food let go of is gone too, and the griddle waits to be cleared again.
        var waste = kitchen.PressOn(place.Object);
        Assert.Equal(burnt, Stuff.Of(waste)?.ID);
        Assert.Equal(
            (MachineBaseSlot.SLOT_BASE_MOTION.FAIL_WAIT, $"7_fail_wait{op}"),
            (place.m_curMotion, place.Figure?.ClipName)
        );
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Null(waste.OrNone());
        Assert.True(place.IsBurnt);
        // Dropping the waste does not clear the griddle, so a further press must hand out burnt
        // food again.
        Assert.Equal(burnt, Stuff.Of(kitchen.PressOn(place.Object))?.ID);
    }

    [Fact]
    public void AGriddleThatWaitedInDangerCooksTheNextBatterForTheFullMakeTime()
    {
        var place = Place(M_602001);
        var first = SecondsToCook(place);
        // Three seconds are well short of the 9 that burn the food, yet long enough to show up in
        // the second timing if the wait were carried over.
        Game.Run(3);
        kitchen.Trash(kitchen.PressOn(place.Object));
        Assert.True(place.IsIdle);

        // The last argument rounds both times to one decimal place before they are compared.
        Assert.Equal(first, SecondsToCook(place), 1);
    }

    [Fact]
    public void TheFryerWithBothPlacesTakenFriesOnAndSetsOutNothing()
    {
        var fryer = Place(M_602003);
        Fry(fryer);
        var dishes = kitchen.Shop.m_BowlList.Count;
        Assert.Equal(fryer.m_tableList.Count, dishes);
        Assert.All(kitchen.Shop.m_BowlList, dish => Assert.Equal(GoodsItems.G_602002, dish.m_CompleteGoods));

        // The dishes of the first round still hold every place, so this round runs to its end
        // without adding any.
        Fry(fryer);
        Assert.Equal(dishes, kitchen.Shop.m_BowlList.Count);
    }

    [Fact]
    public void AGlassOfJuiceLetGoOfIsPouredAwayAndTheRefrigeratorIsReadyAgain()
    {
        var fridge = Place(M_602004);
        var juice = kitchen.PressOn(fridge.Object);
        Assert.Equal(GoodsItems.G_602005, juice.Get<Bowl>()?.m_CompleteGoods);

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Null(juice.OrNone());
        // The juice goes straight to the hand and never counts as a laid dish, so the list is
        // empty once it is dropped.
        Assert.Empty(kitchen.Shop.m_BowlList);
        Assert.True(fridge.IsIdle);
    }

    MachineBaseSlot Place(MachineItems machine) =>
        kitchen.Stations.OfType<MachineBaseSlot>().First(slot => slot.Setup.Id == machine);

    float SecondsToCook(Station place)
    {
        kitchen.Start(place);
        var steps = 0;
        while (!place.IsInDanger)
        {
            Game.Step();
            steps++;
        }
        // The cast keeps the fraction: 90 steps at 60 a second would give 1.5, where whole-number
        // division gives 1.
        return steps / (float)World.StepsPerSecond;
    }

    void Fry(Station fryer)
    {
        kitchen.Start(fryer);
        // Waits for the fryer to get busy first; otherwise the next wait could end at once on a
        // fryer that had not yet started.
        Game.RunUntil(() => !fryer.IsIdle);
        Game.RunUntil(() => fryer.IsIdle);
    }
}

/*
 * Plays the A_0005 stage, with a new `OpenKitchen` in each test, and checks frying times, the look
 * of the donut and the oil, counter wear and muffins that find no room. The tests start a station,
 * run the game until a motion or state is reached, and compare clips, object names or sprites at
 * that moment. The oil and wear tests repeat one action in a loop, because what they check changes
 * only at certain counts.
 */
using FourSeats.Game.Restaurants.Donut;
using FourSeats.Tests.Stations;
using MongoDB.Bson;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the donut stand: its fryer, the wear of its counter and its muffin oven.</summary>
public sealed class DonutTests
{
    /// <summary>
    /// The danger time is the make time and a third of it again: 9 + 3 = 12, and 6 + 2 = 8.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 12)]
    [InlineData(6, 6, 8)]
    public void ADonutIsDoneAfterItsMakeTimeAndStartsToDarkenAThirdLater(
        int makeTime,
        float done,
        float danger
    )
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0005);
        var setup = kitchen.Stations.OfType<DonutSlot>().First().Setup;
        var data = Assert.IsType<MachineStruct>(setup.Data);
        // This row puts the tested make time in `value`, so the expected times do not hang on the
        // stage's own data.
        var row = new BsonDocument
        {
            ["id"] = "M_5001",
            ["function_id"] = 0,
            ["lv"] = 1,
            ["value"] = makeTime,
            ["cost1"] = 0,
            ["cost2"] = 0,
        };
        var place = new DonutSlot();
        place.Build(setup with { Data = new(data.ID, new(row), data.Slot, data.Rule), Rack = null });
        kitchen.Start(place);
        var start = kitchen.Game.World.Time;

        // The donut is done once its motion yields something, which comes before the danger
        // motion.
        kitchen.Game.RunUntil(() => place.m_CurMotion.Yields is not null);
        Assert.Equal(done, kitchen.Game.World.Time - start, tolerance: 0.1);
        kitchen.Game.RunUntil(() => place.IsInDanger);
        Assert.Equal(danger, kitchen.Game.World.Time - start, tolerance: 0.1);
    }

    [Fact]
    public void AHeldDonutStopsFryingAndSizzlesOnceAgainWhenItFliesBack()
    {
        (string Clip, string Donut)[] shades =
        [
            ("0_donut", "S_5001_Raw"),
            ("1_donut", "S_5001_Raw"),
            ("2_donut", "S_5001_Raw"),
            ("3_donut", "S_5003"),
            ("4_donut_danger", "S_5003"),
            ("5_donut_fail", "S_5004"),
        ];
        using var kitchen = new OpenKitchen(AreaItems.A_0005);
        var place = kitchen.Stations.OfType<DonutSlot>().First();
        // The query is lazy, so each `Count()` below looks at the loops playing at that moment.
        var sizzle = kitchen.Loops.Where(loop => loop.Name == nameof(SND.DONUT_FRY_SND));
        kitchen.Start(place);
        var donut = Assert.IsType<Stuff>(place.m_Stuff).Object;

        foreach (var (clip, name) in shades)
        {
            kitchen.Game.RunUntil(() => place.m_CurMotion.Clip == clip);
            Assert.Equal(donut, kitchen.PressOn(donut));
            // Ten seconds in the hand must leave the clip where it was, with no sizzle; half a
            // second after release exactly one sizzle plays again.
            kitchen.Game.Run(10);
            Assert.Equal((clip, 0), (place.m_CurMotion.Clip, sizzle.Count()));

            kitchen.LetGoAt(OpenKitchen.Nowhere);
            kitchen.Game.Run(0.5f);
            Assert.Equal((name, 1), (donut.Name, sizzle.Count()));
        }
    }

    [Fact]
    public void TheOilShowsHowManyDonutsTheStageHasFriedAndWhetherOneLiesInIt()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0005);
        var fryer = kitchen.Game.World.Scene.All<DonutFried>().Single();
        var oil = fryer.Object.Require<ClipPlayer>();
        var place = kitchen.Stations.OfType<DonutSlot>().First();
        Assert.Equal("0_off", oil.ClipName);

        // The prefix turns from 0 to 1 when the tenth donut is done, not when it is started: round
        // ten begins with "0_off", reaches "1_on" and ends with "1_off", and round eleven then
        // begins with "1_off".
        for (var fried = 1; fried <= 11; fried++)
        {
            kitchen.Start(place);
            Assert.Equal(fried <= 10 ? "0_off" : "1_off", oil.ClipName);
            kitchen.Game.RunUntil(() => place.m_CurMotion.Yields is not null);
            Assert.Equal(fried <= 9 ? "0_on" : "1_on", oil.ClipName);
            kitchen.Use(Assert.IsType<Stuff>(place.m_Stuff).Object);
            Assert.Equal(fried <= 9 ? "0_off" : "1_off", oil.ClipName);
        }
    }

    [Fact]
    public void ACounterPlaceWearsAtItsFifthAndTenthPlateAndAMuffinWearsNothing()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0005);
        var (shop, game) = (kitchen.Shop, kitchen.Game);
        var wear = shop.PlacesOf(TABLE_TYPE.FIRST)[0].Object.Require("Wear").Require<Sprite>();
        var oven = kitchen.Stations.OfType<MuffinOven>().Single();
        // The oven is run first so that a muffin lies ready to be used in the middle of the count.
        kitchen.Start(oven);
        game.RunUntil(() => oven.IsIdle);

        for (var plates = 1; plates <= 10; plates++)
        {
            // The plate is looked up anew each round, since the one used in the round before is
            // gone and another stands at place 0.
            var plate = shop.m_BowlList.Single(bowl =>
                bowl.m_TableType == TABLE_TYPE.FIRST && bowl.m_TableID == 0
            );
            kitchen.Use(plate.Object);
            Assert.Equal(
                plates switch
                {
                    < 5 => "",
                    < 10 => "counter_wear_1",
                    _ => "counter_wear_2",
                },
                wear.SpriteName
            );
            // Four plates is one short of the first wear, so a muffin that was wrongly counted
            // would show here as "counter_wear_1".
            if (plates == 4)
            {
                kitchen.Use(shop.m_BowlList.First(bowl => bowl.m_TableType == TABLE_TYPE.SECOND).Object);
                Assert.Equal("", wear.SpriteName);
            }
        }
    }

    [Fact]
    public void AMuffinThatFindsNoFreePlaceIsLost()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0005);
        var oven = kitchen.Stations.OfType<MuffinOven>().Single();
        Assert.Equal(3, oven.Setup.Data?.SlotCount);
        // The calls are made for their effect: each takes a free place, so two of the three are
        // gone before the oven bakes.
        kitchen.Shop.GetEmptyTableIndex(TABLE_TYPE.SECOND);
        kitchen.Shop.GetEmptyTableIndex(TABLE_TYPE.SECOND);

        kitchen.Start(oven);
        kitchen.Game.RunUntil(() => oven.IsIdle);

        // Three slots bake but one place is left, so one muffin is laid, and the oven still goes
        // idle instead of waiting for room.
        Assert.Single(oven.Portions);
        Assert.Single(kitchen.Shop.m_BowlList, bowl => bowl.m_TableType == TABLE_TYPE.SECOND);
    }
}

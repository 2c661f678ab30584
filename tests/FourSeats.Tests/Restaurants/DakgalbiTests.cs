/*
 * Works the dakgalbi kitchen in a running game: pans that are lifted whole, a pot that fills its
 * free places with bowls, and a cooler that hands out a drink. xUnit makes a new instance for each
 * test case, so each has its own kitchen, closed on disposal after a check that nothing was
 * missing. Tests start a station, run the game until it changes state, and then check clips,
 * positions or the shop's list of bowls. Expected clip and skin names take their numbers from the
 * current upgrade levels.
 */
using FourSeats.Game.Restaurants.Dakgalbi;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>The lakeside stall's pans, carried to the griddle whole, its noodle pot and its sikhye cooler.</summary>
public sealed class DakgalbiTests : IDisposable
{
    // The kitchen of a stage by which every station is open, with the upgrades that it is due.
    readonly OpenKitchen kitchen = OpenKitchen.AtStage(AreaItems.A_6008, 6);

    TestGame Game => kitchen.Game;

    MachineDakgalbiStoveSlot Pan => kitchen.Stations.OfType<MachineDakgalbiStoveSlot>().First();

    public void Dispose()
    {
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    /// <summary>
    /// Each row pairs a raw chicken with the colour its pan must take; the chicken's price level
    /// completes the skin's name, so level 2 of the first gives red_2.
    /// </summary>
    [Theory]
    [InlineData(S_608004, "red")]
    [InlineData(S_608001, "white")]
    public void DroppedChickenStirFriesAtOnceInAPanDressedForItsSauce(StuffItems chicken, string sauce)
    {
        var pan = Pan;
        var clips = pan.Object.Require<ClipPlayer>();
        var info = kitchen.Shop.m_Info.GetInfo(chicken) ?? Game.Game.InputSutff(chicken);
        var raw = kitchen.Shop.MakeStuff(info).InitStuffWithSkel(info, chicken.Name());
        pan.TakeDrop(raw.Object);
        // A single step is enough, because the pan goes straight to its frying clip without
        // playing a start.
        Game.Step();

        Assert.Equal(
            $"2_play_{Level(UpgradeAttribute.OperationTime, MachineItems.M_608001)}",
            clips.ClipName
        );
        Assert.Equal($"{sauce}_{Level(UpgradeAttribute.Price, chicken)}", clips.Skin);
        // The grill's sound may be among the kitchen's loops or the scene's audio players, so both
        // are searched.
        Assert.Contains(
            kitchen.Loops.Concat(Game.World.Scene.All<AudioPlayer>()),
            audio => audio.Name == nameof(SND.DAKALBI_GRILL_SND)
        );
    }

    [Fact]
    public void TheStirFryIsPacedAsIfTheChickenGoingInTookItsShareOfTheMakeTime()
    {
        var pan = Pan;
        var clips = pan.Object.Require<ClipPlayer>();
        kitchen.Start(pan);
        Game.Step();

        // This clip is never shown, yet its length is still taken off the make time. With a make
        // time of 5 s and a start of 1 s, a 2 s clip has 4 s to fill and runs at 0.5.
        var start = clips.LengthOf($"1_start_{Level(UpgradeAttribute.OperationTime, MachineItems.M_608001)}");
        Assert.True(start > 0);
        Assert.Equal(
            clips.LengthOf(clips.ClipName) / (pan.m_MachineInfo!.OperationTime - start),
            clips.ClipSpeed,
            0.001f
        );
    }

    [Fact]
    public void APanHeldWhileItCooksWaitsAndOneThrownAwayIsBackEmptyOnItsBurner()
    {
        var pan = Pan;
        var burner = pan.Object.Position;
        kitchen.Start(pan);
        Game.Run(1);

        kitchen.PressOn(pan.Object);
        Game.Run(20);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Game.Run(1);
        // After 20 s in the hand and a second back on the burner, the pan must still be cooking:
        // neither empty, done nor burnt.
        Assert.False(pan.IsIdle || pan.IsInDanger || pan.IsBurnt);
        Game.RunUntil(() => pan.IsInDanger);

        kitchen.Start(Pan);
        kitchen.Trash(pan.Object);
        Assert.True(pan.IsIdle);
        Assert.Null(pan.Food);
        // The pan itself is carried to the trash, so it must come back to its burner as well as
        // lose its food.
        Assert.Equal(burner, pan.Object.Position);
    }

    [Fact]
    public void ADonePanTipsOntoAGriddleButNotAnAppetizerAndABurntOneOntoNothing()
    {
        var pan = Pan;
        kitchen.Start(pan);
        Game.RunUntil(() => pan.IsInDanger);
        Game.Click(kitchen.Find(Restaurant.DispenserPrefix + BowlItems.B_608001.Name()));
        // The plate just taken from the dispenser is the last in the list; it is kept before the
        // appetizer is added.
        var griddle = kitchen.Shop.m_BowlList[^1];
        Game.Game.m_AppetizerCnt = 1;
        Game.Game.CreateAppetizer();
        var appetizer = kitchen.Shop.m_BowlList.Single(plate => plate.IsWildcard);

        Assert.Equal(
            [true, false],
            new[] { griddle, appetizer }.Select(plate => pan.IsCollision(plate.Object))
        );

        Game.RunUntil(() => pan.IsBurnt);
        // The same griddle was accepted while the food was good, so only the burning can account
        // for the refusal.
        Assert.False(pan.IsCollision(griddle.Object));
    }

    [Fact]
    public void ThePotWithBothBowlsStillOutBoilsOnAndMakesNoMore()
    {
        var pot = kitchen.Stations.OfType<MachineDakgalbiPotSlot>().Single();
        kitchen.Start(pot);
        Game.RunUntil(() => pot.IsIdle);
        var bowls = kitchen.Shop.m_BowlList.Count;
        // The first boil fills every place with a bowl, which leaves the second boil nowhere to
        // lay one.
        Assert.Equal(pot.m_tableList.Count, bowls);
        Assert.All(kitchen.Shop.m_BowlList, bowl => Assert.Equal(GoodsItems.G_608003, bowl.m_CompleteGoods));

        kitchen.Start(pot);
        // Waiting for the pot to leave idle first keeps the next wait from ending before the
        // second boil has begun.
        Game.RunUntil(() => !pot.IsIdle);
        Game.RunUntil(() => pot.IsIdle);
        Assert.Equal(bowls, kitchen.Shop.m_BowlList.Count);
    }

    [Fact]
    public void ASikhyeLetGoOfIsPouredAwayAndTheCoolerIsReadyAgain()
    {
        var cooler = kitchen.Stations.OfType<MachineDakgalbiRefrigeratorSlot>().Single();
        var sikhye = kitchen.PressOn(cooler.Object);
        Assert.Equal(GoodsItems.G_608005, sikhye.Get<Bowl>()?.m_CompleteGoods);

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Null(sikhye.OrNone());
        // The drink must leave the shop's list too, not only the scene, or it would still count as
        // a bowl set out.
        Assert.Empty(kitchen.Shop.m_BowlList);
        Assert.True(cooler.IsIdle);
    }

    /// <summary>
    /// The enum member's name is the key to its level, for machines and ingredients alike.
    /// </summary>
    int Level<TItem>(UpgradeAttribute attribute, TItem item)
        where TItem : struct, Enum => Game.Model.m_ItemData.GetLevel(attribute, item.ToString());
}

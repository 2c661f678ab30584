/*
 * Plays the pancake restaurant and its evening copy through simulated pointer input, checking the
 * torch, the cookie ovens and the affogato glasses. Each test class opens its own kitchen, and the
 * tests press, drag and let go through it, advance the game's clock and then read the state of
 * stands, plates and ovens. The torch tests follow the stand's count, which drops from 3 to 2
 * while a torch is lent and must come back to exactly 3. Disposal also asserts, so a test can
 * still fail after its body has passed.
 */
using FourSeats.Game.Restaurants.Pancake;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the pier pancake house, played with the pointer.</summary>
public sealed class PancakeTests : IDisposable
{
    const string Stand = "UI_S_18025";
    const string Custard = "UI_S_18014";
    /// <summary>
    /// Waits add half a second to this, running 2.5 seconds so that the flame is over before the
    /// result is read.
    /// </summary>
    const float FlameSeconds = 2;

    readonly OpenKitchen kitchen = new(AreaItems.A_0018);

    TestGame Game => kitchen.Game;

    TorchManager Torches => kitchen.Find(Stand).Require<TorchManager>();

    /// <summary>
    /// xUnit builds a new instance for each test and disposes it afterwards, so no kitchen is
    /// shared. The check needs the game and must come before the kitchen is disposed.
    /// </summary>
    public void Dispose()
    {
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    [Fact]
    public void ATorchCaramelisesCustardOnceWhileThePlateStaysPutAndThenGoesBackToItsStand()
    {
        var plain = Pancakes();
        var plate = Pancakes(Custard);
        var trash = Game.World.Scene.All<Trash>().Single();

        var torch = kitchen.PressOn(kitchen.Find(Stand));
        Assert.False(trash.Wants(torch) || plain.Wants(torch));
        kitchen.LetGoAt(plain.Object.Position.XY());
        Assert.Equal(3, Torches.m_StuffCount);

        kitchen.Drag(Stand, plate.Object);
        // The torch leaves the stand at the drop, but the plate becomes finished goods only when
        // the flame ends.
        Assert.Equal((2, GoodsItems.None), (Torches.m_StuffCount, plate.m_CompleteGoods));
        Game.Press(plate.Object.Position.XY());
        Assert.Null(kitchen.Shop.m_SelectObj);
        Game.Release();

        Game.Run(FlameSeconds + 0.5f);
        Assert.Equal((3, GoodsItems.G_18008), (Torches.m_StuffCount, plate.m_CompleteGoods));
        Assert.Equal("S_18014_3_B", plate.Object.Require<Sprite>("Layer_1").SpriteName);
        // The custard is already caramelised, so a second torch is not taken and the count stays
        // at 3.
        kitchen.Drag(Stand, plate.Object);
        Assert.Equal(3, Torches.m_StuffCount);
    }

    [Fact]
    public void APlateThatGoesWhileItsTorchFlamesGivesTheTorchBackOnce()
    {
        var plate = Pancakes(Custard);
        kitchen.Drag(Stand, plate.Object);
        Assert.Equal(2, Torches.m_StuffCount);

        plate.Remove();
        // Running past the flame's normal end would expose a second return, as a count of 4.
        Game.Run(FlameSeconds + 0.5f);
        Assert.Equal(3, Torches.m_StuffCount);
    }

    [Fact]
    public void CookiesOpenTheOvenInTwoTapsOrByThemselvesWhenAnAntiBurnItemSavesThem()
    {
        var oven = kitchen.Stations.OfType<PanCakeOven>().First();
        kitchen.Start(oven);
        Game.RunUntil(() => oven.IsInDanger);
        Assert.Null(oven.OnOffer);
        Game.Click(oven.Object);
        Game.RunUntil(() => oven.OnOffer is not null, limit: 1);
        var cookies = kitchen.PressOn(oven.Object);
        Assert.Equal("S_18016_3_on", cookies.Require<Sprite>().SpriteName);
        // Cookies let go over nothing are on offer at the oven again; only using them leaves it
        // idle.
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal(StuffItems.S_18016, oven.OnOffer?.ID);
        kitchen.Use(kitchen.PressOn(oven.Object));
        Assert.True(oven.IsIdle);

        // With one item in hand the oven opens without a click, and the item is spent, taking the
        // count from 1 to 0.
        Game.Game.m_NotBurnItemCnt = 1;
        kitchen.Start(oven);
        Game.RunUntil(() => oven.OnOffer is not null, limit: 30);
        Assert.Equal((0, false), (Game.Game.m_NotBurnItemCnt, oven.IsBurnt));
    }

    [Fact]
    public void AnAffogatoGlassThatIsServedIsLaidAgainAtOnce()
    {
        // A local function rather than a variable, so that the list is read afresh after a glass
        // is served.
        Bowl[] Glasses() => [.. kitchen.Shop.m_BowlList.Where(plate => plate.m_ID == BowlItems.B_18003)];
        Assert.Equal(3, Glasses().Length);

        kitchen.Use(Glasses()[0].Object);
        Assert.Equal(3, Glasses().Length);
    }

    Bowl Pancakes(params string[] toppings)
    {
        Game.Click(kitchen.Find("UI_B_18001"));
        // Takes the last match because plates laid by earlier calls are still in the list.
        var plate = kitchen.Shop.m_BowlList.Last(each => each.m_ID == BowlItems.B_18001);
        plate.AddStuff(kitchen.Shop.m_Info.GetInfo(StuffItems.S_18002)!);
        Array.ForEach(toppings, topping => kitchen.Drag(topping, plate.Object));
        return plate;
    }
}

/// <summary>The evening copy lends its torch under its own name.</summary>
public sealed class PancakeCWTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_0018_CW);

    TestGame Game => kitchen.Game;

    public void Dispose()
    {
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    [Fact]
    public void TheTrashRefusesTheTorchAndAPlateThatGoesGivesItsTorchBack()
    {
        var stand = kitchen.Find("UI_S_18025_CW").Require<TorchManager>();
        var torch = kitchen.PressOn(stand.Object);
        Assert.Equal("S_18025_CW", torch.Name);
        Assert.False(Game.World.Scene.All<Trash>().Single().Wants(torch));
        kitchen.LetGoAt(OpenKitchen.Nowhere);

        Game.Click(kitchen.Find("UI_B_18001_CW"));
        var plate = kitchen.Shop.m_BowlList.Last(each => each.m_ID == BowlItems.B_18001_CW);
        plate.AddStuff(kitchen.Shop.m_Info.GetInfo(StuffItems.S_18002_CW)!);
        plate.AddStuff(kitchen.Shop.m_Info.GetInfo(StuffItems.S_18014_CW)!);
        kitchen.Carry(kitchen.PressOn(stand.Object), plate.Object);
        Assert.Equal(2, stand.m_StuffCount);

        plate.Remove();
        // One step is enough here: the return follows the plate's removal and does not wait for
        // the flame to run out.
        Game.Step();
        Assert.Equal(3, stand.m_StuffCount);
    }

    [Fact]
    public void OutsideALessonCookiesAreDoneTheMomentTheOvenClockRunsOut()
    {
        var oven = kitchen.Stations.OfType<PanCakeOvenCW>().First();
        kitchen.Start(oven);
        // Stops at the first phase not ended by the clock, so any phase between baking and danger
        // would fail the assertion.
        Game.RunUntil(() => oven.m_CurMotion.End != PhaseEnd.Clock, limit: 30);
        Assert.True(oven.IsInDanger);
    }
}

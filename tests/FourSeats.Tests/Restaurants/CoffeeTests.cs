/*
 * Checks the coffee shop's machines and mugs, mostly in both of its areas, A_0001 and A_0001_CW.
 * The first test plays a whole stage through Career; the others open an OpenKitchen, start a
 * station or carry something to it, and run the game until the state they need is reached. Items
 * are named by their A_0001 ids and passed through the shop's Own, so that one test body serves
 * both areas.
 */
using FourSeats.Game.Restaurants.Coffee;
using FourSeats.Tests.Stations;
using FourSeats.Tools;
using static FourSeats.Game.Data.AreaItems;

namespace FourSeats.Tests.Restaurants;

public sealed class CoffeeTests
{
    public static TheoryData<AreaItems> Shops => [A_0001, A_0001_CW];

    [Theory]
    [MemberData(nameof(Shops))]
    public void TheTutorialAloneServesTheFirstEspresso(AreaItems area)
    {
        using var career = new Career(area, new() { Stage = 1, Idle = true });

        // Single also demands that the career yields exactly one stage report.
        var report = career.Play().Single();

        Assert.True(report is { Passed: true, Served: 1 }, report.ToString());
    }

    [Fact]
    public void ATapOnTheEspressoMachineTakesTheNearestShotAndStartsOnlyTheEmptySpouts()
    {
        using var kitchen = new OpenKitchen(A_0001);
        List<EspressoSlot> spouts = [.. kitchen.Stations.OfType<EspressoSlot>()];
        kitchen.Start(spouts[0]);
        // Only the first spout is started, yet each must hold a shot before the test goes on.
        kitchen.Game.RunUntil(() => spouts.TrueForAll(spout => spout.Portions.Count == 1));
        kitchen.Use(spouts[0].Portions[0]);
        var shot = spouts[1].Portions[0];

        // The press lands 30 left of and 60 above the second spout's shot, so the tap must pick a
        // shot near it rather than one exactly under it.
        kitchen.Game.Press(shot.Position.XY() + new Vector2(-30, 60));

        Assert.Same(shot, kitchen.Shop.m_SelectObj);
        // The emptied first spout brews again, while the other two rest in their end clip, even
        // the one whose shot is now held.
        Assert.Equal(["1_operation_start", "4_end", "4_end"], spouts.Select(spout => spout.m_CurMotion.Clip));
    }

    [Theory]
    [MemberData(nameof(Shops))]
    public void MilkStartsASteamerAndFliesBack(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var steamer = kitchen.Stations.OfType<Steam>().First();
        var milk = kitchen.Find(kitchen.Shop.Own(StuffItems.S_1004).Name());
        var place = milk.Position;

        kitchen.Carry(milk, steamer.Object);

        Assert.False(steamer.IsIdle);
        // Milk that was used up would give null here and fail, so this checks both that it
        // survives and that it is back at its place.
        Assert.Equal(place, milk.OrNone()?.Position);
    }

    [Theory]
    [MemberData(nameof(Shops))]
    public void ASavedOvenOpensByItself(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var oven = kitchen.Stations.OfType<ToastOven>().First();
        // Set before the oven starts. No click follows, so the portion can only come from the oven
        // opening without the player.
        kitchen.Game.Game.m_NotBurnItemCnt = 1;

        kitchen.Start(oven);
        kitchen.Game.RunUntil(() => oven.Portions.Count == 1, limit: 30);

        Assert.Equal(kitchen.Shop.Own(GoodsItems.G_1011), oven.Portions[0].Require<Bowl>().m_CompleteGoods);
    }

    /// <summary>The alarm rings once and rests lit; the steam stays in until the door opens.</summary>
    [Theory]
    [MemberData(nameof(Shops))]
    public void ADoneOvenRingsOnceAndLetsItsSteamOutAsItOpens(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var oven = kitchen.Stations.OfType<ToastOven>().First();
        kitchen.Start(oven);
        kitchen.Game.RunUntil(() => oven.IsInDanger, limit: 30);
        // Compared as a pair: the alarm's motion must not loop, and the steam must already be
        // showing before the click.
        Assert.Equal((false, "WhiteSteam"), (oven.m_CurMotion.Loops, oven.ShownEffect?.Kind.Template));

        kitchen.Game.Click(oven.Object);
        kitchen.Game.RunUntil(() => oven.Portions.Count == 1);

        Assert.Null(oven.ShownEffect);
    }

    [Theory]
    [InlineData(A_0001, true)]
    [InlineData(A_0001_CW, false)]
    public void AMugShowsEachDropAndChocolateIsUsedUpOnlyWhereItHasADispenser(AreaItems area, bool isBottle)
    {
        using var kitchen = new OpenKitchen(area);
        var shop = kitchen.Shop;
        kitchen.Game.Click($"UI_{shop.Own(BowlItems.B_1002)}");
        var mug = shop.m_BowlList.Single();
        var steam = mug.Object.Require<Particles>();

        var chocolate = Add(StuffItems.S_1008);
        Assert.Same(PictureOf(shop.Own(ProductItems.BP_1004)), mug.m_Spr.Picture);
        // Chocolate is the first of two drops, so the mug shows a half-made product and does not
        // steam yet. The bottle outlasts the drop in A_0001 only.
        Assert.Equal((isBottle, false), (chocolate.OrNone() is not null, steam.Enabled));

        Add(StuffItems.S_1005);
        Assert.Same(PictureOf(shop.Own(GoodsItems.G_1015)), mug.m_Spr.Picture);
        Assert.True(steam.Enabled);

        // Hands back the carried object even when the drop has used it up, so the caller checks it
        // with OrNone.
        SceneObject Add(StuffItems id)
        {
            var stuff = shop.CreateSauce(Assert.IsType<StuffInfo>(shop.m_Info.GetInfo(shop.Own(id))));
            kitchen.Carry(stuff, mug.Object);
            return stuff;
        }

        Picture? PictureOf(Enum id) => kitchen.Game.World.Resources.FindPicture($"Area/{area}/{id}");
    }

    [Fact]
    public void APortionUsedBeforeTheLastClipEndsLeavesNoStationWaitingForIt()
    {
        using var kitchen = new OpenKitchen(A_0001);
        var steamer = kitchen.Stations.OfType<Steam>().First();
        kitchen.Start(steamer);
        kitchen.Game.RunUntil(() => steamer.Portions.Count > 0);
        // Makes sure the portion is taken while the steamer still waits for its clip to end;
        // otherwise the idle check below would prove nothing.
        Assert.Equal(PhaseEnd.Clip, steamer.m_CurMotion.End);

        kitchen.Use(steamer.Portions[0]);

        Assert.True(steamer.IsIdle);
    }
}

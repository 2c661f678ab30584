/*
 * Checks that the pancake pan and the pots hold what is put in them before they cook. Each test
 * opens its own kitchen and drags ingredients from their dispensers, then reads the station's
 * input count beside the picture or clip it shows. The pan is followed until its pancakes are
 * laid, the pot until the trash replaces it.
 */
using FourSeats.Game.Restaurants.Bulgogi;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the bulgogi house: its pancake pan, and its brass pots.</summary>
[ParallelCases]
public sealed class BulgogiTests
{
    [Theory]
    [InlineData(AreaItems.A_4004, "")]
    [InlineData(AreaItems.A_4004_CW, "_CW")]
    public void ThePancakePanKeepsEachPouringUntilTheLastOneStartsIt(AreaItems area, string twin)
    {
        using var kitchen = new OpenKitchen(area);
        var pan = kitchen.Stations.OfType<BulgogiPajeon>().Single();
        // Counts anew at each call, by the area's own id for the pancake.
        int Pancakes() =>
            kitchen.Shop.m_BowlList.Count(bowl =>
                bowl.m_CompleteGoods == kitchen.Shop.Own(GoodsItems.G_404003)
            );

        kitchen.Drag($"UI_S_404017{twin}", pan.Object);
        kitchen.Drag($"UI_S_404010{twin}", pan.Object);
        Assert.True(pan.IsIdle);
        Assert.Equal(2, pan.m_MachineInfo!.GetInputCount());
        // Two of three pourings leave the pan idle, and its clip name lists what is in it so far.
        Assert.Equal("0_wait_lv3_batter_seafood", pan.Object.GetInTree<ClipPlayer>()!.ClipName);

        kitchen.Drag($"UI_S_404011{twin}", pan.Object);
        Assert.False(pan.IsIdle);
        kitchen.Game.RunUntil(() => pan.IsIdle);

        // One batch lays a pancake for each slot and empties the pan's inputs for the next.
        Assert.Equal(pan.Setup.Data!.SlotCount, Pancakes());
        Assert.Equal(0, pan.m_MachineInfo.GetInputCount());
        kitchen.Game.AssertNothingMissing();
    }

    [Fact]
    public void APotShowsItsFirstIngredientUntilTheTrashGivesAnEmptyPotInItsPlace()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4004);
        var pot = kitchen.Stations.OfType<BulgogiPot>().First();
        var place = pot.Object.Position;

        kitchen.Drag("UI_S_404001", pot.Object);
        Assert.True(pot.IsIdle);
        Assert.Equal("S_404001_3_pan", pot.Object.Find("Stuff")?.GetInTree<Sprite>()?.SpriteName);

        kitchen.Trash(pot.Object);
        kitchen.Game.Run(0.5f);

        // The trashed pot is replaced by another object, so it is found by the position noted
        // earlier; Single also fails if two pots stand there.
        var fresh = kitchen.Stations.OfType<BulgogiPot>().Single(other => other.Object.Position == place);
        Assert.Equal(0, fresh.m_MachineInfo!.GetInputCount());
        Assert.Null(fresh.Object.Find("Stuff"));
    }
}

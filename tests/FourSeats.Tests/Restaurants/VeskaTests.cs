using FourSeats.Game.Restaurants.Veska;
using FourSeats.Tests.Content;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the rooftop kitchen: its yellow pots, which are tapped once they boil up.</summary>
[ParallelCases]
public sealed class VeskaTests
{
    static VeskaPot PotOn(OpenKitchen kitchen, int burner) =>
        kitchen.Stations.OfType<VeskaPot>().Single(pot => pot.Name == $"M_409001_{burner}");

    static void Boil(OpenKitchen kitchen, VeskaPot pot)
    {
        kitchen.Drag("UI_S_409001", pot.Object);
        kitchen.Game.RunUntil(() => pot.IsInDanger);
    }

    /// <summary>
    /// A pot that has boiled up is refused by the bowl until it is tapped; the tap turns it down for good, and the
    /// bowl then takes the ramyeon and a fresh pot stands on the same burner.
    /// </summary>
    [Fact]
    public void ABoiledUpPotGoesIntoNoBowlUntilATapFinishesItAndThenItNeverBoilsDry()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4009);
        var pot = PotOn(kitchen, 0);
        var place = pot.Object.Position;
        Boil(kitchen, pot);
        kitchen.Game.Click("UI_B_409001");
        var bowl = kitchen.Shop.m_BowlList.Single(plate => plate.m_ID == BowlItems.B_409001);

        kitchen.Carry(pot.Object, bowl.Object);
        Assert.Equal((GoodsItems.None, true), (bowl.m_CompleteGoods, pot.AwaitsTap));

        kitchen.Game.Click(pot.Object);
        Assert.Null(kitchen.Shop.m_SelectObj);
        var clips = pot.Object.GetInTree<ClipPlayer>()!;
        Assert.StartsWith("5_end start_S_409001_lv", clips.ClipName);
        kitchen.Game.RunUntil(() => clips.ClipName.StartsWith("5_end_S_409001_lv", StringComparison.Ordinal));
        kitchen.Game.Run(30);
        Assert.False(pot.IsBurnt);

        kitchen.Carry(pot.Object, bowl.Object);
        Assert.Equal(GoodsItems.G_409001, bowl.m_CompleteGoods);
        var fresh = PotOn(kitchen, 0);
        Assert.Equal(
            (place, true, 0),
            (fresh.Object.Position, fresh.IsIdle, fresh.m_MachineInfo!.GetInputCount())
        );
        kitchen.Game.AssertNothingMissing();
    }

    /// <summary>
    /// A burner that an anti-burn charm has saved once stays safe: the next pot on it is saved without another
    /// charge, while a pot on another burner boils dry.
    /// </summary>
    [Fact]
    public void OneChargeKeepsItsBurnerSafeForEveryLaterPotButNoOtherBurner()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4009);
        var game = kitchen.Game;
        game.Game.m_NotBurnItemCnt = 1;
        var first = PotOn(kitchen, 0);
        Boil(kitchen, first);
        game.RunUntil(() => game.Game.m_NotBurnItemCnt == 0, limit: 20);
        kitchen.Trash(first.Object);

        var second = PotOn(kitchen, 0);
        var neighbour = PotOn(kitchen, 1);
        Boil(kitchen, second);
        Boil(kitchen, neighbour);
        game.Run(40);

        Assert.Equal((false, true, 0), (second.IsBurnt, neighbour.IsBurnt, game.Game.m_NotBurnItemCnt));
        Assert.True(second.AwaitsTap);
    }

    /// <summary>Tables that ask for more burners and mats than the rooftop has room for get only as many as it has.</summary>
    [Fact]
    public void MoreBurnersAndMatsThanTheRooftopHasAreClampedToItsPlaces()
    {
        using var sandbox = new MenuSandbox();
        sandbox.AddMenu(
            "A_4009-veska",
            MenuSandbox
                .ShippedMenu("A_4009-veska")
                .Replace("slots: [2, 4, 6]", "slots: [9, 9, 9]")
                .Replace("slots: [2, 3, 4] }", "slots: [7, 7, 7] }")
        );
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_4009, sandbox.Build());

        var pots = kitchen.Stations.OfType<VeskaPot>().ToList();
        var stove = kitchen.Find("M_409001");
        Assert.Equal(
            Places.Laid(Stove.PanPlaces).Select(spot => stove.Position + spot.Position),
            pots.OrderBy(pot => pot.Setup.Index).Select(pot => pot.Object.Position)
        );
        Assert.Equal(4, kitchen.Shop.PlacesOf(TABLE_TYPE.FIRST).Count);
    }
}

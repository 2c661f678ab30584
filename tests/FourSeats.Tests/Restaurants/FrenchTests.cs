using FourSeats.Game.Restaurants.French;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the Paris bistro, played with the pointer.</summary>
[ParallelCases]
public sealed class FrenchTests
{
    /// <summary>
    /// Potatoes go in with the oven's own cream, and what makes no gratin with it stays out. The done gratin comes out
    /// in the hand; let go of over nothing, it is back in the oven, done.
    /// </summary>
    [Fact]
    public void AnOvenBakesPotatoesWithItsOwnCreamAndTakesBackAGratinThatIsLetGoOf()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4001);
        var game = kitchen.Game;
        var oven = kitchen.Stations.OfType<FrenchGratinOven>().First();

        kitchen.Drag("UI_S_401016", oven.Object);
        Assert.True(oven.IsIdle);
        Assert.Empty(oven.m_MachineInfo!.Input1);

        kitchen.Drag("UI_S_401006", oven.Object);
        Assert.False(oven.IsIdle);
        game.RunUntil(() => oven.IsInDanger);

        var gratin = kitchen.PressOn(oven.Object);
        Assert.Equal(StuffItems.S_401002, Stuff.Of(gratin)?.ID);
        Assert.Equal("6_open_wait", oven.Object.Require<ClipPlayer>().ClipName);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        game.Run(0.5f);

        Assert.Equal((null, true), (gratin.OrNone(), oven.IsInDanger));
        Assert.Equal(StuffItems.S_401002, oven.OnOffer?.ID);
    }

    /// <summary>Two baguettes lie at full size; from three on, every one of them lies a little smaller.</summary>
    [Theory]
    [InlineData(2, 2, 1f)]
    [InlineData(30, 5, 0.9f)]
    public void TheBaguetteBoardLaysAFullRowSizedByItsCount(int stage, int count, float scale)
    {
        using var kitchen = OpenKitchen.AtStage(AreaItems.A_4001, stage);
        var baguettes = BaguettesOf(kitchen);

        Assert.Equal(count, baguettes.Length);
        Assert.All(baguettes, baguette => Assert.Equal(scale, baguette.LocalScale.X, 3));
    }

    /// <summary>Two baguettes taken while the board is idle start one batch, which fills both places again.</summary>
    [Fact]
    public void BaguettesTakenTogetherAreReplacedByOneBatch()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4001);
        var game = kitchen.Game;
        var board = kitchen.Stations.OfType<FrenchBaguette>().Single();
        var full = BaguettesOf(kitchen);

        kitchen.Use(full[0]);
        kitchen.Use(full[1]);
        Assert.False(board.IsIdle);
        game.RunUntil(() => board.IsIdle);

        Assert.Equal(full.Length, BaguettesOf(kitchen).Length);
        game.Run(1);
        Assert.True(board.IsIdle);
    }

    /// <summary>The kir is poured once the mixer has finished stirring, and not before.</summary>
    [Fact]
    public void TheMixerPoursItsGlassesOnlyWhenItHasFinished()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4001);
        var game = kitchen.Game;
        var mixer = kitchen.Stations.OfType<FrenchMixer>().Single();

        kitchen.Start(mixer);
        game.RunUntil(() => mixer.m_CurMotion.Clip == "3_operation_end");
        Assert.DoesNotContain(kitchen.Shop.m_BowlList, bowl => bowl.m_ID == BowlItems.B_401002);
        game.RunUntil(() => mixer.IsIdle);

        Assert.Equal(
            mixer.Setup.Data?.SlotCount,
            kitchen.Shop.m_BowlList.Count(bowl => bowl.m_ID == BowlItems.B_401002)
        );
    }

    /// <summary>Before it opens, the ratatouille pot stands padlocked and has no row; the other pots are not there.</summary>
    [Fact]
    public void TheRatatouillePotStandsLockedWithoutARowUntilItOpens()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_4001);

        Assert.Equal("0_lock", kitchen.Find("M_401004").Require<ClipPlayer>().ClipName);
        Assert.Equal(
            [0, 0, 0, 0],
            new[] { TABLE_TYPE.SECOND, TABLE_TYPE.THIRD, TABLE_TYPE.FOURTH, TABLE_TYPE.FIFTH }.Select(row =>
                kitchen.Shop.PlacesOf(row).Count
            )
        );
        Assert.Single(kitchen.Stations.OfType<FrenchGratinOven>());
    }

    static SceneObject[] BaguettesOf(OpenKitchen kitchen) =>
        [
            .. kitchen
                .Game.World.Scene.All<Stuff>()
                .Where(stuff => stuff.m_StuffInfo?.ID == StuffItems.S_401005)
                .Select(stuff => stuff.Object),
        ];
}

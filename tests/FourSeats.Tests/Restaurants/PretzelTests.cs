using FourSeats.Game.Restaurants.Pretzel;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the boardwalk pretzel stand: its ovens, and the two machines that a tap starts.</summary>
[ParallelCases]
public sealed class PretzelTests
{
    /// <summary>
    /// Dough dropped in an oven bakes into a pretzel, which a press hands over and which, let go of over nothing, is
    /// back in the oven. Left too long it burns, and the oven lays the burnt pretzel out by itself: the bin frees it.
    /// </summary>
    [Fact]
    public void AnOvenBakesDoughTakesBackAnUnusedPretzelAndLaysOutABurntOne()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4011);
        var game = kitchen.Game;
        var oven = kitchen.Stations.OfType<PretzelOven>().First();

        kitchen.Drag("UI_S_411001", oven.Object);
        Assert.False(oven.IsIdle);
        game.RunUntil(() => oven.IsInDanger);
        var pretzel = kitchen.PressOn(oven.Object);
        Assert.Equal(S_411002, Stuff.Of(pretzel)?.ID);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        game.Run(0.5f);
        Assert.True(oven.IsInDanger);

        game.RunUntil(() => oven.Portions.Count > 0 && Stuff.Of(oven.Portions[0])?.ID == S_411003);
        Assert.True(oven.IsBurnt);
        kitchen.Trash(oven.Portions[0]);
        Assert.True(oven.IsIdle);
    }

    /// <summary>
    /// A tap on the cotton-candy machine or the soft-serve machine sets one finished plate on its own row, however
    /// many places are free; a second tap while it works starts nothing more, and a full row loses the batch.
    /// </summary>
    [Theory]
    [InlineData("M_411003", BowlItems.B_411003, TABLE_TYPE.SECOND)]
    [InlineData("M_411004", BowlItems.B_411004, TABLE_TYPE.THIRD)]
    public void ATapSetsOnePlateOnItsRowAndAFullRowLosesTheBatch(
        string machine,
        BowlItems plate,
        TABLE_TYPE row
    )
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4011);
        var game = kitchen.Game;
        var spinner = kitchen.Stations.OfType<PretzelMachine>().Single(station => station.Name == machine);
        int Plates() => kitchen.Shop.m_BowlList.Count(bowl => bowl.m_ID == plate && bowl.m_TableType == row);
        Assert.Equal(3, kitchen.Shop.PlacesOf(row).Count);

        kitchen.Start(spinner);
        kitchen.Start(spinner);
        game.RunUntil(() => spinner.IsIdle);
        Assert.Equal(1, Plates());

        for (var batch = 0; batch < 3; batch++)
        {
            kitchen.Start(spinner);
            game.RunUntil(() => spinner.IsIdle);
        }
        Assert.Equal(3, Plates());
        Assert.All(kitchen.Shop.PlacesOf(row), place => Assert.False(place.Empty));
    }

    /// <summary>
    /// Before they open, the cotton-candy machine, the soft-serve machine and the lemonade cooler each stand once,
    /// padlocked, with no places for their plates; the ovens and the lidded fryer are there from the first stage.
    /// </summary>
    [Fact]
    public void WhatIsNotOpenYetStandsOncePadlockedBesideTheOvensAndTheFryer()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_4011);

        Assert.Equal(
            ["0_lock", "0_lock", "0_lock"],
            new[] { "M_411003", "M_411004", "Refrigerator" }.Select(name =>
                Assert
                    .Single(
                        kitchen.Game.World.Scene.Roots.SelectMany(root => root.Tree()),
                        obj => obj.Name == name
                    )
                    .Require<ClipPlayer>()
                    .ClipName
            )
        );
        Assert.Equal(
            [0, 0],
            new[] { TABLE_TYPE.SECOND, TABLE_TYPE.THIRD }.Select(row => kitchen.Shop.PlacesOf(row).Count)
        );
        Assert.NotEmpty(kitchen.Stations.OfType<PretzelOven>());
        Assert.NotNull(kitchen.Find("M_411002").Get<PretzelFryerManager>());
    }

    /// <summary>
    /// A spinner whose data the tables lack is built locked from one copy of its template: no second, half-built copy
    /// stands behind it.
    /// </summary>
    [Fact]
    public void ASpinnerWithoutDataIsBuiltLockedFromOneCopy()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4011);
        int Standing() => Named("M_411003").Length;
        var before = Standing();

        var spinner = new PretzelMachine(
            S_411014,
            BowlItems.B_411003,
            TABLE_TYPE.SECOND,
            SND.PRETZEL_COTTONCANDY_SND,
            ""
        );
        spinner.Build(new MachineSetup(MachineItems.M_411003, Data: null, Open: true));

        Assert.Equal(before + 1, Standing());
        Assert.False(spinner.IsOpen);
        Assert.Equal("0_lock", spinner.Object.Require<ClipPlayer>().ClipName);
        kitchen.Start(spinner);
        kitchen.Game.Run(1);
        Assert.DoesNotContain(kitchen.Shop.m_BowlList, bowl => bowl.m_TableType == TABLE_TYPE.SECOND);

        SceneObject[] Named(string name) =>
            [
                .. kitchen
                    .Game.World.Scene.Roots.SelectMany(root => root.Tree())
                    .Where(obj => obj.Name == name),
            ];
    }
}

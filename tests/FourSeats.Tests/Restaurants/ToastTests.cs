using FourSeats.Game.Restaurants.Toast;
using FourSeats.Tests.Stations;
using MongoDB.Bson;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the toast stall and its evening copy, played with the pointer.</summary>
[ParallelCases]
public sealed class ToastTests
{
    /// <summary>The rack is never refilled under the player's hand, and a slice that is let go of goes back onto it.</summary>
    [Theory]
    [InlineData(AreaItems.A_4002, "S_402002")]
    [InlineData(AreaItems.A_4002_CW, "S_402002_CW")]
    public void AToastLetGoOfOverNothingGoesBackOntoTheRackWhichWaitsForItBeforeRefilling(
        AreaItems area,
        string toast
    )
    {
        using var kitchen = new OpenKitchen(area);
        var game = kitchen.Game;
        var toaster = kitchen.Stations.OfType<Toaster>().Single();
        var rack = toaster.Counter.Object;
        var full = toaster.m_StuffCount;
        Assert.Equal(toaster.Setup.Data?.SlotCount, full);

        Assert.Equal(toast, kitchen.PressOn(rack).Name);
        Assert.Equal(full - 1, toaster.m_StuffCount);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        game.Run(0.5f);
        Assert.Equal((null, full), (game.World.Scene.Find(toast), toaster.m_StuffCount));

        game.Click(toaster.Object);
        kitchen.PressOn(rack);
        game.RunUntil(() => toaster.m_CurMotion.Clip?.StartsWith("04_end", StringComparison.Ordinal) == true);
        game.Run(2);
        Assert.Equal(full - 1, toaster.m_StuffCount);

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        game.Run(0.5f);
        Assert.Equal(full, toaster.m_StuffCount);
        Assert.True(toaster.IsIdle);
        game.AssertNothingMissing();
    }

    /// <summary>Before they open, the cookie oven and the milk chiller stand locked, and their rows have no places.</summary>
    [Fact]
    public void TheOvenAndTheChillerStandLockedWithoutRowsUntilTheyOpen()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_4002);

        Assert.Equal(
            ["0_lock", "03_lock"],
            new[] { "M_402003", "M_402005" }.Select(name => kitchen.Find(name).Require<ClipPlayer>().ClipName)
        );
        Assert.Equal(
            [0, 0],
            new[] { TABLE_TYPE.SECOND, TABLE_TYPE.THIRD }.Select(row => kitchen.Shop.PlacesOf(row).Count)
        );
    }

    /// <summary>
    /// Set up while a lesson points elsewhere, its first batch waits for the lesson, and starts on its own once the
    /// lesson is over: no jar of its own is there yet whose use could start it.
    /// </summary>
    [Fact]
    public void TheMilkChillerStartsByItselfOnceALessonThatPointsElsewhereIsOver()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4002);
        var first = kitchen.Stations.OfType<ToastMilk>().Single();
        TutorialManager.Instance.Play([
            new(
                new BsonDocument
                {
                    ["type"] = (int)TutorialTypes.Action,
                    ["focus"] = "UI_B_402001",
                    ["target"] = "",
                }
            ),
        ]);
        Assert.False(TutorialManager.Instance.checkFocusTarget(first.Name));

        var again = new ToastMilk();
        again.Build(first.Setup);
        kitchen.Game.Run(1.5f);
        Assert.False(again.IsBusy);

        TutorialManager.Instance.StopTutorial();
        kitchen.Game.Run(1.5f);
        Assert.True(again.IsBusy);
    }

    /// <summary>A jar that is used starts one batch; jars used while it runs are filled by that batch and queue none.</summary>
    [Fact]
    public void TheMilkChillerRefillsOnceForJarsUsedWhileItRuns()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4002);
        var game = kitchen.Game;
        var milk = kitchen.Stations.OfType<ToastMilk>().Single();
        game.RunUntil(() => milk.IsIdle);
        var jars = Jars();
        Assert.Equal(milk.Setup.Data?.SlotCount, jars.Length);

        kitchen.Use(jars[0]);
        Assert.True(milk.IsBusy);
        kitchen.Use(jars[1]);
        game.RunUntil(() => milk.IsIdle);

        Assert.Equal(jars.Length, Jars().Length);
        game.Run(30);
        Assert.True(milk.IsIdle);

        SceneObject[] Jars() =>
            [
                .. kitchen
                    .Shop.m_BowlList.Where(plate => plate.m_ID == BowlItems.B_402003)
                    .Select(plate => plate.Object),
            ];
    }
}

using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the oyster quay, played with the pointer.</summary>
public sealed class SeaFoodTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_0014);

    TestGame Game => kitchen.Game;

    OysterManager Box => Game.World.Scene.All<OysterManager>().Single();

    public void Dispose()
    {
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    int Opened => Box.Plates.Sum(plate => plate.m_Count);

    /// <summary>How long the box takes to open the next oyster, counting only the time the stage runs.</summary>
    float SecondsToNextOyster(bool pausedOnce)
    {
        var (before, seconds) = (Opened, 0f);
        while (Opened == before && seconds < 30)
        {
            if (pausedOnce && seconds >= 0.3f)
            {
                kitchen.Shop.GameManagerPauseGame();
                Game.Run(2);
                kitchen.Shop.GameManagerResumeGame();
                pausedOnce = false;
            }
            Game.Step();
            seconds += 1f / World.StepsPerSecond;
        }
        return seconds;
    }

    [Fact]
    public void TheBoxFillsEachPlateWithSixAndStartsAgainWhenAFullPlateIsTaken()
    {
        Assert.Equal(Box.m_SlotLv, Box.Plates.Count);
        Game.RunUntil(() => Box.m_StuffCount == Box.m_SlotLv && Box.IsIdle);
        Assert.All(Box.Plates, plate => Assert.Equal(Oyster.COMPLETE_CNT, plate.m_Count));

        var full = Assert.IsType<SceneObject>(Box.Plates[0].m_Stuff);
        Assert.Equal(nameof(StuffItems.S_14016), full.Name);
        kitchen.Trash(full);
        Game.Step();
        Assert.Equal((0, Box.m_SlotLv - 1), (Box.Plates[^1].m_Count, Box.m_StuffCount));
        Game.RunUntil(() => Box.m_StuffCount == Box.m_SlotLv);
    }

    [Fact]
    public void APressBesideBothAPlatterAndOystersTakesThePlatterAndThenTheOysters()
    {
        Game.RunUntil(() => Box.m_StuffCount > 0);
        var oysters = Assert.IsType<SceneObject>(Box.Plates[0].m_Stuff);
        Game.Click(kitchen.Find("UI_B_14002"));
        var platter = Assert.Single(kitchen.Shop.m_BowlList);
        var beside = oysters.Position.XY() - new Vector2(0, 75);
        platter.Object.Position = new(beside - new Vector2(0, 85), platter.Object.Position.Z);

        Game.Press(beside);
        Assert.Same(platter.Object, kitchen.Shop.m_SelectObj);
        Game.Release();
        Game.Step(5);
        platter.Object.Position = new(OpenKitchen.Nowhere, platter.Object.Position.Z);

        Game.Press(beside);
        Assert.Same(oysters, kitchen.Shop.m_SelectObj);
        Game.Release();
    }

    [Fact]
    public void APauseOfTheStageStopsTheBoxAndResumingItLeavesItAtFullSpeed()
    {
        Game.RunUntil(() => Opened > 0);
        var unpaused = SecondsToNextOyster(pausedOnce: false);
        Assert.InRange(SecondsToNextOyster(pausedOnce: true), unpaused - 0.1f, unpaused + 0.1f);
        Assert.InRange(SecondsToNextOyster(pausedOnce: false), unpaused - 0.1f, unpaused + 0.1f);
    }
}

/*
 * Opens a restaurant's last stage in a second game and can bring its kitchen to a stocked, cooked
 * state by tapping and feeding it directly. The constructor returns only once input is live and
 * the tutorial is stopped, so Fill can follow at once; Fill runs that game's clock on. The caller
 * must dispose it, which ends the game and makes the earlier world current again.
 */
using FourSeats.Game.Restaurants;

namespace FourSeats.Tools;

/// <summary>A restaurant's last stage in a game of its own, which the rules may fill up without playing it.</summary>
sealed class TrialKitchen : IDisposable
{
    const int MostPlates = 8;
    /// <summary>
    /// Game time that the stations share in one Fill, not a limit for each.
    /// </summary>
    const float LongestCycleSeconds = 30;

    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the caller's world from
    /// before the career starts its own.
    /// </summary>
    readonly World checking = World.Current;
    readonly Career career;

    public TrialKitchen(CheckedRestaurant restaurant, Upgrades upgrades)
    {
        career = new(
            restaurant.Area,
            new() { Upgrades = upgrades },
            options => options with { Content = checking.Resources.Library }
        );
        career.Enter(restaurant.Stages[^1].Stage);
        Host.RunUntil(() => GameManager.Existing is { IsInputLive: true });
        Shop = (Restaurant)GameManager.Instance;
        TutorialManager.Instance.StopTutorial();
        Host.Step();
    }

    public HeadlessHost Host => career.Host;

    public Restaurant Shop { get; }

    /// <summary>Lays a plate on every place, and takes every station through its first recipe until the food is ready.</summary>
    public void Fill()
    {
        var kitchen = new Kitchen();
        var stacks = Shop
            .Record.Dishes.Values.Select(steps => steps[0])
            .Where(step =>
                step.Gesture == Gesture.Tap
                && step.Subject.StartsWith(Restaurant.DispenserPrefix, StringComparison.Ordinal)
            );
        // Dishes may begin at the same dispenser; Distinct keeps each to one round of taps.
        foreach (var stack in stacks.SelectMany(step => kitchen.Called(step.Subject)).Distinct())
        {
            for (var i = 0; i < MostPlates; i++)
                stack.Get<ITappable>()?.Tap(stack);
        }

        kitchen.Stations.ForEach(Start);
        // A station that Start could not set going is still idle, so it is not waited for.
        var working = kitchen.Stations.FindAll(station => !station.IsIdle);
        for (
            var end = Host.World.Time + LongestCycleSeconds;
            working.Count > 0 && Host.World.Time < end;
            Host.Step()
        )
        {
            foreach (var done in working.Where(station => station.AwaitsTap))
                done.Object.Get<ITappable>()?.Tap(done.Object);
            // Once a motion leads to burning or has no end, waiting longer brings no food and only
            // uses up the time limit.
            working.RemoveAll(station =>
                station.IsIdle || station.m_CurMotion.End is PhaseEnd.Never or PhaseEnd.Burning
            );
        }
    }

    public void Dispose()
    {
        career.Dispose();
        checking.MakeCurrent();
    }

    void Start(Station station)
    {
        foreach (var input in Kitchen.RecipesOf(station)[0].Input1)
        {
            if (Shop.m_Info.GetInfo(input) is not { } info)
                continue;
            var ingredient = new SceneObject("").Add<Stuff>().InitStuffWithSkel(info, input.Name()).Object;
            if (station.Wants(ingredient))
                station.TakeDrop(ingredient);
            ingredient.Destroy();
        }
        // Begin is only for a station that its ingredients did not already set going.
        if (station.IsIdle && Shop.m_SelectObj is null)
            station.Begin();
    }
}

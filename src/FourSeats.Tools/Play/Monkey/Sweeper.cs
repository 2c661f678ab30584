using FourSeats.Game.Restaurants;

namespace FourSeats.Tools;

/// <summary>Clears the kitchen through the pointer, and finds what a storm has jammed for good.</summary>
sealed class Sweeper(HeadlessHost host)
{
    /// <summary>Longer than any food takes to cook and to burn, or to ride round a conveyor.</summary>
    const double LongestSeconds = 120;

    const int GlanceSteps = 15;

    readonly Hand hand = new(host, PlayOptions.FastestPace);

    /// <summary>Throws away whatever was made or begun, and sees every station through to idle once.</summary>
    /// <remarks>What appears meanwhile is left alone, since some machines and plates refill by themselves.</remarks>
    public void Sweep()
    {
        var kitchen = new Kitchen();
        List<SceneObject> clutter = [.. kitchen.Servables.Union(kitchen.Products).Union(kitchen.UnderWay)];
        var busy = kitchen.Stations.ToDictionary(station => station, station => station.m_CurMotion);
        var mishap = "";
        for (var end = host.World.Time + LongestSeconds; clutter.Count + busy.Count > 0; kitchen = new())
        {
            if (host.World.Time > end)
                throw new StormDamage(
                    $"the kitchen cannot be cleared of {string.Join(", ", clutter.Concat(busy.Keys.Select(station => station.Object)))}"
                        + $"\nlast mishap: {mishap}{Unreached(kitchen, clutter, busy.Keys)}\nkitchen: {kitchen}"
                );

            clutter.RemoveAll(obj => obj.IsDoomed || obj.IsDestroyed || !IsRubbish(obj, kitchen));
            foreach (var (station, phase) in busy)
            {
                // One that starts by itself is never seen idle, but is seen to leave a phase that has no end.
                if (station.IsDestroyed || station.IsIdle || IsFreed(station, phase, kitchen))
                    busy.Remove(station);
                else
                    busy[station] = station.m_CurMotion;
            }

            List<Move> moves =
            [
                .. Moves(kitchen, clutter, busy.Keys)
                    .Where(move => Aim.PressPoint(move.Pressed, move.Carried) is not null),
            ];
            // Taking turns keeps one move that cannot work from starving the others.
            if (moves.Count > 0)
                mishap = hand.Make(moves[hand.Gestures % moves.Count]) ?? mishap;
            host.Step(moves.Count > 0 ? 4 : GlanceSteps);
        }
        CountPlaces(kitchen);
    }

    /// <summary>Why no gesture reaches what is left, for a report.</summary>
    static string Unreached(Kitchen kitchen, List<SceneObject> clutter, IEnumerable<Station> busy) =>
        string.Concat(
            from move in Moves(kitchen, clutter, busy)
            where Aim.PressPoint(move.Pressed, move.Carried) is null
            select $"\nunreached: {Aim.Obstacle(move.Pressed)}"
        );

    static bool IsFreed(Station station, Phase before, Kitchen kitchen) =>
        before.End == PhaseEnd.Never
        && (
            station.m_CurMotion.End != PhaseEnd.Never
            // A product that the trash refuses may wait where it is.
            || kitchen.MadeBy(station).Any(product => !IsRubbish(product, kitchen))
            // So may a run that waits for room on a full counter of its own, which is where a counter rests.
            || (station is PortionCounter counter && counter.m_StuffCount >= counter.m_MachineInfo?.SlotCount)
        );

    static bool IsRubbish(SceneObject obj, Kitchen kitchen) =>
        kitchen.Trash is { } trash && Kitchen.Accepts(trash, obj);

    static IEnumerable<Move> Moves(Kitchen kitchen, List<SceneObject> clutter, IEnumerable<Station> busy)
    {
        var inTheWay = busy.Where(station => station.m_CurMotion.End is PhaseEnd.Never or PhaseEnd.Burning)
            .SelectMany(station => kitchen.MadeBy(station).Append(Kitchen.LoadOf(station)))
            .OfType<SceneObject>();
        return clutter
            .Union(inTheWay)
            .Where(obj => IsRubbish(obj, kitchen))
            .Select(kitchen.Discard)
            .Concat(
                busy.Where(station => station.AwaitsTap)
                    .Select(station => new Move(Urgency.Tidy, "taking out", station.Object))
            )
            // Coins lying over a station are tapped away first, as a player would.
            .Concat(
                ChairManager
                    .Instance.m_ChairList.SelectMany(chair => chair.Drops)
                    .Where(drop => drop.m_Motion == MONEY_MOTION.WAIT)
                    .Select(drop => new Move(Urgency.Collect, "cash", drop.Object))
            );
    }

    /// <summary>A place that is taken though nothing stands on it is lost for the rest of the stage.</summary>
    static void CountPlaces(Kitchen kitchen)
    {
        var taken = World.Current.Scene.All<Tables>().Where(place => !place.Empty).ToList();
        if (
            taken.Count
            > kitchen
                .Servables.Union(kitchen.Products)
                .Count(obj =>
                    !Kitchen.IsUnderWay(obj)
                    && obj.Get<Bowl>() is not { m_TableType: TABLE_TYPE.NONE }
                    && obj.GetInTree<Collider>() is { Enabled: true }
                )
                // A pan that a stove set on a free place holds it while it waits for its food.
                + kitchen.Stations.Count(station => station.Setup.Rack is { SetsOnDemand: true })
        )
            throw new StormDamage(
                $"more places are taken than things stand about: {string.Join(", ", taken.Select(place => place.Name))}\nkitchen: {kitchen}"
            );
    }
}

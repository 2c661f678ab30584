namespace FourSeats.Tools;

/// <summary>Rules that only a running stage can answer.</summary>
static class StageRules
{
    /// <summary>Covers stand only on the places that the player has not bought.</summary>
    public static IEnumerable<string> TheBareKitchenHasNoDeadColliders(CheckedRestaurant restaurant) =>
        Try(restaurant, Upgrades.None, _ => ReachRules.EveryColliderHasARole());

    public static IEnumerable<string> TheFullKitchenWorks(CheckedRestaurant restaurant) =>
        Try(
            restaurant,
            Upgrades.Max,
            trial =>
            {
                List<string> problems =
                [
                    .. SlotsHavePlaces(trial),
                    .. SlotsMatchCovers(trial),
                    .. OwnIngredientsAreNotBrought(restaurant, trial),
                    .. ReachRules.EveryColliderHasARole(),
                    .. ReachRules.StepsNameWhatIsThere(restaurant),
                    .. ReachRules.EverythingCanBePressed(restaurant),
                ];
                var timing = new PhaseWatch(trial.Host);
                trial.Fill();
                return [.. problems, .. timing.Problems, .. ReachRules.EverythingCanBePressed(restaurant)];
            }
        );

    /// <summary>
    /// Every upgrade bought, which is when the kitchen stands fullest, and none, when a lock or a cover stands on
    /// every place that is still for sale.
    /// </summary>
    public static IEnumerable<string> GuestsCanBeSeen(CheckedRestaurant restaurant) =>
        [
            .. Try(restaurant, Upgrades.Max, SightRules.FacesShow),
            .. Try(restaurant, Upgrades.None, SightRules.FacesShow)
                .Select(problem => $"with nothing bought, {problem}"),
        ];

    /// <summary>The kitchen leaves out a slot for which it has no position, so the upgrade would buy nothing.</summary>
    static IEnumerable<string> SlotsHavePlaces(TrialKitchen trial)
    {
        var shop = trial.Shop;
        var machines = trial
            .Host.World.Scene.All<Machine>()
            .Where(machine => machine.Setup.Rack is null)
            .ToLookup(machine => machine.Setup.Id);
        foreach (var entry in shop.Blueprint.Machines)
        {
            var machine = machines[shop.Own(entry.Id)].FirstOrDefault();
            int?[] places =
            [
                entry.Row?.Places.Most,
                entry.OnePerSlot ? machine?.MostPlaces : null,
                machine?.Room,
            ];
            if (machine?.Setup is { Open: true, Data.SlotCount: var slots } && places.Min() < slots)
                yield return $"{machine.Setup.Id} has {slots} slots but only {places.Min()} places";
        }
        foreach (var row in shop.Blueprint.Tables.Where(row => row.Table != TableItems.T_0000))
        {
            var table = shop.Own(row.Table);
            var slots = shop.SlotsOf(table);
            if (row.Places.Most < slots)
                yield return $"{table} has {slots} slots but only {row.Places.Most} places";
        }
    }

    /// <summary>
    /// A station refuses its own ingredient from the hand, so no step may bring it there, and what its menu says that
    /// it adds must be what it adds.
    /// </summary>
    static IEnumerable<string> OwnIngredientsAreNotBrought(CheckedRestaurant restaurant, TrialKitchen trial)
    {
        var stations = trial.Host.World.Scene.All<Station>().ToList();
        var brought =
            from station in stations
            where station.Alongside != StuffItems.None
            from step in restaurant.Steps
            where
                step.Gesture == Gesture.Drag
                && step.Item == station.Alongside
                && (step.Target == station.Setup.Id.Name() || step.Target == station.Object.Name)
            select $"{station.Setup.Id} adds {step.Item} itself, so its menu says adds: {step.Item}";
        var stated =
            from station in stations
            let adds = restaurant.Record.Adds.GetValueOrDefault(station.Setup.Id) ?? []
            where adds.Count > 0 && !adds.SequenceEqual([station.Alongside])
            select $"the menu says that {station.Setup.Id} adds {string.Join(", ", adds)}, but its station adds {station.Alongside}";
        return brought.Concat(stated).Distinct();
    }

    /// <summary>A machine's covers are all of one size, so each level must bring as many places as the first.</summary>
    public static IEnumerable<string> SlotsMatchCovers(TrialKitchen trial)
    {
        foreach (var rack in trial.Host.World.Scene.All<Rack>().Where(rack => rack.CoversFollowLevel))
        {
            int Slots(int level) => JsonParse.Instance.GetItemInfo(rack.Setup.Id, 1, level).SlotCount;

            for (var level = 2; level <= rack.Setup.Data?.SlotLv; level++)
            {
                if (Slots(level) != level * Slots(1))
                    yield return $"slot level {level} of {rack.Setup.Id} uncovers {level * Slots(1)} places but has {Slots(level)} slots";
            }
        }
    }

    static List<string> Try(
        CheckedRestaurant restaurant,
        Upgrades upgrades,
        Func<TrialKitchen, IEnumerable<string>> rules
    )
    {
        try
        {
            using var trial = new TrialKitchen(restaurant, upgrades);
            return
            [
                .. rules(trial),
                .. trial.Host.World.Misses.All.Select(miss => $"the last stage misses {miss}"),
            ];
        }
        catch (Exception e)
        {
            restaurant.Host.World.MakeCurrent();
            return [$"the last stage fails: {e.Message} {e.StackTrace?.Split('\n')[0].Trim()}"];
        }
    }
}

namespace FourSeats.Tools;

// Getting an ingredient: from where it lies, from a machine that is making it, or by starting one.
sealed partial class Plan
{
    /// <summary>Claims the ingredient of a drag if it is ready, and otherwise sees to it that it is made.</summary>
    Source? Obtain(CookStep drag, Need need)
    {
        var isMade = drag.Prepare.Count > 0;
        var lying = kitchen
            .Ingredients.Concat(
                kitchen.Stations.Where(station => station is IVessel).Select(station => station.Object)
            )
            .Where(obj =>
                Kitchen.ItemOf(obj) == drag.Item && drag.Item != StuffItems.None && (!isMade || IsFree(obj))
            )
            // Food that an earlier order wants better done stays where it cooks.
            .Where(obj => obj.Parent?.Get<Station>() is not { Food: not null } place || IsFree(place.Object))
            .Where(obj => obj.GetInParents<Station>() is not { } holder || !GivesWay(holder, need))
            .OrderByDescending(obj => obj.GetInParents<Station>()?.IsInDanger == true)
            .FirstOrDefault(obj => obj.GetInTree<Visual>() is not { Enabled: false });
        if (Claim(lying) is { } found)
        {
            if (found.Parent?.Get<Station>() is { } maker)
                Claim(maker.Object);
            return new(found, drag.Subject, IsItself: true);
        }
        var handle = isMade
            ? Offering(drag.Item) ?? HandleWithStock(drag)
            : kitchen.Called(drag.Subject).Find(obj => obj.Get<Stuff>() is null);
        if (!isMade && handle?.GetInParents<IStock>() is { m_StuffCount: 0 } empty)
        {
            // An empty stock fills again as its products are used, so those that nobody needs make way.
            need.Waits.Add($"{drag.Subject} is empty");
            if (empty is Machine { Setup.Id: var machine })
                congested.Add(machine.Name());
            return null;
        }
        if (handle is not null)
            return new(handle, drag.Subject, IsItself: false);
        if (isMade)
            Produce(drag.Prepare, need);
        else
            need.Waits.Add($"there is no {drag.Subject} to take {drag.Item} from");
        return null;
    }

    /// <summary>A station that has made an item and hands it out when it is pressed.</summary>
    SceneObject? Offering(StuffItems item) =>
        Claim(
            kitchen.Stations.Find(station => station.OnOffer?.ID == item && IsFree(station.Object))?.Object
        );

    /// <summary>The handle of a machine that makes a portion only when it is pressed, as a refrigerator does.</summary>
    SceneObject? HandleWithStock(CookStep step)
    {
        if (
            kitchen
                .Called(step.Subject)
                .Find(obj =>
                    obj.Get<IServable>() is null && obj.Get<Stuff>() is null && obj.Get<IVessel>() is null
                )
            is not { } handle
        )
            return null;
        var stations = kitchen.StationsOf(
            step.Prepare.LastOrDefault(wait => wait.Gesture == Gesture.Wait)?.Subject ?? step.Subject
        );
        var needsNoStart =
            step.Prepare.All(wait => wait.Gesture == Gesture.Wait)
            && stations.TrueForAll(station => station.IsIdle);
        var portions =
            (handle.GetInParents<IStock>() ?? stations.OfType<IStock>().FirstOrDefault())?.m_StuffCount
            ?? (stations.Count == 0 || needsNoStart ? int.MaxValue : 0);
        return IsFree(handle, portions) ? Claim(handle) : null;
    }

    /// <summary>Follows the steps that make one portion: those that start a machine, its wait, and a tap that hands it out.</summary>
    void Produce(IReadOnlyList<CookStep> steps, Need need)
    {
        if (
            steps.LastOrDefault(step => step.Gesture == Gesture.Wait)
            is not { Subject: var machine, Item: var item } wait
        )
        {
            if (
                steps is [{ Gesture: Gesture.Tap } tap, ..]
                && kitchen.Called(tap.Subject) is [var tapped, ..]
            )
                moves.Add(new(need.Urgency, need.Purpose, tapped));
            need.Waits.Add("its steps name no machine to wait for");
            return;
        }
        var stations = kitchen.StationsOf(machine);
        if (
            stations.Where(station => WillYield(station, item) && !GivesWay(station, need)).MaxBy(Doneness) is
            { } working
        )
        {
            Claim(working.Object);
            need.Waits.Add($"{working.Name} is making {item}");
            // Done food that waits for a tap, as behind an oven's door, is tapped out whether or not the steps say so.
            if (working.AwaitsTap)
                TakeOut(
                    working,
                    steps[^1] is { Gesture: Gesture.Tap } tap ? tap.Subject : working.Setup.Id.Name(),
                    need.Purpose
                );
            return;
        }

        var setting = kitchen.SettingNew(machine);
        var recipe = (setting is null ? [] : JsonParse.Instance.GetMachineFunc(setting.Setup.Id))
            .Concat(stations.SelectMany(Kitchen.RecipesOf))
            .FirstOrDefault(recipe => recipe.Output.Contains(item));
        if (recipe is null)
            need.Waits.Add($"no open station of {machine} makes {item}");
        else if (!need.MaySpoil && (recipe.Expire > 0 || recipe.Output.Count > 1))
            need.Waits.Add($"{item} would spoil if it were started now");
        // One whose last batch still lies in front of it would lose the new one.
        else if (
            stations
                .Where(station =>
                    CanStart(station, recipe) && !(StartsOnlyNew(steps, wait) && IsSetOnDemand(station))
                )
                .MaxBy(station => (!station.IsFull, InputsOf(station).Count)) is
            { } idle
        )
            Start(
                idle,
                Nested([.. steps.TakeWhile(step => !ReferenceEquals(step, wait))]),
                need with
                {
                    Purpose = $"{item}, {need.Purpose}",
                }
            );
        // A press on what sets a new station of the machine, such as a stack of pans for a stove, brings one.
        else if (
            setting is not null
            && steps is [{ Gesture: Gesture.Tap } setter, ..]
            && Claim(kitchen.Called(setter.Subject).FirstOrDefault()) is { } press
        )
            moves.Add(new(need.Urgency, $"{item}, {need.Purpose}", press));
        else
        {
            need.Waits.Add($"no {machine} is free for {item}");
            if (need.Urgency != Urgency.StockUp)
                congested.Add(machine);
        }
    }

    void Start(Station station, List<CookStep> steps, Need need)
    {
        Claim(station.Object);
        if (!kitchen.HasRoom(station) || station.IsFull)
        {
            if (need.Urgency == Urgency.StockUp)
                return;
            congested.Add(station.Setup.Id.Name());
        }
        var missing = steps.FindAll(step =>
            step.Gesture == Gesture.Drag && !InputsOf(station).Contains(step.Item)
        );
        var sources = missing.ConvertAll(step => Obtain(step, need));
        var target = sources is [not null, ..] ? PartOf(station, missing[0].Target) : station.Object;
        if (
            sources is [{ IsItself: true } refused, ..]
            && InputsOf(station).Count > 0
            && !Kitchen.Accepts(target, refused.Object)
        )
        {
            // What lies on it already refuses what must go on next: another order may finish it, or else it is cleared.
            claims[station.Object]--;
            congested.Add(station.Setup.Id.Name());
        }
        if (sources is [{ } source, ..])
            Bring(source, target, need, need.Urgency);
        else if (missing.Count == 0 && steps.Find(step => step.Gesture == Gesture.Tap) is { } tap)
            moves.Add(new(need.Urgency, need.Purpose, TapPartOf(station, tap.Subject)));
        else if (missing.Count == 0)
            need.Waits.Add($"{station.Name} should start by itself, but is idle");
    }

    void TakeOut(Station station, string name, string purpose)
    {
        if (kitchen.HasRoom(station))
            moves.Add(new(Urgency.Rescue, $"taking out for {purpose}", TapPartOf(station, name)));
        else
            congested.Add(station.Setup.Id.Name());
    }

    void Bring(Source source, SceneObject target, Need need, Urgency urgency, Action? done = null)
    {
        var food = source.IsItself ? source.Object : null;
        if (food is not null && !Kitchen.Accepts(target, food))
        {
            need.Waits.Add($"{target} does not take {food} now");
            return;
        }
        var spoils = source.Object.GetInParents<Station>() is { MaySpoil: true };
        var grip = food is null ? source.Object : kitchen.GripOf(food, source.Handle);
        moves.Add(
            new(spoils ? Urgency.Rescue : urgency, need.Purpose, grip, target) { Carried = food, Done = done }
        );
    }

    /// <summary>
    /// Whether food that is only kept for a later step leaves a station to a step before it, which waits for that
    /// station's machine and finds every one taken: kept there, the food would wait for itself.
    /// </summary>
    bool GivesWay(Station station, Need need) =>
        station.Setup.Id.Name() is var machine
        && need.Awaited.Contains(machine)
        && congested.Contains(machine);

    /// <summary>Whether a station is at work on an item, has not cooked past it, and has a portion of it unclaimed.</summary>
    bool WillYield(Station station, StuffItems item) =>
        station
            is {
                IsIdle: false,
                IsBurnt: false,
                m_CurMotion.End: not PhaseEnd.Never,
                m_MachineInfo: { } machine
            }
        && machine.Output.FindIndex(output => output.ID == item) > Doneness(station)
        && IsFree(station.Object, station.Setup is { Rack: null, Count: 1 } ? machine.SlotCount : 1);

    /// <summary>The index among the recipe's outputs of what the food on a station is by now; -1 while it is raw.</summary>
    static int Doneness(Station station) =>
        station is { Food: { } food, m_MachineInfo: { } machine }
            ? machine.Output.FindIndex(output => output.ID == Kitchen.ItemOf(food.Object))
            : -1;

    /// <summary>
    /// Whether an idle station could begin a recipe: what is in it goes into that recipe, and so does the ingredient of
    /// its own, as the noodles of a ramyeon pot, which cooks nothing else of its machine's.
    /// </summary>
    bool CanStart(Station station, MachineTable recipe) =>
        station.IsIdle
        && IsFree(station.Object)
        && InputsOf(station).TrueForAll(recipe.Input1.Contains)
        && (station.Alongside == StuffItems.None || recipe.Input1.Contains(station.Alongside));

    /// <summary>
    /// Whether nothing is dropped in before the wait, so that what starts it is the press that sets a new station,
    /// as a stack of pans does: one set earlier that stands idle is of another kind.
    /// </summary>
    static bool StartsOnlyNew(IReadOnlyList<CookStep> steps, CookStep wait) =>
        steps.TakeWhile(step => !ReferenceEquals(step, wait)).All(step => step.Gesture != Gesture.Drag);

    static bool IsSetOnDemand(Station station) => station.Setup.Rack is { SetsOnDemand: true };

    static List<StuffItems> InputsOf(Station station) =>
        station.m_MachineInfo?.Input1.ConvertAll(stuff => stuff.ID) ?? [];

    /// <summary>The object of a name that belongs to a station: the station itself, unless the name is another's.</summary>
    SceneObject PartOf(Station station, string name) =>
        Kitchen.IsCalled(station.Object, name) || name == station.Setup.Id.Name()
            ? station.Object
            : kitchen
                .Called(name)
                .MinBy(part => Vector2.Distance(Aim.BoxOf(part).Center, Aim.BoxOf(station.Object).Center))
                ?? station.Object;

    /// <summary>A place that cannot be pressed itself is tapped through its rack.</summary>
    SceneObject TapPartOf(Station station, string name) =>
        PartOf(station, name) is var part && Aim.PressPoint(part) is null && station.Setup.Rack is { } rack
            ? rack.Object
            : part;

    /// <summary>Steps that were written out in a row: what comes up to a wait prepares the drag that follows it.</summary>
    static List<CookStep> Nested(List<CookStep> steps)
    {
        var wait = steps.FindLastIndex(step => step.Gesture == Gesture.Wait);
        var drag = wait < 0 ? -1 : steps.FindIndex(wait, step => step.Gesture == Gesture.Drag);
        return drag < 0
            ? steps
            : [steps[drag] with { Item = steps[wait].Item, Prepare = steps[..drag] }, .. steps[(drag + 1)..]];
    }

    /// <summary>Who wants something made, and how badly.</summary>
    /// <param name="Waits">Collects what holds it up.</param>
    /// <param name="Urgency">That of starting a machine for it.</param>
    sealed record Need(string Purpose, List<string> Waits, Urgency Urgency)
    {
        /// <summary>Whether food that burns may be started: it could be used the moment it is done.</summary>
        public bool MaySpoil { get; init; }

        /// <summary>
        /// The machines that the steps before this one still wait for, when what is obtained cannot be brought at
        /// once but only kept for later.
        /// </summary>
        public HashSet<string> Awaited { get; init; } = [];
    }

    /// <summary>An ingredient that is ready: the thing itself, or a dispenser that makes it when pressed.</summary>
    sealed record Source(SceneObject Object, string Handle, bool IsItself);
}

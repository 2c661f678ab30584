namespace FourSeats.Tools;

/// <summary>
/// The moves that are worth making at one moment. The open orders claim plates, food and machines in the order of
/// their guests, so that nothing is counted twice; whatever they leave unclaimed is spare.
/// </summary>
sealed partial class Plan
{
    /// <summary>Below this share of its patience a guest's gauge is red, and a dish begun for it now comes too late.</summary>
    const float HopelessShare = 0.25f;

    readonly Kitchen kitchen = new();
    readonly CookMemory memory;
    readonly List<Move> moves = [];
    readonly Dictionary<SceneObject, int> claims = [];

    /// <summary>The plates and machines that an order needs and finds all occupied.</summary>
    readonly HashSet<string> congested = [];

    public Plan(CookMemory memory)
    {
        this.memory = memory;
        Orders =
        [
            .. from guest in Kitchen.Guests
            where guest.HasOpenOrder
            from dish in guest.m_OrderList
            select new Order(guest, dish, memory.MethodOf(dish)),
        ];
        List<Order> cooking = [.. Orders.Where(order => !Deliver(order))];
        cooking.ForEach(ChoosePlate);

        // An order with a plate goes first, or one without could hold on to the very food that would free a place.
        foreach (var order in cooking.OrderBy(order => order.Plate is null))
            Cook(order);
        OfferAppetizer(cooking);
        Collect();
        Tidy();
        StockUp();
    }

    public List<Order> Orders { get; }

    /// <summary>The best first.</summary>
    public IEnumerable<Move> Moves => moves.OrderBy(move => move.Urgency);

    /// <summary>What the orders wait for and what the kitchen looks like, for a report.</summary>
    public override string ToString() =>
        string.Join(
            "\n",
            Orders
                .Select(order => $"{order}: {string.Join(", ", order.Waits.DefaultIfEmpty("in hand"))}")
                .Append($"kitchen: {kitchen}")
        );

    bool IsFree(SceneObject obj, int portions = 1) => claims.GetValueOrDefault(obj) < portions;

    SceneObject? Claim(SceneObject? obj)
    {
        if (obj is not null)
            claims[obj] = claims.GetValueOrDefault(obj) + 1;
        return obj;
    }

    /// <summary>Finds the dish finished already, and serves it unless a conveyor does.</summary>
    bool Deliver(Order order)
    {
        if (
            Claim(kitchen.UnderWay.FirstOrDefault(obj => IsFree(obj) && Kitchen.DishOf(obj) == order.Dish))
            is not null
        )
        {
            order.Waits.Add("it is on the conveyor");
            return true;
        }
        if (Claim(kitchen.Servables.Find(IsFinished)) is not { } plate)
            return false;
        Serve(order, plate, plate);
        return true;

        // A plate that is still to go through an oven knows its dish already, but is not finished.
        bool IsFinished(SceneObject plate) =>
            IsFree(plate)
            && Kitchen.DishOf(plate) == order.Dish
            && !order
                .Method.Work.Skip(memory.StepsMadeWith(plate).Count)
                .Any(step => step.Subject == order.Method.Plate);
    }

    /// <param name="plate">Null when the press makes it.</param>
    void Serve(Order order, SceneObject pressed, SceneObject? plate)
    {
        var place = order.Method.Serve.Target;
        var targets =
            place != "" ? kitchen.Called(place)
            : order.Guest.IsWaiting && order.Guest.WantedGoods(order.Dish) ? [order.Guest.Object]
            : [];
        if (targets.Find(target => plate is null || Kitchen.Accepts(target, plate)) is not { } taker)
        {
            order.Waits.Add($"{(place == "" ? "the guest" : place)} does not take {plate ?? pressed} now");
            return;
        }
        var urgency =
            pressed.GetInParents<Station>() is { IsInDanger: true }
            || pressed.Get<IPlate>() is { IsInDanger: true }
                ? Urgency.Rescue
                : Urgency.Serve;
        moves.Add(
            new(urgency, $"serving {order}", pressed, taker)
            {
                Carried = plate,
                Done = () => memory.Handed.Add(order.Dish),
            }
        );
    }

    void ChoosePlate(Order order)
    {
        var best = kitchen
            .Servables.Where(plate =>
                IsFree(plate)
                && plate.Get<IPlate>() is not { IsBurnt: true }
                && order.Method.IsPlate(plate)
                && !Kitchen.IsUnderWay(plate)
            )
            .Select(plate =>
                (Plate: plate, Progress: order.Method.Progress(plate, memory.StepsMadeWith(plate)))
            )
            .Where(choice => choice.Progress is not null)
            .OrderByDescending(choice => choice.Progress)
            .FirstOrDefault();
        (order.Plate, order.Progress) = (Claim(best.Plate), best.Progress ?? 0);
    }

    void Cook(Order order)
    {
        var need = new Need(order.ToString(), order.Waits, Urgency.Start);
        if (order.Plate is null && order.Guest.PatienceLeft < HopelessShare)
        {
            order.Waits.Add("its guest is about to leave");
            return;
        }
        if (order.Plate is null)
            FetchPlate(order, need);
        else if (order.Progress >= order.Method.Work.Count)
            order.Waits.Add($"all its steps are made, but {order.Plate} is {Kitchen.DishOf(order.Plate)}");

        // Food that spoils is only started when everything that goes on the plate before it is there.
        var isClear = order.Plate is not null;
        HashSet<string> awaited = [];
        foreach (var (index, step) in order.Method.Work.Index().Skip(order.Progress))
        {
            var isNext = index == order.Progress;
            if (step.Gesture == Gesture.Drag && step.Subject != order.Method.Plate)
            {
                var source = Obtain(
                    step,
                    need with
                    {
                        MaySpoil = isClear,
                        Awaited = isNext && order.Plate is not null ? [] : awaited,
                    }
                );
                isClear &= source is not null;
                if (
                    source is null
                    && step.Prepare.LastOrDefault(wait => wait.Gesture == Gesture.Wait) is { } wait
                )
                    awaited.Add(wait.Subject);
                if (isNext && source is not null && order.Plate is { } plate)
                    Bring(source, plate, need, Urgency.Assemble, () => memory.Remember(plate, step));
            }
            else if (isNext && order.Plate is { } plate)
                HandlePlate(plate, step, need);
        }
    }

    void FetchPlate(Order order, Need need)
    {
        var method = order.Method;
        if (
            method.Work.Count == 0
            && (Offering(method.Ingredients[0]) ?? HandleWithStock(method.Serve)) is { } store
        )
            Serve(order, store, plate: null);
        else if (method.LaidBy is { } drop)
            LayByDrop(order, drop, need);
        else if (method.ComesFilled && StoreThatLays(method) is { } layer)
        {
            if (memory.IsRowFull(method.Plate, kitchen))
                order.Waits.Add($"no {method.Plate} is free");
            else
                LayFrom(layer, order);
        }
        else if (method.ComesFilled && IsLaidOntoEmptyPlate(method) && !HasEmptyPlate(method))
            order.Waits.Add($"no {method.Plate} is empty");
        else if (method.ComesFilled)
            Produce(method.Fetch, need with { MaySpoil = true });
        else if (FillersOf(method.Plate) is [_, ..] fillers)
            FillFrom(fillers, order, need);
        else if (IsLastWorktableNeeded(method.Plate))
            order.Waits.Add("a plate in the oven needs the last free place");
        else if (
            method.Fetch is [var tap, ..]
            && !memory.IsRowFull(method.Plate, kitchen)
            && kitchen.Called(tap.Subject) is [var stack, ..]
        )
            LayFrom(stack, order);
        else
        {
            congested.Add(method.Plate);
            order.Waits.Add(
                method.Fetch is [var step, ..] && kitchen.Called(step.Subject) is []
                    ? $"there is no {step.Subject}"
                    : $"no {method.Plate} is free"
            );
        }
    }

    /// <summary>Whether the plate is fetched by a tap that drops its first ingredient onto one laid already, as a bun onto a tray.</summary>
    static bool IsLaidOntoEmptyPlate(Method method) =>
        method.Fetch is [{ Gesture: Gesture.Tap, Item: var laid }] && laid == method.Ingredients[0];

    bool HasEmptyPlate(Method method) =>
        kitchen.Servables.Any(plate =>
            method.IsPlate(plate) && IsFree(plate) && Kitchen.ContentsOf(plate) is []
        );

    /// <summary>The stations that a press on a plate's stack sets that plate on to be filled, as urns fill cups.</summary>
    List<Station> FillersOf(string plate) =>
        kitchen.Stations.FindAll(station => station.FillsPlates.Any(kind => kind.Name() == plate));

    /// <summary>
    /// Waits for a plate that a station is filling, or else presses its stack while a station is free: a press with
    /// none free would bring nothing.
    /// </summary>
    void FillFrom(List<Station> fillers, Order order, Need need)
    {
        var plate = order.Method.Plate;
        if (
            Claim(
                fillers
                    .Find(station =>
                        station.Filling.Name() == plate
                        && station.m_CurMotion.End != PhaseEnd.Never
                        && IsFree(station.Object)
                    )
                    ?.Object
            ) is
            { } filling
        )
            need.Waits.Add($"{filling.Name} is filling {plate}");
        else if (fillers.Find(station => station.IsIdle && IsFree(station.Object)) is not { } idle)
        {
            congested.Add(plate);
            need.Waits.Add($"nothing is free to fill {plate}");
        }
        else if (order.Method.Fetch is [var tap, ..] && kitchen.Called(tap.Subject) is [var stack, ..])
        {
            Claim(idle.Object);
            moves.Add(new(Urgency.Assemble, $"a plate for {order}", stack));
        }
        else
            need.Waits.Add($"there is no stack of {plate}");
    }

    /// <summary>What is pressed last for a filled plate, when it keeps portions of its own and has one left.</summary>
    SceneObject? StoreThatLays(Method method) =>
        method.Fetch is [.., { Gesture: Gesture.Tap } handOut]
            ? Claim(
                kitchen
                    .Called(handOut.Subject)
                    .Find(obj => obj.Get<IStock>() is { } stock && IsFree(obj, stock.m_StuffCount))
            )
            : null;

    /// <summary>Presses a stack of plates, or a store that lays its portions on plates.</summary>
    void LayFrom(SceneObject press, Order order) =>
        moves.Add(
            new(Urgency.Assemble, $"a plate for {order}", press)
            {
                Done = memory.Laying(order.Method.Plate, kitchen),
            }
        );

    /// <summary>Brings the first ingredient to a free place of the worktable that it lays its plate on.</summary>
    void LayByDrop(Order order, CookStep drop, Need need)
    {
        if (
            kitchen
                .Called(drop.Target)
                .Find(place => IsFree(place) && place.Get<Worktable>() is { Empty: true })
            is not { } free
        )
        {
            congested.Add(order.Method.Plate);
            order.Waits.Add($"no {drop.Target} is free");
            return;
        }
        if (Obtain(drop, need with { MaySpoil = true }) is { } source)
            Bring(source, Claim(free)!, need, Urgency.Assemble, memory.Laying(order.Method.Plate, kitchen));
    }

    /// <summary>Whether the plates of a kind that are to come back to a worktable next need all that are free.</summary>
    bool IsLastWorktableNeeded(string plate) =>
        Orders
            .Where(order => order.Plate is not null && order.Method.Plate == plate)
            .Select(order => order.Method.Work.ElementAtOrDefault(order.Progress))
            .OfType<CookStep>()
            .Where(step => step.Subject == plate)
            .CountBy(step => step.Target)
            .Any(due =>
                kitchen.Called(due.Key).Select(place => place.Get<Worktable>()).OfType<Worktable>().ToList()
                    is [_, ..] tables
                && tables.Count(table => table.Empty) <= due.Value
            );

    /// <summary>A step that takes the plate itself somewhere, as into an oven, or that taps something for it.</summary>
    void HandlePlate(SceneObject plate, CookStep step, Need need)
    {
        var isTap = step.Gesture == Gesture.Tap;
        var other = kitchen
            .Called(isTap ? step.Subject : step.Target)
            .Find(obj => isTap || (IsFree(obj) && Kitchen.Accepts(obj, plate)));
        if (Claim(other) is null)
        {
            need.Waits.Add(isTap ? $"there is no {step.Subject}" : $"no {step.Target} takes {plate} now");
            return;
        }
        var move = isTap
            ? new Move(Urgency.Start, need.Purpose, other ?? plate)
            : new(Urgency.Rescue, need.Purpose, plate, other) { Carried = plate };
        moves.Add(move with { Done = () => memory.Remember(plate, step) });
    }
}

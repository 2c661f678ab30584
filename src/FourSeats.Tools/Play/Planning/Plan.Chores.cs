namespace FourSeats.Tools;

// What no order asks for: taking cash, clearing up, and keeping machines busy.
sealed partial class Plan
{
    /// <summary>How much patience a guest has left once it has been kept waiting: a guest who has just sat down needs no appetizer.</summary>
    const float KeptWaitingShare = 0.9f;

    /// <summary>An appetizer stands in for a dish of the least patient guest who is kept waiting.</summary>
    void OfferAppetizer(List<Order> cooking)
    {
        var appetizer = kitchen.Servables.Find(obj => obj.Get<IServable>() is { IsWildcard: true });
        var guest = cooking
            .Where(order =>
                order is { Plate: null, Guest.IsWaiting: true }
                && order.Guest.m_OrderList[0] == order.Dish
                && order.Guest.PatienceLeft < KeptWaitingShare
            )
            .MinBy(order => order.Guest.PatienceLeft)
            ?.Guest;
        if (appetizer is not null && guest is not null && Aim.PressPoint(appetizer) is not null)
            moves.Add(new(Urgency.Serve, "an appetizer", appetizer, guest.Object) { Carried = appetizer });
    }

    void Collect()
    {
        foreach (var guest in Kitchen.Guests.Where(guest => guest.m_CurMotion == CUSTOMER_MOTION.TACK))
            moves.Add(new(Urgency.Rescue, "an unpaid bill", guest.Object));
        foreach (var drop in ChairManager.Instance.m_ChairList.SelectMany(chair => chair.Drops))
        {
            if (drop.m_Motion == MONEY_MOTION.WAIT)
                moves.Add(new(Urgency.Collect, "cash", drop.Object));
        }
    }

    /// <summary>Takes out food that lost its guest, and throws away waste and whatever stands in an order's way.</summary>
    void Tidy()
    {
        // A dish that this stage serves nobody, as a storm may make from what is open for other dishes, is waste too.
        List<SceneObject> waste = kitchen.Servables.FindAll(plate =>
            plate.Get<IPlate>() is { IsBurnt: true }
            || (
                Kitchen.DishOf(plate) is var dish and not GoodsItems.None
                && GameManager.Instance.m_Info.GetInfo(dish) is null
            )
        );
        List<SceneObject> inTheWay =
        [
            .. kitchen.Servables.Where(plate =>
                congested.Any(name => Kitchen.IsCalled(plate, name)) && IsBegun(plate)
            ),
        ];
        foreach (var station in kitchen.Stations)
        {
            if (station.AwaitsTap && IsFree(station.Object) && kitchen.HasRoom(station))
                TakeOut(station, station.Name, "later");
            List<SceneObject> made = [.. kitchen.MadeBy(station)];
            waste.AddRange(
                made.Where(obj =>
                    Kitchen.RecipesOf(station).Any(recipe => recipe.Waste == Kitchen.ItemOf(obj))
                )
            );
            var load = Kitchen.LoadOf(station);
            if (station.IsBurnt && load is not null)
                waste.Add(load);
            if (!congested.Contains(station.Setup.Id.Name()))
                continue;
            inTheWay.AddRange(
                load is not null ? [load]
                // An empty pan of the wrong kind holds the place that a new one needs.
                : station is { IsIdle: true } and IVessel && IsSetOnDemand(station) ? [station.Object]
                : made
            );
            if (load is null && station.IsIdle && IsFree(station.Object) && InputsOf(station).Count > 0)
                Complete(station);
        }

        var isWatched = Kitchen.Guests.Any(guest =>
            guest is { HasOpenOrder: true, m_Data.Feature: CUSTOMER_FEATURE.GARBAGE }
        );
        if (kitchen.Trash is not { } trash)
            return;
        foreach (var obj in (isWatched ? [] : waste).Union(inTheWay))
        {
            if (
                IsFree(obj)
                && !(obj.Parent is { } place && !IsFree(place))
                && !Kitchen.IsUnderWay(obj)
                && Kitchen.Accepts(trash, obj)
            )
                moves.Add(
                    kitchen.Discard(obj) with
                    {
                        Urgency = inTheWay.Contains(obj) ? Urgency.Assemble : Urgency.Tidy,
                    }
                );
        }
    }

    /// <summary>
    /// A station that holds part of a batch that no order asks for, and that nothing takes out, is given the rest, as
    /// a player would, so that the batch can go into the trash.
    /// </summary>
    void Complete(Station station)
    {
        var inputs = InputsOf(station);
        var plainDrags = CookStep
            .InOrder(GameManager.Instance.Record.Dishes.Values.SelectMany(steps => steps))
            .Where(step => step is { Gesture: Gesture.Drag, Prepare.Count: 0 })
            .ToList();
        var rest = Kitchen
            .RecipesOf(station)
            .Where(recipe => inputs.TrueForAll(recipe.Input1.Contains))
            .SelectMany(recipe => recipe.Input1.Except(inputs))
            .Select(item => plainDrags.Find(step => step.Item == item))
            .FirstOrDefault(step => step is not null);
        var need = new Need($"emptying {station.Name}", [], Urgency.Tidy);
        if (rest is not null && Obtain(rest, need) is { } source)
            Bring(source, station.Object, need, Urgency.Tidy);
    }

    bool IsBegun(SceneObject plate) =>
        Kitchen.ContentsOf(plate).Count > 0 || memory.StepsMadeWith(plate).Count > 0;

    /// <summary>Has one portion to spare of all that keeps, from machines that make nothing else.</summary>
    void StockUp()
    {
        var need = new Need("the stock", [], Urgency.StockUp);
        foreach (var (item, steps) in memory.Staples)
        {
            var spare = kitchen.Products.Exists(obj => IsFree(obj) && Kitchen.ItemOf(obj) == item);
            if (
                !spare
                && !kitchen
                    .StationsOf(steps.Last(step => step.Gesture == Gesture.Wait).Subject)
                    .Exists(IsHalfFull)
            )
                Produce(steps, need);
        }

        static bool IsHalfFull(Station station) =>
            station is IStock stock && stock.m_StuffCount * 2 > station.Setup.Data?.SlotCount;
    }
}

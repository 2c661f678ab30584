using FourSeats.Tests.Stations;
using FourSeats.Tools;

namespace FourSeats.Tests.Restaurants;

/// <summary>What the frame does alike in every hall.</summary>
[ParallelCases]
public sealed class HallTests
{
    /// <summary>
    /// Cash lies on the ledge, or lower where the ledge is so high that it would cover a face, or beside its guest or
    /// lower where a piece of the kitchen stands there; never higher, and it is pressed where it is drawn.
    /// </summary>
    [Theory]
    [MemberData(nameof(StationCycleTests.Areas), MemberType = typeof(StationCycleTests))]
    public void CashIsDrawnAndPressedOnTheLedgeWhateverItsHeight(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var seats = ChairManager.Instance;
        seats.SetMoneyToChair(MONEY_EFFECT.TIP_50, 0, 50, 5, new(-250, -180, 0));
        var cash = Assert.Single(seats.m_ChairList[0].Drops).Object;
        var ledge = kitchen.Find("Ledge").Position.Y;
        var drawn = cash.Position.XY() + cash.Require<ClipPlayer>().Offset;

        Assert.InRange(drawn.Y, ledge - 400, ledge + 50);
        Assert.InRange(drawn.X, -450, -50);
        kitchen.Game.Click(drawn - new Vector2(0, 50));
        Assert.Equal(50, kitchen.Shop.m_TotalCoin);
    }

    /// <summary>
    /// What a guest leaves at any seat, the end seats among them, is drawn over every station and plate of the
    /// kitchen that it overlaps, and never under one.
    /// </summary>
    [Theory]
    [MemberData(nameof(StationCycleTests.Areas), MemberType = typeof(StationCycleTests))]
    public void WhatAGuestLeavesIsDrawnOverTheKitchen(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var seats = ChairManager.Instance;
        var guests = CustomerManager.Instance;
        for (var seat = 0; seat < seats.m_ChairList.Count; seat++)
            guests.CreateCustomer(seat);
        kitchen.Game.Run(6);
        foreach (var guest in guests.m_CustomerList)
            seats.SetMoneyToChair(MONEY_EFFECT.TIP_50, guest.m_ChairID, 50, 5, guest.Object.Position);
        kitchen.Game.Step();
        var kitchenParts = kitchen
            .Stations.Select(station => station.Object)
            .Concat(kitchen.Shop.m_BowlList.Select(plate => plate.Object))
            .SelectMany(part => part.AllInTree<Visual>())
            .Where(visual => visual.IsActive && visual.MeasureDrawn() is not null)
            .ToList();

        foreach (var left in seats.m_ChairList.SelectMany(chair => chair.Drops))
        {
            foreach (var cash in left.Object.AllInTree<Visual>().Where(visual => visual.IsActive))
            {
                if (cash.MeasureDrawn() is not { } drawn)
                    continue;
                foreach (var part in kitchenParts.Where(part => part.MeasureDrawn()!.Value.Overlaps(drawn)))
                    Assert.True(
                        PaintPlace(cash.Object).CompareTo(PaintPlace(part.Object)) > 0,
                        $"{part.Object.Name} is drawn over what a guest left"
                    );
            }
        }
    }

    /// <summary>Every hall at its first stage, as a new player finds it, and at its last with every upgrade.</summary>
    public static TheoryData<AreaItems, int> EveryHallAtFirstAndLastStage => AtFirstAndLastStage(_ => true);

    static TheoryData<AreaItems, int> AtFirstAndLastStage(Func<(AreaItems, int), bool> taken)
    {
        var cases = new TheoryData<AreaItems, int>();
        foreach (var record in RestaurantRecord.All(ContentLibrary.Shipped))
        {
            foreach (var stage in new[] { 1, 30 }.Where(stage => taken((record.Area, stage))))
                cases.Add(record.Area, stage);
        }
        return cases;
    }

    /// <summary>
    /// What the guest at each seat leaves, the outer seats among them, lies clear of every station, plate and
    /// dispenser that the player presses, and of every machine shown locked and every cover of a place not bought
    /// yet, which refuse a press, as it falls in and as it waits: over a piece it would hide it and make a press there
    /// ambiguous.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryHallAtFirstAndLastStage))]
    public void WhatAGuestLeavesCoversNothingOfTheKitchen(AreaItems area, int stage)
    {
        using var kitchen = OpenKitchen.AtStage(area, stage);
        SeatEveryone(kitchen);

        AssertWhatTheGuestsLeaveCoversNothingPressed(kitchen);
    }

    /// <summary>
    /// The halls, at a stage, where food comes to lie on a place that takes no press while it is empty, under what
    /// a guest left there before: their layouts are still to keep such places clear of the seat's reach.
    /// </summary>
    static readonly HashSet<(AreaItems, int)> FoodStillLiesUnderTheCash =
    [
        // The steins on the first places of both beer shelves, at (-631, -84) and (-521, -15), rise to y 47 and 116
        // into the left outer seat's coins, which lie from (-601, -56) to (-480, 45). Each shelf keeps its offset up
        // and to the right of its barrel, so the steins clear the coins only with the barrels: 182 lower puts the
        // light barrel into the knuckle pot, already at the foot of the hall, and both shelves onto the oak table;
        // 196 further right puts the light barrel under the coins and the dark steins under the left inner seat's;
        // 234 further left puts the light barrel off the hall.
        (AreaItems.A_0022, 30),
    ];

    /// <summary>Every hall at its first and at its last stage, but for those where food still comes to lie under the cash.</summary>
    public static TheoryData<AreaItems, int> ClearOfWhereFoodWillLie =>
        AtFirstAndLastStage(hall => !FoodStillLiesUnderTheCash.Contains(hall));

    /// <summary>
    /// What a guest leaves lies clear of the places that take no press while they are empty, as a row that a stack
    /// of plates or a machine fills, by where food will lie on them: once it does, the cash would hide it, and a press
    /// there would be ambiguous.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClearOfWhereFoodWillLie))]
    public void WhatAGuestLeavesLiesClearOfWhereFoodWillLie(AreaItems area, int stage)
    {
        using var kitchen = OpenKitchen.AtStage(area, stage);
        SeatEveryone(kitchen);

        AssertWhatTheGuestsLeaveCoversNothingPressed(kitchen, whereFoodWillLie: true);
    }

    /// <summary>
    /// Has every seated guest leave cash at once and watches it fall in and wait for a few seconds, over none of what
    /// the player presses.
    /// </summary>
    /// <param name="whereFoodWillLie">Whether it then lays food wherever it will lie, and holds the cash clear of that too.</param>
    internal static void AssertWhatTheGuestsLeaveCoversNothingPressed(
        OpenKitchen kitchen,
        bool whereFoodWillLie = false
    )
    {
        var game = kitchen.Game;
        var seats = ChairManager.Instance;
        foreach (var guest in CustomerManager.Instance.m_CustomerList)
            seats.SetMoneyToChair(MONEY_EFFECT.TIP_50, guest.m_ChairID, 50, 5, guest.Object.Position);
        var drops = seats.m_ChairList.SelectMany(chair => chair.Drops).Select(drop => drop.Object).ToList();
        Assert.Equal(ChairManager.MAX_CHAIR, drops.Count);
        // A machine shown locked until a later stage, and a cover of a place not bought yet, refuse a press with a
        // sign: they look pressable as much as what takes a press does.
        var pressed = game
            .World.Scene.All<Collider>()
            .Select(box => box.Object)
            .Concat(
                game.World.Scene.All<Machine>()
                    .SelectMany(machine => machine.IsOpen ? machine.ShutParts : [machine.Object])
            )
            .Where(part => part.IsActiveInScene && !drops.Contains(part))
            .Where(part => !part.IsInside(game.World.UiRoot) && part.GetInParents<Customer>() is null)
            .Distinct()
            .ToList();
        using var solids = new Solids(1);
        var problems = new List<string>();

        for (var step = 0; step < 3 * World.StepsPerSecond; step++)
        {
            game.Step();
            var kitchenParts = pressed.Where(part => part.IsActiveInScene).SelectMany(Solid).ToList();
            foreach (var (drop, left) in drops.SelectMany(drop => Solid(drop).Select(left => (drop, left))))
                problems.AddRange(
                    kitchenParts
                        .Where(part => part.Bounds.Overlaps(left.Bounds))
                        .Select(part =>
                            $"{drop.Name} at {drop.Position.X}, drawn at {left.Bounds}, over {part.Name} {part.Bounds}"
                        )
                        .Where(problem => !problems.Contains(problem))
                );
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        if (!whereFoodWillLie)
            return;

        // A place that takes no press while it is empty takes one once food lies there, and the cash waits on: it
        // lies clear of wherever food will lie, as much as of what is pressed now.
        // What the guests left is pressed too, and food that comes to lie under it must not pass for pressed already.
        var boxes = game
            .World.Scene.All<Collider>()
            .Where(box =>
                box.IsActive && !drops.Exists(drop => box.Object == drop || box.Object.IsInside(drop))
            )
            .ToList();
        var (boxed, pressedAt) = (
            boxes.Select(box => box.Object).ToHashSet(),
            boxes.Select(box => box.Bounds).ToList()
        );
        LayFoodEverywhere(kitchen);
        var food = game
            .World.Scene.All<Collider>()
            .Where(box => box.IsActive && !pressedAt.Exists(bounds => bounds.Contains(box.Bounds.Center)))
            .Select(box => box.Object)
            .Where(part => part.IsActiveInScene && !boxed.Contains(part) && !drops.Contains(part))
            .Where(part => !part.IsInside(game.World.UiRoot) && part.GetInParents<Customer>() is null)
            .Distinct()
            .SelectMany(Solid)
            .ToList();
        var lying = drops.SelectMany(drop => Solid(drop).Select(left => (drop, left.Bounds))).ToList();
        CoversNone(food, "where");
        // A plate reaches higher as a dish is put together on it, as a glass does with its straw.
        FillEveryPlate(kitchen, plate => CoversNone([.. Solid(plate)], "a filled"));
        Assert.True(problems.Count == 0, string.Join("\n", problems));

        void CoversNone(List<(string Name, Rect Bounds)> parts, string what)
        {
            foreach (var (drop, bounds) in lying)
                problems.AddRange(
                    parts
                        .Where(part => part.Bounds.Overlaps(bounds))
                        .Select(part =>
                            $"{drop.Name} at {drop.Position.X}, drawn at {bounds}, over {what} {part.Name} lies, {part.Bounds}"
                        )
                        .Where(problem => !problems.Contains(problem))
                );
        }

        IEnumerable<(string Name, Rect Bounds)> Solid(SceneObject part) =>
            part.AllInTree<Visual>()
                .Where(visual => visual.IsActive)
                .SelectMany(visual => visual.DrawnNow())
                .Select(item => (part.Name, bounds: solids.SolidBounds(item)))
                .Where(item => item.bounds is not null)
                .Select(item => (item.Name, item.bounds!.Value));
    }

    /// <summary>
    /// Lays food wherever it will lie: a plate from each stack on every free place of its row, and what each idle
    /// station makes, wherever it sets that out.
    /// </summary>
    static void LayFoodEverywhere(OpenKitchen kitchen)
    {
        const int MostPlates = 8;
        const float CookingSeconds = 20;
        const int LastStage = 30;
        var game = kitchen.Game;
        var stacks = game
            .World.Scene.All<Collider>()
            .Where(box =>
                box.IsActive
                && box.Object.Name.StartsWith(Restaurant.DispenserPrefix + "B_", StringComparison.Ordinal)
            )
            .ToList();
        foreach (var stack in stacks)
        {
            for (var plates = 0; plates < MostPlates; plates++)
            {
                var laid = kitchen.Shop.m_BowlList.Count;
                game.Click(stack.Bounds.Center);
                game.Run(0.3f);
                if (kitchen.Shop.m_BowlList.Count == laid)
                    break;
            }
        }
        // Before the last stage a machine's recipe may want what the menu does not have yet.
        if (game.Game.m_Stage < LastStage)
            return;
        foreach (var station in kitchen.Stations.Where(station => station.IsOpen && station.IsIdle).ToList())
            kitchen.Start(station);
        game.Run(CookingSeconds);
    }

    /// <summary>
    /// Puts each dish of the stage together on every place where its plate lies, on a plate of its own laid there, by
    /// dropping its ingredients on it one after another as a player would, and has the plate measured after each drop.
    /// </summary>
    static void FillEveryPlate(OpenKitchen kitchen, Action<SceneObject> measure)
    {
        var shop = kitchen.Shop;
        var laid = kitchen
            .Game.World.Scene.All<Bowl>()
            .Where(plate =>
                plate.Object.IsActiveInScene
                && plate.m_TableType != TABLE_TYPE.NONE
                && plate.m_ID != BowlItems.None
            )
            .Select(plate => (plate.m_ID, plate.m_TableType, plate.m_TableID, plate.m_GoodsType))
            .Distinct()
            .ToList();
        foreach (var (id, row, index, kind) in laid)
        {
            foreach (var dish in JsonParse.Instance.DishesOn(id).Where(dish => shop.IsOpen(dish.ID)))
            {
                var plate = shop.CreatePlate(id, row, shop.PlaceOf(row, index), kind);
                List<StuffItems> left = [.. dish.Groups.SelectMany(group => group)];
                while (left.FindIndex(ingredient => Drop(plate, ingredient)) is var dropped and >= 0)
                {
                    left.RemoveAt(dropped);
                    measure(plate.Object);
                }
                shop.DeleteBowl(plate);
            }
        }

        bool Drop(Bowl plate, StuffItems ingredient)
        {
            if (shop.m_Info.GetInfo(ingredient) is not { } info)
                return false;
            var held = shop.MakeStuff(info).InitStuffWithSkel(info, ingredient.Name()).Object;
            var before = plate.m_MakeRecipe?.AddedItems.Count;
            if (plate.Wants(held))
                plate.TakeDrop(held);
            held.Destroy();
            return plate.m_MakeRecipe?.AddedItems.Count > before;
        }
    }

    /// <summary>
    /// What guests leave lies clear of the eyes and mouth of every guest at the counter: of the guest who leaves it,
    /// all through its celebration, and of those on the other seats.
    /// </summary>
    [Theory]
    [MemberData(nameof(StationCycleTests.Areas), MemberType = typeof(StationCycleTests))]
    public void WhatAGuestLeavesCoversNoFace(AreaItems area)
    {
        const float Celebration = 8;
        using var kitchen = new OpenKitchen(area);
        var guests = SeatEveryone(kitchen);
        foreach (var guest in guests)
        {
            foreach (var dish in guest.m_OrderList.ToList())
                guest.CollisionToRailDish(dish);
        }
        var seats = Enumerable
            .Range(0, ChairManager.MAX_CHAIR)
            .Select(seat => kitchen.Shop.Rules.Seating.SeatAt(seat).XY())
            .ToList();
        using var solids = new Solids(1);
        var stepsWithCash = 0;

        for (var step = 0; step < Celebration * 60; step++)
        {
            kitchen.Game.Step();
            var faces = CustomerManager
                .Instance.m_CustomerList.Where(guest => seats.Contains(guest.Object.Position.XY()))
                .SelectMany(guest => guest.Faces.Select(face => (guest, face)))
                .ToList();
            var left = ChairManager
                .Instance.m_ChairList.SelectMany(chair => chair.Drops)
                .SelectMany(drop => drop.Object.AllInTree<Visual>())
                .Where(visual => visual.IsActive)
                .SelectMany(visual => visual.DrawnNow())
                .ToList();
            stepsWithCash += left.Count > 0 ? 1 : 0;
            foreach (var item in left)
            {
                if (solids.SolidBounds(item) is not { } drawn)
                    continue;
                foreach (var (guest, face) in faces)
                    Assert.False(
                        solids.SolidBounds(face) is { } features && features.Overlaps(drawn),
                        $"{item.Picture?.Drawing.Id} at {drawn} over the face of {guest.ID} on seat {guest.m_ChairID}, {solids.SolidBounds(face)}, after {step} steps"
                    );
            }
        }
        Assert.True(stepsWithCash > 0);
    }

    /// <summary>
    /// Food that nobody takes, let go of over the face of a guest on any seat or over nothing, flies home under every
    /// face that its way crosses.
    /// </summary>
    [Theory]
    [MemberData(nameof(StationCycleTests.Areas), MemberType = typeof(StationCycleTests))]
    public void FoodThatFliesBackPassesUnderTheFaces(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var guests = SeatEveryone(kitchen);
        using var solids = new Solids(1);
        var dispensers = kitchen
            .Game.World.Scene.All<Collider>()
            .Where(box => box.IsActive)
            .Select(box => box.Object)
            .Where(source =>
                source.Name.StartsWith(Restaurant.DispenserPrefix + "S_", StringComparison.Ordinal)
            )
            .ToList();
        var lettingGo = guests
            .SelectMany(guest => guest.Faces)
            .Select(face => solids.SolidBounds(face)!.Value.Center)
            .Append(OpenKitchen.Nowhere)
            .ToList();
        var crossings = 0;

        foreach (var over in lettingGo)
        {
            var food = PickUp(kitchen, dispensers);
            var home = Drawn(food).Offset(new(0, -GameManager.TOUCH_GAP));
            kitchen.Game.MoveTo(over - new Vector2(0, GameManager.TOUCH_GAP));
            var letGo = Drawn(food);
            var faces = guests
                .SelectMany(guest => guest.Object.AllInTree<ClipPlayer>())
                .Select(figure =>
                    (figure, features: Customer.FaceOf(figure) is { } face ? solids.SolidBounds(face) : null)
                )
                .Where(face => face.features is not null)
                .ToList();
            kitchen.Game.Release();
            // Each step draws one frame of the flight, the step of the release among them.
            var flight = new List<(int Order, float Nearness)>();
            for (var step = 0; kitchen.Shop.m_SelectObj == food && step < 10; step++)
            {
                flight.AddRange(
                    food.AllInTree<Visual>()
                        .Where(visual => visual.IsActive)
                        .Select(visual => PaintPlace(visual.Object))
                );
                kitchen.Game.Step();
            }
            foreach (
                var (figure, features) in faces.Where(face => Crosses(letGo, home, face.features!.Value))
            )
            {
                foreach (var place in flight)
                {
                    crossings++;
                    Assert.True(
                        place.CompareTo(PaintPlace(figure.Object)) < 0,
                        $"{food.Name} let go of at {over} is drawn over the face at {features} on its way home"
                    );
                }
            }
            kitchen.Game.Run(0.5f);
        }
        Assert.True(crossings > 0);
    }

    /// <summary>
    /// With every seat taken, no piece of the kitchen is drawn over a guest where the counter does not hide that
    /// guest already: nothing stands past the counter's edge over a waiting guest, of whichever kind. Guests differ
    /// in height and in breadth, a pair most of all, so every kind that the hall's order lists bring takes all the
    /// seats in turn.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryHallAtFirstAndLastStage))]
    public void NoPieceOfTheKitchenStandsOverAGuest(AreaItems area, int stage)
    {
        using var kitchen = OpenKitchen.AtStage(area, stage);
        // Nobody but the test's guests comes in.
        kitchen.Shop.m_GameUI!.Enabled = false;
        using var solids = new Solids(KitchenSight.Detail);
        var problems = new List<string>();

        foreach (var kind in GuestsWhoCome(area))
        {
            var guests = SeatEveryone(kitchen, kind);
            problems.AddRange(
                new KitchenSight(kitchen, solids)
                    .PiecesOverGuests(guests)
                    .Select(problem => $"{kind.Guest}: {problem}")
            );
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// A row of each kind of guest that some order list of the hall brings, the invited guest among them, with the
    /// strength of its habit there.
    /// </summary>
    static IEnumerable<OrderStruct> GuestsWhoCome(AreaItems area)
    {
        var data = JsonParse.Instance;
        return data.GetStage(area)
            .SelectMany(stage => data.GetStageOrder(area, stage))
            .DistinctBy(row => row.Guest)
            .OrderBy(row => row.Guest);
    }

    /// <summary>
    /// No piece of the kitchen hides more than a little of another, unless one stands on the other, as a plate on its
    /// place or a pot on its burner, or both are of one row that steps back: a piece that stands over another hides
    /// what the player must see and press.
    /// </summary>
    [Theory]
    [MemberData(nameof(StationCycleTests.Areas), MemberType = typeof(StationCycleTests))]
    public void NoPieceOfTheKitchenOverlapsAnother(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        using var solids = new Solids(KitchenSight.Detail);
        var sight = new KitchenSight(kitchen, solids);

        var problems = sight.Overlaps().ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>Presses on one dispenser after another until one puts food into the hand, as some hand out only on a tap.</summary>
    static SceneObject PickUp(OpenKitchen kitchen, List<SceneObject> dispensers)
    {
        foreach (var dispenser in dispensers)
        {
            kitchen.Game.Press(dispenser.Require<Collider>().Bounds.Center);
            if (kitchen.Shop.m_SelectObj is { } food)
                return food;
            kitchen.Game.Release();
            kitchen.Game.Run(0.5f);
        }
        throw new InvalidOperationException("No dispenser hands out food on a press.");
    }

    static Rect Drawn(SceneObject food) =>
        food.AllInTree<Visual>()
            .Where(visual => visual.IsActive)
            .Select(visual => visual.MeasureDrawn())
            .OfType<Rect>()
            .Aggregate((all, one) => all.Union(one));

    /// <summary>Whether what is drawn over one box, moved in a straight line to another, passes over a face.</summary>
    static bool Crosses(Rect from, Rect to, Rect face)
    {
        const int Points = 40;
        for (var point = 0; point <= Points; point++)
        {
            var share = point / (float)Points;
            if (
                new Rect(
                    Vector2.Lerp(from.Min, to.Min, share),
                    Vector2.Lerp(from.Max, to.Max, share)
                ).Overlaps(face)
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// Sends away whoever is in the hall and fills every seat with guests of the kind of a row, who order the stage's
    /// first dish, and waits for their orders.
    /// </summary>
    static List<Customer> SeatEveryone(OpenKitchen kitchen, OrderStruct kind)
    {
        var guests = CustomerManager.Instance;
        foreach (var guest in guests.m_CustomerList.ToList())
            guest.Vanish();
        kitchen.Game.Step();
        var row = new OrderStruct(kind.Guest, 0, kind.Hurdle, [guests.m_OrderList[0].Order[0]]);
        // The rows of the guests sent in so far are spent; every one after them is of the kind, and one more is always
        // to come, so that the stage goes on.
        guests.Expect(Enumerable.Repeat(row, guests.m_CustomerCnt + ChairManager.MAX_CHAIR + 1));
        var seated = SeatEveryone(kitchen);
        Assert.Equal(ChairManager.MAX_CHAIR, seated.Count);
        Assert.All(seated, guest => Assert.Equal(kind.Guest, guest.ID));
        return seated;
    }

    /// <summary>Sends guests in until every seat is taken, and waits until all of them wait for their dishes.</summary>
    internal static List<Customer> SeatEveryone(OpenKitchen kitchen)
    {
        var guests = CustomerManager.Instance;
        for (var seat = ChairManager.Instance.GetEmptyChairIndex(); seat >= 0; )
        {
            guests.CreateCustomer(seat);
            seat = ChairManager.Instance.GetEmptyChairIndex();
        }
        kitchen.Game.RunUntil(() => guests.m_CustomerList.All(guest => guest.IsWaiting));
        return [.. guests.m_CustomerList];
    }

    /// <summary>Where a part is painted among the others: by its order, then the nearer the later.</summary>
    internal static (int Order, float Nearness) PaintPlace(SceneObject part)
    {
        var line = new List<SceneObject>();
        for (var node = part; node is not null; node = node.Parent)
            line.Insert(0, node);
        var (order, depth, sign) = (0, 0f, 1);
        foreach (var node in line)
        {
            order = node.Order ?? order;
            depth += node.LocalPosition.Z * sign;
            if (node.Mirrored)
                sign = -sign;
        }
        return (order, -depth);
    }

    /// <summary>
    /// With every appetizer that the hall can hold laid out, what the guests leave lies clear of those too, as of all
    /// else that the player presses: a player who has taken the appetizers drags them to guests as any plate.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryHallAtFirstAndLastStage))]
    public void WhatAGuestLeavesCoversNoAppetizer(AreaItems area, int stage)
    {
        using var kitchen = OpenKitchen.AtStage(area, stage);
        for (var place = 0; place < 3; place++)
            AppetizerManager.Instance.Create(3);
        SeatEveryone(kitchen);

        AssertWhatTheGuestsLeaveCoversNothingPressed(kitchen);
    }

    /// <summary>Every appetizer that a hall can hold at once stands wholly on the screen, none cut off at its edge.</summary>
    [Theory]
    [MemberData(nameof(StationCycleTests.Areas), MemberType = typeof(StationCycleTests))]
    public void EveryAppetizerStandsWhollyOnTheScreen(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        for (var place = 0; place < 3; place++)
            AppetizerManager.Instance.Create(3);

        Assert.All(
            kitchen.Shop.m_BowlList.Where(plate => plate.Object.Name == Bowl.WildcardName),
            plate =>
            {
                var drawn = plate
                    .Object.AllInTree<Visual>()
                    .Where(visual => visual.IsActive)
                    .Select(visual => visual.MeasureDrawn())
                    .OfType<Rect>()
                    .Aggregate((all, one) => all.Union(one));
                Assert.True(
                    Screen.Bounds.Contains(drawn.Min) && Screen.Bounds.Contains(drawn.Max),
                    $"{drawn}"
                );
            }
        );
    }

    [Theory]
    [InlineData(AreaItems.A_0017, "M_17001", "WoodFire", "UI_S_17058", "ShrimpFried", "NotOpenStuff")]
    [InlineData(AreaItems.A_4003, "M_403001", "M_403002", "Refrigerator")]
    public void SomeThingsStandThereFromTheFirstStage(AreaItems area, params string[] names)
    {
        using var kitchen = OpenKitchen.AtFirstStage(area);

        Assert.All(names, name => kitchen.Find(name));
    }

    /// <summary>
    /// What a later stage opens is not in these halls at all, neither open nor greyed: a dispenser, or a machine that
    /// stands only once it is bought.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_3011, "UI_S_311021")]
    [InlineData(AreaItems.A_4007, "UI_S_407005")]
    [InlineData(AreaItems.A_4007, "M_407003")]
    [InlineData(AreaItems.A_4007, "M_407004")]
    [InlineData(AreaItems.A_5007, "M_507001")]
    [InlineData(AreaItems.A_5008, "M_508005")]
    public void WhatALaterStageOpensIsNotThereAtAll(AreaItems area, string later)
    {
        using var kitchen = OpenKitchen.AtFirstStage(area);
        var names = kitchen
            .Game.World.Scene.Roots.SelectMany(root => root.Tree())
            .Select(part => part.Name)
            .ToList();

        Assert.DoesNotContain(names, name => name.Contains(later, StringComparison.Ordinal));
        Assert.DoesNotContain("NotOpenStuff", names);
    }

    [Fact]
    public void AnIntervalAnimationRestsBetweenItsPlaysAndIgnoresAPause()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0002);
        var figure = kitchen.Shop.Make("Noodle_Front").Require<ClipPlayer>();
        var plays = 0;
        figure.Completed += () => plays++;
        figure.Object.Add(new AnimationmTimeInterval("animation", 3));
        kitchen.Shop.GameManagerPauseGame();

        kitchen.Game.Run(3 * figure.LengthOf("animation") + 2 * 3 - 0.2f);

        Assert.Equal(2, plays);
    }

    [Fact]
    public void APlaceShowsTheLevelOfItsWorktable()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_6001);

        Assert.All(
            kitchen.Shop.PlacesOf(TABLE_TYPE.FIRST),
            place => Assert.Equal("T_601001_3", place.Object.GetInTree<Sprite>()?.SpriteName)
        );
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void AMachineBuiltOnceForEachSlotCountsItsSlotsOrElseItsSlotLevels(bool byLevel, int built)
    {
        using var bar = new NoodleBar();
        using var kitchen = bar.Open(
            potSlotLevel: 3,
            new MachineEntry(NoodleBar.Pot, () => new Kettle())
            {
                OnePerSlot = !byLevel,
                OnePerSlotLevel = byLevel,
            }
        );
        Assert.Equal(built, kitchen.Stations.OfType<Kettle>().Count());
    }

    sealed class Kettle()
        : Producer(
            new ProducerDescription
            {
                Template = "",
                Name = "{machine}_{index}",
                Input = NoodleBar.Noodles,
                Phases = [Phase.ForMakeTime(null)],
                Output = Sink.Dish(),
            }
        );
}

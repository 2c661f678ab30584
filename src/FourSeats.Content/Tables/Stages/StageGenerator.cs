namespace FourSeats.Content.Tables;

/// <summary>Makes a restaurant's stages from its opening schedule, the shared curves and a fixed seed.</summary>
sealed class StageGenerator
{
    const int PlayTimeRounding = 5;

    readonly Menu menu;
    readonly Workload workload;
    readonly Random random;
    readonly Guest invited;
    readonly List<Guest> plain;
    readonly List<Guest> strangers;
    readonly List<Guest> regulars = [];

    StageGenerator(Menu menu, IReadOnlyList<Guest> cast)
    {
        this.menu = menu;
        workload = new Workload(menu);
        random = new Random(ItemEnumerations.Number(menu.Area) * 10 + menu.Suffix.Length);
        invited =
            cast.FirstOrDefault(guest => guest.Id == Guest.InvitedId)
            ?? throw menu.Dishes[0].Source.Error($"the cast has no {Guest.InvitedId}, the invited guest");
        plain = [.. cast.Where(guest => guest.IsPlain && guest != invited)];
        strangers = [.. cast.Where(guest => !guest.IsPlain).OrderBy(_ => random.Next())];
    }

    public static List<Stage> Generate(Menu menu, IReadOnlyList<Guest> cast) =>
        [.. Enumerable.Range(1, Balance.Stages).Select(new StageGenerator(menu, cast).Next)];

    Stage Next(int stage)
    {
        var newcomer = Introduce(stage);
        var orders = Orders(stage, newcomer);
        var work = workload.Seconds(orders, stage);
        var arrival = ArrivalSeconds(stage, work / orders.Count);
        if (work > Balance.LongestPlaySeconds)
            throw menu
                .Dishes.Last(dish => dish.Opens <= stage)
                .Source.Error($"stage {stage} has too much to cook: open fewer dishes at once");
        var play = Math.Max(work, orders.Count * arrival) + Balance.SpareSeconds;
        return new Stage(
            stage,
            stage == 1 ? [.. plain, invited]
                : newcomer is null ? []
                : [newcomer],
            [.. orders, new Order(invited, [Draw(stage, [])])],
            Math.Clamp(
                (int)Math.Ceiling(play / PlayTimeRounding) * PlayTimeRounding,
                Balance.ShortestPlaySeconds,
                Balance.LongestPlaySeconds
            ),
            arrival,
            orders.SelectMany(order => order.Dishes).Sum(dish => Workload.Price(dish, stage))
        );
    }

    /// <summary>
    /// In the first stage a guest comes as the cook is done with the last, so that nobody has to hurry. The
    /// guests then crowd in more and more, until they come as often as in any later stage.
    /// </summary>
    /// <param name="perGuest">The seconds of work that a guest brings.</param>
    static int ArrivalSeconds(int stage, double perGuest)
    {
        var crowded = Math.Clamp(
            perGuest / Balance.Crowding,
            Balance.ShortestArrivalSeconds,
            Balance.LongestArrivalSeconds
        );
        var gentle = Math.Max(perGuest, crowded);
        var share = Math.Min(1, (stage - 1.0) / (Balance.CrowdedFrom - 1));
        return (int)Math.Round(double.Lerp(gentle, crowded, share));
    }

    /// <summary>A stage that brings neither an ingredient nor a gift brings a new guest.</summary>
    Guest? Introduce(int stage)
    {
        if (stage == 1 || stage % Balance.GiftEvery == 0 || menu.Ingredients.Any(item => item.Opens == stage))
            return null;
        var newcomer = strangers.Find(guest => guest.Earliest <= stage);
        if (newcomer is not null)
        {
            strangers.Remove(newcomer);
            regulars.Add(newcomer);
        }
        return newcomer;
    }

    List<Order> Orders(int stage, Guest? newcomer)
    {
        var fresh = new Queue<Dish>(OpeningSchedule.NewDishes(menu, stage));
        // A tutorial is played with the first guest alone, so that one is plain and wants one dish.
        List<Order> orders = [new(AnyOf(plain), [fresh.Count > 0 ? fresh.Dequeue() : Draw(stage, [])])];
        while (
            fresh.Count > 0
            || orders.Count < Balance.FewestGuests
            || workload.Seconds(orders, stage) < Balance.WorkSeconds.At(stage)
        )
        {
            var guest = orders.Count == 1 && newcomer is not null ? newcomer : NextGuest(stage, orders);
            if (guest.HasFixedPatience)
            {
                orders.Add(new Order(guest, [QuickDish(stage, guest.Value)]));
                continue;
            }
            List<Dish> dishes = [];
            for (var left = DishCount(stage, guest); left > 0; left--)
                dishes.Add(fresh.Count > 0 ? fresh.Dequeue() : Draw(stage, dishes));
            orders.Add(new Order(guest, dishes));
        }
        return orders;
    }

    /// <summary>Nobody who may still be seated comes in a second time.</summary>
    Guest NextGuest(int stage, List<Order> orders)
    {
        const int otherSeats = 3;
        var seated = orders.TakeLast(otherSeats).Select(order => order.Guest).ToList();
        List<Guest> special = [.. regulars.Except(seated)];
        if (special.Count > 0 && random.NextDouble() < Balance.SpecialGuests.At(stage))
            return AnyOf(special);
        // One who is kept waiting stays while several others come and go.
        const int lingering = 5;
        var recent = orders.TakeLast(Math.Min(lingering, plain.Count - 1)).Select(order => order.Guest);
        return AnyOf([.. plain.Except(recent)]);
    }

    int DishCount(int stage, Guest guest)
    {
        const int extras = Balance.MostDishesPerGuest - 1;
        var chance = (Balance.DishesPerGuest.At(stage) - 1) / extras;
        var count = 1 + Enumerable.Range(0, extras).Count(_ => random.NextDouble() < chance);
        return Math.Max(count, guest.Dishes);
    }

    /// <summary>
    /// A plate's dishes share a weight that grows with the root of their number, so that a drink is still
    /// ordered beside forty kinds of steak. The stage's new dishes count double; a guest avoids repeats.
    /// </summary>
    Dish Draw(int stage, List<Dish> avoided)
    {
        var open = menu.Dishes.Where(dish => dish.Opens <= stage).ToList();
        var choice = open.Except(avoided).DefaultIfEmpty(open[0]).ToList();
        var weights = choice.ConvertAll(dish =>
            (dish.Opens == stage ? 2 : 1)
            * (
                dish.Plate is null
                    ? Balance.SideDishWeight
                    : 1 / Math.Sqrt(open.Count(other => other.Plate == dish.Plate))
            )
        );
        var mark = random.NextDouble() * weights.Sum();
        var index = 0;
        while (index < choice.Count - 1 && (mark -= weights[index]) >= 0)
            index++;
        return choice[index];
    }

    /// <summary>A dish that can be made within some seconds, or else the quickest there is.</summary>
    Dish QuickDish(int stage, int seconds)
    {
        var open = menu.Dishes.Where(dish => dish.Opens <= stage).ToList();
        var limit = Math.Max(seconds, open.Min(workload.WaitSeconds));
        return Draw(stage, open.FindAll(dish => workload.WaitSeconds(dish) > limit));
    }

    Guest AnyOf(List<Guest> guests) => guests[random.Next(guests.Count)];
}

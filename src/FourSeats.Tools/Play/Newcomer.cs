namespace FourSeats.Tools;

/// <summary>
/// A person who does not know the kitchen yet: slow with the pointer, stopping to read each new order, looking a
/// dish up in the recipe book the first time it is ordered, and now and then letting go of something over the
/// trash. It remembers the dishes from one stage to the next; its mistakes follow from its seed, so a run replays.
/// </summary>
sealed class Newcomer(int seed)
{
    /// <summary>The gestures a second of someone who still looks for everything.</summary>
    public const double Pace = 0.6;

    /// <summary>The time it takes to read an order's balloon.</summary>
    const double ReadSeconds = 2;

    /// <summary>
    /// The time it takes to open the recipe book, find a dish and read its steps. The book is not at hand during a
    /// stage, so the clock goes on meanwhile.
    /// </summary>
    const double RecipeSeconds = 8;

    /// <summary>Of the drags that could spoil something, one in this many does.</summary>
    const int SlipOneIn = 12;

    readonly Random chance = new(seed);
    readonly HashSet<GoodsItems> known = [];

    /// <summary>How long it stops for a new order, and what it looks up.</summary>
    /// <param name="isTaught">Whether a tutorial shows the way, in place of the recipe book.</param>
    public (double Seconds, List<GoodsItems> LooksUp) Reads(IEnumerable<GoodsItems> dishes, bool isTaught)
    {
        List<GoodsItems> unknown = [.. dishes.Distinct().Where(known.Add)];
        List<GoodsItems> looksUp = isTaught ? [] : unknown;
        return (ReadSeconds + looksUp.Count * RecipeSeconds, looksUp);
    }

    /// <summary>
    /// Now and then, a drop that goes wrong: what the move carries, or the plate that it was filling, ends in the
    /// trash, as when the wrong food lands on a plate and the plate has to go.
    /// </summary>
    public Move? Slip(Move move, Kitchen kitchen)
    {
        if (
            move is not { Urgency: Urgency.Start or Urgency.Assemble, Target: { } target }
            || kitchen.Trash is not { } trash
            || target == trash
        )
            return null;
        var spoilt =
            move.Carried is { } carried && Kitchen.Accepts(trash, carried) ? carried
            : target.Get<IPlate>() is not null
            && Kitchen.ContentsOf(target).Count > 0
            && Kitchen.Accepts(trash, target)
                ? target
            : null;
        return spoilt is not null && chance.Next(SlipOneIn) == 0
            ? kitchen.Discard(spoilt) with
            {
                Urgency = move.Urgency,
                Purpose = $"a wrong drop, meant for {move.Purpose}",
            }
            : null;
    }
}

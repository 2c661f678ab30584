namespace FourSeats.Content.Tables;

/// <summary>A value that moves evenly from the first stage to the last.</summary>
readonly record struct Curve(double First, double Last)
{
    public double At(int stage) => double.Lerp(First, Last, (stage - 1.0) / (Balance.Stages - 1));
}

/// <summary>Every number of the difficulty and money model that all restaurants share (docs/menus.md).</summary>
static class Balance
{
    public const int Stages = 30;

    /// <summary>The gestures a second that a stage asks for.</summary>
    public static readonly Curve Pace = new(0.55, 1.15);

    /// <summary>Guests are added until the stage holds this many seconds of work at that pace.</summary>
    public static readonly Curve WorkSeconds = new(50, 135);

    public static readonly Curve DishesPerGuest = new(1, 2.2);

    /// <summary>Seconds that a guest waits, before each ordered dish adds the time it takes.</summary>
    public static readonly Curve Patience = new(34, 18);

    /// <summary>The chance that a guest is one with a feature.</summary>
    public static readonly Curve SpecialGuests = new(0.15, 0.4);

    /// <summary>How often a dish without a plate is ordered, beside a plate that has one dish.</summary>
    public const double SideDishWeight = 0.4;

    public const int FewestGuests = 5;
    public const int MostDishesPerGuest = 3;

    /// <summary>Guests come this much faster than they can be served, within the bounds below.</summary>
    public const double Crowding = 1.6;
    public const int ShortestArrivalSeconds = 3;
    public const int LongestArrivalSeconds = 5;

    /// <summary>In the first stage guests come one at a time; from this stage on they crowd in as above.</summary>
    public const int CrowdedFrom = 5;

    /// <summary>Play time beyond the work: for the first guest to sit down and the last to be served.</summary>
    public const int SpareSeconds = 30;
    public const int ShortestPlaySeconds = 60;
    public const int LongestPlaySeconds = 180;

    /// <summary>What starting a machine and emptying it add to its make time.</summary>
    public const int HandlingSeconds = 2;

    /// <summary>The patience that a guest regains with each dish served.</summary>
    public const int ServedBonusSeconds = 4;

    /// <summary>
    /// The scores for one, two and three stars and for a full bar, as shares of the stage's bills. What lies above
    /// 1 has to come from tips, from time left over, and from prices that were raised before they were due.
    /// </summary>
    public static readonly Curve[] StarShares = [new(0.45, 0.55), new(0.8, 1), new(1.2, 1.3)];
    public static readonly Curve FullBarShare = new(1.4, 1.5);

    /// <summary>How far along the way from its opening to the last stage an item's top level is due.</summary>
    public const double TopLevelDue = 0.8;

    /// <summary>
    /// The coins that one point of a menu's prices is worth. Sharing pays up to 90,000 coins a day, which at this
    /// rate is a welcome gift and not the price of several whole kitchens.
    /// </summary>
    public const int CoinsPerPoint = 20;

    /// <summary>Goals, gifts and upgrade prices are multiples of this many coins.</summary>
    public const int RoundSum = 100;

    /// <summary>The share of its first price that each level adds to an ingredient or a plate.</summary>
    public const double PriceGrowth = 0.4;

    /// <summary>What each level of a decor piece adds: seconds, seconds and percent.</summary>
    public const int PlayTimeStep = 5;
    public const int WaitTimeStep = 2;
    public const int TipStep = 5;

    /// <summary>All upgrades together cost this share of the bills of all stages: nearly all that a fast player earns.</summary>
    public const double CoinsSpent = 1.4;

    /// <summary>The top levels of machines and decor together cost about this many gems.</summary>
    public const int GemsSpent = 60;

    /// <summary>Every stage with a multiple of this number has a gift: gems and coins in turn.</summary>
    public const int GiftEvery = 5;
    public const int GiftGems = 5;
}

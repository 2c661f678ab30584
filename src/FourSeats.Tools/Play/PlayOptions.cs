namespace FourSeats.Tools;

/// <summary>What the player owns when a stage starts.</summary>
enum Upgrades
{
    /// <summary>What the earlier stages paid for.</summary>
    Earned,
    Max,
    None,
}

/// <summary>How the player plays.</summary>
sealed record PlayOptions
{
    /// <summary>The gestures a second that a practised person manages.</summary>
    public const double FastestPace = 2;

    /// <summary>The one stage to play; null plays them all in order.</summary>
    public int? Stage { get; init; }

    public Upgrades Upgrades { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Does nothing but what a tutorial forces, and must then earn no star.</summary>
    public bool Idle { get; init; }

    /// <summary>The most gestures a second.</summary>
    public double Pace { get; init; } = FastestPace;
}

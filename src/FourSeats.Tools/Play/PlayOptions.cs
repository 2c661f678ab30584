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

    readonly double? pace;

    /// <summary>The one stage to play, or the first of <see cref="LastStage"/>; null plays them all in order.</summary>
    public int? Stage { get; init; }

    /// <summary>With <see cref="Stage"/>, the last of a run of stages; null plays that stage alone.</summary>
    public int? LastStage { get; init; }

    public Upgrades Upgrades { get; init; }

    /// <summary>Whether a stage is one that the options ask for, and not one played on the way to them.</summary>
    public bool IsReported(int stage) =>
        Stage is not { } first || (stage >= first && stage <= (LastStage ?? first));

    public int Seed { get; init; } = 1;

    /// <summary>Does nothing but what a tutorial forces, and must then earn no star.</summary>
    public bool Idle { get; init; }

    /// <summary>Plays as a person who does not know the kitchen yet.</summary>
    public bool IsNewcomer { get; init; }

    /// <summary>The most gestures a second: by default a practised person's, or a newcomer's.</summary>
    public double Pace
    {
        get => pace ?? (IsNewcomer ? Newcomer.Pace : FastestPace);
        init => pace = value;
    }
}

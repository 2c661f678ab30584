namespace FourSeats.Tools;

/// <summary>Why a move is made. Of the moves at hand the player makes the one that comes first here.</summary>
enum Urgency
{
    /// <summary>Food would burn, or pass the doneness that was ordered.</summary>
    Rescue,
    Serve,

    /// <summary>A machine that an order needs stands idle.</summary>
    Start,

    /// <summary>Cash keeps a seat closed.</summary>
    Collect,
    Assemble,
    Tidy,

    /// <summary>Nobody has ordered it yet.</summary>
    StockUp,
}

/// <summary>One gesture: a tap on an object, or a drag from it to a target.</summary>
/// <param name="Purpose">What it is for, as it reads in a report.</param>
sealed record Move(Urgency Urgency, string Purpose, SceneObject Pressed, SceneObject? Target = null)
{
    /// <summary>What the press must put into the hand, where that lies in the kitchen already.</summary>
    public SceneObject? Carried { get; init; }

    /// <summary>Runs when the gesture has worked.</summary>
    public Action? Done { get; init; }

    public override string ToString() =>
        Target is null
            ? $"tap {Pressed} ({Purpose})"
            : $"drag {Carried ?? Pressed} onto {Target} ({Purpose})";
}

namespace FourSeats.Tests.Stations;

/// <summary>
/// What a figure of a hall that is not a station must do, as its kitchen's rules state it: a source that the player
/// takes portions from, found by the ingredient that it hands out, or a piece of decor that moves by itself, found by
/// its object's name. Each restaurant keeps its own table of them beside its tests (an <see cref="ISourceRules"/>).
/// </summary>
public sealed record SourceRule(AreaItems Area, string Of)
{
    /// <summary>The clips that repeat while they are shown, by name pattern; a source spells the holes of its own.</summary>
    public string[] Loops { get; init; } = [];

    /// <summary>The clips that play once and then hold their last pose, by name pattern.</summary>
    public string[] Once { get; init; } = [];

    /// <summary>The clips that are never shown, by name pattern, as drapes that are never drawn again.</summary>
    public string[] Never { get; init; } = [];

    /// <summary>What a lesson that runs asks of a press on the source; null where that is not stated.</summary>
    public TutorialGate? Gate { get; init; }

    /// <summary>The levels that its skin or its picture shows from the moment it is set up; null where that is not stated.</summary>
    public SkinLevel? Skin { get; init; }

    /// <summary>The sound that plays as a portion is taken from it; null where none is stated.</summary>
    public SND? Sound { get; init; }

    /// <summary>
    /// The clip that it shows in a stage that has not opened it, and whether that clip repeats: in the first stage, or,
    /// for one that the first stage opens, <see cref="LockClip.HeldBack"/> a stage; null where that is not stated.
    /// </summary>
    public LockClip? Locked { get; init; }

    public override string ToString() => $"{Area} {Of}";
}

/// <summary>A restaurant's table of the rules of its sources and its moving decor. Any class of the tests that has one is gathered.</summary>
public interface ISourceRules
{
    IEnumerable<SourceRule> Sources { get; }

    /// <summary>The rules of every table in the tests.</summary>
    static IEnumerable<SourceRule> All =>
        typeof(ISourceRules)
            .Assembly.GetTypes()
            .Where(type =>
                type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ISourceRules))
            )
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => ((ISourceRules)Activator.CreateInstance(type)!).Sources);
}

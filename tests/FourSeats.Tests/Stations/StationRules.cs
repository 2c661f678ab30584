using System.Reflection;

namespace FourSeats.Tests.Stations;

/// <summary>How many portions one batch of a station lays out, when its row has room for them all.</summary>
public enum Batch
{
    /// <summary>One, on the first free place, as a barrel draws one stein.</summary>
    One,

    /// <summary>One for each of the machine's slots, as an oven's ducks.</summary>
    PerSlot,
}

/// <summary>
/// What one station of a restaurant must do, as its kitchen's rules state it. Each restaurant keeps its own table of
/// them beside its tests (an <see cref="IStationRules"/>); the station tests gather every table.
/// </summary>
public sealed record StationRule(AreaItems Area, MachineItems Machine)
{
    /// <summary>How many portions a batch lays out; null where that is not stated.</summary>
    public Batch? Lays { get; init; }

    public override string ToString() => $"{Area} {Machine}";
}

/// <summary>A restaurant's table of station rules. Any class of the tests that has one is gathered.</summary>
public interface IStationRules
{
    IEnumerable<StationRule> Rules { get; }

    /// <summary>The rules of every table in the tests.</summary>
    static IEnumerable<StationRule> All =>
        typeof(IStationRules)
            .Assembly.GetTypes()
            .Where(type =>
                type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IStationRules))
            )
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => ((IStationRules)Activator.CreateInstance(type)!).Rules);
}

using FourSeats.Game.Core;
using FourSeats.Game.Data;

namespace FourSeats.Desktop;

/// <summary>Lists the restaurants for the command line, and checks the one that was asked for.</summary>
static class RestaurantChoice
{
    /// <summary>Longer than any restaurant's name: as much of a name as a refusal repeats.</summary>
    const int ShownLetters = 40;

    static readonly RestaurantCatalog Shipped = new(ContentLibrary.Shipped);

    /// <summary>The restaurants that can be played in this copy.</summary>
    public static IEnumerable<string> Lines => LinesOf(Shipped);

    internal static IEnumerable<string> LinesOf(RestaurantCatalog catalog) =>
        catalog.Offered.Select(names => $"{names.Area, -10} {names.Name} ({names.LaunchName})");

    /// <summary>Lets the command line's choice, if there is one, replace that of the settings.</summary>
    /// <exception cref="LaunchException">The chosen restaurant, or the one chosen by default, cannot be played here.</exception>
    public static void Apply(string? chosen, Dictionary<string, string> settings) =>
        Apply(chosen, settings, Shipped);

    internal static void Apply(string? chosen, Dictionary<string, string> settings, RestaurantCatalog catalog)
    {
        var name = settings[RestaurantCatalog.Setting] =
            chosen ?? settings.GetValueOrDefault(RestaurantCatalog.Setting, "");
        if (catalog.Named(name == "" ? GameExtern.StartAreaIn(catalog.Content).Name() : name) is { } known)
        {
            if (catalog.Missing(known.Area) is { } missing)
                throw new LaunchException(
                    $"{known.Name} ({known.Area}) cannot be played in this copy of the game: {missing} is missing. See --list-restaurants."
                );
            return;
        }
        var shown = name.Length > ShownLetters ? Cut(name) : name;
        var nearest = string.Join(", ", catalog.Nearest(shown).Select(Describe));
        throw new LaunchException(
            $"There is no restaurant '{shown}'. The nearest: {nearest}. See --list-restaurants."
        );
    }

    static string Cut(string name) =>
        name[..(char.IsHighSurrogate(name[ShownLetters - 1]) ? ShownLetters - 1 : ShownLetters)] + "…";

    static string Describe(RestaurantNames names) => $"{names.LaunchName} ({names.Area})";
}

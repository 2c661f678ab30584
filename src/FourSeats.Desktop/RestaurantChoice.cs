using FourSeats.Game.Core;
using FourSeats.Game.Data;

namespace FourSeats.Desktop;

/// <summary>Lists the restaurants for the command line, and checks the one that was asked for.</summary>
static class RestaurantChoice
{
    static readonly RestaurantCatalog Catalog = new(ContentLibrary.Shipped);

    public static IEnumerable<string> Lines =>
        Catalog.Names.Select(names => $"{names.Area, -10} {names.Name} ({names.LaunchName})");

    /// <summary>Lets the command line's choice, if there is one, replace that of the settings.</summary>
    /// <exception cref="LaunchException">The chosen restaurant is not in this build.</exception>
    public static void Apply(string? chosen, Dictionary<string, string> settings)
    {
        var name = settings[RestaurantCatalog.Setting] =
            chosen ?? settings.GetValueOrDefault(RestaurantCatalog.Setting, "");
        if (name == "" || Catalog.Find(name) is not null)
            return;
        var nearest = string.Join(", ", Catalog.Nearest(name).Select(Describe));
        throw new LaunchException(
            $"There is no restaurant '{name}'. The nearest: {nearest}. See --list-restaurants."
        );
    }

    static string Describe(RestaurantNames names) => $"{names.LaunchName} ({names.Area})";
}

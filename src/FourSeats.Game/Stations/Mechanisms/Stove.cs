namespace FourSeats.Game.Stations;

/// <summary>
/// A stove of pans. Its body is the template "{machine}_Prefab", which holds under "Cover" a cover for each place
/// and under "Flame" a flame for each, both taken in the order of their names: an open place shows its flame and no
/// cover. Its pans start from <see cref="Pan"/>: made from "{machine}_Pan", they stand where the layout's
/// <c>Places/Pans</c> says, relative to the stove. A restaurant's stove is one line:
/// <c>sealed class GrillStove() : Stove(() => new GrillPan(), skin: "range_{op}");</c>
/// </summary>
/// <param name="pan">Makes the pan of one place.</param>
/// <param name="skin">The stove's skin pattern.</param>
/// <param name="setsOnDemand">The row on whose free places pans are set one at a time, by <see cref="Rack.PlaceNew"/>.</param>
public abstract class Stove(Func<Vessel> pan, string? skin = null, TABLE_TYPE? setsOnDemand = null)
    : Rack(
        new RackDescription
        {
            Template = "{machine}_Prefab",
            Skin = skin,
            Place = pan,
            SetsOnDemand = setsOnDemand,
        }
    )
{
    /// <summary>The name of the layout's list of where the pans stand.</summary>
    public const string PanPlaces = "Pans";

    /// <summary>What each pan of a stove is made from and where it stands; a pan adds its phases.</summary>
    public static VesselDescription Pan =>
        new()
        {
            Template = "{machine}_Pan",
            At = Places.Laid(PanPlaces),
            Phases = [],
        };

    protected override void OnCreate()
    {
        base.OnCreate();
        Show("Cover", open => !open);
        Show("Flame", open => open);
    }

    void Show(string node, Func<bool, bool> shown)
    {
        foreach (
            var (index, part) in ChildrenOf(node).OrderBy(part => part.Name, StringComparer.Ordinal).Index()
        )
            part.Active = shown(index < OpenPlaces);
    }
}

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

    /// <summary>
    /// A wok that shows the first ingredient dropped in until the dish is complete ("WokStuff" at
    /// <c>Places/FirstInWok</c>), then tosses it at once with its sizzle, and is carried to a plate before it scorches.
    /// </summary>
    public static VesselDescription Wok(SND sizzle) =>
        Pan with
        {
            Skin = "{op}",
            Idle = Phase.Still("01_wait"),
            Phases =
            [
                Phase
                    .ForMakeTime("02_play_{product}{image}")
                    .Humming(sizzle)
                    .Showing("WhiteSteam", y: 30, size: 0.5f),
                Phase.UntilBurnt("03_danger_{product}{image}"),
            ],
            Burnt =
            [
                Phase.UntilClipEnds("04_fail_start").Showing("NewBlackSteam", y: 20, size: 0.6f),
                Phase.Loop("05_fail").Showing("NewBlackSteam", y: 20, size: 0.6f),
            ],
            FirstInside = new("WokStuff", "{input}{image}_pan", "FirstInWok"),
            Tutorial = new() { NeverBurns = true },
        };

    protected override void OnCreate()
    {
        base.OnCreate();
        // A cover left on stands for a place not bought yet.
        foreach (var cover in Show("Cover", open => !open))
            Shut(cover);
        Show("Flame", open => open);
    }

    /// <summary>Shows or hides each child of the node by whether its place is open; the answer is those shown.</summary>
    List<SceneObject> Show(string node, Func<bool, bool> shown)
    {
        List<SceneObject> showing = [];
        foreach (
            var (index, part) in ChildrenOf(node).OrderBy(part => part.Name, StringComparer.Ordinal).Index()
        )
        {
            part.Active = shown(index < OpenPlaces);
            if (part.Active)
                showing.Add(part);
        }
        return showing;
    }
}

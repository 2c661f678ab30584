namespace FourSeats.Game.Restaurants.Pasta;

/// <summary>Gathers boiled pasta and a sauce in either order, cooks them, and is carried to a plate.</summary>
public sealed class PastaPan() : Vessel(Description)
{
    /// <summary>Small and above the food, so that it hides neither this pan nor the one behind.</summary>
    static readonly Effect Steam = new("WhiteSteam", Y: 36, Size: 0.45f);

    static readonly VesselDescription Description = new()
    {
        Template = "PastaPan",
        At = Places.Laid("Pans"),
        Skin = "pan_{op}",
        Idle = Phase.Still("pan_wait"),
        HoverScale = 1.2f,
        Phases =
        [
            Phase.ForMakeTime("pan_cook{image}").Humming(SND.PASTA_MAKE_SND) with
            {
                Effect = Steam,
            },
            Phase.UntilBurnt("pan_complete{image}") with
            {
                Effect = Steam,
            },
        ],
        Burnt = [Phase.Loop("pan_fail_{sauce}").Showing("NewBlackSteam", 0, 10, size: 0.65f)],
        CooksInHand = true,
        FirstInside = new("PastaPanStuff", "{input}{image}", "FirstInPan"),
        GatherSound = _ => SND.SOUCE_MOVE_SND,
        Tutorial = new() { NeverBurns = true },
    };

    protected override void OnCooking() =>
        Define(
            "sauce",
            Holds(StuffItems.S_2004) ? "cream"
                : Holds(StuffItems.S_2003) ? "tomato"
                : "oil"
        );

    bool Holds(StuffItems id) => m_MachineInfo?.Input1.Exists(stuff => stuff.ID == id) == true;
}

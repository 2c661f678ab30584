namespace FourSeats.Game.Restaurants.Malaysia;

/// <summary>The clay-pot ranges: a lit ring and a pot for every place that the player has; the others stand empty.</summary>
public sealed class MalaysiaPotManager() : Stove(() => new MalaysiaPot(), skin: "{op}");

/// <summary>
/// A clay pot of bak kut teh. The ribs wait in it, to be seen, until the herbs come; then it simmers quietly, its bubbles
/// its only sign, and the soup keeps hot in the pot, never burning, until the pot is carried to a bowl.
/// </summary>
public sealed class MalaysiaPot() : Vessel(Description)
{
    static readonly VesselDescription Description = Stove.Pan with
    {
        Template = "{machine}_Pot",
        At = Places.Laid("Pots"),
        Idle = Phase.Loop("1_wait"),
        HoverScale = 1.2f,
        Phases = [Phase.UntilClipEnds("2_start"), Phase.ForMakeTime("3_play"), Phase.UntilTaken("4_danger")],
        FirstInside = new("PotStuff", "{input}{image}_pan", "FirstInPot"),
        Tutorial = new() { MakeTime = 1 },
    };
}

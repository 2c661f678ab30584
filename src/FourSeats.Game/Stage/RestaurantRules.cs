namespace FourSeats.Game.Stage;

/// <summary>How one restaurant departs from the common rules of the stage. Every default is the common case.</summary>
public sealed partial record RestaurantRules
{
    /// <summary>Whether a press on nothing picks up a plate that lies close by.</summary>
    public NearPick NearPick { get; init; } = NearPick.AllButAppetizers;

    /// <summary>Whether a tutorial step must name a drop target exactly, rather than contain its name.</summary>
    public bool ExactTutorialTarget { get; init; } = true;
}

/// <summary>The plates that a press beside them picks up.</summary>
public enum NearPick
{
    None,
    AllButAppetizers,
    All,
}

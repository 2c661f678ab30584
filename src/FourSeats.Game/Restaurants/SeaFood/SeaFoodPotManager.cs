namespace FourSeats.Game.Restaurants.SeaFood;

/// <summary>The induction stove: a plate lit at every burner that the player has, and a pot on each; the rest stand covered.</summary>
public sealed class SeaFoodPotManager()
    : Rack(
        new()
        {
            Template = "",
            Name = nameof(SeaFoodPotManager),
            Place = () => new SeaFoodPot(),
            AtOpenPlaces = new("M_14002_Induction", Places.Laid("Inductions")),
            AtClosedPlaces = new("M_14002_Shut", Places.Laid("Inductions")),
        }
    )
{
    /// <summary>The plates glow brighter by the stove's level.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        for (var index = 0; FittingAt(index)?.GetInTree<ClipPlayer>() is { } plate; index++)
        {
            plate.SetSkin(Spell("{op}"));
            plate.Play("wait", loop: true);
        }
    }
}

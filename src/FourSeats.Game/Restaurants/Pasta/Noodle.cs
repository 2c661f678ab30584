namespace FourSeats.Game.Restaurants.Pasta;

/// <summary>The pasta boiler. Its front is an object of its own, so that the baskets hang behind it.</summary>
public sealed class Noodle() : TappedRack(Description)
{
    static readonly RackDescription Description = new()
    {
        Template = "Noodle_Back",
        Skin = "{op}",
        Clip = "1_wait",
        Place = () => new NoodleSlot(),
    };

    /// <summary>By operation level.</summary>
    static readonly Places FrontAt = Places.Laid("BoilerFronts");

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateFront(Setup.Data?.OperationLv ?? 1);
    }

    static void CreateFront(int level)
    {
        var front = Kitchen.Make("Noodle_Front");
        if (level <= FrontAt.Most)
            front.Position = FrontAt[level - 1].Position;
        var figure = front.Require<ClipPlayer>();
        figure.SetSkin($"{level}");
        figure.Play("animation", loop: true);
    }
}

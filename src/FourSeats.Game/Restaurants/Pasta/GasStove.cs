namespace FourSeats.Game.Restaurants;

/// <summary>Six burners: a flame and a pan on each that the player has, and a cover on the rest.</summary>
public sealed class GasStove() : Rack(Description)
{
    static readonly RackDescription Description = new()
    {
        Template = "",
        Name = nameof(GasStove),
        Place = () => new PastaPan(),
        AtOpenPlaces = new(
            "StoveFire",
            [
                (272.2, -210.6, -150, 1.2),
                (403.6, -213.5, -150, 1.2),
                (248.5, -128.8, -150),
                (369, -128.7, -150),
                (227.3, -52.3, -150, 0.9),
                (335.4, -53.5, -150, 0.9),
            ]
        ),
        // The first burner is never covered.
        AtClosedPlaces = new(
            "StoveCover_{index}",
            [
                (0, 0, 0),
                (404.5, -223.5, -150),
                (252.4, -135.2, -150),
                (368.7, -135.9, -150),
                (229.8, -58.1, -150),
                (336.7, -59.6, -150),
            ]
        ),
    };
}

namespace FourSeats.Game.Restaurants.French;

/// <summary>The row of gratin ovens down the left wall, one for each that the player has bought.</summary>
public sealed class FrenchGratinOvens()
    : Rack(
        new()
        {
            Template = "",
            Name = nameof(FrenchGratinOvens),
            Place = () => new FrenchGratinOven(),
        }
    );

namespace FourSeats.Game.Restaurants.Swiss;

/// <summary>The stone ovens stacked up the left wall, one for each that the player has bought.</summary>
public sealed class SwissOvens()
    : Rack(
        new()
        {
            Template = "",
            Name = nameof(SwissOvens),
            Place = () => new SwissOven(),
            AtClosedPlaces = new("OvenRest", Places.Laid("SwissOvens")),
        }
    );

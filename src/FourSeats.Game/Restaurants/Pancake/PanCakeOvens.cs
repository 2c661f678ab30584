namespace FourSeats.Game.Restaurants;

/// <summary>The two cookie ovens. One that is not bought yet stands there locked.</summary>
public class PanCakeOvens(RackDescription? variant = null) : Rack(variant ?? Description)
{
    protected static readonly RackDescription Description = new()
    {
        Template = "",
        Name = nameof(PanCakeOvens),
        Place = () => new PanCakeOven(),
        AtClosedPlaces = new("LockedOven_{number}", Places.Laid("Ovens")),
    };
}

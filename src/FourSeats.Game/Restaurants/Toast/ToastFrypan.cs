namespace FourSeats.Game.Restaurants.Toast;

/// <summary>A pan on the griddle that fries an egg or bacon, and is carried whole over the toast.</summary>
public sealed class ToastFrypan() : FryingPan(Description)
{
    static readonly VesselDescription Description = Frying(SND.TOAST_FRYPAN_SND) with
    {
        Template = "{machine}_Pan",
        At = Places.Laid("Pans"),
        Skin = "{kind}_0{level}",
        Kind = food => food == StuffItems.S_402003 ? "Meat" : "egg",
        Tutorial = new() { MakeTime = 2, NeverBurns = true },
    };
}

namespace FourSeats.Game.Restaurants.Korean;

/// <summary>Fries an egg, bulgogi or a pajeon, and is carried whole to a plate.</summary>
public class KoreanPan(VesselDescription? variant = null) : FryingPan(variant ?? Description)
{
    protected static readonly VesselDescription Description = Frying(SND.KOREAN_FRY_SND) with
    {
        Template = "KoreanPan",
        At = Places.Laid("Pans"),
        Skin = "{kind}_{level}",
        Kind = food =>
            food switch
            {
                StuffItems.S_10010 => "egg",
                StuffItems.S_10016 => "jeon",
                _ => "bulgogi",
            },
    };
}

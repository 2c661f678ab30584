namespace FourSeats.Game.Data;

/// <summary>Where the chef wears a costume.</summary>
public enum CostumeParts
{
    DRESS,
    HAIR,
    EYE,
    DOLL,
}

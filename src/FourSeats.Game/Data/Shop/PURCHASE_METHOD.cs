namespace FourSeats.Game.Data;

/// <summary>How a product is paid for.</summary>
public enum PURCHASE_METHOD
{
    INAPP,
    FREE,
    GEM = 10,
    TUPPO,
    LUNY,
    TIARA,
}

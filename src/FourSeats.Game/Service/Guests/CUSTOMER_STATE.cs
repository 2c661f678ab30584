namespace FourSeats.Game.Service;

/// <summary>Where a guest is in its visit.</summary>
public enum CUSTOMER_STATE
{
    GET_IN,

    /// <summary>Saying a line.</summary>
    MENT,

    /// <summary>The order balloon is opening.</summary>
    ORDER,
    WAIT,
    PAY,
    GET_OUT,
    SPECIAL_ACT,
}

namespace FourSeats.Game.Net;

/// <summary>Where a request stands in the transport.</summary>
public enum NETWORK_STATE
{
    WAIT = 0,
    SEND = 1,
    RECV = 2,
    RE_SEND = 3,
    ERROR = 4,
}

using static FourSeats.Game.Net.Errors;

namespace FourSeats.Game.Net;

/// <summary>Groups of result codes that are handled alike.</summary>
static class ErrorKinds
{
    /// <summary>The HTTP statuses that have a name, apart from the one for an expired session.</summary>
    public static bool IsHttpFailure(this Errors code) =>
        code
            is BAD_REQUEST
                or (>= FORBIDDEN and <= NOT_ACCEPTABLE)
                or (>= INTERNAL_SERVER_ERROR and <= GATEWAY_TIMEOUT);

    /// <summary>The server's own checks of a request's form.</summary>
    public static bool IsBadRequest(this Errors code) => code is >= FIELD_EMPTY and <= VERSION_IV_NULL;
}

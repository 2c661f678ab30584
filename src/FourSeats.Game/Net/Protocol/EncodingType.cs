namespace FourSeats.Game.Net;

/// <summary>How a command's body and reply travel. Neither applies a cipher; that is left to HTTPS.</summary>
public enum EncodingType
{
    /// <summary>Base64 of the JSON text.</summary>
    Base64 = 0,

    /// <summary>The JSON text itself.</summary>
    Rijndael = 1,
}

namespace FourSeats.Game.Core;

/// <summary>The system's clipboard.</summary>
public interface IClipboard
{
    /// <summary>False when the text could not be put there.</summary>
    bool SetText(string text);
}

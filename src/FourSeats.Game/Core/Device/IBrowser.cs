namespace FourSeats.Game.Core;

/// <summary>Shows web pages outside the game.</summary>
public interface IBrowser
{
    /// <summary>False when no browser could be started.</summary>
    bool Open(Uri page);
}

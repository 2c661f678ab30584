namespace FourSeats.Game.Core;

/// <summary>The two channels that the player can switch off.</summary>
public enum SOUND_TYPE
{
    BGM,
    EFFECT,
}

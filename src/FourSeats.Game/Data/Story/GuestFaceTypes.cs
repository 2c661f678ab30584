namespace FourSeats.Game.Data;

/// <summary>A speaker's face in a story line.</summary>
public enum GuestFaceTypes
{
    idle,
    pokerface,
    star2,
    angry,
    cry,
    surprised,
}

namespace FourSeats.Game.Data;

/// <summary>The style of the balloon around a guest's line.</summary>
public enum MentType
{
    None,
    Normal,
    Alert,
    Praise,
    Angry,
    Wrong,
}

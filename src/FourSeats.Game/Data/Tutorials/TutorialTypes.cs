namespace FourSeats.Game.Data;

/// <summary>What a tutorial step does.</summary>
public enum TutorialTypes
{
    Ment,
    Action,
    CamaraMove,
    Play,
    Scroll,
    ImagePopup,
    Delay,
}

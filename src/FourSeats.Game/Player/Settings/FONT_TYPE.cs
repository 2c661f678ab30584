namespace FourSeats.Game.Player;

/// <summary>The type face that suits a language; the configuration file records it by name.</summary>
public enum FONT_TYPE
{
    None = 0,
    NANUMGOTHICBOLD = 1,
    CHILDREN_DAY_M = 2,
    MARUFOPRO = 3,
    NOTOSANSTHAI = 4,
    NOTOSANSKRMEDIUM = 5,
}

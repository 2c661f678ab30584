namespace FourSeats.Game.Player;

/// <summary>The screen that equips items; each allows its own kinds.</summary>
public enum InvenShowType
{
    World = 0,
    Game_Normal = 1,
    Game_Master = 2,
    Game_CWorld = 3,
    Game_Ranking = 4,
}

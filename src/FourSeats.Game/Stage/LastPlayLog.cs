namespace FourSeats.Game.Stage;

/// <summary>Where the player last played.</summary>
public sealed record LastPlayLog(
    GameMode Mode = GameMode.NONE,
    AreaItems Area = AreaItems.None,
    int Stage = 0
);

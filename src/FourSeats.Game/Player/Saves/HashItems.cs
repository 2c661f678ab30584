namespace FourSeats.Game.Player;

/// <summary>The sections of the save: the first five lie in the common file, the rest in each area's.</summary>
public enum HashItems
{
    AREAS = 0,
    USER = 1,
    QUEST = 2,
    MAILBOX = 3,
    POSTBOX = 4,
    STAGES = 5,
    MSTAGES = 6,
    ITEMS = 7,
    MASTERMODEPLAYDATE = 8,
}

namespace FourSeats.Game.Restaurants.Pudding;

/// <summary>Whisks matcha into milk on a tap, a jug of matcha base on each free place beside the whisk.</summary>
public sealed class MachinePuddingMatchaSlot() : PuddingWarmerSlot(Description)
{
    static readonly SlotDescription Description = Warmer(
        StuffItems.S_511007,
        new(TABLE_TYPE.THIRD, Places.Laid("MatchaJugs")) { Pieces = ["T_511004"] },
        hurriesPlay: false
    );
}

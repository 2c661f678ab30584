namespace FourSeats.Game.Restaurants.Pudding;

/// <summary>Warms milk and eggs into custard base on a tap, a jug on each free place beside the kettle.</summary>
public sealed class MachinePuddingMilkSlot() : PuddingWarmerSlot(Description)
{
    static readonly SlotDescription Description = Warmer(
        StuffItems.S_511003,
        new(TABLE_TYPE.SECOND, Places.Laid("MilkJugs")) { Pieces = ["T_511004"] },
        hurriesPlay: true
    );
}

using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Burger;

/// <summary>A food truck at a summer fair: patties off the griddle, eggs and bacon from the pans, fries and cola.</summary>
public sealed class BurgerShop() : Restaurant(Description)
{
    const float DoorOpens = 3;

    static readonly RestaurantDescription Description = new()
    {
        Hall = "BurgerShopHall",
        Interior = "BurgerShopInterior",
        FirstDecor = InteriorItems.I_12001,
        Music = SND.BURGER_BGM_SND,
        Machines =
        [
            new(M_12001, () => new BurgerGrill()) { ShowsLocked = true },
            new(M_12002, () => new BurgerPanManager()),
            new(M_12003, () => new BurgerPotato()) { Row = new(TABLE_TYPE.SECOND, Places.Laid("Fries")) },
            new(M_12004, () => new BurgerCola()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Boards"))
            {
                Table = TableItems.T_12001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnBoards"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 110, NearPick = NearPick.All },
    };

    /// <summary>The truck's shutter rolls up a little after the stage is built, and stays up.</summary>
    protected override void OnBuilt()
    {
        var door = Make("BurgerTruckDoor").GetInTree<ClipPlayer>();
        After(DoorOpens, () => door?.Play("open", loop: false));
    }
}

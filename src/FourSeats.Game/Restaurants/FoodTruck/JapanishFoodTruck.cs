/*
 * Describes the truck's stage as data that the base Restaurant builds from: hall, interior, batter
 * jugs, machines and counter. Ids here are plain ones, which Own turns into this area's before
 * levels are looked up. Once the room is built, OnBuilt hangs the lanterns on objects it finds by
 * name.
 */
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>A yatai truck on an Osaka night street: skewers over charcoal, okonomiyaki and takoyaki off the griddles.</summary>
public sealed class JapanishFoodTruck() : Restaurant(Description)
{
    /// <summary>
    /// Machines are factories because LoadMachine makes one just to read MostPlaces, then a new one
    /// per build. Without ShowsLocked, a closed machine is skipped along with its Row.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "JapanishFoodTruckHall",
        Interior = "JapanishFoodTruckInterior",
        FirstDecor = InteriorItems.I_21001,
        Music = SND.JAPAN_STREET_BGM_SND,
        // The griddle, the takoyaki plate and the brazier sizzle with the street music.
        Switches = new() { WithMusic = [M_21001, M_21002, M_21003] },
        Sources = [() => new FoodTruckUI(S_21001), () => new FoodTruckUI(S_21004)],
        Machines =
        [
            new(M_21001, () => new OkonomoyakiManager()),
            new(M_21002, () => new TakoyakiManager()) { ShowsLocked = true },
            new(M_21003, () => new FoodTruckBrazierManager()) { ShowsLocked = true },
            new(M_21004, () => new FoodShelfManager())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.THIRD, Places.Laid("SkewerShelf"))
                {
                    Pieces = ["M_21004_Place"],
                    Place = () => new FoodShelfSlot(),
                },
            },
            new(M_21005, () => new FishCakeManager()) { ShowsLocked = true },
            new(M_21006, () => new FoodTruckFry())
            {
                Row = new(TABLE_TYPE.SECOND, Places.Laid("FriedRack"))
                {
                    Pieces = ["FriedRack_{number}"],
                    Plates = Places.Laid("OnFriedRack"),
                },
            },
            new(M_21007, () => new SakeWine()) { OnePerSlot = true },
            new(M_21008, () => new RamuneSoda()) { ShowsLocked = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("TruckCounter"))
            {
                // Names the pieces through {table} and, by its slot level, sets how many places
                // stand; none while it is closed.
                Table = TableItems.T_21001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnTruckCounter"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
    };

    /// <summary>The lanterns over the truck and over the street light up by the level of the lanterns bought.</summary>
    protected override void OnBuilt()
    {
        // Bonus level, as in LoadInterior: I_21006 is piece 5 from FirstDecor, and 5 % 3 = 2 picks
        // Bonus.
        var level = ModelManager.Instance.m_ItemData.GetBonusLv(Own(InteriorItems.I_21006).Name());
        // A name missing from the scene is skipped.
        foreach (var name in (string[])["FoodTruckLight", "HallLight"])
            World.Scene.Find(name)?.Add(new FoodTruckLight(level));
    }
}

/*
 * Declares the pasta kitchen as data and hands it to the base `Restaurant`, with each machine
 * paired to a factory that creates it. The one step of its own is `OnBuilt`, which adds the hob.
 */
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Pasta;

/// <summary>Pasta is boiled, tossed in a pan with its sauce and tipped onto a plate. Pizza and wine go with it.</summary>
public sealed class PastaShop() : Restaurant(Description)
{
    /// <summary>
    /// Static because it goes to the base constructor, before any instance member could be read.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "PastaShopHall",
        Interior = "PastaShopInterior",
        FirstDecor = InteriorItems.I_2001,
        Music = SND.PASTA_BGM_SND,
        Switches = KitchenSounds.Effects,
        Machines =
        [
            new(M_2001, () => new Noodle()),
            new(M_2002, () => new GasStove()),
            new(M_2003, () => new PizzaOven()) { Row = new(TABLE_TYPE.SECOND, Places.Laid("Pizzas")) },
            new(M_2004, () => new Wine()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Mats"))
            {
                Table = TableItems.T_2001,
                Pieces = ["{table}_left", "{table}_right"],
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { NearPick = NearPick.All, ExactTutorialTarget = false },
    };

    /// <summary>
    /// The hob has no entry among the machines, so its object is made here and given its component
    /// by hand.
    /// </summary>
    protected override void OnBuilt() => Make(nameof(ElectricStove)).Add<ElectricStove>();
}

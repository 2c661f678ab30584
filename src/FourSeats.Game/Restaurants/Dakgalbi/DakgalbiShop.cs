using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Dakgalbi;

/// <summary>
/// A dakgalbi alley by Soyang Lake: chicken is stir-fried in pans on the range and tipped, pan and all, onto a round
/// iron griddle; buckwheat noodles come from the pot and sikhye from the cooler.
/// </summary>
public sealed class DakgalbiShop() : BaseShop(Description, Machines)
{
    // On the griddle, rice is fried in what the chicken left and cheese melts over it.
    static readonly LayerRule[] Looks = [new("{name}_griddle") { On = [B_608001] }];

    static readonly OrderedDictionary<MachineItems, ShopMachineInfo> Machines = new()
    {
        [M_608001] = ShopMachineInfo.Of<MachineDakgalbiStoveSlot>(),
        [M_608002] = ShopMachineInfo.Of<MachineDakgalbiPotSlot>(),
        [M_608003] = ShopMachineInfo.Of<MachineDakgalbiRefrigeratorSlot>(),
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "DakgalbiHall",
        Interior = "DakgalbiInterior",
        FirstDecor = InteriorItems.I_608001,
        Music = SND.DAKALBI_BGM_SND,
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Trivets"))
            {
                Table = TableItems.T_608001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnTrivets"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 80, LayerRules = Looks },
    };
}

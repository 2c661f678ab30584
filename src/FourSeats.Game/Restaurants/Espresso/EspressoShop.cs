using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Espresso;

/// <summary>
/// A gilded café under the arcades of Turin: shots pulled at the brass machine, bicerin and marocchino in glasses,
/// cold brew from the drip tower, shakerato from the shaker, chestnuts from the roaster and cornetti from the oven.
/// </summary>
public sealed class EspressoShop() : BaseShop(Description, Machines)
{
    /// <summary>What is carried to a cup or a glass shows there as its layer of the drink.</summary>
    static readonly LayerRule[] Looks =
    [
        new("{name}_A") { On = [B_510001] },
        new("{name}_B") { On = [B_510002] },
    ];

    static readonly OrderedDictionary<MachineItems, ShopMachineInfo> Machines = new()
    {
        [M_510001] = ShopMachineInfo.Of<MachineEspressoSlot>(bodyStartsSlots: true),
        [M_510002] = ShopMachineInfo.Of<MachineEspressoColdSlot>(bodyStartsSlots: true),
        [M_510003] = ShopMachineInfo.Of<MachineEspressoShakeSlot>(),
        [M_510004] = ShopMachineInfo.Of<MachineEspressoRoastingSlot>(bodyStartsSlots: true),
        [M_510005] = ShopMachineInfo.Of<MachineEspressoOvenSlot>(),
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "EspressoHall",
        Interior = "EspressoInterior",
        FirstDecor = InteriorItems.I_510001,
        Music = SND.ESPRESSO_BGM_SND,
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Counter"))
            {
                Table = TableItems.T_510001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnCounter"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 60, LayerRules = Looks },
    };
}

using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Mara;

/// <summary>
/// A malatang shop in the hillside lanes of Chongqing: greens and beef simmer in mala broth in pots, and dry pots
/// stir-fry in woks; both are poured out whole. Crispy pork and ciba come from the fryer, rice from the cooker and
/// iced soy milk from the fridge.
/// </summary>
public sealed class MaraShop() : BaseShop(Description, Machines)
{
    static readonly LayerRule[] Looks =
    [
        // In the pot the broth goes in plain; what went in before it lies dry in the pot, and sinks once it is there.
        new("{id}_in") { On = [B_609003], For = [S_609001] },
        new("{name}_B")
        {
            On = [B_609003],
            With = [S_609001],
            Else = "{name}_A",
        },
        // In the wok everything is tossed in the paste.
        new("{name}_C") { On = [B_609004] },
    ];

    static readonly OrderedDictionary<MachineItems, ShopMachineInfo> Machines = new()
    {
        [M_609001] = ShopMachineInfo.Of<MachineMaraGasSlot>(),
        [M_609002] = ShopMachineInfo.Of<MachineMaraGasSlot>(),
        [M_609003] = ShopMachineInfo.Of<MachineMaraFriedSlot>(),
        [M_609004] = ShopMachineInfo.Of<MachineMaraCookerSlot>(),
        [M_609005] = ShopMachineInfo.Of<MachineMaraRefrigeratorSlot>(),
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "MaraHall",
        Interior = "MaraInterior",
        FirstDecor = InteriorItems.I_609001,
        Music = SND.MARA_BGM_SND,
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Counter"))
            {
                Table = TableItems.T_609001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnCounter"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 80, LayerRules = Looks },
    };
}

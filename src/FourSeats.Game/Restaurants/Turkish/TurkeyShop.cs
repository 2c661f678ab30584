using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Turkish;

/// <summary>An ocakbaşı on the Bosphorus: döner from the spit, köfte from the coals, kumpir, lahmacun and ayran.</summary>
public sealed class TurkeyShop() : Restaurant(Description)
{
    /// <summary>
    /// What goes into a loaf is tucked into its pocket, an İskender's döner lies on pide under its sauce, and the
    /// toppings of a kumpir are scattered small over the potato: each plate's tag in the menu.
    /// </summary>
    static readonly LayerRule[] Looks =
    [
        new("{name}_bread") { On = [B_24001] },
        new("{name}_platter") { On = [B_24002] },
        new("{name}_kumpir") { On = [B_24003] },
    ];

    static readonly RestaurantDescription Description = new()
    {
        Hall = "TurkeyHall",
        Interior = "TurkeyInterior",
        FirstDecor = InteriorItems.I_24001,
        Music = SND.TURKEY_BGM_SND,
        Machines =
        [
            new(M_24001, () => new KebabMachine()),
            new(M_24002, () => new TurkeyGrillManager()) { ShowsLocked = true },
            new(M_24003, () => new TurkeyOven()) { ShowsLocked = true, Row = TurkeyOven.KumpirTable },
            new(M_24004, () => new TurkeyMicrowave()) { BuildsAll = true },
            new(M_24005, () => new TurkeyMixer()) { Row = TurkeyMixer.AyranTable },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Boards"))
            {
                Table = TableItems.T_24001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnBoards"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 100, LayerRules = Looks },
    };

    protected override void OnBuilt() =>
        Make("BgAni").Add(ShuffledClips.Evenly("loop_1", "loop_2", "loop_3"));
}

/*
 * Describes the food court as static data for the Restaurant base. The water heater and the
 * steamer have their settings in fields of their own, which the machine lambdas hand to general
 * machine classes, while the air fryer carries its settings in its own class. Machines and rows
 * are matched by TABLE_TYPE, and each type is laid out once here.
 */
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.VeskaMall;

/// <summary>A food court in a Seoul shopping mall: hot dogs from the oven, ramyeon, mandu, tteokbokki and fried rice.</summary>
public sealed class VeskaMall() : Restaurant(Description)
{
    /// <summary>
    /// SECOND must match the RamyeonCups row in the machine entry that uses this description.
    /// </summary>
    static readonly FillerDescription WaterHeater = new(
        S_501010,
        TABLE_TYPE.SECOND,
        SND.VESKAMALL_WATERHEATER_SND
    )
    {
        Plate = B_501003,
        Skin = "heater_{op}",
        ClipSuffix = "_{op}",
    };

    /// <summary>
    /// The suffix pattern differs from the heater's: with {op} filled as 2 it gives _lv2, where the
    /// heater gets _2.
    /// </summary>
    static readonly FillerDescription Steamer = new(S_501016, TABLE_TYPE.FOURTH, SND.VESKAMALL_FRY_SND)
    {
        Plate = B_501005,
        Skin = "steamer_{op}",
        ClipSuffix = "_lv{op}",
    };

    /// <summary>
    /// The nugget row is THIRD because VeskamallAirfryer names that type in its own Output, so a
    /// change there has to be made here too.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "VeskamallHall",
        Interior = "VeskamallInterior",
        FirstDecor = InteriorItems.I_501001,
        Music = SND.VESKAMALL_BGM_SND,
        Sources = [() => new SpriteUIWithOnOff(S_501001), () => new SpriteUIWithOnOff(S_501006)],
        Machines =
        [
            MachineEntry.Slots<VeskamallOven>(M_501001),
            new(M_501002, () => new VeskamallPanManager()),
            new(M_501003, () => new FillUpTheJuice(WaterHeater, waitsByLevel: true))
            {
                Row = new(TABLE_TYPE.SECOND, Places.Laid("RamyeonCups")),
            },
            new(M_501004, () => new MakeGoodsWithClick(Steamer, Finish.SecondLoop))
            {
                Row = new(TABLE_TYPE.FOURTH, Places.Laid("ManduPlates")),
            },
            new(M_501005, () => new VeskamallAirfryer())
            {
                Row = new(TABLE_TYPE.THIRD, Places.Laid("NuggetBoats")),
            },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Trays"))
            {
                // Supplies the {table} part of the piece names below.
                Table = TableItems.T_501001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnTrays"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 80 },
    };
}

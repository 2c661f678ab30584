using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants;

/// <summary>Rice from the pot is topped with side dishes, vegetables are pan-fried, and mushrooms deep-fried.</summary>
public sealed class TempleShop() : BaseShop(Description)
{
    static readonly StuffItems[] Fried = [S_601008, S_601011, S_601014];

    static readonly LayerRule[] Looks =
    [
        new("{id}_{prevLv}") { On = [B_601002], For = Fried },
        new("S_601017_{lv}")
        {
            On = [B_601003],
            Sprite = LayerRule.PlateSprite,
            LevelOf = S_601016,
        },
    ];

    static readonly RestaurantDescription Description = new()
    {
        Hall = "TempleHall",
        Interior = "TempleInterior",
        FirstDecor = InteriorItems.I_601001,
        Music = SND.TEMPLE_BGM_SND,
        Plates = [new(B_601001, Sound: SND.TEMPLE_DISH_SND), new(B_601002, Sound: SND.TEMPLE_DISH_SND)],
        Tables =
        [
            CreateMainTable(
                TableItems.T_601001,
                [(-306.5, -243.5, -131), (-3.3, -243.5, -131), (-272.3, -91.9, -130), (-6.8, -91.9, -130)]
            ) with
            {
                Plates = [(15, 15, -2), (0, 15, -2), (15, 15, 0, 0.9), (0, 15, 0, 0.9)],
            },
        ],
        Machines =
        [
            MachineOf<MachineTemplePotSlot>(M_601001, (-844, -469, -101)),
            MachineOf<MachineTempleGasSlot>(M_601002, (363, -154, -101)),
            MachineOf<MachineTempleFriedSlot>(M_601003, (748, -430, -101)),
        ],
        Appetizers = [(476.14, 23, -125, 0.8), (572.3, 23, -126, 0.8), (668.2, 23, -127, 0.8)],
        Rules = new()
        {
            CashHeight = 85,
            NotUseMark = new(-7, 27),
            LayerRules = Looks,
        },
    };
}

using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants;

/// <summary>Pasta is boiled, tossed in a pan with its sauce and tipped onto a plate. Pizza and wine go with it.</summary>
public sealed class PastaShop() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "PastaShopHall",
        Interior = "PastaShopInterior",
        FirstDecor = InteriorItems.I_2001,
        Music = SND.PASTA_BGM_SND,
        Plates = [new(BowlItems.B_2001, Sound: SND.DISH_SET_SND)],
        Machines =
        [
            new(M_2001, () => new Noodle()),
            new(M_2002, () => new GasStove()),
            new(M_2003, () => new PizzaOven())
            {
                Row = new(
                    TABLE_TYPE.SECOND,
                    [(-393, -248, -160, 0.9), (-360, -168, -155, 0.8), (-334, -96, -150, 0.7)]
                ),
            },
            new(M_2004, () => new Wine()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(
                TABLE_TYPE.FIRST,
                [
                    (-91.8615, -244.3137, -160),
                    (92.9760, -244.3137, -160),
                    (-81.8779, -140.1891, -155, 0.88),
                    (82.4466, -140.1891, -155, 0.88),
                    (-72.3633, -48.4770, -150, 0.78),
                    (72.8394, -48.4770, -150, 0.78),
                ]
            )
            {
                Table = TableItems.T_2001,
                Pieces = ["{table}_left", "{table}_right"],
            },
        ],
        Appetizers = [(-186, -406, -110), (-201, -376, -105), (-196.8479, -395.9697, -107)],
        Rules = new()
        {
            NearPick = NearPick.All,
            ExactTutorialTarget = false,
            NotUseMark = new(-19, -7.5f),
        },
    };

    protected override void OnBuilt() => Make(nameof(ElectricStove)).Add<ElectricStove>();
}

using static FourSeats.Game.Data.GoodsItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants;

/// <summary>The steak house of the Cooking World. Its counter is higher, and it shows no hint pictures.</summary>
public sealed class GrillShopCW() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = GrillShop.Description with
    {
        Machines =
        [
            new(M_3001, () => new GrillCW()),
            new(M_3002, () => new GrillWineCW()) { OnePerSlot = true },
            new(M_3003, () => new FriedOnionCW())
            {
                Row = new(
                    TABLE_TYPE.SECOND,
                    [(688, -241.6648, -160), (619, -142.6648, -155, 0.9), (556, -53.66483, -150, 0.8)]
                ),
            },
        ],
        Tables =
        [
            new(
                TABLE_TYPE.FIRST,
                [
                    (106.6477, -216.9409, -160),
                    (298.6477, -216.9409, -160),
                    (95.64767, -118.9409, -155),
                    (265.6477, -118.9409, -155),
                    (85.64767, -30.94093, -150),
                    (237.6477, -30.94093, -150),
                ]
            )
            {
                Table = TableItems.T_3001,
                Pieces = ["{table}_{number}"],
                Plates = [(0, 0, 0), (0, 0, 0), (0, 0, 0, 0.88), (0, 0, 0, 0.88), (0, 0, 0, 0.78)],
            },
        ],
        Appetizers = [(287, -459, -145), (357, -482, -150), (320, -470, -147)],
        Rules = GrillShop.Description.Rules with { CashHeight = 50 },
    };
}

/// <summary>The grill of the Cooking World.</summary>
public sealed class GrillCW() : Grill(Description with { Place = () => new GrillSlotCW() });

/// <summary>In the Cooking World's tutorials every place cooks alike, and waits at the doneness being taught.</summary>
public sealed class GrillSlotCW : GrillSlot
{
    protected override StuffItems? TaughtDoneness =>
        TutorialManager.Instance.m_Goods switch
        {
            G_3001_CW or G_3002_CW or G_3003_CW => S_3002,
            G_3014_CW => S_3003,
            G_3027_CW => S_3004,
            _ => null,
        };

    protected override float? TutorialMakeTime => 1;
}

/// <summary>The wine tap of the Cooking World, whose clips carry no level.</summary>
public sealed class GrillWineCW() : GrillWine(Description with { Phases = Pouring(clipSuffix: "") });

/// <summary>The onion fryer of the Cooking World, which stands further back.</summary>
public sealed class FriedOnionCW() : FriedOnion(Description with { At = [(560, -473, -100)] });

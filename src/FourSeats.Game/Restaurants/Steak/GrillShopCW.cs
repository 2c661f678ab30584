using static FourSeats.Game.Data.GoodsItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Steak;

/// <summary>The steak house of the Cooking World. Its counter is higher, and it shows no hint pictures.</summary>
public sealed class GrillShopCW() : GrillShop(Variant)
{
    static readonly RestaurantDescription Variant = Description
        .WithMachine(M_3001, () => new GrillCW())
        .WithMachine(M_3002, () => new GrillWineCW()) with
    {
        Rules = Description.Rules with { CashHeight = 50 },
    };

    protected override bool ShowsHints => false;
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

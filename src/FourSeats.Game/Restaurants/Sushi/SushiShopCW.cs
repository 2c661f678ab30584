using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Sushi;

/// <summary>The sushi restaurant of the Cooking World, which shows no hint pictures.</summary>
public sealed class SushiShopCW() : SushiShop(Variant)
{
    static readonly RestaurantDescription Variant = Description.WithMachine(
        M_4006,
        () => new GreenTeaCW()
    ) with
    {
        Rules = Description.Rules with { CashHeight = 0 },
    };

    protected override bool ShowsHints => false;
}

/// <summary>The Cooking World's tea brewer, whose cup stands further from the kettle.</summary>
public sealed class GreenTeaCW()
    : GreenTea(Description with { Phases = Brewing(kettleSteamX: -130, cupSteamX: 62) });

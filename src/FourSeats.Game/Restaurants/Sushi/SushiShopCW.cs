using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants;

/// <summary>The sushi restaurant of the Cooking World.</summary>
public sealed class SushiShopCW() : SushiShop(Variant)
{
    static readonly RestaurantDescription Variant = Description with
    {
        Machines =
        [
            new(M_4001, () => new CookerCW()),
            new(M_4003, () => new RailFeeder("RotationRailCW", (0, -546, -100), (-824, -294, -100))),
            new(M_4004, () => new SteamEggCW()) { Row = new(TABLE_TYPE.THIRD, [(-440, -183, -160)]) },
            new(M_4005, () => new FriedShrimpCW()) { Row = new(TABLE_TYPE.SECOND, [(493, -297, -160)]) },
            new(M_4006, () => new GreenTeaCW()) { Row = new(TABLE_TYPE.FOURTH, [(767, -298, -160)]) },
        ],
        Tables = [new(TABLE_TYPE.FIRST, [(0, -250, -160)])],
        Appetizers = [(200, -429.5414, -130), (267.5399, -428.4403, -130), (233.5484, -444.2221, -135)],
        Rules = Description.Rules with { NotUseMark = new(-19, -7.5f), CashHeight = 0 },
    };
}

/// <summary>The Cooking World's rice cooker.</summary>
public sealed class CookerCW() : Cooker(Description with { Template = "CookerCW" });

/// <summary>The Cooking World's egg steamer.</summary>
public sealed class SteamEggCW() : SteamEgg(Description with { Template = "EggSteamCW" });

/// <summary>The Cooking World's fryer.</summary>
public sealed class FriedShrimpCW()
    : FriedShrimp(Description with { Template = "FriedShrimpCW", At = [(478, -469, -100)] });

/// <summary>The Cooking World's tea brewer, whose cup stands further from the kettle.</summary>
public sealed class GreenTeaCW() : GreenTea(Variant)
{
    static readonly ProducerDescription Variant = Description with
    {
        Template = "GreenTeaCW",
        At = [(703, -381, -170)],
        Phases = Brewing(kettleSteamX: -130, cupSteamX: 62),
    };
}

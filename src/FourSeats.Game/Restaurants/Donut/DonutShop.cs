using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Donut;

/// <summary>
/// A donut stand on the boardwalk. Donuts come out of the fryer onto plates that the stand lays itself, and are
/// glazed and sprinkled there; coffee brews by itself and muffins bake on a tap.
/// </summary>
public sealed class DonutShop() : Restaurant(Description)
{
    static readonly Row Counter = new(TABLE_TYPE.FIRST, Places.Laid("Counter"))
    {
        Table = TableItems.T_5001,
        Pieces = ["{table}_left", "{table}_right"],
        Place = () => new WornTable(),
        KeptLaid = new(BowlItems.B_5001) { Wobbles = true },
    };

    /// <summary>A glaze runs over a Berliner as a cap, and over a ring donut around its hole.</summary>
    static readonly LayerRule[] LayerRules =
    [
        new("{name}_ball") { For = [S_5007, S_5008, S_5009, S_5010], With = [S_5005] },
    ];

    static readonly RestaurantDescription Description = new()
    {
        Hall = "DonutShopHall",
        Interior = "DonutShopInterior",
        FirstDecor = InteriorItems.I_5001,
        Music = SND.DONUT_BGM_SND,
        Switches = new() { WithEffects = [M_5001, M_5002] },
        Machines =
        [
            new(M_5001, () => new DonutFried()),
            new(M_5002, () => new DonutCoffee()) { OnePerSlot = true },
            new(M_5003, () => new MuffinOven()) { Row = MuffinOven.MuffinTable },
        ],
        Tables = [Counter],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            NearPick = NearPick.All,
            ExactTutorialTarget = false,
            LayerRules = LayerRules,
        },
    };

    /// <summary>A donut plate that leaves shows how worn its place has become.</summary>
    public override void SetEmptyTable(Bowl bowl)
    {
        base.SetEmptyTable(bowl);
        if (bowl.m_TableType == TABLE_TYPE.FIRST)
            (PlacesOf(TABLE_TYPE.FIRST).ElementAtOrDefault(bowl.m_TableID) as WornTable)?.ShowWear();
    }
}

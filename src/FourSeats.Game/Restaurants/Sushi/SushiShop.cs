using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Sushi;

/// <summary>Sushi is shaped on one board, which is replaced at once, and reaches the guests on a conveyor.</summary>
public class SushiShop(RestaurantDescription? variant = null) : Restaurant(variant ?? Description)
{
    const int FryerHintStage = 12;

    protected static readonly RestaurantDescription Description = new()
    {
        Hall = "SushiShopHall",
        Interior = "SushiShopInterior",
        FirstDecor = InteriorItems.I_4001,
        Music = SND.SUSHI_BGM_SND,
        // Only the prawn fryer goes quiet with the effects switch.
        Switches = new() { WithEffects = [M_4005] },
        Machines =
        [
            new(M_4001, () => new Cooker()),
            new(M_4003, () => new RailFeeder("RotationRail")),
            new(M_4004, () => new SteamEgg()) { Row = new(TABLE_TYPE.THIRD, Places.Laid("Egg")) },
            new(M_4005, () => new FriedShrimp()) { Row = new(TABLE_TYPE.SECOND, Places.Laid("Prawns")) },
            new(M_4006, () => new GreenTea()) { Row = new(TABLE_TYPE.FOURTH, Places.Laid("Tea")) },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Board"))
            {
                KeptLaid = new(BowlItems.B_4001, GoodsType.Completion),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            NearPick = NearPick.None,
            ExactTutorialTarget = false,
            ServesByHand = false,
            CashHeight = 50,
            ShowOnePicturePlate = SushiMaking.SushiShopCompletion,
            OrderRules = [SushiMaking.OrderRule],
        },
    };

    /// <summary>Whether the fryer's hint picture opens after its lesson.</summary>
    protected virtual bool ShowsHints => true;

    protected internal override void OnTutorialEnded()
    {
        if (ShowsHints && GameExtern.Instance.m_Stage == FryerHintStage)
            ShowImageShot();
    }
}

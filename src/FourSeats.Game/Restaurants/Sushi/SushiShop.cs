using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants;

/// <summary>Sushi is shaped on one board, which is replaced at once, and reaches the guests on a conveyor.</summary>
public class SushiShop(RestaurantDescription? variant = null) : Restaurant(variant ?? Description)
{
    const int FryerHintStage = 12;

    protected static readonly RestaurantDescription Description = new()
    {
        Hall = "SushiShopHall",
        Interior = "SushiShopInterior",
        FirstDecor = InteriorItems.I_4001,
        DecorWords = ["Tree", "Table", "Sake", "Picture", "Doll", "Light"],
        Music = SND.SUSHI_BGM_SND,
        Dispensers = [S_4003, S_4004, S_4005, S_4006, S_4007, S_4008, S_4009, S_4010, S_4011],
        Machines =
        [
            new(M_4001, () => new Cooker()),
            new(M_4003, () => new RailFeeder("RotationRail", (0, -542, -100), (-812, -294, -100))),
            new(M_4004, () => new SteamEgg()) { Row = new(TABLE_TYPE.THIRD, [(-443, -212, -160)]) },
            new(M_4005, () => new FriedShrimp()) { Row = new(TABLE_TYPE.SECOND, [(423, -297, -160)]) },
            new(M_4006, () => new GreenTea()) { Row = new(TABLE_TYPE.FOURTH, [(674, -310, -160)]) },
        ],
        Tables = [new(TABLE_TYPE.FIRST, [(0, -240, -160)])],
        Appetizers = [(217, -438, -104), (278, -448, -105), (229.8285, -470.1537, -110)],
        PlateSound = taken =>
            taken switch
            {
                S_4002 => SND.RICE_SND,
                S_4003 => SND.WASABI_SND,
                S_4004 => SND.LAVER_SND,
                S_4010 or S_4011 => SND.FISH_EGG_SND,
                _ => SND.FISH_SND,
            },
        Rules = new()
        {
            NearPick = NearPick.None,
            ExactTutorialTarget = false,
            NotUseMark = new(-5, 61),
            ServesByHand = false,
            CashHeight = 50,
            ShowOnePicturePlate = SushiMaking.SushiShopCompletion,
            OrderRules = [SushiMaking.OrderRule],
        },
    };

    protected override void OnBuilt() => RefillBoard();

    protected override void OnPlaying() => RefillBoard();

    protected internal override void OnTutorialEnded()
    {
        if (GameExtern.Instance.m_Stage == FryerHintStage)
            ShowImageShot();
    }

    void RefillBoard()
    {
        if (GetBowlData(TABLE_TYPE.FIRST) is { idx: >= 0 } place)
            CreatePlate(Own(BowlItems.B_4001), TABLE_TYPE.FIRST, place, GoodsType.Completion);
    }
}

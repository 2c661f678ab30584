using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants;

/// <summary>Steaks are grilled to order and plated with sides and sauces; wine and onion rings go with them.</summary>
public sealed class GrillShop() : Restaurant(Description)
{
    /// <summary>This stage's hint picture is a step of its tutorial.</summary>
    const int DonenessHintStage = 1;

    /// <summary>This stage's hint picture follows its tutorial.</summary>
    const int OrderHintStage = 2;

    internal static readonly RestaurantDescription Description = new()
    {
        Hall = "GrillShopHall",
        Interior = "GrillShopInterior",
        FirstDecor = InteriorItems.I_3001,
        Music = SND.STEAK_BGM_SND,
        Plates = [new(BowlItems.B_3001, Sound: SND.STEAK_DISH_SND)],
        Machines =
        [
            new(M_3001, () => new Grill()),
            new(M_3002, () => new GrillWine()) { OnePerSlot = true },
            new(M_3003, () => new FriedOnion())
            {
                Row = new(
                    TABLE_TYPE.SECOND,
                    [(688, -295, -160), (619, -196, -155, 0.9), (556, -107, -150, 0.8)]
                ),
            },
        ],
        Tables =
        [
            new(
                TABLE_TYPE.FIRST,
                [
                    (94, -222, -160),
                    (286, -222, -160),
                    (83, -124, -155, 0.88),
                    (253, -124, -155, 0.88),
                    (73, -36, -150, 0.78),
                    (225, -36, -150, 0.78),
                ]
            )
            {
                Table = TableItems.T_3001,
                Pieces = ["{table}_left", "{table}_right"],
            },
        ],
        Appetizers = [(297, -496, -150), (391, -502, -150), (338.9045, -517.8409, -155)],
        Rules = new()
        {
            NearPick = NearPick.All,
            ExactTutorialTarget = false,
            NotUseMark = new(-19, -7.5f),
            TutorialGarbage = S_3005,
        },
    };

    protected internal override void OnTutorialEnded()
    {
        if (GameExtern.Instance.m_Stage == OrderHintStage)
            ShowImageShot();
    }

    protected internal override void OnHintClosed(int hintId)
    {
        if (hintId == DonenessHintStage)
            TutorialManager.Existing?.NextStep();
    }
}

/*
 * Names the shelves that LoadShop matches with the section names of the shop table, so renaming a
 * member here breaks the loading of its section.
 */
namespace FourSeats.Game.Data;

/// <summary>The shelves of the shop.</summary>
public enum PRODUCT_SALE_KIND
{
    NONE = -1,
    GemPackage,
    TuppoPackage,
    TiaraPackage,
    LunyPackage,
    WelcomePackage,
    ComeBackPackage,
    CostumePackage,
    CheerUpPackage,
    NicePackage,
    RecommendPackage,
    /// <summary>
    /// Members without a number count on from the one above, so StageContinueItem is 12.
    /// </summary>
    RankingTicketItem = 11,
    StageContinueItem,
    MasterModeItem,
    VitaminProduct = 21,
    MineralProduct,
    BoosterProduct,
    GuestCostumeProduct,
    MonthyPackage = 100,
    StarBonusPackage,
    NewbiePackage,
    UpdateRestaurantPackage,
    UpdateCookingworldPackage,
    DailyTuppoProduct,
    RelayPackage = 200,
    AfterRelayPackage,
}

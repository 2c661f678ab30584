/*
 * Numbers the goal kinds by position from 0; StoryStruct casts stored numbers to them, so
 * reordering members changes existing rows.
 */
namespace FourSeats.Game.Data;

/// <summary>What is counted to open a story.</summary>
public enum StoryOpenKinds
{
    None,
    EarnCoin,
    UseCoin,
    EarnTiara,
    UseTiara,
    UseTicket,
    BuyCostume,
    QuestComplete,
    RestaurantIncome,
    GainStar,
    StageAchieve,
    StageClear,
    StageFail,
    ServeSuccess,
    ServeFail,
    Zarur,
    Zivade,
    LuckyBall,
    LuckyBallFail,
    GuestIncome,
    EarnLuny,
}

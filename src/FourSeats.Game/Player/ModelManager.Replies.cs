/*
 * Routes each server reply to the models it changes. ParseReponse reads the result code, then
 * hands the output to Apply or the message to OnError, and calls the sender's callback last, so
 * the callback sees models already updated. Apply first refreshes the user data for commands
 * listed in CarriesUser, then runs the command's own case, if it has one. Stage and item cases
 * depend on which area is selected, so the selection comes before the update.
 */
using static FourSeats.Game.Net.Cmds;

namespace FourSeats.Game.Player;

// What each command's reply does to the models.
public sealed partial class ModelManager
{
    static GameExtern Game => GameExtern.Instance;

    /// <summary>Applies a reply, or shows its error, and then tells the sender.</summary>
    public void ParseReponse(Request request)
    {
        var reply = request.m_RecvJson;
        var result = (Errors)reply.Int("result");
        // Missing content is only logged: the callback still runs with the server's result, even
        // NO_ERROR, and changes made before the exception stay. Another kind of exception leaves
        // this method without the callback.
        try
        {
            if (result == Errors.NO_ERROR)
                Apply(request.m_nCmd, reply.At("output"));
            else
                OnError(request, result, reply.Text("msg"));
        }
        catch (DataNotFoundException e)
        {
            Debug.LogError($"The reply to {request.m_nCmd} names content that the game lacks: {e.Message}");
        }
        request.DoneFun?.Invoke(reply.At("output"), result);
    }

    /// <summary>
    /// Commands whose output has a "user" member. Many have no case in Apply, such as QUEST_REWARD,
    /// so being listed here is their whole effect. USER_INFO is absent because its output is itself
    /// the user data.
    /// </summary>
    static bool CarriesUser(Cmds command) =>
        command
            is ITEM_UPGRADE
                or ITEM_UPGRADE_FREE
                or CW_ITEM_UPGRADE
                or NORMAL_STAGE_START
                or MASTER_STAGE_START
                or CW_STAGE_START
                or RANKING_STAGE_START
                or NORMAL_STAGE_CLEAR
                or MASTER_STAGE_CLEAR
                or CW_STAGE_CLEAR
                or RANKING_STAGE_END
                or AREA_BUY
                or CW_AREA_BUY
                or STAGE_CHALLENGE_RESET
                or PUPPY
                or ADVERTISEMENT_VIEW
                or COSTUME_BUY
                or REWARD_CODE
                or FACEBOOK_SOCIAL
                or DAILY_INCOME
                or SOCIAL_INVITE
                or SOCIAL_GIFT_SEND
                or SOCIAL_GIFT_RECIVE
                or RESTAURANT_LEVELUP
                or RANKING_INFO
                or RANKING_REGIST
                or RANKING_GET_REWARD
                or RANKING_GET_REWARD_SCORE
                or CONTINUE_PLAY
                or QUEST_REWARD
                or QUEST_FORCE_COMPLETE
                or EXCHANGE_TAPJOY
                or EXCHANGE_FYBER
                or BINGO_REWARD;

    void Apply(Cmds command, JsonNode? output)
    {
        // Runs ahead of the switch, so the user data is already updated if a case below fails.
        if (CarriesUser(command))
            m_UserData.Update(output.At("user"));

        switch (command)
        {
            case USER_INFO:
                ApplyUserInfo(output);
                break;
            case ITEM_INFO or CW_ITEM_INFO:
                // The item update for these two commands asks the stage model for its cleared
                // stage to open the starting items, so the area is selected first. Upgrade replies
                // skip that step and need no selection.
                CurrentStages();
                m_ItemData.Update(output.Text("area"), output.At("item"), command);
                break;
            case ITEM_UPGRADE or ITEM_UPGRADE_FREE or CW_ITEM_UPGRADE:
                m_ItemData.Update(output.Text("area"), output.At("item"), command);
                break;
            // A reply that names no known area fails the guard and changes nothing.
            case STAGE_INFO or CW_STAGE_INFO when output.Area("area") is { } area:
                ApplyStageInfo(area, output, command);
                break;
            // The guard covers all four commands: without a signed key in the reply, the present
            // one stays.
            case NORMAL_STAGE_START
            or MASTER_STAGE_START
            or CW_STAGE_START
            or RANKING_STAGE_START when output.At("signed_key") is JsonValue key:
                Game.SignKey = key.AsText();
                break;
            case NORMAL_STAGE_CLEAR:
                // The result belongs to the area being played, which may not be the one last
                // selected in the stage model.
                CurrentStages().NormalStageUpdate(output.At("best"), command);
                Game.SignKey = "";
                break;
            case MASTER_STAGE_CLEAR:
                CurrentStages().MasterStageUpdate(output.At("best"));
                Game.SignKey = "";
                break;
            case RANKING_STAGE_END:
                Game.SignKey = "";
                break;
            case CW_STAGE_CLEAR:
                CurrentStages().CookingWorldStageUpdate(output.At("best"));
                break;
            // This reply lists several areas in an array, while a purchase below brings a single
            // object.
            case AREA_INFO when output.At("areas") is JsonArray areas:
                m_StageModel.SetAreaInfo(areas);
                break;
            case AREA_BUY or CW_AREA_BUY when output.At("area") is JsonObject area:
                m_StageModel.SetAreaInfo(area);
                break;
            case STAGE_CHALLENGE_RESET:
                // An area that is missing or unknown keeps the current one.
                Game.m_AreaItem = output.Area("area") ?? Game.m_AreaItem;
                m_StageModel.SetMasterChallenge(output.Date("today"), output.At("master_challenge"));
                break;
            case DAILY when m_daily is not null:
                ApplyDaily(m_daily, output);
                break;
            // Only the currencies come back from these commands, under "currency" instead of
            // "user".
            case SHOP_TESTER_ANDROID
            or SHOP_FREE
            or SHOP_MONEY
            or SHOP_ANDROID
            or SHOP_IOS
            or SHOP_FACEBOOK
            or STARBONUS_REWARD:
                m_UserData.Update(output.At("currency"));
                break;
            // Matches by enum number, both ends included, so a command numbered in between is also
            // handled as a spin.
            case >= POWERBALL_SPIN_TUPPO and <= POWERBALL_SPIN_AD_FREE:
                m_UserData.SetLuckBallSpinCount(output);
                break;
            // Both commands are in CarriesUser too, so the user data has been refreshed by now.
            case PUPPY or ADVERTISEMENT_VIEW:
                m_AdvertisementInfo?.ChangeAdvertisementInfo(output.At("advertisement"));
                break;
            case ADVERTISEMENT_INFO:
                m_AdvertisementInfo?.SetAdvertisementInfo(output);
                break;
            case COSTUME_BUY:
                Game.WearCostume(output);
                break;
        }
    }

    StageModel CurrentStages()
    {
        m_StageModel.SelectArea(Game.m_AreaItem);
        return m_StageModel;
    }

    /// <summary>
    /// Sections missing from the reply are skipped and leave what was there. LoadData comes last,
    /// after the owned and worn costumes have been set.
    /// </summary>
    void ApplyUserInfo(JsonNode? output)
    {
        m_UserData.Update(output);
        if (output.At("game_item") is JsonObject sales)
            JsonParse.Instance.SetIngameItemSale(sales);
        if (output.At("costume") is JsonObject owned)
            m_Costume?.SetCostumeInventory(owned);
        if (output.At("equip") is JsonObject worn)
            Config.Instance.SetCostume(worn);
        if (output.At("user_star_cnt") is JsonObject stars)
            Game.SetThemeStar(stars);
        if (output.At("world_star_cnt") is JsonObject worldStars)
            Game.SetThemeStar(worldStars);
        m_Costume?.LoadData();
    }

    void ApplyStageInfo(AreaItems area, JsonNode? output, Cmds command)
    {
        // Selecting comes first: it fails for an area without content, which must not become the current one.
        m_StageModel.SelectArea(area);
        Game.m_AreaItem = area;
        // On failure the area stays selected, but the master records and the item levels are left
        // alone.
        if (m_StageModel.NormalStageUpdate(output.At("stage"), command) != Errors.NO_ERROR)
            return;
        // CW_STAGE_INFO skips the master part and goes straight to the items.
        if (command == STAGE_INFO)
        {
            m_StageModel.MasterStageUpdate(output.At("mstages"));
            m_StageModel.SetMasterClear(output.Int("master_clear"));
            m_StageModel.SetMasterChallenge(output.Date("today"), output.At("master_challenge"));
            LocalData.Instance.SetMasterModePlayDate(area, output.Text("today"));
        }
        // Needs the stage records applied above. With stage 4 cleared it opens what stage 5 uses,
        // and after the last stage it stays at the last.
        m_ItemData.SetDefault(area, m_StageModel.GetClearStage());
    }

    /// <summary>
    /// The two comeback members are independent: a reply may bring either, both or neither.
    /// </summary>
    static void ApplyDaily(DailyDataManager daily, JsonNode? output)
    {
        daily.SetDailyReward(output);
        daily.ReciveBonus(output.At("bonus"));
        if (output.At("comeback_info") is JsonObject comeback)
            daily.RecveComebackBonus(comeback);
        if (output.At("comeback") is JsonObject reward)
            daily.SetComeBackReward(reward);
    }
}

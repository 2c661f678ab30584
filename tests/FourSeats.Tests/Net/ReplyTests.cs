/*
 * Feeds server replies to the game and checks what they do to the models, the saves and the
 * popups. Most tests send a command through Exchange, which scripts the answer and steps the game
 * until the result is heard. Others call a manager directly and wait for its callback or for a
 * change in a model. Values that are malformed or out of range must leave the saves as they were,
 * and the sender must still hear a result.
 */
using MongoDB.Bson;

namespace FourSeats.Tests.Net;

public sealed class ReplyTests : OnlineTest
{
    public ReplyTests() => VirtualServer.Instance.m_IsConnected = true;

    [Fact]
    public void TheServersRecordsAndLevelsReplaceTheSavedOnes()
    {
        // Numbers may come as JSON numbers or as strings, so stage 2 is sent in the second form.
        Exchange(
            Cmds.STAGE_INFO,
            Output(
                """
                {"area":"A_0004","stage":[{"stage":1,"score":50,"star":1},{"stage":"2","score":"70","star":"3"}],
                 "mstages":[{"stage":1,"score":5,"star":1,"date":"2030-05-31"}],"master_clear":1,"today":"2030-06-01",
                 "master_challenge":{"today":"2030-06-01","reset_count":2,"stage":[]}}
                """
            )
        );
        Assert.Equal(new() { [1] = true }, Hub.m_StageModel.GetMasterTryStage());
        Exchange(Cmds.ITEM_INFO, Output("""{"area":"A_0004","item":{"2":{"S_4005":3}}}"""));

        // The restart makes the models read the saves again, so the values below come from disk
        // and not from memory.
        using var again = Host.Restart();
        Hub.m_StageModel.SelectArea(Sushi);
        Hub.m_ItemData.SetDefault(Sushi, 2);
        // The stars are 1 + 3 = 4. Stage 1 was saved with 2 stars and 900 points, so keeping the
        // better record would have given 5.
        Assert.Equal((2, 4), (Hub.m_StageModel.GetClearStage(), Hub.m_StageModel.GetAreaStars(Sushi)));
        // The reply lists no level for M_4001, so its saved upgrade is gone and it is back at 1.
        Assert.Equal((1, 3), (Hub.m_ItemData.GetOperationLv("M_4001"), Hub.m_ItemData.GetPriceLv("S_4005")));
        Assert.Equal(
            """[["1","5","1","2030-05-31"]]""",
            LocalData.Instance.Load(Sushi, HashItems.MSTAGES).JsonText()
        );
    }

    /// <summary>
    /// Three cases have a good score and impossible stars, and the last has good stars and a
    /// negative score, so each value must be checked by itself.
    /// </summary>
    [Theory]
    [InlineData(900, 4)]
    [InlineData(900, -1)]
    [InlineData(900, int.MaxValue)]
    [InlineData(-1, 1)]
    public void AResultThatNoStageCanHaveIsRefused(int score, int stars)
    {
        Exchange(
            Cmds.NORMAL_STAGE_CLEAR,
            Output($$"""{"best":[{"stage":2,"score":{{score}},"star":{{stars}}}]}""")
        );

        Assert.Equal(SavesAtStart, Saves);
    }

    [Fact]
    public void ALevelOfZeroDoesNotCloseAnItemThatTheStageNeeds()
    {
        // M_4001 was saved at level 2, so the 0 does replace it but is raised to 1, the lowest
        // level of an item in use. The -1 is treated the same way.
        Exchange(Cmds.ITEM_INFO, Output("""{"area":"A_0004","item":{"0":{"M_4001":0},"2":{"S_4005":-1}}}"""));

        Assert.Equal((1, 1), (Hub.m_ItemData.GetOperationLv("M_4001"), Hub.m_ItemData.GetPriceLv("S_4005")));
    }

    [Fact]
    public void AReplyThatOutlivesAReturnToTheTitleWaitsForTheTables()
    {
        // A refused repeat is answered in the very next step, whatever the network does.
        var request = Command(Cmds.USER_INFO);
        Extern.GoTitleScene();
        Host.Step();
        Network.Instance.Push(request, force: false);
        request.Fail(Errors.DUPLECATION_CMD);
        // The result may be heard only once the tables are loaded again, which IsDone confirms
        // below. Level 2 is the saved upgrade, so the early reply has not cost the player
        // anything.
        Until(() => Results.Count == 1);

        Hub.m_ItemData.SetDefault(Sushi, 1);
        Assert.True(JsonParse.Instance.IsDone);
        Assert.Equal(2, Hub.m_ItemData.GetOperationLv("M_4001"));
    }

    [Fact]
    public void NoCommandsReplyOfTheWrongShapeCrashesOrTouchesASave()
    {
        string[] members =
        [
            "user",
            "currency",
            "item",
            "stage",
            "mstages",
            "best",
            "areas",
            "equip",
            "addCostume",
            "game_item",
        ];
        // A null, a string, an array and an object whose own members are also of the wrong kind.
        string[] wrong = ["null", "\"x\"", "[1,[]]", """{"coin":"x","0":[],"stage":{},"stars":[]}"""];

        foreach (string value in wrong)
        foreach (var command in Enum.GetValues<Cmds>())
        {
            string output = string.Concat(members.Select(member => $"\"{member}\":{value},"));
            // The reply goes straight to the request, without the network. Each member in the
            // output ends with a comma, so the valid area can follow and the handlers get as far
            // as the bad values.
            Command(command)
                .RecvData(JsonNode.Parse($$$"""{"result":0,"output":{{{{output}}}"area":"A_0004"}}""") ?? 0);
        }

        // Each command must report exactly once for each wrong value, 4 * 96 = 384 results. The 96
        // is the number of commands, so it has to change when one is added.
        Assert.Equal(wrong.Length * 96, Results.Count);
        Assert.Equal(SavesAtStart, Saves);
        Assert.Equal(340, Hub.m_UserData.Coin);
    }

    /// <summary>
    /// A null box means that the code reaches the sender without any popup. The last three cases
    /// show that this depends on the code and on the command.
    /// </summary>
    [Theory]
    [InlineData(Cmds.USER_INFO, 1003, "later.\nCode:1003")]
    [InlineData(Cmds.USER_INFO, 3700, "no longer sold.")]
    [InlineData(Cmds.USER_INFO, 9997, "Something went wrong. Please try again later.")]
    [InlineData(Cmds.FRIEND_SCORE, 500, null)]
    [InlineData(Cmds.USER_INFO, 3101, null)]
    [InlineData(Cmds.USER_INFO, 402, null)]
    public void AResultCodeShowsItsBoxAndReachesTheSender(Cmds command, int code, string? box)
    {
        Assert.Equal((Errors)code, Exchange(command, Result(code)));

        if (box is null)
            Assert.Null(PopupUIManager.Instance.Top);
        else
            Assert.EndsWith(box, AwaitBox());
    }

    [Fact]
    public void AnotherPlayersProfileDoesNotReplaceOnesOwn()
    {
        // The first ending matches only the request for one's own profile, since the other path
        // goes on with view. The unknown part 9 must be dropped and HAIR kept.
        Server.On(
            "profile/",
            Output("""{"profile":{"nick_name":"me"},"equip":{"HAIR":"CUS_2001","9":"x"}}""")
        );
        Server.On("profile/view", Output("""{"profile":{"nick_name":"rival"}}"""));
        var profiles = ProfileManager.Instance;
        bool done = false;

        profiles.SendProfile("u01");
        profiles.SendProfileView("u02", () => done = true);
        // Only the second request has a callback. The test relies on the first having been
        // answered by then.
        Until(() => done);

        Assert.Equal(
            ("me", "rival"),
            (profiles.GetMyProfileData()?.nick_name, profiles.GetUserProfileData("u02")?.nick_name)
        );
        Assert.Equal(CostumeParts.HAIR, Assert.Single(profiles.GetMyProfileData()?.costumes.Keys ?? []));
    }

    [Fact]
    public void ExperienceIsShownAgainstTheNextLevel()
    {
        const string Rewards = "Reward1Type: 0, Reward1Value: 0, Reward2Type: 1, Reward2Value: 50";
        var profiles = ProfileManager.Instance;
        profiles.InitLevelTable(
            BsonDocument.Parse(
                $$$"""{ "1": {exp: 0, sumexp: 10, {{{Rewards}}} }, "2": {exp: 40, sumexp: 50, {{{Rewards}}} }}"""
            )
        );

        // Level 1 ends at 10 in total, so 20 points are 10 into the 40 that level 2 needs, or 25
        // percent. Level 2 is the last in the table and shows MAX.
        Assert.Equal(
            ("10/40", 25, "MAX"),
            (profiles.GetExpString(1, 20), profiles.GetExpPercent(1, 20), profiles.GetExpString(2, 99))
        );
        // The first reward has the value 0 and is left out, so only the second remains.
        Assert.Equal(MoneyTypes.Tuppo, Assert.Single(profiles.GetLevelData(2)?.rewardDic.Keys ?? []));
    }

    [Fact]
    public void AnExchangeUsesAddsAndPays()
    {
        var items = ItemManager.Instance;
        items.InitInvenItemTable(BsonDocument.Parse("""{ a: {id: "piece", type: 10, value: 1} }"""));
        items.SetMyInven(JsonNode.Parse("""[{"itemid":"piece","quantity":5}]"""));
        Server.On(
            "inventory/exchange/piece",
            Output(
                """{"user":{"gem":1},"inventory":{"use_item":[{"itemid":"piece","quantity":3}],"add_item":[{"itemid":"item_1001","quantity":1}]}}"""
            )
        );
        bool done = false;

        items.SendExchangeItem("piece", "item_1001", 1, () => done = true);
        Until(() => done);

        Assert.Contains("\"itemid\":\"item_1001\", \"quantity\":\"1\"", Server.Received[0].Body);
        // The reply takes 3 of the 5 pieces and adds 1 item. The gems are set to the server's 1
        // and not added to the 12 from the start.
        Assert.Equal((2, 1, 1), (items.GetCount("piece"), items.GetCount("item_1001"), Hub.m_UserData.Gem));
    }

    [Fact]
    public void TheDailyReplyMarksTheCalendarAndAsksForTheMasterChallenge()
    {
        GameSetting.Instance.SetDailyBonus(
            BsonDocument.Parse("""{ "1": {day: 1, rewardtype: 0, rewardcount: 3} }""")
        );
        var daily = Hub.m_daily = new DailyDataManager();
        // Scripted before the exchange, because the daily reply makes the game send this second
        // request by itself.
        Server.On("user/master_check", Output("""{"bonus":{"master_today":"A_0003"}}"""));

        Exchange(
            Cmds.DAILY,
            Output("""{"bonus":{"id":3,"new":1},"comeback_info":{"day":2},"send_mail_result":{}}""")
        );
        Until(() => Hub.m_StageModel.m_TodayTryArea == AreaItems.A_0003);

        // The reply names day 3, so the days before it read 2, day 3 reads 1 and the next one 0.
        Assert.Equal([2, 2, 1, 0], daily.GetBonusList().Take(4).Select(day => day.IsNew));
        Assert.Equal((true, false), (daily.ShowComebackBonusPopup(), daily.GetRecvNewMail()));
    }

    [Fact]
    public void AWatchedAdvertIsReportedAndCountedAgainstItsLimit()
    {
        var counters = Hub.m_AdvertisementInfo = new AdvertisementInfo();
        // AD_1002 is a number here and an object without a count below. Neither gives it a usable
        // counter, so its data stays null, while None is still read.
        Exchange(Cmds.ADVERTISEMENT_INFO, Output("""{"days":{"None":{"count":0,"limit":1},"AD_1002":7}}"""));
        Assert.True(Hub.m_UserData.CheckCoolTimeForCompensationAdsTime(CompensationAdsType.None));
        Server.On(
            "advertisement_view",
            Output("""{"advertisement":{"days":{"None":{"count":1,"limit":1},"AD_1002":{"limit":5}}}}""")
        );

        MediationAdsMgr.Instance.sendADSPacketForCompensation();
        // The report has no callback, so the test waits for its effect: the count reaches the
        // limit of 1 and the advert is no longer offered.
        Until(() => !Hub.m_UserData.CheckCoolTimeForCompensationAdsTime(CompensationAdsType.None));

        Assert.Contains("\"category\":\"None\"", Server.To("advertisement_view")[0].Body);
        Assert.Null(counters.GetAdvertisementDataForDay(CompensationAdsType.AD_1002));
    }
}

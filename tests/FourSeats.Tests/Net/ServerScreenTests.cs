/*
 * Drives game screens in a simulated world and checks what they send, show and change when a
 * scripted server answers. Where the server matters, a test first queues answers with Server.On,
 * then acts on a popup or manager, and steps the world with Until or Host.Run until the effect
 * shows. Answers given for one path are used in turn, so a refusal followed by an output tests a
 * second try from the same popup. The reward and loading screen tests script no answer at all.
 */
namespace FourSeats.Tests.Net;

public sealed class ServerScreenTests : OnlineTest
{
    [Fact]
    public void AStageStartsOnlyOnceTheServerAllowsIt()
    {
        // The first start gets 3105 and may only raise the energy box; the second gets the output
        // and must lead to the game scene. Back is pressed after both sends, and neither press may
        // stop the start.
        Server.On(
            "normal/start",
            Result(3105),
            Output(
                """{"user":{"add_energy":-1},"inventory":{"use_item":[{"itemid":"item_2002","quantity":1}]}}"""
            )
        );
        StartPopup.Instance.Init();
        var popup = Host.AwaitPopup<StartPopup>();

        popup.SendStartPacket();
        Host.Back();
        Until(() => Host.Popup is DefaultPopup);
        Assert.Equal(Extern.GetMsg("NOT_ENOUGH_ENERGY"), AwaitBox());
        PressOk();

        popup.SendStartPacket();
        Until(() => Host.Game.m_NotBurnItemCnt == 2);
        Host.Back();
        Until(() => Extern.m_CurScene == SCENE.GAME);
        Assert.Contains(
            "\"area_id\":\"A_0004\", \"stage\":\"1\", \"item_id\":\"\"",
            Server.To("start")[0].Body
        );
    }

    [Fact]
    public void AnUpgradeIsRefusedOrShownAsTheServerSays()
    {
        Server.On(
            "item/upgrade",
            Result(3102),
            Output(
                """
                {"user":{"coin":40},"area":"A_0004","item":{"0":{"M_4001":3}},
                 "upgrade":{"item_id":"M_4001","item_lv":3,"func_id":0}}
                """
            )
        );
        UpgradePopup.Instance.Init(UPGRADE_TAP_KIND.Kitchen, tutorial: false, stage: 1);
        var popup = Host.AwaitPopup<UpgradePopup>();
        Host.Run(1);
        var offer = popup.objPrefab.Require<UpgradeCell>("cell_M_4001_OperationTime").Offer;

        popup.SendItemUpgradePacket(offer);
        Until(() => Host.Popup is DefaultPopup);
        Assert.Equal(Extern.GetMsg("NOT_ENOUGH_MONEY"), AwaitBox());
        PressOk();

        // The same offer is sent again after the refusal. The reply's item_lv of 3 must reach the
        // offer itself as well as the item data, and its coin value of 40 replaces the user's
        // coins.
        popup.SendItemUpgradePacket(offer);
        Until(() => offer.Lv == 3);
        Host.Run(3);
        Host.Back();

        Assert.Contains(
            "\"area_id\":\"A_0004\", \"item_id\":\"M_4001\", \"func_id\":\"0\"",
            Server.To("upgrade")[0].Body
        );
        Assert.Equal(
            (3, 40, true),
            (Hub.m_ItemData.GetOperationLv("M_4001"), Hub.m_UserData.Coin, popup.IsClosing)
        );
        Host.AssertNothingMissing();
    }

    [Fact]
    public void TheTitleCanUpdateItsTablesBeforeItLoadsThem()
    {
        Server.On("game.txt", LoopbackServer.Ok(Convert.ToBase64String([5, 0, 0, 0, 0])));
        Extern.GoTitleScene();
        Host.RunUntil(() => GlobalTitleManager.Existing?.m_nowTitleStep == E_TITLE_STEP.CHECK_TERMS);
        // The table holder is destroyed before the update, so LoadStaticData has to work without
        // the instance that existed until then.
        JsonParse.Instance.Object.Destroy();

        GlobalTitleManager.Instance.LoadStaticData();

        Until(() => GlobalTitleManager.Instance.m_nowTitleStep == E_TITLE_STEP.JSON_PARSE_INIT);
        Assert.Single(Server.Received);
    }

    [Fact]
    public void GainsShowOneAfterAnotherAndThenTheSequenceEnds()
    {
        var effects = new SceneObject("Rewards", Host.World.UiRoot).Add<CommonMoneyFxCtrl>();
        double? ended = null;
        effects.SetRewardInfo(
            JsonNode.Parse(
                """{"user":{"add_tiara":1,"add_gem":2,"add_coin":3,"add_ticket":-1,"add_luny":{}}}"""
            ),
            () => ended = Host.World.Time
        );

        effects.RunRewardEffect();
        Host.Run(0.6f);
        // Only the three positive amounts take a place, 100 apart. The ticket's -1 and the empty
        // luny object must not add a fourth position.
        Assert.Equal(
            [0, 100, 200],
            effects.Object.Children.Select(effect => effect.LocalPosition.X).Distinct()
        );

        Host.RunUntil(() => ended is not null);
        Assert.Equal(1.3, ended ?? 0, precision: 2);
        Host.AssertNothingMissing();
    }

    [Fact]
    public void TheLoadingScreenRunsItsDotsAndLeavesAnErrorWithinReach()
    {
        var screen = Loading.Show("now loading");
        screen.UpdateState("50%", 0.5f);
        Host.Run(0.7f);
        Assert.Contains("now loading...", Host.Texts);
        // At a progress of 0.5 the bar's glow belongs in the middle, which is X = 0, give or take
        // 1.
        Assert.Equal(0, screen.Object.Require("bar_fx").Position.X, tolerance: 1);

        Host.Game.ErrorBox("Code:500", "", screen.Release);
        PressOk();

        Assert.True(screen.IsDestroyed);
    }
}

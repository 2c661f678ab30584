namespace FourSeats.Tests.Net;

public sealed class ServerScreenTests : OnlineTest
{
    [Fact]
    public void AStageStartsOnlyOnceTheServerAllowsIt()
    {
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
        Assert.Equal(0, screen.Object.Require("bar_fx").Position.X, tolerance: 1);

        Host.Game.ErrorBox("Code:500", "", screen.Release);
        PressOk();

        Assert.True(screen.IsDestroyed);
    }
}

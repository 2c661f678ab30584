/*
 * Checks that bonuses chosen before a stage take effect only when their flight lands, and that one
 * without a flight counts at once. Each test prepares its bonus, waits for play to begin, then
 * compares the display at set moments.
 */
namespace FourSeats.Tests.Stage;

public sealed class PlayItemTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachItemTakesEffectWhenItLandsAndTheClockWaitsForItsOwn()
    {
        var stage = BareStage.Play(game, 2, "item_6002", "item_2003", "item_3001");
        var (length, guests) = (stage.Hud.m_MaxPlayTime, CustomerManager.Instance.m_OrderList.Count);
        game.Run(1);
        Assert.Equal(0, stage.Hud.m_PlayTime);
        // The order list already holds the extra guest, but the display shows one fewer until the
        // item lands.
        Assert.Equal(("0", $"0/{guests - 1}"), (stage.HudText("AntiFireCount"), stage.HudText("MaxPlayer")));

        game.Run(2);
        Assert.Equal(length + 20, stage.Hud.m_MaxPlayTime);
        // Three seconds have run, so the clock stood still for about the first 1.4.
        Assert.InRange(stage.Hud.m_PlayTime, 1.5f, 1.7f);
        Assert.Equal(("3", $"0/{guests}"), (stage.HudText("AntiFireCount"), stage.HudText("MaxPlayer")));
        Assert.Null(game.World.Scene.Find("ShineTrailEffect"));

        game.Game.m_NotBurnItemCnt = 0;
        game.Step();
        Assert.Null(game.World.Scene.Find("AntiFire"));
        game.AssertNothingMissing();
    }

    [Fact]
    public void AppetizersAreLaidOutWhenTheirItemLands()
    {
        ItemManager.Instance.m_dicEpuipItems[1] = "item_1002";
        game.Game.ApplyItemLocal();
        Extern.GoScene(SCENE.GAME);
        game.RunUntil(() => GameManager.Existing is { m_bPlayGame: true });
        game.Run(1);
        Assert.Equal(0, AppetizerManager.Instance.GetAppetizerCount());
        game.Run(1);
        Assert.Equal(2, AppetizerManager.Instance.GetAppetizerCount());
    }

    [Fact]
    public void ExtraTimeThatIsNotOnTheBannerIsAddedWithoutAFlight()
    {
        var stage = BareStage.Open(game);
        game.Game.m_BonusPlayTime = 10;
        game.RunUntil(() => stage.m_bPlayGame);
        var length = stage.Hud.m_MaxPlayTime;
        game.Run(1);
        Assert.Equal(length + 10, stage.Hud.m_MaxPlayTime);
        // With no flight to wait for, the clock is already running after one second.
        Assert.True(stage.Hud.m_PlayTime > 0);
    }
}

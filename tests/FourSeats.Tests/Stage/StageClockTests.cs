/*
 * Brings a stage's clock to a chosen moment and checks what pauses, time given back and the end of
 * the stage do there. The time left is m_MaxPlayTime - m_PlayTime, so giving time back lowers
 * m_PlayTime. RunToSecondsLeft plays on until no more than the given time is left, so it only goes
 * forward. Several tests compare stage.Heard whole, which makes the order and number of its
 * entries part of the check.
 */
namespace FourSeats.Tests.Stage;

public sealed class StageClockTests : IDisposable
{
    readonly TestGame game = new();
    readonly BareStage stage;

    public StageClockTests()
    {
        stage = BareStage.Play(game);
        // With every seat taken nobody comes, so that only the clock can end the stage.
        BareStage.TakeEverySeat();
    }

    bool IsWarning => game.World.Scene.Find("Warning") is not null;

    int Alarms => game.World.Scene.All<Sound>().Count(sound => sound.IsPlaying());

    public void Dispose() => game.Dispose();

    [Fact]
    public void PauseHoldsTheClockAndTheAlarmUntilThePopupCloses()
    {
        RunToSecondsLeft(6);
        Assert.Equal(1, Alarms);
        game.Click("PauseBtn");
        game.AwaitPopup<PausePopup>();
        // Read only once the popup is open, since the clock may run until then.
        var played = stage.Hud.m_PlayTime;
        game.Run(10);
        Assert.Equal((played, 0), (stage.Hud.m_PlayTime, Alarms));

        game.Back();
        game.Run(2);
        Assert.Equal(played + 2, stage.Hud.m_PlayTime, 0.1f);
        Assert.Equal(1, Alarms);
        Assert.Equal(["PauseGame", "ResumeGame"], stage.Heard[^2..]);
    }

    [Fact]
    public void APauseHoldsTheCountOfTheTimeBonus()
    {
        stage.GameOver();
        game.Click("PauseBtn");
        game.Run(10);
        Assert.False(ResultPopup.IsCreatedInstance);

        game.Back();
        game.AwaitPopup<ResultPopup>();
    }

    [Fact]
    public void TheWarningGoesWhenTimeIsGivenBackAndComesAgain()
    {
        RunToSecondsLeft(10.5f);
        Assert.False(IsWarning);
        RunToSecondsLeft(9.5f);
        Assert.True(IsWarning);
        Assert.Equal("00:09", stage.HudText("PlayTime"));

        // 9.5 + 52 leaves about 61.5 seconds, shown as 01:01 because the display drops the
        // fraction.
        stage.AddPlayTime(52);
        game.Step();
        Assert.False(IsWarning);
        Assert.Equal("01:01", stage.HudText("PlayTime"));

        RunToSecondsLeft(9.5f);
        Assert.True(IsWarning);
        // The warning came twice, but OnLowTime is heard once.
        Assert.Equal(["OnLowTime"], stage.Heard);
    }

    [Fact]
    public void TimeGivenBackNeverLengthensTheStage()
    {
        game.Run(3);
        stage.AddPlayTime(10);
        // 3 - 10 would be -7, but the time played stops at zero.
        Assert.Equal(0, stage.Hud.m_PlayTime);
    }

    [Fact]
    public void TheLastSecondTakesNoPauseAndNoGiftAndEndsTheStageWithoutBonus()
    {
        RunToSecondsLeft(0.9f);
        // Were this gift taken, nearly eleven seconds would be left and the wait for m_bTimeOver
        // below would run into its limit.
        stage.AddPlayTime(10);
        game.Click("PauseBtn");
        Assert.Null(game.Popup);

        game.RunUntil(() => stage.m_bTimeOver, limit: 1);
        game.Step();
        Assert.False(stage.m_bPause || stage.m_bGameOver || IsWarning);
        game.AssertNothingMissing();

        game.RunUntil(() => stage.m_bGameOver, limit: 5);
        // The stage is already over, so this second call must add neither coins nor another entry
        // to Heard.
        stage.GameOver();
        game.Run(1);
        Assert.Equal((0, 0), (stage.m_TimeBonus, stage.m_TotalCoin));
        Assert.Equal(
            ["OnLowTime", "PauseGame", "ResumeGame", "PauseSound BGM", "PauseSound EFFECT"],
            stage.Heard
        );
    }

    [Theory]
    [InlineData(12.7f, 12)]
    [InlineData(5.5f, 5)]
    [InlineData(0.4f, 0)]
    public void EachWholeSecondLeftIsPaidOnceBeforeTheResult(float left, int paidSeconds)
    {
        RunToSecondsLeft(left);
        stage.m_TotalCoin = 1000;
        stage.GameOver();
        game.Run(1);

        var perSecond = JsonParse.Instance.GetItemInfo(AreaItems.A_0004).TimeBonus;
        // The bonus goes into the coins but not into GetScore: with 12.7 seconds left, twelve are
        // paid and the score stays at 1000.
        Assert.Equal((1000 + paidSeconds * perSecond, 1000), (stage.m_TotalCoin, stage.GetScore()));
        Assert.Single(stage.Heard, "PauseSound BGM");
        Assert.False(IsWarning);
    }

    void RunToSecondsLeft(float seconds) =>
        game.RunUntil(() => stage.Hud.m_MaxPlayTime - stage.Hud.m_PlayTime <= seconds, limit: 300);
}

/*
 * Checks the pause popup against a stage played by the test class itself, which writes each call
 * it receives into one list. The order of that list shows that the stage resumes only after the
 * popup has closed.
 */
namespace FourSeats.Tests.Ui;

public sealed class PausePopupTests : IDisposable, IPausedStage
{
    readonly TestGame game = new();
    readonly List<string> told = [];

    public void Dispose() => game.Dispose();

    void IPausedStage.HideOrderBalloon() => told.Add("hide");

    void IPausedStage.ShowOrderBalloon() => told.Add("show");

    void IPausedStage.PauseSound(SOUND_TYPE channel) => told.Add($"pause {channel}");

    void IPausedStage.ResumeSound(SOUND_TYPE channel) => told.Add($"resume {channel}");

    void IPausedStage.ResumeGame() => told.Add("play");

    [Fact]
    public void ThePopupTakesNothingUntilItIsOpenThenSavesASwitchAndResumes()
    {
        PausePopup.Instance.Init(this);
        // Pressed before the popup is open. Had it counted, the list would hold "pause EFFECT";
        // had Back counted, the popup would not open.
        game.Click("SoundEffectBtn");
        game.Back();
        game.AwaitPopup<PausePopup>();
        game.AssertNothingMissing();
        game.Click("BgmBtn");
        game.Back();
        Assert.Equal(["hide", "resume BGM", "resume EFFECT", "pause BGM", "show", "play"], told);

        using var again = game.Restart();
        // Only the music was switched off, and the restart shows that the choice was saved.
        Assert.Equal((0, 1), (GameSetting.Instance.Music, GameSetting.Instance.Sound));
    }
}

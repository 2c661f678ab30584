/*
 * Checks the way from a cold start through the terms to the title's touch prompt, and what
 * outlasts a restart. AtThePrompt accepts the terms with the back key and waits with AwaitPrompt
 * for the step that takes a touch. Tests about a returning player restart the game from there and
 * go to a scene again.
 */
namespace FourSeats.Tests.Ui;

public sealed class TitleTests
{
    static readonly Vector2 Anywhere = new(0, 300);

    [Fact]
    public void ANewPlayerAcceptsTheTermsOnceAndEntersTheSushiRestaurant()
    {
        using var game = TestGame.Cold();
        Extern.GoScene(SCENE.LOGO);
        game.AwaitPopup<TermsPopup>();
        Assert.Equal(E_TITLE_STEP.CHECK_TERMS, GlobalTitleManager.Existing?.m_nowTitleStep);
        // The step counter means nothing to a player once the game has loaded.
        Assert.DoesNotContain(game.Texts, text => text.EndsWith("/7)", StringComparison.Ordinal));
        Assert.Contains(game.Texts, text => text.Contains("on this computer"));
        // A press beside the open terms must not start the game.
        game.Click(Anywhere);
        Assert.Equal(SCENE.TITLE, Extern.m_CurScene);

        game.Click("YesBtn");
        AwaitPrompt(game);
        game.AssertNothingMissing();

        using var again = game.RestartCold();
        Extern.GoScene(SCENE.LOGO);
        // No terms popup is answered this time, so reaching the prompt shows that the acceptance
        // was stored.
        AwaitPrompt(again);
        again.Click(Anywhere);
        Assert.Equal((SCENE.CIRCLE_STAGE, AreaItems.A_0004), (Extern.m_CurScene, again.Game.m_AreaItem));
    }

    [Fact]
    public void APressOnTheExitQuestionDoesNotLeaveTheTitle()
    {
        using var game = AtThePrompt();
        game.Back();
        game.Click("NoBtn");
        Assert.Equal((SCENE.TITLE, null), (Extern.m_CurScene, game.Popup));

        game.Back();
        game.Click("YesBtn");
        Assert.True(game.World.IsQuitting);
        Assert.Single(
            game.Log.Lines,
            line => line.Message.StartsWith("GA_app_exit", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// Counted from noon, 1 hour leads to 13:00 on the same day and 13 hours to 01:00 on the next,
    /// which resets the count.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(13, 0)]
    public void TheSharesOfADayLastUntilMidnight(int hoursAfterNoon, int shares)
    {
        using var game = AtThePrompt();
        Config.Instance.TodayShareCount = 3;

        using var later = game.RestartCold();
        // The clock moves before the title is entered, so the title already sees the new day.
        later.Clock.Now += TimeSpan.FromHours(hoursAfterNoon);
        Extern.GoScene(SCENE.TITLE);
        AwaitPrompt(later);
        Assert.Equal(shares, Config.Instance.TodayShareCount);
    }

    static TestGame AtThePrompt()
    {
        var game = TestGame.Cold();
        Extern.GoScene(SCENE.TITLE);
        game.AwaitPopup<TermsPopup>();
        // The back key accepts too.
        game.Back();
        AwaitPrompt(game);
        return game;
    }

    static void AwaitPrompt(TestGame game) =>
        game.RunUntil(() => GlobalTitleManager.Existing?.m_nowTitleStep == E_TITLE_STEP.CREATE_TOUCH_SCREEN);
}

/*
 * Hands a running stage the server's answer to its result, accepted or refused, and checks what
 * the game then stores and shows. The constructor starts the stage before each case, and each test
 * calls one of the Recv methods directly with JSON and an error code, so no request is sent. An
 * answer may open a popup, which the tests await before they read or click anything.
 */
namespace FourSeats.Tests.Stage;

public sealed class ServerVerdictTests : IDisposable
{
    readonly TestGame game = new();
    readonly BareStage stage;

    public ServerVerdictTests() => stage = BareStage.Play(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAcceptedResultOpensTheResultPopupWithTheServersExperience()
    {
        stage.m_TotalCoin = 5000;

        stage.RecvNormalStageClearPacket(
            JsonNode.Parse("""{"user":{"event_gem":4},"stage_exp":{"gainExp":77}}"""),
            Errors.NO_ERROR
        );

        var popup = game.AwaitPopup<ResultPopup>();
        game.Run(10);
        Assert.Contains("77", popup.objPrefab.Require<Label>("MyExp").Text);
        // The answer's event_gem brings four; the other three are not in the answer but come from
        // the game's own side.
        Assert.Equal(3 + 4, game.Model.m_UserData.Gem);
    }

    [Fact]
    public void AnAcceptedMasterStageCountsForTodaysChallenge()
    {
        stage.RecvMasterStageClearPacket(
            JsonNode.Parse(
                """{"stage":[{"stage":2}],"user":{"add_tiara":3,"event_tiara":1,"add_energy":1}}"""
            ),
            Errors.NO_ERROR
        );

        game.AwaitPopup<ResultPopup>();
        game.Run(10);
        Assert.Equal([2], game.Model.m_StageModel.MasterChallengeStageList);
        game.AssertNothingMissing();
    }

    [Fact]
    public void AnAcceptedCookingWorldStageOnlyNotesItsStars()
    {
        stage.RecvCookingWorldStageClearPacket(
            JsonNode.Parse("""{"area":"A_0004_CW","my_star":7}"""),
            Errors.NO_ERROR
        );

        // The stars are stored under the area that the answer names, and no popup opens.
        Assert.Equal((7, null), (game.Game.GetThemeStar(AreaItems.A_0004_CW), game.Popup));
    }

    /// <summary>
    /// The same error leads to different scenes: USER_PLAY_ABNORMAL ends at CIRCLE_STAGE after a
    /// normal stage, but at TITLE after a ranking stage.
    /// </summary>
    [Theory]
    [InlineData(false, Errors.USER_PLAY_ABNORMAL, "YesBtn", SCENE.CIRCLE_STAGE)]
    [InlineData(false, Errors.UNSTABLE_NETWORK, "NoBtn", SCENE.CIRCLE_STAGE)]
    [InlineData(true, Errors.USER_PLAY_ABNORMAL, "YesBtn", SCENE.TITLE)]
    [InlineData(true, Errors.NOT_FOUND_GAME, "YesBtn", SCENE.CIRCLE_STAGE)]
    public void ARefusalLeavesTheStageOnlyWithThePlayersConsent(
        bool ranking,
        Errors result,
        string button,
        SCENE next
    )
    {
        if (ranking)
            stage.RecvRankingStageClearPacket(null, result);
        else
            stage.RecvNormalStageClearPacket(null, result);

        game.AwaitPopup<DefaultPopup>();
        game.AssertNothingMissing();
        // The popup alone must not change the scene; only the click below does.
        Assert.NotEqual(next, Extern.m_CurScene);
        game.Click(button);

        Assert.Equal(next, Extern.m_CurScene);
    }
}

/*
 * Turns the server's answer to a finished stage into a result screen, recorded progress or a
 * message box, with one receiver for each of four modes. Normal and master stages share
 * ShowServerResult for success and ShowRefusal for errors, while the Cooking World shares only the
 * refusals. Ranking stages have their own table of errors and exits. Messages sent through Tell
 * run the given scene change as their OK action.
 */
using static FourSeats.Game.Net.Errors;

namespace FourSeats.Game.Stage;

// What a server's verdict on a finished stage leads to. Offline play asks for none.
public abstract partial class GameManager
{
    public void RecvNormalStageClearPacket(JsonNode? output, Errors result)
    {
        if (result == NO_ERROR)
            ShowServerResult(output, tiara: 0, giftTiara: 0);
        else
            ShowRefusal(result, $"Code: {result}");
    }

    public void RecvMasterStageClearPacket(JsonNode? output, Errors result)
    {
        if (result != NO_ERROR)
        {
            ShowRefusal(result, $"Code:{result}");
            return;
        }
        ShowServerResult(output, output.At("user").Int("add_tiara"), output.At("user").Int("event_tiara"));
        m_Model.m_StageModel.SetClearMasterChallengeStage(output.At("stage").At(0).Int("stage"));
    }

    /// <summary>
    /// A success opens no result screen here. The stars are recorded only if the reply yields an
    /// area, but Silence is called either way.
    /// </summary>
    public void RecvCookingWorldStageClearPacket(JsonNode? output, Errors result)
    {
        if (result != NO_ERROR)
        {
            ShowRefusal(result, $"Code:{result}");
            return;
        }
        if (output.Area("area") is { } area)
            Game.SetThemeStar(area, output.Int("my_star"));
        Silence();
    }

    /// <summary>Only a refusal is acted on.</summary>
    public void RecvRankingStageClearPacket(JsonNode? output, Errors result)
    {
        // Any result outside these cases does nothing. USER_PLAY_ABNORMAL leads to the title here,
        // whereas ShowRefusal goes to the stage scene.
        switch (result)
        {
            case NOT_TRY_PRE_STAGE
            or MISMATCH_TRY_STAGE
            or USER_PLAY_ABNORMAL
            or RANKING_CLOSE
            or RANKING_NOT_OPEN_AREA
            or RANKING_NOT_REGIST
            or RANKING_NOT_TRYING_MODE:
                Tell(result.Name(), GoTitleScene);
                break;
            case NOT_FOUND_GAME:
                Tell(result.Name(), GoStageScene);
                break;
            case RANKING_FINSHED:
                Tell("RANKING_ETCPOPUP_MENT8", GoToRankingScene);
                break;
        }
    }

    static void Tell(string message, Action ok) =>
        Game.OkBox(Extern.GetMsg(message) + Extern.GetUserIDForErrorText(), ok);

    void ShowServerResult(JsonNode? output, int tiara, int giftTiara)
    {
        var user = output.At("user");
        // ShowResult takes the gift tiara before the earned one, the reverse of this method's
        // parameters; both are ints, so a swap would still compile.
        ShowResult(
            user.Int("event_gem"),
            user.Int("event_coin"),
            giftTiara,
            tiara,
            user.Int("add_energy"),
            output.At("stage_exp").Int("gainExp")
        );
    }

    /// <summary>
    /// Only UNSTABLE_NETWORK offers a choice: send the clear packet again, or go to the stage
    /// scene. The text in otherwise is used only when no case above it matches.
    /// </summary>
    void ShowRefusal(Errors result, string otherwise)
    {
        if (result is USER_PLAY_ABNORMAL or NOT_FOUND_GAME)
            Tell(result.Name(), GoStageScene);
        else if (result == UNSTABLE_NETWORK)
            Game.ConfirmBox(Extern.GetMsg("RETRY_RESULT_PACKET"), SendStageClearPacket, GoStageScene);
        else
            Game.ErrorBox(otherwise, m_Model.m_UserData.UserID, null);
    }
}

/*
 * Turns the error code of a failed reply into a message box, a restart, a quit or another try.
 * ParseReponse calls OnError for a result other than NO_ERROR and runs the sender's callback
 * afterwards, whichever case was taken. A lost session goes to SendAgainInNewSession, which queues
 * the same request a limited number of times.
 */
using static FourSeats.Game.Net.Errors;

namespace FourSeats.Game.Player;

// What the player is told of a failed command. Codes not named here are left to the sender.
public sealed partial class ModelManager
{
    const int MostNewSessions = 3;

    public void OnError(Request request, Errors code, string message)
    {
        switch (code)
        {
            // Tested first, so a code that either check accepts never reaches the named cases
            // below.
            case var _ when code.IsHttpFailure() || code.IsBadRequest():
                // These three only decorate a screen, which does well enough without them.
                if (request.m_nCmd is not (Cmds.FRIEND_SCORE or Cmds.REQUEST_TIME_BONUS or Cmds.RANKING_POOL))
                    Game.ErrorBox(
                        $"{Extern.GetMsg("NETWORK_TROUBLE")}\nCode:{(int)code}",
                        m_UserData.UserID,
                        RestartGame
                    );
                break;
            case UNAUTHORIZED:
                Game.OkBox(Extern.GetMsg("INVAILID_SESSION") + Extern.GetUserIDForErrorText(), RestartGame);
                break;
            case PLATFORM_UNAUTHORIZED:
                Game.OkBox(Extern.GetMsg("PLATFORM_UNAUTHORIZED"), VirtualServer.StartOverAsNewGuest);
                break;
            case NOT_FOUND_PRODUCT or CODE_GROUP_LIMIT or EXPIRED_COSTUME:
                Game.OkBox(Extern.GetMsg(code.ToString()));
                break;
            case TRY_NEXT:
                // For this code the message is a time to be parsed, not text to show.
                Game.OkBox(TryAgainText(Extern.DateTimeEx(message)));
                break;
            case FUNCTION_STOPPED:
                Game.OkBox(Extern.GetMsg("FUNCTION_STOPPED_SERVERERROR"));
                break;
            case REQUIRE_UPDATE:
                QuitApp();
                break;
            // A failed normal stage clear is not sent again from here; its sender still gets the
            // code through DoneFun.
            case UNSTABLE_NETWORK when request.m_nCmd != Cmds.NORMAL_STAGE_CLEAR:
                SendAgainInNewSession(request);
                break;
        }
    }

    /// <summary>
    /// Minutes are cut, not rounded: 90 seconds ahead shows 1. A default date gives the general
    /// error text.
    /// </summary>
    static string TryAgainText(DateTime when) =>
        when == default
            ? Extern.GetMsg("DEFAULT_COMMONERROR")
            : Extern.FormatMsg("TRY_NEXT_SERVERERROR", (long)(when - Extern.GetCurTime()).TotalMinutes);

    void SendAgainInNewSession(Request request)
    {
        m_SessionKey = "";
        var gate = VirtualServer.Instance;
        if (!gate.m_IsConnected)
            return;
        gate.m_IsConnected = false;
        // The count travels with the request: from 0, losses 1 to 3 queue it again and the fourth
        // shows the unstable notice.
        if (++request.LostSessions <= MostNewSessions)
            gate.PushPacket(request);
        else
            Network.Instance.ShowUnstable();
    }
}

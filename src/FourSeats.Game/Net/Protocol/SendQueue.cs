using static FourSeats.Game.Net.Errors;

namespace FourSeats.Game.Net;

/// <summary>Sends commands one at a time, tries a failed one again, and reports what fails for good.</summary>
sealed class SendQueue(Network network)
{
    const int MaxResends = 3;
    const int UserInfoLoginStep = 6;
    static readonly TimeSpan RE_SEND_TIME = TimeSpan.FromSeconds(1);

    // The request in flight stays in its list until it ends. The second list waits while the first has any.
    readonly List<Request> m_SendList = [];
    readonly List<Request> m_FriendSendList = [];
    Request? m_Req;
    HttpExchange? exchange;
    int m_ErrorCnt;
    DateTimeOffset m_ErrorTime;

    DateTimeOffset Now => network.World.Clock.GetUtcNow();

    public void Push(Request request, bool force)
    {
        if (!force && m_SendList.Exists(queued => queued.m_nCmd == request.m_nCmd))
            request.Fail(DUPLECATION_CMD);
        m_SendList.Add(request);
    }

    public void PushFriend(Request request) => m_FriendSendList.Add(request);

    public void Clear()
    {
        m_SendList.Clear();
        m_FriendSendList.Clear();
        exchange?.Dispose();
        m_Req = null;
    }

    public void CheckSendList()
    {
        // The queue outlives a return to the title. A reply applied before the tables are back would
        // build the player's state without them, and its next save would drop every bought level.
        if (JsonParse.Existing is { IsLoading: true })
            return;

        if (m_Req is null)
        {
            m_Req =
                m_SendList.Count > 0 ? m_SendList[0]
                : m_FriendSendList.Count > 0 ? m_FriendSendList[0]
                : null;
            m_ErrorCnt = 0;
        }

        switch (m_Req?.m_nState)
        {
            case NETWORK_STATE.WAIT:
                WWWSend(m_Req);
                break;
            case NETWORK_STATE.SEND when exchange is { IsDone: true }:
                Receive(m_Req, exchange.Reply);
                break;
            case NETWORK_STATE.RE_SEND when Now - m_ErrorTime >= RE_SEND_TIME:
                m_Req.m_nState = NETWORK_STATE.WAIT;
                break;
            case NETWORK_STATE.ERROR:
                SetError(Finish(m_Req));
                break;
        }
    }

    void WWWSend(Request request)
    {
        if (request.m_nCmd == Cmds.USER_INFO && Extern.m_CurScene == SCENE.TITLE)
            GlobalTitleManager.Existing?.UpdateLoginStep(UserInfoLoginStep);
        if (request.URL == "")
        {
            request.Fail(NOT_FOUND);
            return;
        }

        request.m_nState = NETWORK_STATE.SEND;
        Debug.Log($"[SEND] ::: {request.m_nCmd} : url --> {request.URL} :  Data --> {request.MaskedBody}");
        string body =
            request.Encoding == EncodingType.Base64
                ? Crypt.EncodeTo64(request.m_szSendBuf)
                : request.m_szSendBuf;
        exchange = HttpExchange.Start(ServerHeaders.Command(request.URL, body));
    }

    void Receive(Request request, HttpReply answer)
    {
        if (answer.Succeeded)
        {
            // The server may have carried the command out, so an answer that makes no sense is not tried again.
            if (request.ReadReply(answer.Text) is { } reply)
                Finish(request).RecvData(reply);
            else
                request.Fail(UNSTABLE_NETWORK);
        }
        else if (m_ErrorCnt++ < MaxResends)
        {
            m_ErrorTime = Now;
            request.m_nState = NETWORK_STATE.RE_SEND;
        }
        else
        {
            request.Fail((Errors?)answer.Status ?? UNSTABLE_NETWORK);
        }
    }

    // Runs before any handler does, so that a handler that fails cannot hold up the queue.
    Request Finish(Request request)
    {
        if (!m_SendList.Remove(request))
            m_FriendSendList.Remove(request);
        m_Req = null;
        network.DeleteLoading();
        return request;
    }

    void SetError(Request request)
    {
        var code = request.ErrorCode;
        if (code is UNAUTHORIZED or DUPLECATION_CMD || code.IsHttpFailure())
        {
            request.RecvData(new JsonObject { ["result"] = ((int)code).Digits() });
            return;
        }

        if (code == UNSTABLE_NETWORK)
            network.ShowUnstable();
        else
            Network.ShowError($"{Extern.GetMsg("UNSTABLE_NETWORK")}\nCode:{code}", Network.Quit);
    }
}

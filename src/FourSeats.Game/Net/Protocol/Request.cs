using System.Globalization;

namespace FourSeats.Game.Net;

/// <summary>One command to the game server: its fields, and who hears of the reply.</summary>
/// <param name="done">Receives the reply's "output" and result code, after the models were updated.</param>
public sealed class Request(Cmds command, Action<JsonNode?, Errors>? done = null)
{
    const string SessionKey = "session_key";

    HashedFields fields = [];

    public Cmds m_nCmd { get; private set; } = command;
    public Action<JsonNode?, Errors>? DoneFun => done;

    /// <summary>Sends this even when the same command is already queued.</summary>
    public bool m_Force { get; private set; }

    public NETWORK_STATE m_nState { get; internal set; }
    public EncodingType Encoding { get; internal set; }
    public string URL { get; private set; } = "";

    /// <summary>The JSON text of the body, once asked.</summary>
    public string m_szSendBuf { get; private set; } = "";

    public JsonNode? m_RecvJson { get; private set; }

    /// <summary>Why the request is in the state ERROR.</summary>
    internal Errors ErrorCode { get; private set; }

    /// <summary>How often the server has answered that this request's session is gone.</summary>
    internal int LostSessions { get; set; }

    internal string MaskedBody => fields.ToMaskedBody();

    /// <summary>A request whose first field is the session key, as every command's is.</summary>
    public static Request InSession(Cmds command, Action<JsonNode?, Errors>? done = null) =>
        new Request(command, done).JsonInsertString(ModelManager.Instance.m_SessionKey, SessionKey);

    /// <exception cref="ArgumentException">The request already has this key.</exception>
    public Request JsonInsertString(string value, string key)
    {
        fields.Add(key, value);
        return this;
    }

    public Request JsonInsertInt(int value, string key) => JsonInsertString(value.Digits(), key);

    public Request JsonInsertFloat(float value, string key) =>
        JsonInsertString(value.ToString(CultureInfo.InvariantCulture), key);

    public Request JsonInsertDouble(double value, string key) =>
        JsonInsertString(value.ToString(CultureInfo.InvariantCulture), key);

    public Request SetForce(bool force)
    {
        m_Force = force;
        return this;
    }

    public void ChangeKey(string sessionKey)
    {
        if (fields.ContainsKey(SessionKey))
            fields[SessionKey] = sessionKey;
    }

    /// <summary>Hands the request to the session gate, which signs in first if it must.</summary>
    public void Send() => VirtualServer.Instance.PushPacket(this);

    /// <summary>Joins the main queue, with the network indicator shown.</summary>
    public void JsonAsk()
    {
        Prepare();
        Network.Instance.Loading();
        Network.Instance.Push(this, m_Force);
    }

    /// <summary>Joins the background queue, unseen by the player.</summary>
    public void JsonAskFriend(Cmds backgroundCommand)
    {
        m_nCmd = backgroundCommand;
        Prepare();
        Network.Instance.PushFriend(this);
    }

    /// <summary>Another request for the same command, which shares this one's fields.</summary>
    public Request Clone() =>
        new(m_nCmd, done)
        {
            fields = fields,
            m_Force = m_Force,
            m_nState = m_nState,
            m_szSendBuf = m_szSendBuf,
            m_RecvJson = m_RecvJson,
        };

    /// <summary>
    /// The reply in a text, or null when it is no JSON object or a success whose output is no object. The server
    /// leaves the result code out of a success.
    /// </summary>
    internal JsonNode? ReadReply(string text)
    {
        if (Encoding == EncodingType.Base64)
            text = System.Text.Encoding.UTF8.GetString(Crypt.TryFrom64(text) ?? []);
        return
            LenientJson.Parse(text) is JsonObject reply
            && (reply.Int("result") != 0 || reply["output"] is null or JsonObject)
            ? reply
            : null;
    }

    internal void RecvData(JsonNode reply)
    {
        m_RecvJson = reply;
        m_nState = NETWORK_STATE.RECV;
        Debug.Log($"[RECV] ::: {m_nCmd} : Data --> {reply.Masked()}");
        ModelManager.Instance.ParseReponse(this);
    }

    internal void Fail(Errors code) => (m_nState, ErrorCode) = (NETWORK_STATE.ERROR, code);

    void Prepare()
    {
        URL = ModelManager.GetServerPath(m_nCmd);
        Encoding = ModelManager.GetEncoding(m_nCmd);
        m_szSendBuf = fields.ToBody();
        m_nState = NETWORK_STATE.WAIT;
    }
}

/*
 * Holds commands back until a guest sign-in has succeeded, then passes them to the network queue.
 * PushPacket queues a command and calls CreateSession, whose reply supplies the session key for
 * the sign-in post. RecvCreateSessionPacket judges that reply, and SignIn sets m_IsConnected and
 * calls CheckTestServer, which sends one waiting command or, at the title, checks the version. The
 * session must come before the sign-in, as the key is among the sign-in's hashed fields.
 */
namespace FourSeats.Game.Net;

/// <summary>The gate that every command passes: it opens a session and signs in as a guest before the first is sent.</summary>
public sealed partial class VirtualServer : SingletonObject<VirtualServer>
{
    const float StepPause = 0.1f;

    readonly Queue<Request> m_ReqList = [];

    /// <summary>
    /// The numbers go to UpdateLoginStep as they are, and SendQueue follows on with 6 for
    /// USER_INFO.
    /// </summary>
    enum LoginStep
    {
        Session = 2,
        SignIn = 3,
        SignedIn = 4,
        Checks = 5,
    }

    /// <summary>
    /// While true, commands skip the queue and the sign-in. SignIn sets it even when the user turns
    /// out to be another one.
    /// </summary>
    public bool m_IsConnected { get; set; }

    public int GameNoticeCnt { get; private set; }

    /// <summary>Sends a command. One that has to wait starts a sign-in of its own, and each sign-in sends one.</summary>
    public void PushPacket(Request request)
    {
        if (m_IsConnected)
        {
            request.JsonAsk();
            return;
        }
        // Queued before the sign-in starts, because that sign-in ends in DoWork, which takes from
        // this queue.
        m_ReqList.Enqueue(request);
        CreateSession();
    }

    /// <summary>Goes on after a sign-in: with the version check at the title, else with a waiting command.</summary>
    public void CheckTestServer()
    {
        if (Extern.m_CurScene == SCENE.TITLE)
            CheckSystemNotice();
        else
            DoWork();
    }

    public void DoneTestServer()
    {
        Show(LoginStep.Checks);
        // CheckSystemNotice pauses again, so the version check comes after two pauses, 0.2 in all.
        After(StepPause, CheckSystemNotice);
    }

    public void NextGameNotice() => GameNoticeCnt++;

    static void Show(LoginStep step) => GlobalTitleManager.Existing?.UpdateLoginStep((int)step);

    void CheckSystemNotice() => After(StepPause, CheckVersion);

    void CheckVersion()
    {
        if (GameSetting.Instance.CheckUpdate() != UPDATE_STATE.NONE)
            Network.Quit();
    }

    void DoWork()
    {
        // Takes the oldest command; an empty queue is normal and does nothing.
        if (!m_ReqList.TryDequeue(out var request))
            return;
        // The command was built before this session existed and may carry an old or empty key. The
        // swap must come before JsonAsk, which writes the body and its hash from the fields.
        if (ModelManager.Instance.m_SessionKey is { Length: > 0 } key)
            request.ChangeKey(key);
        request.JsonAsk();
    }

    void CreateSession()
    {
        Debug.LogWarning(
            $"<color=yellow>CreateSession PLATFORM {Config.Instance.PLATFORM} GetVersion {GameSetting.VERSION} "
                + $"m_CountryCode {Extern.m_CountryCode}</color>"
        );
        Show(LoginStep.Session);
        Post(
            ServerHeaders.Account("accountv4/session", ServerHeaders.Form, ""),
            reply =>
            {
                if (reply.Succeeded)
                {
                    // Stored first, since the guest sign-in reads the key from ModelManager.
                    ModelManager.Instance.SetSessionKey(LenientJson.Parse(reply.Text));
                    CreateSessionPacketWithGuest();
                    return;
                }
                Debug.Log("CreateSession www error :" + reply.Error);
                if (reply.Status == (int)Errors.FORBIDDEN)
                    Network.ShowError($"Auth Invalid\nCode:{reply.Status}", Network.Quit);
                else
                    ReportFailure(reply);
            }
        );
    }

    void CreateSessionPacketWithGuest()
    {
        Show(LoginStep.SignIn);
        var fields = MakeDataForSessionPacketWithGuest();
        if (string.IsNullOrWhiteSpace(ModelManager.Instance.m_SessionKey))
        {
            // The server's answer gave no session: its fault, which must not cost the player the account.
            Network.ShowError($"Code:{Errors.UNSTABLE_NETWORK}", Extern.GoTitleScene);
            return;
        }
        // Lists the keys without a value, such as "database countrycode " when both are empty. The
        // check above has already ruled out the session key, so a missing session cannot reach
        // NewAccountFail here.
        string empty = string.Concat(
            fields.Where(field => field.Value == "").Select(field => field.Key + " ")
        );
        if (empty != "")
        {
            Network.ShowError($"Empty Parameter Error\n{empty}", NewAccountFail);
            return;
        }
        Post(
            ServerHeaders.Account("accountv4/sign/guestv2", ServerHeaders.Json, fields.ToBody()),
            reply =>
            {
                if (reply.Succeeded)
                    RecvCreateSessionPacket(reply.Text);
                else
                    ReportFailure(reply);
            }
        );
    }

    // The server also knows "adid", an advertising id, which this game does not collect.
    static HashedFields MakeDataForSessionPacketWithGuest()
    {
        // The order of the assignments is the order in which the values are hashed, since a new
        // key goes to the end: "database" comes sixth. Moving a line changes the hash.
        var config = Config.Instance;
        var fields = new HashedFields
        {
            ["session_key"] = ModelManager.Instance.m_SessionKey,
            ["guid"] = config.GUID,
            ["platform"] = config.PLATFORM.Digits(),
            ["lang"] = config.m_Language.ToString(),
            ["version"] = GameSetting.VERSION.Digits(),
        };
        // A database below 1 counts as missing, and stops the sign-in.
        var database = JsonParse.Instance.GetSettingValue(SettingType.Database);
        fields["database"] = database >= 1 ? database.Digits() : "";
        fields["countrycode"] = Extern.m_CountryCode;
        // An empty model would count as an empty parameter and stop the sign-in, hence the
        // fallback.
        fields["device"] = DeviceInfo.Current.Model is { Length: > 0 } model ? model : "Desktop";
        fields["friend_cnt"] = "0";
        fields["osVer"] = GameSetting.GetOSVersion();
        fields["paymenttype"] = Network.Instance.GetAndroidPaymentType().Digits();
        return fields;
    }

    static void ReportFailure(HttpReply reply)
    {
        // Without a status there is no code to show, so a general message is used.
        if (reply.Status is not { } status)
        {
            GameExtern.Instance.ExceptionMsg();
            return;
        }
        // This status resets the device's files and returns to the title without a message; the
        // other statuses show their code, with Quit as the handler.
        if (status == (int)Errors.NOT_ACCEPTABLE)
        {
            Extern.GoTitleSceneWithDeleteFile();
            return;
        }
        string cause = (Errors)status switch
        {
            Errors.BAD_REQUEST => "Parameter Error",
            Errors.UNAUTHORIZED => "Auth Error",
            _ => Extern.GetMsg("NETWORK_TROUBLE"),
        };
        Network.ShowError($"{cause}\nCode:{status}", Network.Quit);
    }

    void Post(HttpCall call, Action<HttpReply> done)
    {
        Network.Instance.Loading();
        HttpExchange.Start(
            call,
            this,
            reply =>
            {
                // Pairs with Loading above and runs before the handler, which may throw, show a
                // message or start another post with an indicator of its own.
                Network.Instance.DeleteLoading();
                done(reply);
            }
        );
    }
}

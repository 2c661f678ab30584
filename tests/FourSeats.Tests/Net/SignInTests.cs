/*
 * Checks how a command obtains a session and a sign-in before it is sent, and what becomes of the
 * account when either step fails. A test scripts the session, sign-in or command path, sends a
 * command, and then looks at the order of received requests, the message box, the scene and the
 * save files. SavesAtStart is the yardstick for a kept account, and an empty Saves for one that
 * was dropped. Further tests cover lost sessions, a new guest and the registration of a push
 * token.
 */
using static FourSeats.Tests.Net.LoopbackServer;

namespace FourSeats.Tests.Net;

public sealed class SignInTests : OnlineTest
{
    [Fact]
    public void TheFirstCommandWaitsForAGuestSignInAndNoCredentialReachesTheLog()
    {
        // Values starting with SECRET are planted at several depths and under differently spelled
        // keys, so one search of the log for that word at the end covers them all.
        Server.On(
            "normal/start",
            Output(
                """{"signed_key":"SECRET-signed","password":"SECRET-pw","user":{"coin":7,"guid":"SECRET-guid","friends":[{"user_password":"SECRET-pw","apiKey":"SECRET-key","SessionId":"SECRET-id","refresh-token":"SECRET-token","client_secret":"SECRET"}]}}"""
            )
        );

        Command(Cmds.NORMAL_STAGE_START).Send();
        Until(() => Results.Count == 1);
        Command(Cmds.NORMAL_STAGE_START).Send();
        Until(() => Results.Count == 2);

        var sent = Server.Received;
        // Four requests for two commands: session and sign-in come once, before the first command,
        // and the second command goes out on the same sign-in. Path[1..] drops the leading slash.
        Assert.Equal(
            [Session, SignIn, "stage/normal/start", "stage/normal/start"],
            sent.Select(r => r.Path[1..])
        );
        Assert.Equal("Content-Type: application/x-www-form-urlencoded;charset=utf-8", sent[0].Headers[0]);
        Assert.Equal("requestservice: notice", sent[1].Headers[^1]);
        var fields = LenientJson.Parse(sent[1].Body).Members().ToList();
        Assert.Equal(
            "session_key guid platform lang version database countrycode device friend_cnt osVer paymenttype hash",
            string.Join(' ', fields.Select(field => field.Key))
        );
        // The hash is the last field and covers the values of the fields before it, joined by '|'
        // in the order sent. Adding or moving a field therefore changes both the expected key list
        // and the hash.
        Assert.Equal(
            Crypt.SHA1_HASH(string.Join('|', fields[..^1].Select(f => f.Value.AsText()))),
            fields[^1].Value.AsText()
        );
        Assert.StartsWith("""{"session_key":"SECRET-session", """, sent[2].Body);

        Assert.Equal(
            ("u01", "SECRET-signed", 7),
            (GameSetting.Instance.UserID, GameExtern.Instance.SignKey, Hub.m_UserData.Coin)
        );
        Assert.Equal(
            (2031, true),
            (Extern.GetCurTime().Year, Config.Instance.IsPlatformLinked(LOGIN_PLATFORMS.APPLE))
        );
        Assert.Equal(SavesAtStart, Saves);
        Assert.DoesNotContain(
            Host.Log.Lines,
            line => line.Message.Contains("SECRET") || line.Message.Contains(Config.Instance.GUID)
        );
    }

    /// <summary>
    /// A known but unnamed code (11004), an unlisted one (777), cut JSON, an array in place of the
    /// gameserver object and a blank user_id must all end alike: a box, then the title, with the
    /// saves untouched. Only the code in the box differs.
    /// </summary>
    [Theory]
    [InlineData(SignIn, """{"result":11004}""", "Code:UNKNOWN")]
    [InlineData(SignIn, """{"result":777}""", "Code:777")]
    [InlineData(SignIn, """{"resu""", "Code:UNSTABLE_NETWORK")]
    [InlineData(SignIn, """{"result":0,"gameserver":[]}""", "Code:UNSTABLE_NETWORK")]
    [InlineData(SignIn, """{"result":0,"gameserver":{"user_id":"   "}}""", "Code:UNSTABLE_NETWORK")]
    public void AnAnswerThatMakesNoSenseLeadsToTheTitleAndKeepsTheSaves(
        string path,
        string answer,
        string box
    )
    {
        GameSetting.Instance.SetUserID("u-1");
        Server.On(path, Ok(answer));
        Command(Cmds.PUPPY).Send();

        Assert.Equal(box, AwaitBox());
        PressOk();

        Assert.Equal(SCENE.TITLE, Extern.m_CurScene);
        Assert.Equal(SavesAtStart, Saves);
    }

    /// <summary>
    /// In the first row the session is fine but a database setting of 0 counts as an empty field,
    /// so the account is dropped. In the other two the setting is 1 and the session reply is
    /// unusable, which must not cost the player the saves. No sign-in request may go out in any
    /// row.
    /// </summary>
    [Theory]
    [InlineData("""{"session_key":"s"}""", 0, "Empty Parameter Error\ndatabase ", false)]
    [InlineData("<html>", 1, "Code:UNSTABLE_NETWORK", true)]
    [InlineData("""{"session_key":"  "}""", 1, "Code:UNSTABLE_NETWORK", true)]
    public void AnEmptySignInFieldStopsTheSignInAndOnlyAServersFaultKeepsTheAccount(
        string session,
        int database,
        string box,
        bool kept
    )
    {
        JsonParse.Instance.m_Setting[SettingType.Database] = database;
        Server.On(Session, Ok(session));
        Command(Cmds.PUPPY).Send();

        Assert.Equal(box, AwaitBox());
        Assert.Empty(Server.To(SignIn));
        PressOk();
        Until(() => Extern.m_CurScene == SCENE.TITLE);

        Assert.Equal(kept ? SavesAtStart : [], Saves);
    }

    [Theory]
    [InlineData(10000)]
    [InlineData(11005)]
    public void AGoneAccountSavesTheSettingsWithoutItsEmail(int result)
    {
        var (settings, file) = (GameSetting.Instance, Host.PathOf(GameSetting.FileName));
        (settings.Email, settings.GuestForGuidLogin) = ("chef@example.com", true);
        // The settings file is removed first, so finding it at the end proves that the settings
        // were written again after the email was cleared.
        File.Delete(file);
        Server.On(SignIn, Ok($$"""{"result":{{result}}}"""));
        Command(Cmds.PUPPY).Send();
        Until(() => Extern.m_CurScene == SCENE.TITLE);

        Assert.Equal(("", true), (settings.Email, File.Exists(file)));
    }

    /// <summary>
    /// EndsWith leaves room for text before the part that is checked. Confirming the box quits the
    /// game here, unlike the unusable answers, which lead to the title.
    /// </summary>
    [Theory]
    [InlineData(Session, 400, "Parameter Error\nCode:400")]
    [InlineData(Session, 403, "Auth Invalid\nCode:403")]
    [InlineData(SignIn, 401, "Auth Error\nCode:401")]
    [InlineData(SignIn, 403, "later.\nCode:403")]
    public void ARefusalIsShownAndQuits(string path, int status, string box)
    {
        Server.On(path, Status(status));
        Command(Cmds.PUPPY).Send();

        Assert.EndsWith(box, AwaitBox());
        PressOk();

        Assert.True(Host.World.IsQuitting);
    }

    /// <summary>
    /// A result of 10000 or a user_id other than the stored "u-1" starts over without a question. A
    /// result of 2002 asks first, whether it answers the sign-in or the command itself, and the
    /// saves must stay whole until OK is pressed.
    /// </summary>
    [Theory]
    [InlineData(SignIn, """{"result":10000}""", false)]
    [InlineData(SignIn, """{"result":2002}""", true)]
    [InlineData(SignIn, """{"result":0,"gameserver":{"user_id":"somebody-else"}}""", false)]
    [InlineData("user/zarur_and_zivade", """{"result":2002}""", true)]
    public void AnAccountThatIsGoneOrChangedStartsOver(string path, string answer, bool asksFirst)
    {
        GameSetting.Instance.SetUserID("u-1");
        Server.On(path, Ok(answer));
        Command(Cmds.PUPPY).Send();

        if (asksFirst)
        {
            Assert.EndsWith("erases the progress on this device and starts over as a new guest.", AwaitBox());
            Assert.Equal(SavesAtStart, Saves);
            PressOk();
        }
        Until(() => Extern.m_CurScene == SCENE.TITLE);

        Assert.Empty(Saves);
    }

    [Fact]
    public void EachCommandThatWaitsSignsInForItselfAndOnlyOutsideTheTitle()
    {
        Server.On("social/", Output());
        Server.On(CommandPaths.All[Cmds.PUPPY], Output());

        Command(Cmds.SOCIAL).Send();
        Command(Cmds.PUPPY).Send();
        Until(() => Results.Count == 2);
        var paths = Server.Received.Select(r => r.Path[1..]).ToList();
        // Both commands are sent without waiting, so their account requests may interleave.
        // Sorting them makes the check independent of that, while the commands themselves are
        // compared in the order in which they were sent.
        Assert.Equal([Session, Session, SignIn, SignIn], paths.Where(IsAccount).Order());
        Assert.Equal(["social/", CommandPaths.All[Cmds.PUPPY]], paths.Where(path => !IsAccount(path)));

        Config.Instance.AcceptTerms = true;
        Extern.GoTitleScene();
        Host.RunUntil(() => GlobalTitleManager.Existing?.m_nowTitleStep == E_TITLE_STEP.CREATE_TOUCH_SCREEN);
        // Entering the title may send requests of its own, so only those after this count are
        // compared. There SOCIAL must reach neither its path nor a result: the third result is the
        // one for PUPPY, and a single session and sign-in serve the whole stretch.
        int before = Server.Received.Count;
        Command(Cmds.SOCIAL).Send();
        Until(() => VirtualServer.Instance.m_IsConnected);
        Host.Run(1);
        Command(Cmds.PUPPY).Send();
        Until(() => Results.Count == 3);

        Assert.Equal(
            [Session, SignIn, CommandPaths.All[Cmds.PUPPY]],
            Server.Received.Skip(before).Select(r => r.Path[1..])
        );

        static bool IsAccount(string path) => path.StartsWith("accountv4/", StringComparison.Ordinal);
    }

    [Fact]
    public void ALostSessionIsOpenedAgainAndTheCommandSentAnew()
    {
        Server.On(Session, Ok("""{"session_key":"first"}"""), Ok("""{"session_key":"second"}"""));
        // The first reply, 30002, reports the session as lost. The command must then fetch a new
        // session and repeat itself with the key "second" instead of the stale one.
        Server.On("social/", Result(30002), Output());

        Command(Cmds.SOCIAL).Send();
        Until(() => Results.Contains(Errors.NO_ERROR));

        Assert.Equal(
            ["first", "second"],
            Server.To("social/").Select(r => LenientJson.Parse(r.Body).Text("session_key"))
        );
    }

    [Fact]
    public void AServerThatLosesEverySessionIsGivenUpOn()
    {
        Server.On("social/", Result(30002));

        Command(Cmds.SOCIAL).Send();

        Assert.EndsWith("Code:UNSTABLE_NETWORK", AwaitBox());
        // The one scripted answer is given again for each request, so the loop has to end by
        // itself: the first send and three repeats make 4.
        Assert.Equal(4, Server.To("social/").Count);
    }

    [Fact]
    public void ANewGuestReachesTheTouchScreenWithAnotherIdAndNoProgress()
    {
        string before = Config.Instance.GUID;
        Config.Instance.AcceptTerms = true;
        Extern.GoTitleScene();
        Host.RunUntil(() => GlobalTitleManager.Existing?.m_nowTitleStep == E_TITLE_STEP.CREATE_TOUCH_SCREEN);

        GlobalTitleManager.Instance.CompleteGuestLogin();
        Host.Step();

        // The touch-screen text must be there exactly once after a single step, so a login that
        // built the screen a second time would fail here.
        Assert.Single(Host.Texts, Extern.GetMsg("TOUCH_SCREEN"));
        Assert.NotEqual(before, Config.Instance.GUID);
        Assert.Equal((0, 0, true), (Saves.Count, Hub.m_UserData.Coin, GameSetting.Instance.GuestLogin));
    }

    [Fact]
    public void APushTokenIsRegisteredUntilTheServerHasIt()
    {
        Server.On("accountv4/pushtokens", Ok("{}"));
        Server.On("support/push/regist2", Ok("{}"));
        Settings["PackageId"] = "app";
        GameSetting.Instance.SetToken("a&b");

        GameSetting.Instance.SendPushInfo();
        Until(() => Host.World.Preferences.GetString("TOKEN") == "a&b");
        // Once the token is stored under TOKEN, this second call must send nothing, which
        // Assert.Single checks below.
        GameSetting.Instance.SendPushInfo();
        VirtualServer.Instance.SendMergePushPacket("u01");
        Until(() => Server.To("regist2").Count == 1);

        Assert.Contains(
            "\"token\":\"a&b\", \"deviceOs\":\"0\", \"language\":\"10\"",
            Assert.Single(Server.To("pushtokens")).Body
        );
        // The bearer value joins the PackageId setting and the user id with a hyphen. This request
        // is form-encoded, so the '&' in the token becomes %26, while the JSON body of the other
        // one carries it as it is.
        Assert.Equal("Authorization: Bearer {app-u01}", Server.To("regist2")[0].Headers[0]);
        Assert.StartsWith("deviceToken=a%26b&platform=0&", Server.To("regist2")[0].Body);
    }
}

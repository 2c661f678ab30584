/*
 * Checks the layer that turns a command into an HTTP request: its body and headers, the queue,
 * resends, and the handling of broken replies. Most tests script a path with Server.On, send
 * through Command or Request, and wait with Until for entries in Results, the list that the
 * callbacks fill. Where the player must be told of a failure, the box is awaited instead, and
 * Results shows whether the callback ran. The remaining tests cover URL checks, server time and
 * the error popup's details.
 */
using static FourSeats.Tests.Net.LoopbackServer;

namespace FourSeats.Tests.Net;

public sealed class TransportTests : OnlineTest
{
    const string Puppy = "user/zarur_and_zivade";

    /// <summary>
    /// Replies that a client must survive, by name. The oversized one is valid JSON followed by
    /// MaxReplyBytes spaces, so it passes the limit by the 12 bytes of the JSON and only its size
    /// can be the reason to reject it. Its array is built when the server answers, not when this
    /// table is made.
    /// </summary>
    static readonly Dictionary<string, Answer> Misbehaviours = new()
    {
        ["silence"] = Silence,
        ["trickle"] = Trickle,
        ["hangs up"] = _ => { },
        ["empty"] = Ok(""),
        ["cut"] = Send(200, """{"result":0}"""u8.ToArray(), 500),
        ["not HTTP"] = connection => connection.Write("\0\0\0\r\n\r\n"u8),
        ["garbled"] = Ok("""{"result":0,"outp"""),
        ["broken escape"] = Ok("""{"result":0,"output":{"a":"\ud800"}}"""),
        ["repeated key"] = Ok("""{"result":0,"output":{"a":1,"a":2}}"""),
        ["nested without end"] = Ok(new string('[', 100_000)),
        ["not an object"] = Ok("""[{"result":0}]"""),
        ["output is a number"] = Ok("""{"result":0,"output":5}"""),
        ["oversized"] = connection =>
            Send(
                200,
                [.. """{"result":0}"""u8, .. Enumerable.Repeat((byte)' ', HttpCall.MaxReplyBytes)],
                null
            )(connection),
    };

    /// <summary>
    /// The theory takes names because strings can be serialized by the runner, which lets each case
    /// be listed and run by itself. "refused" has no entry in the table, as there no server answers
    /// at all.
    /// </summary>
    public static TheoryData<string> MisbehaviourNames => [.. Misbehaviours.Keys, "refused"];

    /// <summary>
    /// Two commands sharing a path would lower the distinct count. A new command with a path of its
    /// own raises it, so the 96 has to be changed along with the enum.
    /// </summary>
    [Fact]
    public void EveryCommandHasAPathOfItsOwn() =>
        Assert.Equal(96, Enum.GetValues<Cmds>().Select(ModelManager.GetServerPath).Distinct().Count());

    [Fact]
    public void ACommandGoesOutWithItsFieldsHashAndHeadersInOrder()
    {
        Server.On("/stage/play_out", Output());

        // Fields appear in the body in the order of these calls, with the hash last. The number 3
        // goes out as the string "3", quotes are escaped, and the Korean text stays unescaped.
        new Request(Cmds.PLAY_OUT, (_, result) => Results.Add(result))
            .JsonInsertString("A_0004", "area_id")
            .JsonInsertInt(3, "stage")
            .JsonInsertString("", "item_id")
            .JsonInsertString("\"초밥\"", "name")
            .JsonAsk();
        Until(() => Results.Count == 1);

        var sent = Assert.Single(Server.Received);
        Assert.Equal(("POST", "//stage/play_out"), (sent.Method, sent.Path));
        Assert.Equal(
            """{"area_id":"A_0004", "stage":"3", "item_id":"", "name":"\"초밥\"", "hash":"a20b9c0389a30756d112a6a7b0dbf2daf574bbc4"}""",
            sent.Body
        );
        Assert.Equal(
            [
                "Server-Level: False",
                "Content-Type: application/json;charset=utf-8",
                "gameplatform: 0",
                "gameversion: 65100",
                "country: Unknown",
                "requestservice: game",
            ],
            sent.Headers
        );
    }

    [Fact]
    public void OneRequestIsInFlightAtATimeAndARepeatIsRefusedUnlessForced()
    {
        using var release = new ManualResetEventSlim();
        Server.On("social/", Output());
        Server.On(Puppy, Output());
        Server.On(
            "bingo/board",
            connection =>
            {
                // Holds the first request open on the server until the test sets the event, so
                // whatever is asked meanwhile has to queue.
                release.Wait();
                Output()(connection);
            }
        );
        Command(Cmds.USER_INFO).JsonAskFriend(Cmds.BINGO_BOARD);
        Until(() => Server.Received.Count == 1);

        Command(Cmds.USER_INFO).JsonAskFriend(Cmds.SOCIAL);
        Command(Cmds.PUPPY).JsonAsk();
        Command(Cmds.PUPPY).JsonAsk();
        Command(Cmds.PUPPY).SetForce(true).JsonAsk();
        Host.Run(5);
        Assert.Equal(
            1,
            Host.Log.Lines.Count(line => line.Message.StartsWith("[SEND]", StringComparison.Ordinal))
        );

        release.Set();
        Until(() => Results.Count == 5);
        // The unforced repeat of PUPPY gets 30003 without reaching the server, hence five results
        // but four requests. Its refusal comes third, so it is given in its turn and not at the
        // moment of asking. SOCIAL was asked through JsonAskFriend before the PUPPY commands, yet
        // goes out after them.
        Assert.Equal([0, 0, 30003, 0, 0], Results.Cast<int>());
        Assert.Equal(
            ["/bingo/board", "/" + Puppy, "/" + Puppy, "/social/"],
            Server.Received.Select(r => r.Path)
        );
    }

    [Fact]
    public void EachRequestIsResentThreeTimesASecondApartOnTheGamesClock()
    {
        // The first command uses four answers: three failures, then the output. The second gets
        // the last answer, 503, each time: one send and three resends. That makes 4 + 4 = 8
        // requests and one error for the callback.
        Server.On(Puppy, Status(500), Status(502), Status(503), Output(), Status(503));
        var request = Command(Cmds.PUPPY);
        request.JsonAsk();

        Until(() => request.m_nState == NETWORK_STATE.RE_SEND);
        // The wait is measured in game time: after 0.95 s the request must still be waiting to be
        // resent.
        Host.Run(0.95f);
        Assert.Equal(NETWORK_STATE.RE_SEND, request.m_nState);
        Host.Run(0.1f);
        Assert.NotEqual(NETWORK_STATE.WAIT, request.m_nState);
        Until(() => Results.Count == 1);

        Command(Cmds.PUPPY).JsonAsk();
        Assert.EndsWith("Code:503", AwaitBox());
        Assert.Equal([Errors.NO_ERROR, Errors.SERVICE_UNAVAILABLE], Results);
        Assert.Equal(8, Server.Received.Count);
    }

    [Fact]
    public void AStatusWithoutANameIsShownAndQuits()
    {
        Server.On(Puppy, Status(402));
        Command(Cmds.PUPPY).JsonAsk();

        Assert.EndsWith("Code:402", AwaitBox());
        PressOk();

        Assert.True(Host.World.IsQuitting);
        // The box and the quit replace the callback: the command never reports a result for this
        // status.
        Assert.Empty(Results);
    }

    [Theory]
    [MemberData(nameof(MisbehaviourNames))]
    public void ABadServerEndsInTheUnstableNetworkBoxAndTheQueueGoesOn(string misbehaviour)
    {
        // Only these two keep the connection open without finishing, so they get a short timeout
        // to end the test quickly.
        Settings["NetworkTimeout"] = misbehaviour is "silence" or "trickle" ? "0.2" : "";
        if (misbehaviour == "refused")
            Settings["GameUrl"] = "http://127.0.0.1:1/";
        else
            Server.On("stage/", Misbehaviours[misbehaviour]);

        Command(Cmds.STAGE_INFO).JsonAsk();

        Assert.EndsWith("Code:UNSTABLE_NETWORK", AwaitBox());
        Assert.Empty(Results);
        Assert.Equal(SavesAtStart, Saves);
        (Settings["NetworkTimeout"], Settings["GameUrl"]) = ("", Server.Url);
        Assert.Equal(Errors.NO_ERROR, Exchange(Cmds.PUPPY, Output()));
    }

    /// <summary>
    /// A missing result, an object and an empty string all count as success. Coins sent as the
    /// string "777" are read as a number; the last row has no output, so the coins stay at 340.
    /// </summary>
    [Theory]
    [InlineData("""{"output":{"user":{"coin":"777"}}}""", 777)]
    [InlineData("""{"result":{},"output":{"user":{"coin":"777"}}}""", 777)]
    [InlineData("""{"result":"","msg":"fine"}""", 340)]
    public void AReplyWithoutAResultCodeIsASuccess(string reply, int coins)
    {
        Assert.Equal(Errors.NO_ERROR, Exchange(Cmds.PUPPY, Ok(reply)));

        Host.Run(1);
        Assert.Null(Host.Popup);
        Assert.Equal(coins, Hub.m_UserData.Coin);
    }

    [Theory]
    [InlineData("")]
    [InlineData("accountv4/times")]
    [InlineData("http://192.0.2.1/")]
    [InlineData("file:///etc/passwd")]
    public void OnlyHttpsOrLoopbackIsEverTried(string url)
    {
        using var exchange = HttpExchange.Start(new HttpCall(url));

        // The reply is read straight after Start with no waiting, so the refusal has to be there
        // before any connection is tried.
        Assert.Contains("neither HTTPS", exchange.Reply.Error);
    }

    [Fact]
    public void AJumpOfTheClockFetchesTheServersTime()
    {
        Host.World.Provide<IActivityBridge>(new PhoneInGreece());
        Server.On("accountv4/times", Ok("2040-02-03 04:05:06"));
        // This first reading comes before the jump, so the clock's move of 15 minutes is seen as a
        // jump and not as the starting point.
        Extern.GetCurTime();

        Host.Clock.Now += TimeSpan.FromMinutes(15);
        Until(() => Extern.GetCurTime().Year == 2040);

        var sent = Assert.Single(Server.Received);
        Assert.Equal("GET", sent.Method);
        Assert.Equal(["requestservice: notice", "gameversion: 65100", "country: GR"], sent.Headers);
    }

    [Fact]
    public void TheErrorPopupShowsItsDetailsOnRequestAndTheBackKeySkipsItsAction()
    {
        int ran = 0;
        GameExtern.Instance.ErrorBox("Code:500", "u01", () => ran++);

        Press("DetailBtn");
        var detail = Assert.IsType<ErrorDetailPopup>(PopupUIManager.Instance.Top).objPrefab;
        Assert.Equal("Code:500", detail.Require<Label>("Label_Check").Text);
        Assert.Equal("v.65100 GOOGLE Unknown UserID:u01", detail.Require<Label>("Label_Info").Text);

        // The first Back closes the details and the second the error box beneath. The second
        // between them lets the details finish closing, and leaving this way must not run the
        // action.
        Host.Back();
        Host.Run(1);
        Host.Back();
        Assert.Equal((null, 0), (PopupUIManager.Instance.Top, ran));
    }

    sealed class PhoneInGreece : IActivityBridge
    {
        public string GetCountryCode() => "GR";

        public string MakeHash() => "";
    }
}

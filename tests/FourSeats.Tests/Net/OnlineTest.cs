using System.Runtime.CompilerServices;
using static FourSeats.Tests.Net.LoopbackServer;

namespace FourSeats.Tests.Net;

/// <summary>A game with some progress saved, and a server of its own that lets it sign in.</summary>
public abstract class OnlineTest : IDisposable
{
    protected const AreaItems Sushi = AreaItems.A_0004;
    protected const string Session = "accountv4/session";
    protected const string SignIn = "accountv4/sign/guestv2";

    protected OnlineTest()
    {
        foreach (string name in (string[])["GameUrl", "NoticeUrl", "ContentUrl"])
            Settings[name] = Server.Url;
        Host = new TestGame(configure: options =>
        {
            foreach (var (name, value) in options.Settings)
                Settings[name] = value;
            return options with { Settings = Settings };
        });
        Server.On(Session, Ok("""{"session_key":"SECRET-session","encrypt_key":"SECRET-encrypt"}"""));
        Server.On(SignIn, Ok(SignedInAs("u-1")));

        Hub.m_UserData.Update(12, 340);
        Hub.m_StageModel.SelectArea(Sushi);
        Hub.m_StageModel.NormalStageUpdate(1, 900, 2);
        Hub.m_ItemData.SetDefault(Sushi, 1);
        Hub.m_ItemData.Update(UpgradeAttribute.OperationTime, "M_4001");
        SavesAtStart = Saves;
    }

    protected static ModelManager Hub => ModelManager.Instance;

    private protected LoopbackServer Server { get; } = new();

    /// <summary>The launch settings, which a test may change while the game runs.</summary>
    protected Dictionary<string, string> Settings { get; } = [];

    protected TestGame Host { get; }

    protected Dictionary<string, string> SavesAtStart { get; }

    protected Dictionary<string, string> Saves =>
        Directory.GetFiles(Host.World.DataFolder, "data-*").ToDictionary(path => path, File.ReadAllText);

    /// <summary>The result codes that the commands made by <see cref="Command"/> have heard, in order.</summary>
    protected List<Errors> Results { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string SignedInAs(string user) =>
        $$$"""{"result":0,"gameserver":{"user_id":"{{{user}}}","loginToken":"SECRET-login","current_datetime":"2031-06-01 00:00:00","social_id":{"apple":"a1","google":null} }}""";

    private protected static Answer Output(string json = "{}") => Ok($$"""{"result":0,"output":{{json}}}""");

    private protected static Answer Result(int code) => Ok($$"""{"result":"{{code}}"}""");

    protected Request Command(Cmds command) => Request.InSession(command, (_, result) => Results.Add(result));

    /// <summary>Sends a command past the gate, and waits for its result.</summary>
    private protected Errors Exchange(Cmds command, params Answer[] answers)
    {
        Server.On(CommandPaths.All[command], answers);
        int before = Results.Count;
        Command(command).JsonAsk();
        Until(() => Results.Count > before);
        return Results[^1];
    }

    /// <summary>Steps the game, giving the real network time, until something has happened.</summary>
    protected void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        using var hung = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        while (!condition())
        {
            Assert.False(hung.IsCancellationRequested, $"Never happened: {what}");
            Host.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Waits for an error popup or a message box, and answers what it says.</summary>
    protected string AwaitBox()
    {
        Until(() => Host.Popup is not null);
        Host.AssertNothingMissing();
        return Host.Popup is ErrorPopup error
            ? error.ErrorText
            : Assert.IsType<DefaultPopup>(Host.Popup).labelMessage.Text;
    }

    /// <summary>Presses a button of the top popup as a player would.</summary>
    protected void Press(string button)
    {
        Host.AwaitPopup<Popup>();
        Host.Click(button);
    }

    protected void PressOk() => Press(Host.Popup is ErrorPopup ? "OkBtn" : "YesBtn");
}

/*
 * Runs each account command against the scripted server twice, refused and then accepted, and
 * compares the models after each reply. The table holds the call to make, the fields expected on
 * the wire and the state expected at the end, and the theory takes its cases from the table's
 * keys. The starting state comes from the base class and the constructor: 12 gems, 2 appetizers
 * and the nickname old.
 */
using MongoDB.Bson;

namespace FourSeats.Tests.Net;

/// <summary>The commands of the inventory and the profile, from the wire to the models.</summary>
public sealed class AccountCommandTests : OnlineTest
{
    /// <summary>
    /// One reply serves all the commands, so each row shows which parts its command reads. Taking
    /// "all" sets the appetizers to 4, while "add_item" makes 2 + 1 = 3, and a row that keeps 12
    /// gems ignores "user".
    /// </summary>
    const string Reply = """
        {"user":{"gem":7},"profile":{"nick_name":"new"},
         "inventory":{"all":[{"itemid":"item_1001","quantity":4}],"add_item":[{"itemid":"item_1001","quantity":1}]}}
        """;

    // What each sends after the session key, and what it leaves: gems, appetizers and the nickname.
    static readonly Dictionary<Cmds, (Action<Action> Send, string Fields, string Leaves)> Commands = new()
    {
        [Cmds.INVENTORY_ITEM] = (done => Items.SendInventory(done), "", "12 4 old"),
        [Cmds.CHANGE_ICON] = (
            done => Items.SendChangeIcon("icon", done),
            "itemid=icon itemkind=100",
            "12 2 new"
        ),
        [Cmds.EXCHANGE_BOX] = (
            done => Items.SendExchangeItem("box", "x", 3, done),
            "itemid=x quantity=3",
            "7 3 old"
        ),
        [Cmds.LUNY_GACHA] = (done => Items.SendLunyGacha(2, done), "type=2", "7 3 old"),
        [Cmds.BUY_INVENITEM] = (
            done => Items.SendBuyInvenItem("p", 5, _ => done()),
            "productId=p quantity=5",
            "7 3 old"
        ),
        [Cmds.REFUND_ITEM] = (done => Items.SendRefundLimitedItem(done), "burn=a|b value=11", "7 2 old"),
        [Cmds.CHANGE_NICKNAME] = (
            done => Profiles.SendChangeNickname("new", done),
            "new_name=new",
            "7 2 new"
        ),
        [Cmds.LEVEL_REWARD] = (done => Profiles.SendLevelReward(done), "", "7 2 new"),
    };

    bool done;

    /// <summary>
    /// The rows depend on these values. For example, a and b with the values 5 and 6 are what
    /// REFUND_ITEM must send as a|b and 11.
    /// </summary>
    public AccountCommandTests()
    {
        VirtualServer.Instance.m_IsConnected = true;
        Items.InitInvenItemTable(
            BsonDocument.Parse(
                "{ a: { id: 'icon', type: 100, value: 0 }, b: { id: 'box', type: 201, value: 0 } }"
            )
        );
        Items.SetMyInven(JsonNode.Parse("""[{"itemid":"item_1001","quantity":2}]"""));
        Profiles.InitProfileData("", JsonNode.Parse("""{"profile":{"nick_name":"old"}}"""), rank: false);
        JsonParse.Instance.InitRefundTable(BsonDocument.Parse("{ a: { value: 5 }, b: { value: 6 } }"));
        JsonParse.Instance.SetIngameItemSale(JsonNode.Parse("""{"a":{"sale":2},"b":{"sale":2}}"""));
    }

    public static TheoryData<Cmds> Names => [.. Commands.Keys];

    static ItemManager Items => ItemManager.Instance;

    static ProfileManager Profiles => ProfileManager.Instance;

    static string State =>
        $"{Hub.m_UserData.Gem} {Items.GetCount("item_1001")} {Profiles.GetMyProfileData()?.nick_name}";

    [Theory]
    [MemberData(nameof(Names))]
    public void ACommandSendsItsFieldsAndOnlyItsSuccessChangesAnything(Cmds command)
    {
        var (send, fields, leaves) = Commands[command];
        Server.On(
            CommandPaths.All[command],
            LoopbackServer.Ok($$"""{"result":3110,"output":{{Reply}}}"""),
            Output(Reply)
        );

        // The array reads State before anything is sent, so the first pass expects the refusal to
        // leave that state as it was. The second pass expects the row's outcome.
        foreach (string expected in (string[])[State, leaves])
        {
            // Reset for each pass, or the second wait would end at once on the first reply's
            // callback.
            done = false;
            send(() => done = true);
            Until(() => done);
            Assert.Equal(expected, State);
        }

        // Index 1 is the accepted request, which holds if nothing else reaches the server before
        // it. The first member, the session key, and the last one are dropped because the rows
        // don't list them.
        var sent = LenientJson.Parse(Server.Received[1].Body).Members().Skip(1).SkipLast(1);
        Assert.Equal(fields, string.Join(' ', sent.Select(field => $"{field.Key}={field.Value.AsText()}")));
    }

    [Theory]
    [InlineData(3112, "NICKNAME_FILTER_FAIL")]
    [InlineData(3101, "NOT_ENOUGH_GEM")]
    public void ARefusedNicknameIsExplainedBeforeTheCallerHearsOfIt(int code, string message)
    {
        Server.On("nickname", Result(code));

        Profiles.SendChangeNickname("new", () => done = true);

        // The tuple is evaluated from left to right, so done is read while the box is open and
        // must still be false. Only pressing OK lets the callback run.
        Assert.Equal((Extern.GetMsg(message), false), (AwaitBox(), done));
        PressOk();
        Until(() => done);
    }
}

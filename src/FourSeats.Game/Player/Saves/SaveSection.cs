namespace FourSeats.Game.Player;

/// <summary>One member of a progress file: its key in the file and the rows of its list that can be read.</summary>
/// <param name="Readable">
/// What of a list can be read: the rows of the right shape, and in a row the values that make sense. Null for a
/// section that is plain text instead of a list.
/// </param>
/// <param name="Optional">Whether a member that is no plain value reads as empty instead of as damage.</param>
/// <param name="Holds">What the player calls its content, when it cannot all be read.</param>
sealed record SaveSection(
    HashItems Id,
    string Key,
    Func<JsonArray, JsonArray>? Readable,
    string Holds,
    bool Optional = false
)
{
    public const string EmptyList = "[]";

    /// <summary>The members of the common file, in the order they are written.</summary>
    public static readonly IReadOnlyList<SaveSection> Common =
    [
        new(HashItems.USER, "USER", ReadableWallet, "coins and gems"),
        new(
            HashItems.AREAS,
            "AREA",
            areas => Where(areas, IsNameAndNumber),
            "star totals of the restaurants"
        ),
        new(HashItems.MAILBOX, "MAILBOX", Whole, "mailbox"),
        new(HashItems.POSTBOX, "POSTBOX", Whole, "postbox"),
        new(HashItems.QUEST, "QUEST", Whole, "quests"),
    ];

    /// <summary>The members of an area's file, in the order they are written.</summary>
    public static readonly IReadOnlyList<SaveSection> Area =
    [
        new(HashItems.ITEMS, "ITEM", ReadableLevels, "upgrade levels"),
        new(HashItems.STAGES, "STAGE", stages => Where(stages, IsStageRecord), "stage results"),
        new(
            HashItems.MSTAGES,
            "MSTAGE",
            stages => Where(stages, IsStageRecord),
            "master stage results",
            true
        ),
        new(HashItems.MASTERMODEPLAYDATE, "MasterModePlayDate", Readable: null, "master mode date", true),
    ];

    /// <summary>
    /// The section's text in a file, with what cannot be read of it left out. <paramref name="whole"/> is false
    /// when something was.
    /// </summary>
    public string TextIn(JsonObject? file, out bool whole)
    {
        whole = true;
        string empty = Readable is null ? "" : EmptyList;
        switch (file.At(Key))
        {
            case null:
                return empty;
            case not JsonValue:
                whole = Optional;
                return empty;
        }
        string text = file.At(Key).AsText();
        if (Readable is null)
            return text;
        if (LenientJson.Parse(text) is not JsonArray list)
        {
            whole = false;
            return empty;
        }
        string readable = Readable(list).JsonText();
        whole = readable == list.JsonText();
        return whole ? text : readable;
    }

    /// <summary>A row of a section. Every value in a save is a JSON string, numbers too.</summary>
    public static JsonArray Row(params IEnumerable<string> values) => [.. values.Select(v => (JsonNode)v)];

    /// <summary>The text of a section made of these rows.</summary>
    public static string Text(IEnumerable<JsonNode> rows) => new JsonArray([.. rows]).JsonText();

    static JsonArray Whole(JsonArray list) => list;

    static JsonArray Where(JsonArray rows, Func<JsonNode?, bool> readable) =>
        [.. rows.Where(readable).Select(row => row?.DeepClone())];

    // Gems, then coins: one that makes no sense counts as none, and the other stays.
    static JsonArray ReadableWallet(JsonArray wallet) =>
        wallet.Count == 0
            ? wallet
            :
            [
                .. Enumerable
                    .Range(0, Math.Max(2, wallet.Count))
                    .Select(index =>
                        index >= 2 || wallet.At(index).TryInt(out _) ? wallet.At(index)?.DeepClone() : "0"
                    ),
            ];

    // The levels that make sense of each attribute that does.
    static JsonArray ReadableLevels(JsonArray attributes) =>
        [
            .. attributes
                .Where(row => row.At(0) is JsonValue && row.At(1) is JsonArray)
                .Select(row => new JsonArray(
                    row.At(0)!.DeepClone(),
                    Where((JsonArray)row.At(1)!, IsNameAndNumber)
                )),
        ];

    static bool StartsWithNumbers(JsonNode? row, int count) =>
        Enumerable.Range(0, count).All(index => row.At(index).TryInt(out _));

    static bool IsStageRecord(JsonNode? row) => StartsWithNumbers(row, 3);

    static bool IsNameAndNumber(JsonNode? row) => row.At(0) is JsonValue && row.At(1).TryInt(out _);
}

namespace FourSeats.Game.Player;

/// <summary>One member of a progress file: its key in the file and the shape that its list must have.</summary>
/// <param name="Shape">Null for a section that is plain text instead of a list.</param>
/// <param name="Optional">Whether a member that is no plain value reads as empty instead of as damage.</param>
sealed record SaveSection(HashItems Id, string Key, Predicate<JsonArray>? Shape, bool Optional = false)
{
    public const string EmptyList = "[]";

    /// <summary>The members of the common file, in the order they are written.</summary>
    public static readonly IReadOnlyList<SaveSection> Common =
    [
        new(HashItems.USER, "USER", wallet => wallet.Count == 0 || StartsWithNumbers(wallet, 2)),
        new(HashItems.AREAS, "AREA", areas => areas.All(IsNameAndNumber)),
        new(HashItems.MAILBOX, "MAILBOX", _ => true),
        new(HashItems.POSTBOX, "POSTBOX", _ => true),
        new(HashItems.QUEST, "QUEST", _ => true),
    ];

    /// <summary>The members of an area's file, in the order they are written.</summary>
    public static readonly IReadOnlyList<SaveSection> Area =
    [
        new(HashItems.ITEMS, "ITEM", attributes => attributes.All(IsLevelTable)),
        new(HashItems.STAGES, "STAGE", stages => stages.All(IsStageRecord)),
        new(HashItems.MSTAGES, "MSTAGE", stages => stages.All(IsStageRecord), Optional: true),
        new(HashItems.MASTERMODEPLAYDATE, "MasterModePlayDate", Shape: null, Optional: true),
    ];

    public string TextIn(JsonObject? file) =>
        file.At(Key) is JsonValue text ? text.AsText()
        : Shape is null ? ""
        : EmptyList;

    public bool IsWellFormedIn(JsonObject file) =>
        (Optional || file[Key] is null or JsonValue)
        && (Shape is null || (LenientJson.Parse(TextIn(file)) is JsonArray list && Shape(list)));

    /// <summary>A row of a section. Every value in a save is a JSON string, numbers too.</summary>
    public static JsonArray Row(params IEnumerable<string> values) => [.. values.Select(v => (JsonNode)v)];

    /// <summary>The text of a section made of these rows.</summary>
    public static string Text(IEnumerable<JsonNode> rows) => new JsonArray([.. rows]).JsonText();

    static bool StartsWithNumbers(JsonNode? row, int count) =>
        Enumerable.Range(0, count).All(index => row.At(index).TryInt(out _));

    static bool IsStageRecord(JsonNode? row) => StartsWithNumbers(row, 3);

    static bool IsNameAndNumber(JsonNode? row) => row.At(0) is JsonValue && row.At(1).TryInt(out _);

    static bool IsLevelTable(JsonNode? row) =>
        row.At(0) is JsonValue && row.At(1) is JsonArray levels && levels.All(IsNameAndNumber);
}

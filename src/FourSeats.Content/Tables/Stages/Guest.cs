using FourSeats.Content.Sources;

namespace FourSeats.Content.Tables;

/// <summary>A kind of guest, from the cast list.</summary>
/// <param name="Feature">The number of the feature in the guest table; 0 for a plain guest.</param>
/// <param name="Value">The strength of the feature.</param>
/// <param name="Earliest">The first stage that may introduce the guest.</param>
/// <param name="Dishes">The fewest dishes that the guest orders.</param>
sealed record Guest(string Id, int Gender, int Feature, int Value, int Earliest, int Dishes, Node Source)
{
    public const string FileKind = "cast.yaml";

    /// <summary>Comes last, and only with an invitation.</summary>
    public const string InvitedId = "C_0008";

    static readonly string[] Genders = ["male", "female"];

    static readonly string[] Features =
    [
        .. """
            NONE FREE_SERVICE ALONE_WAITTIME_BUFF ONE_MORE_ORDER ALL_WAITTIME_BUFF TIP_2X NOT_OUT PLAYTIME_BUFF
            GARBAGE ALONE_WAITTIME_DEBUFF MULTI_ORDER HIDE_ORDER ALL_WAITTIME_DEBUFF STEP_BY_STEP_ORDER APPETIZER
            JOBLESS ALL_BUFF_AND_DEBUFF HURRY EXTREME_GIRL DEVLOPER SLEEPYHEAD ARIA_DEBUFF MAGICIAN
            """.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries),
    ];

    public static readonly string[] TextKeys =
    [
        "name",
        "description1",
        "description2",
        "order",
        "leave",
        "angry",
        "wrong",
    ];

    public bool IsPlain => Feature == 0;

    /// <summary>Waits only for its value in seconds, however long its dishes take.</summary>
    public bool HasFixedPatience => Features[Feature] == "SLEEPYHEAD";

    public static List<Guest> Cast(ContentFolder common) =>
        [
            .. common
                .Files(FileKind)
                .SelectMany(file => Node.Load(file).Allow("guests").Required("guests").Items)
                .Select(Read),
        ];

    static Guest Read(Node guest)
    {
        guest.Allow(["id", "gender", "feature", "value", "earliest", "dishes", .. TextKeys]);
        return new Guest(
            guest.Required("id").Text,
            IndexIn(Genders, guest.Required("gender")),
            IndexIn(Features, guest.Required("feature")),
            guest["value"]?.Integer ?? 0,
            guest["earliest"]?.Integer ?? 1,
            guest["dishes"]?.Integer ?? 1,
            guest
        );
    }

    static int IndexIn(string[] names, Node name) =>
        Array.IndexOf(names, name.Text) is >= 0 and var index
            ? index
            : throw name.Error($"expected one of {string.Join(", ", names)}, not '{name.Text}'");
}

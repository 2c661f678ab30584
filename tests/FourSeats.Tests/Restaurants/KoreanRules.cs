using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Korean house's stations.</summary>
sealed class KoreanRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// A bibimbap bowl stands on its place, those of the back pair smaller; a tteokgalbi plate on its place, each
    /// smaller than the one before. The plates wobble as they are set down, the cauldron's bowls too. The side dishes,
    /// the pepper paste, the mains and the tteokgalbi's sides each land with a sound of their own; every other
    /// ingredient lands in silence.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0010)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f, 0.7f] },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    HallRule.Ingredients(10001..10027),
                    null,
                    (StuffItems.S_10003, SND.KOREAN_SIDE_1_SND),
                    (StuffItems.S_10004, SND.KOREAN_SIDE_1_SND),
                    (StuffItems.S_10005, SND.KOREAN_SIDE_1_SND),
                    (StuffItems.S_10006, SND.KOREAN_SIDE_1_SND),
                    (StuffItems.S_10007, SND.KOREAN_SIDE_1_SND),
                    (StuffItems.S_10008, SND.KOREAN_SIDE_1_SND),
                    (StuffItems.S_10009, SND.KOREAN_PEPPPER_SND),
                    (StuffItems.S_10011, SND.KOREAN_MAIN_SND),
                    (StuffItems.S_10014, SND.KOREAN_MAIN_SND),
                    (StuffItems.S_10017, SND.KOREAN_MAIN_SND),
                    (StuffItems.S_10020, SND.KOREAN_MAIN_SND),
                    (StuffItems.S_10022, SND.KOREAN_SIDE_2_SND),
                    (StuffItems.S_10023, SND.KOREAN_SIDE_2_SND)
                ),
                StackedAtTheirLevel = true,
            },
            // The copy's bibimbap bowls stand a little above their places, the back two smaller; the tteok-galbi plates
            // stand on theirs, smaller along their row. The namul, the gochujang, the mains and the pickles are heard
            // landing; the rest land in silence.
            new(AreaItems.A_0010_CW)
            {
                CopyOf = AreaItems.A_0010,
                AppetizersBy = [new(-89.2531f, 86.558f), new(3.1171f, -44.6044f), new(21.5773f, -68.2532f)],
                // The rice basket stays; the gochujang crock stands left and a little up, the sikhye crock left and
                // well up. Kept: the rules stand the cauldron 41 to the left, which would take our stove past the
                // screen's left edge, so ours stands only a little lower; and they raise the fruit-punch crock by 72,
                // where it and its lock would stand over the guest on the outer left seat, so ours stands a little
                // right of the day's, low on the counter. The braziers stand higher, the further back the more to
                // the right. Kept: the third would stand over a guest's seat, so ours stands 27
                // lower than that.
                Moves =
                [
                    ("M_10001", new(0, -8)),
                    ("KoreanRice", Vector2.Zero),
                    ("UI_S_10009", new(-26, 8.6f)),
                    ("UI_S_10024", new(-32, 69)),
                    ("UI_S_10026", new(30, -3)),
                    ("M_10003_1", new(1, 77)),
                    ("M_10003_2", new(9, 68)),
                    ("M_10003_3", new(16, 34)),
                ],
                Renamed =
                [
                    ("M_10003_1", "M_10003_CW_0"),
                    ("M_10003_2", "M_10003_CW_1"),
                    ("M_10003_3", "M_10003_CW_2"),
                    ("M_10001", "M_10001_CW"),
                    ("KoreanRice", "CW_KoreanRice"),
                    ("UI_S_10009", "UI_S_10009_CW"),
                    ("UI_S_10024", "UI_S_10024_CW"),
                    ("UI_S_10026", "UI_S_10026_CW"),
                ],
                Rows =
                [
                    // The bibimbap places stand lower and a little left of the day's.
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = new(0, 25),
                        Sizes = [1, 1, 0.9f, 0.9f],
                        FromCopied =
                        [
                            new(-12.028f, -27.1461f),
                            new(-6.94508f, -27.1461f),
                            new(-8.0484f, -16.33011f),
                            new(-6.4402428f, -16.33011f),
                        ],
                    },
                    // The tteok-galbi places stand higher, the front ones most, and a little left but for the last.
                    new(TABLE_TYPE.SECOND)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1, 0.9f, 0.8f, 0.7f],
                        FromCopied =
                        [
                            new(-12.4266f, 28.7738f),
                            new(-8.1124f, 23.1225f),
                            new(-8.1923f, 16.35163f),
                            new(0.753f, 9.12423f),
                        ],
                    },
                ],
                Wobbles = true,
                StackedAtTheirLevel = true,
                AppetizerSizes = [1, 1, 1],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_10003_CW] = SND.KOREAN_SIDE_1_SND,
                    [StuffItems.S_10004_CW] = SND.KOREAN_SIDE_1_SND,
                    [StuffItems.S_10005_CW] = SND.KOREAN_SIDE_1_SND,
                    [StuffItems.S_10006_CW] = SND.KOREAN_SIDE_1_SND,
                    [StuffItems.S_10007_CW] = SND.KOREAN_SIDE_1_SND,
                    [StuffItems.S_10008_CW] = SND.KOREAN_SIDE_1_SND,
                    [StuffItems.S_10009_CW] = SND.KOREAN_PEPPPER_SND,
                    [StuffItems.S_10011_CW] = SND.KOREAN_MAIN_SND,
                    [StuffItems.S_10014_CW] = SND.KOREAN_MAIN_SND,
                    [StuffItems.S_10017_CW] = SND.KOREAN_MAIN_SND,
                    [StuffItems.S_10020_CW] = SND.KOREAN_MAIN_SND,
                    [StuffItems.S_10022_CW] = SND.KOREAN_SIDE_2_SND,
                    [StuffItems.S_10023_CW] = SND.KOREAN_SIDE_2_SND,
                },
            },
        ];

    /// <summary>
    /// A brazier grills for the make time, dressed as its meat; the cauldron is dressed by its operation level; a drink urn pours for as long as its pour lasts and sets one cup out, dressed as its base; a pan fries
    /// for the make time, dressed as what it fries.
    /// The evening's stations keep the same rules.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            .. Stations(
                AreaItems.A_0010,
                MachineItems.M_10003,
                MachineItems.M_10001,
                MachineItems.M_10004,
                MachineItems.M_10002,
                StuffItems.S_10019,
                StuffItems.S_10024,
                StuffItems.S_10010,
                lesson: LessonTime.Unchanged,
                riceWobbles: null,
                // An urn pours white with the sikhye and black with anything else; a pan shows egg, bulgogi or jeon by
                // what completes it.
                urnLooks: new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_10025] = "white_",
                    [StuffItems.S_10027] = "black_",
                },
                panLooks: new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_10011] = "egg_",
                    [StuffItems.S_10014] = "bulgogi_",
                    [StuffItems.S_10017] = "jeon_",
                }
            ),
            // The copy's lessons grill a brazier's meat and fry a pan in a second.
            .. Stations(
                AreaItems.A_0010_CW,
                MachineItems.M_10003_CW,
                MachineItems.M_10001_CW,
                MachineItems.M_10004_CW,
                MachineItems.M_10002_CW,
                StuffItems.S_10019_CW,
                StuffItems.S_10024_CW,
                StuffItems.S_10010_CW,
                lesson: new(MakeTime: 1),
                // The copy's rice bowls wobble as they are set on the bibimbap table, as its other plates do.
                riceWobbles: true,
                // Its urns and pans look as the day's do by what goes in.
                urnLooks: new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_10025_CW] = "white_",
                    [StuffItems.S_10027_CW] = "black_",
                },
                panLooks: new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_10011_CW] = "egg_",
                    [StuffItems.S_10014_CW] = "bulgogi_",
                    [StuffItems.S_10017_CW] = "jeon_",
                }
            ),
        ];

    static IEnumerable<StationRule> Stations(
        AreaItems area,
        MachineItems brazier,
        MachineItems cauldron,
        MachineItems urn,
        MachineItems pan,
        StuffItems meat,
        StuffItems drink,
        StuffItems egg,
        LessonTime lesson,
        bool? riceWobbles,
        IReadOnlyDictionary<StuffItems, string>? urnLooks = null,
        IReadOnlyDictionary<StuffItems, string>? panLooks = null
    ) =>
        [
            // A brazier is dressed as its meat, which is made only as it is dropped on; its clock runs from the end of
            // the meat's start.
            new(area, brazier)
            {
                DoneAfter = 1,
                Adds = ["2_start_lv{op}"],
                Loops = ["3_play_lv{op}", "4_danger_lv{op}", "6_fail_lv{op}"],
                Once = ["2_start_lv{op}", "5_fail_start_lv{op}"],
                Lesson = lesson,
                Skin = SkinLevel.PriceOf(meat),
                SkinnedAtSetUp = false,
                // The coals under each brazier's meat glow by the braziers' operation level.
                BodySkin = SkinLevel.Operation,
            },
            // The cauldron's clock runs while it cooks; its basket is refilled once its lid has opened.
            new(area, cauldron)
            {
                DoneAfter = 1,
                Adds = ["2_start", "4_end"],
                Loops = ["3_play"],
                Once = ["1_wait", "2_start", "4_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
                Wobbles = riceWobbles,
            },
            // An urn pours by its clip alone, dressed as its base only once one is poured; its cup wobbles as it is
            // set down. Our urns pour from a spout on their right onto a saucer, so the cup stands there rather than
            // over the urn itself; the urn is the last and smallest, at 0.7 of the size.
            new(area, urn)
            {
                Lays = Batch.One,
                DoneAfter = 0,
                Adds = ["2_play_lv{price}"],
                Once = ["1_wait_lv{price}", "2_play_lv{price}", "3_end_wait_lv{price}"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(drink),
                SkinnedAtSetUp = false,
                Wobbles = true,
                PlateAt = new Vector2(56, 8) * 0.7f,
                Looks = urnLooks,
            },
            // A pan's clock runs from the end of its start; it is dressed as what it fries only once its recipe is
            // complete.
            new(area, pan)
            {
                DoneAfter = 1,
                Adds = ["1_start_lv{op}"],
                Loops = ["2_play_lv{op}", "3_danger_lv{op}", "5_fail_lv{op}"],
                Once = ["0_wait_lv{op}", "1_start_lv{op}", "4_fail_start_lv{op}"],
                Lesson = lesson,
                Skin = SkinLevel.PriceOf(egg),
                SkinnedAtSetUp = false,
                Looks = panLooks,
                // The burners under the pans look the same at every level.
                FrameSkin = SkinLevel.None,
            },
        ];

    /// <summary>
    /// The crock and the jugs rest on repeat, tip out once, and rock back on repeat until a pass of that is over, dressed
    /// by their ingredient's level.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            .. new[] { StuffItems.S_10009, StuffItems.S_10024, StuffItems.S_10026 }.Select(
                stuff => new SourceRule(AreaItems.A_0010, stuff.ToString())
                {
                    Loops = ["1_wait", "3_end"],
                    Once = ["2_play"],
                    Skin = SkinLevel.PriceOf(stuff),
                    // The first bibimbap takes the pepper paste, so its crock stands open from the first stage.
                    Locked = stuff == StuffItems.S_10009 ? null : new("0_lock", Loops: true),
                }
            ),
            // The evening's jugs rest, tip and rock back as the day's do, and its crock only rests: the counter hands out
            // its gochujang as any jar. Each counts in a lesson only when the step names it.
            .. new[] { StuffItems.S_10024_CW, StuffItems.S_10026_CW }.Select(stuff => new SourceRule(
                AreaItems.A_0010_CW,
                stuff.ToString()
            )
            {
                Loops = ["1_wait", "3_end"],
                Once = ["2_play"],
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(stuff),
                Locked = new("0_lock", Loops: true),
            }),
            new(AreaItems.A_0010_CW, nameof(StuffItems.S_10009_CW))
            {
                Loops = ["1_wait"],
                // It never tips out: the counter hands its gochujang out itself.
                Never = ["2_play"],
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_10009_CW),
            },
        ];
}

using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The bodega's stations.</summary>
sealed class SpanishRules : IStationRules, IHallRules, IPaellaRules, ISourceRules
{
    /// <summary>
    /// A paella burner's place only marks that the burner is taken, and its pan stands where the pans stand; a tapas plate and a gambas dish stand on
    /// their places, each smaller than the one before. The plates wobble as they are set down. The vegetables, the ham
    /// and the cheese land with a sound of their own; every other ingredient lands in silence.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            // Its kitchen pictures a tapas plate at its own level. A paella pan pictures its stove's level, not its own:
            // the stove's rows hold that (the pan has one level of its own, so no row here could tell the two apart).
            new(AreaItems.A_0013)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    // The rules set the tapas plates one behind the other, each smaller; our ham stand's board runs across
                    // the counter, so they stand side by side at one depth and one size.
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [0.9f, 0.9f, 0.9f] },
                    // The rules set the gambas dishes one behind the other, each smaller; our gambas counter holds two
                    // abreast and the third behind them, smaller.
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [0.9f, 0.9f, 0.85f] },
                ],
                StackedAt = [(BowlItems.B_13002, true)],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    [.. HallRule.Ingredients(13001..13016), .. HallRule.Ingredients(13064..13064)],
                    null,
                    (StuffItems.S_13005, SND.SPAIN_SIDE_SND),
                    (StuffItems.S_13006, SND.SPAIN_SIDE_SND),
                    (StuffItems.S_13010, SND.SPAIN_SIDE_SND),
                    (StuffItems.S_13011, SND.SPAIN_SIDE_SND)
                ),
            },
            // The copy's plates stand on their places, the tapas and gambas places smaller towards the back; its
            // appetizers stand right of the day's, by 40 to 140.
            new(AreaItems.A_0013_CW)
            {
                CopyOf = AreaItems.A_0013,
                // As in the day's: a tapas plate pictures its own level, and a paella pan its stove's.
                StackedAt = [(BowlItems.B_13002_CW, true)],
                // The rules also lower the first and the third; ours stand low on the counter already, and lowered they
                // would leave the screen, so they keep the day's height.
                AppetizersBy = [new(39.08f, 0), new(52.2f, 24.07f), new(141.26f, 0)],
                // The ham stand stands further right and a little higher. Kept: the rules move the gambas pot 111 to
                // the right and 47 lower, and the sangria pitcher 73 to the left and 34 lower; from our day's places
                // that would take the pot past the screen's right edge and the pitcher past its left, so the pot
                // stays where the day's stands and the pitcher stands a little left of and above the day's.
                Moves = [("M_13002", new(90, 7)), ("M_13003", Vector2.Zero), ("UI_S_13014", new(-10, 10))],
                Renamed =
                [
                    ("M_13002", "M_13002_CW"),
                    ("M_13003", "M_13003_CW"),
                    ("UI_S_13014", "UI_S_13014_CW"),
                ],
                Rows =
                [
                    // The paella station sets its pans at sizes of its own, whatever its places' sizes, so theirs are
                    // not held here.
                    // Kept: the rules stand the paella places 15 to 22 higher and spread them, by 2 to 68 further
                    // right along each row; ours sit on the burners of the range's one iron top, spaced as the day's,
                    // and spread they would leave the right-hand pans off its edge. Ours keep the day's places.
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = Vector2.Zero,
                        FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 6)],
                    },
                    // Kept: the rules stand the tapas places 92 to 104 further right and 9 to 22 lower; ours are slates
                    // along the front of the ham stand's table, and moved so the last would leave the table for the
                    // gambas tiles. Ours keep the day's places.
                    new(TABLE_TYPE.SECOND)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1, 0.95f, 0.9f],
                        FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 3)],
                    },
                    // The gambas pot sets its dishes at places of its own rather than on the row's, so where they
                    // stand against the row's places is not held here. Kept: the rules stand the places 145 to 181
                    // further right and 12 to 104 lower, which from our day's would put the two front ones past the
                    // screen's right edge; ours stand a little right of the day's.
                    new(TABLE_TYPE.THIRD)
                    {
                        Sizes = [1, 0.9f, 0.8f],
                        FromCopied = [new(20, -10), new(15, 0), new(10, 5)],
                    },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_13005_CW] = SND.SPAIN_SIDE_SND,
                    [StuffItems.S_13006_CW] = SND.SPAIN_SIDE_SND,
                    [StuffItems.S_13010_CW] = SND.SPAIN_SIDE_SND,
                    [StuffItems.S_13011_CW] = SND.SPAIN_SIDE_SND,
                },
            },
        ];

    /// <summary>
    /// The ham stand carves a portion in three cuts, each a third of the make time, dressed by the ham's level; the
    /// gambas pan sizzles for the make time and lays a dish for each slot, dressed by the prawns' level; a glass pours
    /// one sangria in the make time, dressed by the sangria's level.
    /// The evening's stations keep the same rules.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A cover stands on each table beyond the slot level.
            new(AreaItems.A_0013, MachineItems.M_13001)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2, 3, 4, 5], Picture: "PaellaCover"),
            },
            // The copy covers its tables beyond the slot level the same way, in its own picture.
            new(AreaItems.A_0013_CW, MachineItems.M_13001_CW)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2, 3, 4, 5], Picture: "PaellaCover"),
            },
            new(AreaItems.A_0013, MachineItems.M_13002)
            {
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait_hamonknife_lv{op}", "2_play_hamonknife_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_13009),
            },
            // Its clock runs only while it sizzles, after the lid closes and before it opens.
            new(AreaItems.A_0013, MachineItems.M_13003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["2_start_pot_lv{op}", "4_end_pot_lv{op}"],
                Loops = ["1_wait_pot_lv{op}", "3_play_pot_lv{op}"],
                Once = ["2_start_pot_lv{op}", "4_end_pot_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_13012),
            },
            // The pour is stretched over the make time; the full glass wobbles on the glass's own place.
            new(AreaItems.A_0013, MachineItems.M_13004)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait", "2_play", "3_end"],
                Lesson = LessonTime.Unchanged,
                Wobbles = true,
                PlateAt = Vector2.Zero,
                Skin = SkinLevel.PriceOf(StuffItems.S_13014),
            },
            // The copy's stand carves a portion in three cuts, each a third of the make time, and a lesson plays each cut
            // at twice its speed.
            new(AreaItems.A_0013_CW, MachineItems.M_13002_CW)
            {
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait_hamonknife_lv{op}", "2_play_hamonknife_lv{op}"],
                Lesson = new(
                    Speed: 2,
                    Clip: "2_play_hamonknife_lv{op}",
                    AndClips: ["2_play_hamonknife_lv{op}", "2_play_hamonknife_lv{op}"]
                ),
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_13009_CW),
            },
            // The copy's pot sizzles as the bar's does, between its lid's closing and its opening.
            new(AreaItems.A_0013_CW, MachineItems.M_13003_CW)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["2_start_pot_lv{op}", "4_end_pot_lv{op}"],
                Loops = ["1_wait_pot_lv{op}", "3_play_pot_lv{op}"],
                Once = ["2_start_pot_lv{op}", "4_end_pot_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_13012_CW),
                // Its dishes are set down still. The rules picture a dish by its level; our clay dish has one look
                // only: art that we lack.
                Wobbles = false,
            },
            // The copy's glass pours over the make time, stretched, and holds its last pose; the full glass wobbles on
            // the glass's own place. The rules picture the glass by its level; ours has one look only: art that we lack.
            new(AreaItems.A_0013_CW, MachineItems.M_13004_CW)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait", "2_play", "3_end"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(StuffItems.S_13014_CW),
                Wobbles = true,
                PlateAt = Vector2.Zero,
            },
            // A ham stand not yet open rests once with its knife at the first level, its ham at none; the evening's
            // does the same.
            new(AreaItems.A_0013, MachineItems.M_13002)
            {
                Locked = new("1_wait_hamonknife_lv1", Loops: false),
            },
            new(AreaItems.A_0013_CW, MachineItems.M_13002_CW)
            {
                Locked = new("1_wait_hamonknife_lv1", Loops: false),
            },
        ];

    /// <summary>
    /// A paella pot starts with its lid going on and ends with it coming off, and in between cooks in two halves of the
    /// make time; it boils and steams on repeat, and burns once. A press on the stack of pans counts in a lesson only
    /// when the step names the stack; a pan wobbles as it is laid, and its pictures show the stove's level. The bar's
    /// lesson leaves the halves as they are, where the evening's lets each last a second.
    /// </summary>
    public IEnumerable<StationRule> Paella =>
        [
            .. new[]
            {
                (AreaItems.A_0013, MachineItems.M_13001, LessonTime.Unchanged),
                (AreaItems.A_0013_CW, MachineItems.M_13001_CW, new LessonTime(MakeTime: 2)),
            }.Select(stove => new StationRule(stove.Item1, stove.Item2)
            {
                DoneAfter = 1,
                Adds = ["1_start_lv{op}", "4_end_lv{op}"],
                Loops = ["2_play_1nd_lv{op}", "3_play_2nd_lv{op}", "5_danger_lv{op}"],
                Once = ["1_start_lv{op}", "4_end_lv{op}", "6_fail_start_lv{op}"],
                Lesson = stove.Item3,
                Gate = TutorialGate.Asks,
                Wobbles = true,
                PlateSkin = SkinLevel.Operation,
            }),
        ];

    /// <summary>
    /// The sangria jug rests on repeat, tips once, and rights itself on repeat until a pass of that is over, dressed by
    /// the sangria's level.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            new(AreaItems.A_0013, nameof(StuffItems.S_13014))
            {
                Loops = ["1_wait", "3_end"],
                Once = ["2_start"],
                Skin = SkinLevel.PriceOf(StuffItems.S_13014),
            },
            // The evening's jug is poured from by the counter, as any jar: it only rests, and counts in a lesson only
            // when the step names it.
            new(AreaItems.A_0013_CW, nameof(StuffItems.S_13014_CW))
            {
                Loops = ["1_wait"],
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_13014_CW),
            },
        ];
}

using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The pancake restaurant's stations.</summary>
sealed class PancakeRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// A pancake plate stands on its place, those of the back three smaller whatever its place's size; a cookie stands
    /// 20 above its place, each smaller than the one before, and an affogato glass 3 left of and 48 above its place.
    /// The plates wobble as they are set down. The pancakes, the sugar and the syrups each land with a sound of their
    /// own, every other ingredient with a sauce's.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0018)
            {
                // One topping stands greyed until it opens; the rest wait out of sight.
                ShownClosed = [StuffItems.S_18009],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1, 0.85f, 0.85f, 0.85f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = new(0, 20), Sizes = [1, 0.95f, 0.9f, 0.85f] },
                    // The rules stand the glass 48 above its place; our affogato glass stands on its saucer, 10 above.
                    new(TABLE_TYPE.THIRD) { PlateAt = new(-3, 10), Sizes = [1, 1, 1] },
                ],
                Wobbles = true,
                // The kitchen torch is a tool of ours that is lent and comes back: it lands on nothing.
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    HallRule.Ingredients(18001..18024),
                    SND.PANCAKE_SAUCE_MOVE_SND,
                    (StuffItems.S_18002, SND.PANCAKE_MAIN_SND),
                    (StuffItems.S_18009, SND.PANCAKE_SUGAR_SND),
                    (StuffItems.S_18010, SND.PANCAKE_SYRUP_SND),
                    (StuffItems.S_18011, SND.PANCAKE_SYRUP_SND),
                    (StuffItems.S_18012, SND.PANCAKE_SYRUP_SND)
                ),
                StackedAtTheirLevel = true,
            },
            // The copy's pancakes stand on their places, the back three smaller; the cookies on theirs, smaller towards
            // the back; the affogato glasses a little above theirs. Its plates wobble as they are set down, and its
            // appetizers are at full size.
            new(AreaItems.A_0018_CW)
            {
                // The evening's topping stands greyed until it opens, as the day's does.
                ShownClosed = [StuffItems.S_18009],
                CopyOf = AreaItems.A_0018,
                // The appetizers go up the left-hand side. Kept: the rules move them 33 further left, which would put
                // the first past the screen's left edge, so ours stop 33 short of that; and 13 lower, where the front
                // one would sink behind the first affogato glass, so ours stand as high as the rules' own places.
                AppetizersBy = [new(-80, 322), new(-218, 273), new(-191.3252f, 335.5588f)],
                Rows =
                [
                    // The pancake plates stand a little nearer and closer together, the cookies a little lower and
                    // their rack's foot further out, and the affogato glasses a step lower.
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1, 1, 1, 0.85f, 0.85f, 0.85f],
                        FromCopied =
                        [
                            new(11.8978f, -20.0325f),
                            new(-9, -20.0325f),
                            new(-26.2154f, -20.0325f),
                            new(6.9721f, -31.1805f),
                            new(-8.0176f, -31.1805f),
                            new(-21.6534f, -31.1805f),
                        ],
                    },
                    new(TABLE_TYPE.SECOND)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1, 0.95f, 0.9f, 0.85f],
                        FromCopied =
                        [
                            new(-22.0888f, -6.5887f),
                            new(-11.8646f, -0.1713f),
                            new(7.2751f, -2.4959f),
                            new(19.7697f, -2.3964f),
                        ],
                    },
                    // Our glasses are drawn to stand on their saucers a little above the saucer's middle; as high as the
                    // rules put them they would float over the saucer.
                    new(TABLE_TYPE.THIRD)
                    {
                        PlateAt = new(-3, 10),
                        Sizes = [1, 1, 1],
                        FromCopied =
                        [
                            new(8.6772f, -37.9879f),
                            new(3.8671f, -37.9879f),
                            new(1.5375f, -37.9879f),
                        ],
                    },
                ],
                Wobbles = true,
                StackedAtTheirLevel = true,
                AppetizerSizes = [1, 1, 1],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_18001_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18002_CW] = SND.PANCAKE_MAIN_SND,
                    [StuffItems.S_18003_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18004_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18005_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18006_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18007_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18008_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18009_CW] = SND.PANCAKE_SUGAR_SND,
                    [StuffItems.S_18010_CW] = SND.PANCAKE_SYRUP_SND,
                    [StuffItems.S_18011_CW] = SND.PANCAKE_SYRUP_SND,
                    [StuffItems.S_18012_CW] = SND.PANCAKE_SYRUP_SND,
                    [StuffItems.S_18013_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18014_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18015_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18016_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18017_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18018_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18019_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18020_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18021_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18022_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18023_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                    [StuffItems.S_18024_CW] = SND.PANCAKE_SAUCE_MOVE_SND,
                },
            },
        ];

    /// <summary>
    /// A pancake cooks two halves of the make time around its flip, in a pan dressed by its operation level. A cookie
    /// oven bakes for the make time, then rises once before it is done; an espresso machine pours over the make time,
    /// its start and end apart. The espresso machine is dressed by its level and its coffee's together.
    /// The evening's cookie oven is done as its clock runs out.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // Each place beyond the slot count stands under its cover, named by the place.
            new(AreaItems.A_0018, MachineItems.M_18001)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4, 5], Picture: "Corver_{index}"),
            },
            // The copy covers the places beyond the slot count with one cover.
            new(AreaItems.A_0018_CW, MachineItems.M_18001_CW)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4, 5], Picture: "Cover"),
            },
            // A pan's clock stands while the batter sets and while the pancake is flipped.
            new(AreaItems.A_0018, MachineItems.M_18001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["2_start_{input}", "4_rotate_{input}"],
                Loops = ["3_play_{input}", "5_play2_{input}", "6_danger_{input}", "8_fail_{input}"],
                Once = ["1_wait", "2_start_{input}", "4_rotate_{input}", "7_failstart_{input}"],
                Lesson = LessonTime.Unchanged,
                // The burners and covers under the pans are given no skin: they look the same at every level.
                FrameSkin = SkinLevel.None,
            },
            // The copy's pan stands as the day's while it sets and flips, and a lesson cooks each half in a second.
            new(AreaItems.A_0018_CW, MachineItems.M_18001_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["2_start_{input}", "4_rotate_{input}"],
                Loops = ["3_play_{input}", "5_play2_{input}", "6_danger_{input}", "8_fail_{input}"],
                Once = ["1_wait", "2_start_{input}", "4_rotate_{input}", "7_failstart_{input}"],
                Lesson = new(MakeTime: 2),
                // The burners and covers under the pans look the same at every level.
                FrameSkin = SkinLevel.None,
            },
            // Its clock runs while the dough bakes; the last rise follows it.
            new(AreaItems.A_0018, MachineItems.M_18002)
            {
                // An oven beyond those bought plays its lock once and rests on the last frame.
                Locked = new("00_lock_lv{op}", Loops: false),
                DoneAfter = 1,
                Adds = ["04_play2_lv{op}"],
                Loops = ["03_play_lv{op}", "05_danger_lv{op}"],
                Once = ["01_wait_lv{op}", "04_play2_lv{op}", "09_fail_start_lv{op}", "10_fail_wait_lv{op}"],
                Lesson = LessonTime.Unchanged,
            },
            // Its pull is stretched over the make time between its start and its end; a lesson never lets it be tapped.
            new(AreaItems.A_0018, MachineItems.M_18003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_18021)),
                Adds = ["2_start", "4_end"],
                Once = ["1_wait", "2_start", "3_play", "4_end", "5_on"],
                Gate = TutorialGate.Refuses,
            },
            // The evening oven is done as its clock runs out, with no last rise but in a lesson, where it bakes for half a
            // second and then rises. It is dressed as the dough dropped in, at its level, only once the dough is in.
            new(AreaItems.A_0018_CW, MachineItems.M_18002_CW)
            {
                Locked = new("00_lock_lv{op}", Loops: false),
                DoneAfter = 1,
                Adds = [],
                Lesson = new(MakeTime: 0.5f, Adds: ["04_play2_lv{op}"]),
                Skin = SkinLevel.PriceOf(StuffItems.S_18015_CW),
                SkinnedAtSetUp = false,
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_18016_CW] = "S_18015",
                    [StuffItems.S_18019_CW] = "S_18018",
                },
                Loops = ["03_play_lv{op}", "05_danger_lv{op}"],
                Once = ["01_wait_lv{op}", "09_fail_start_lv{op}", "10_fail_wait_lv{op}"],
            },
            new(AreaItems.A_0018_CW, MachineItems.M_18003_CW)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = ["2_start", "4_end"],
                Once = ["1_wait", "2_start", "3_play", "4_end", "5_on"],
                Lesson = new(Speed: 4, Clip: "3_play"),
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_18021_CW)),
            },
            new(AreaItems.A_0018, MachineItems.M_18002) { FocusAfterHandOut = HandOutFocus.Stays },
            new(AreaItems.A_0018_CW, MachineItems.M_18002_CW) { FocusAfterHandOut = new("S_18016_CW") },
        ];

    /// <summary>
    /// The batter mixers are dressed by their batter's level, repeat their wait and their pour, and take no press while
    /// a lesson runs. The torch stand pictures one torch for each slot level of the stand, and a press counts in a
    /// lesson only when the step names the stand. The Ferris wheel, dressed by the level of its decor, turns on and on.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            .. new[] { StuffItems.S_18001, StuffItems.S_18004 }.Select(batter => new SourceRule(
                AreaItems.A_0018,
                batter.ToString()
            )
            {
                Loops = ["wait", "on"],
                Gate = TutorialGate.Refuses,
                Skin = SkinLevel.PriceOf(batter),
            }),
            new(AreaItems.A_0018, nameof(StuffItems.S_18025))
            {
                Gate = TutorialGate.Asks,
                Skin = new(UpgradeAttribute.Slot, nameof(MachineItems.M_18004)),
            },
            new(AreaItems.A_0018, "FerrisWheel")
            {
                Loops = ["roof"],
                Skin = new(UpgradeAttribute.Bonus, nameof(InteriorItems.I_18003)),
            },
            // The evening's torch stand and wheel keep the day's rules.
            new(AreaItems.A_0018_CW, nameof(StuffItems.S_18025_CW))
            {
                Gate = TutorialGate.Asks,
                Skin = new(UpgradeAttribute.Slot, nameof(MachineItems.M_18004_CW)),
            },
            new(AreaItems.A_0018_CW, "FerrisWheel")
            {
                Loops = ["roof"],
                Skin = new(UpgradeAttribute.Bonus, nameof(InteriorItems.I_18003_CW)),
            },
        ];
}

using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The barbecue restaurant's stations.</summary>
sealed class BarbecueRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// A plate stands on its place on the curved table, as a miso pot and an egg stand on theirs, all at full size; the
    /// plates are set down still, without a wobble. The meats, the vegetables, the sauces, the egg and the wasabi each
    /// land with a sound of their own; every other ingredient lands in silence.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0019)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1, 1] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1] },
                ],
                Wobbles = false,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    [.. HallRule.Ingredients(19001..19006), .. HallRule.Ingredients(19010..19032)],
                    null,
                    (StuffItems.S_19002, SND.TEPAN_SETTING_1_SND),
                    (StuffItems.S_19005, SND.TEPAN_SETTING_1_SND),
                    (StuffItems.S_19011, SND.TEPAN_SETTING_2_SND),
                    (StuffItems.S_19014, SND.TEPAN_SETTING_2_SND),
                    (StuffItems.S_19017, SND.TEPAN_SETTING_3_SND),
                    (StuffItems.S_19020, SND.TEPAN_SETTING_3_SND),
                    (StuffItems.S_19023, SND.TEPAN_SETTING_3_SND),
                    (StuffItems.S_19025, SND.TEPAN_SETTING_4_SND),
                    (StuffItems.S_19026, SND.TEPAN_SETTING_4_SND),
                    (StuffItems.S_19027, SND.TEPAN_SETTING_5_SND)
                ),
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// The miso pot pours for the make time onto every free place of its row, dressed by its level; beef grills for the
    /// whole make time around its turn, dressed by its price level; the egg steamer steams for the make time between
    /// its start and its end, and lays an egg a slot.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            // Its clock stands while the meat goes on and while it is turned; the second side's clip plays once and
            // holds. In a lesson its first side waits for oil.
            new(AreaItems.A_0019, MachineItems.M_19001)
            {
                DoneAfter = 1,
                Lesson = LessonTime.Held,
                Skin = SkinLevel.PriceOf(StuffItems.S_19001),
                SkinnedAtSetUp = false,
                Adds = ["1_start", "3_action"],
                Loops = ["2_play_1nd", "5_danger", "7_fail"],
                Once = ["1_start", "3_action", "4_play_2nd", "6_fail_start"],
            },
            // Thin cuts grill in half the make time, thinner ones in a quarter; a lesson leaves them their time, and
            // never lets them burn.
            new(AreaItems.A_0019, MachineItems.M_19001)
            {
                Making = StuffItems.S_19011,
                BurnsInLesson = false,
                DoneAfter = 0.5f,
                Skin = SkinLevel.PriceOf(StuffItems.S_19010),
                SkinnedAtSetUp = false,
                Adds = ["1_start", "3_action"],
                Lesson = LessonTime.Unchanged,
            },
            new(AreaItems.A_0019, MachineItems.M_19001)
            {
                Making = StuffItems.S_19017,
                DoneAfter = 0.25f,
                Skin = SkinLevel.PriceOf(StuffItems.S_19016),
                SkinnedAtSetUp = false,
                Adds = ["1_start", "3_action"],
                Lesson = LessonTime.Unchanged,
            },
            new(AreaItems.A_0019, MachineItems.M_19002)
            {
                Locked = new("1_lock_lv{slotlv}", Loops: true),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            // Its clock runs between the lid going down and coming up. Its rules ask nothing of a lesson as it is tapped, but
            // our egg lesson asks for that tap, and would wait for it for good: a lesson takes it when it asks for it.
            new(AreaItems.A_0019, MachineItems.M_19003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["2_start", "4_end"],
                Loops = ["1_ready", "3_play"],
                Once = ["2_start", "4_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Wobbles = false,
            },
        ];

    /// <summary>
    /// The wasabi root is dressed by its level: it grates once as the stage opens and after each dab that is used, rests
    /// turning, and holds its catch while a dab is out; a press asks the lesson nothing of its own, but the dab must be
    /// what the step names. The middle doors slide open once, the side panels once by the doors' level, and each
    /// painted panel repeats one idle cycle after another.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            new(AreaItems.A_0019, nameof(StuffItems.S_19027))
            {
                Loops = ["2_wait"],
                Once = ["1_play", "3_catch"],
                Gate = TutorialGate.AsksForInput,
                Skin = SkinLevel.PriceOf(StuffItems.S_19027),
            },
            // The oil bottle is dressed by its slot level; it rests and is held up once each, showing the portions left.
            new(AreaItems.A_0019, nameof(StuffItems.S_19032))
            {
                Once = ["1_wait_{count}", "2_catch_{count}"],
                Skin = new(UpgradeAttribute.Slot, nameof(MachineItems.M_19004)),
            },
            new(AreaItems.A_0019, "Door_Center") { Once = ["lv_1"] },
            new(AreaItems.A_0019, "Door_Side") { Once = ["lv_{level}"] },
            .. new[] { "Door_Red", "Door_Blue" }.Select(panel => new SourceRule(AreaItems.A_0019, panel)
            {
                Loops = ["wait_{n}"],
            }),
        ];
}

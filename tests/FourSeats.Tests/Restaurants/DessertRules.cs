using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The dessert café's stations.</summary>
sealed class DessertRules : IStationRules, IHallRules
{
    /// <summary>
    /// A shaved-ice plate stands 7 right of and 25 above its place, those of the back pair smaller; a parfait stands
    /// 80 above its place, a toast 18 above, a milk 47 above, each of these two smaller than the one before; a piece of
    /// chocolate stands on its place, each smaller than the one before. The plates wobble as they are set down. The
    /// toppings, the cream, the fruit and the syrups each land with a sound of their own; every other ingredient lands
    /// in silence.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0020)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    // The rules stand each piece well up from its place, by 7 and 25, 80, 18 and 47; our placemats,
                    // doilies, board slots and bottle mats are drawn under the middle of the piece, which stands a few
                    // units up on them, so those offsets would set it in the air above its mat.
                    new(TABLE_TYPE.FIRST) { PlateAt = new(0, 6), Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = new(0, 4), Sizes = [1, 1, 1] },
                    new(TABLE_TYPE.THIRD) { PlateAt = new(0, 8), Sizes = [1, 0.92f, 0.84f] },
                    // The milk bottles stand one behind the other by the rules, each smaller; ours stand side by side on
                    // one shelf under the machine, at one size.
                    new(TABLE_TYPE.FOURTH) { PlateAt = new(0, 6), Sizes = [1, 1, 1] },
                    // The chocolate cups go back one by one by the rules, each smaller; ours stand on the fondue's tray
                    // three in front and two behind, those behind smaller.
                    new(TABLE_TYPE.FIFTH) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1, 0.92f, 0.92f] },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    HallRule.Ingredients(20001..20018),
                    null,
                    (StuffItems.S_20002, SND.DESSERT_MOVE_1_SND),
                    (StuffItems.S_20003, SND.DESSERT_MOVE_1_SND),
                    (StuffItems.S_20004, SND.DESSERT_MOVE_1_SND),
                    (StuffItems.S_20009, SND.DESSERT_MOVE_1_SND),
                    (StuffItems.S_20011, SND.DESSERT_MOVE_1_SND),
                    (StuffItems.S_20013, SND.DESSERT_MOVE_1_SND),
                    (StuffItems.S_20005, SND.DESSERT_WHIPPING_SND),
                    (StuffItems.S_20006, SND.DESSERT_MOVE_2_SND),
                    (StuffItems.S_20007, SND.DESSERT_MOVE_2_SND),
                    (StuffItems.S_20008, SND.DESSERT_MOVE_2_SND),
                    (StuffItems.S_20015, SND.DESSERT_SYRUP_SND),
                    (StuffItems.S_20016, SND.DESSERT_SYRUP_SND)
                ),
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// An ice place shaves a new heap in one pass of its clip, slowed to last the make time. A toaster toasts for the
    /// make time between its start and its pop, dressed as its bread; the milk dispenser pours for the make time and
    /// lays a glass a slot; the chocolate fountain melts for the make time and lays a piece a slot, dressed by its
    /// level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A place shaves its next heap once its ice is used: its shaving is stretched over the make time, in a lesson
            // too, and the drum's wind-up adds to it. Our tray's place looks the same while its ice is carried, so it
            // plays no clip of its own for that.
            new(AreaItems.A_0020, MachineItems.M_20001)
            {
                DoneAfter = 1,
                Adds = ["01_wait"],
                Once = ["01_wait", "02_play", "03_complete"],
                Lesson = LessonTime.Unchanged,
                // The shaver's front turns in the clip of its operation level; ours dresses the body by it too. Its
                // back and its lamp repeat one clip at every level; ours is one figure, whose drum and lamp turn in
                // the front's clip.
                FrameSkin = SkinLevel.Operation,
                FrameClip = "play_lv{op}",
            },
            // Its clock runs between the bread going down and popping up. It shows the toaster of its template until it is
            // first started, which dresses it by the bread's level.
            new(AreaItems.A_0020, MachineItems.M_20004)
            {
                CatchLoops = true,
                WasteCatchLoops = false,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_20012),
                Adds = ["02_start_lv{op}", "04_end_lv{op}"],
                Loops = ["01_wait_lv{op}", "03_play_lv{op}", "05_danger_lv{op}"],
                Once = ["02_start_lv{op}", "04_end_lv{op}", "07_fail_start_lv{op}", "08_fail_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Allows,
                SkinnedAtSetUp = false,
            },
            // It looks for a free place once a second from the moment it is set up and pours its milk for the make
            // time, in a lesson as at any other time.
            new(AreaItems.A_0020, MachineItems.M_20003)
            {
                Locked = new("03_lock", Loops: true),
                Lays = Batch.PerSlot,
                LooksEvery = 1,
                DoneAfter = 1,
                Adds = [],
                Lesson = LessonTime.Unchanged,
                Loops = ["01_wait_lv{op}", "02_play_lv{op}"],
                Wobbles = false,
            },
            // It melts its first batch a second after the stage begins, and looks for a free place once a second from
            // then on, whatever it is doing; it melts for the make time after its start and lays its batch as its end
            // begins, in a lesson as at any other time.
            new(AreaItems.A_0020, MachineItems.M_20002)
            {
                Locked = new("09_lock", Loops: true),
                Lays = Batch.PerSlot,
                LooksEvery = 1,
                DoneAfter = 1,
                Adds = ["06_start"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.Operation,
                Loops = ["03_play_first", "05_wait", "07_play"],
                Once = ["02_start_first", "04_end_first", "06_start"],
            },
            new(AreaItems.A_0020, MachineItems.M_20004) { FocusAfterHandOut = HandOutFocus.Stays },
        ];
}

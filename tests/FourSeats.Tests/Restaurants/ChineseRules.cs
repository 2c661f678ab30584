using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Chinese restaurant's stations.</summary>
sealed class ChineseRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// A plate stands on its place, all four at full size; a duck stands on its place, each smaller than the one
    /// before. A teapot pours its tea into the cup in front of it, a station's own place rather than a row's. The plates wobble as they are set down. The side dishes land with a
    /// sound of their own, every other ingredient with a plain one.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0006)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    // Four plates stand abreast at full size by the rules, but the front of our wok range holds three: the
                    // fourth stands on the step behind them, smaller as a plate further back is.
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [0.9f, 0.8f, 0.7f] },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    HallRule.Ingredients(6001..6021),
                    SND.CHINESE_FOOD_IN_SND,
                    (StuffItems.S_6010, SND.CHINESE_SIDE_FOOD_SND),
                    (StuffItems.S_6011, SND.CHINESE_SIDE_FOOD_SND),
                    (StuffItems.S_6012, SND.CHINESE_SIDE_FOOD_SND)
                ),
                StackedAtTheirLevel = true,
            },
            // The copy's plates stand on their places, the back two a little smaller; the ducks stand on theirs,
            // smaller along their row. Each teapot pours onto a place of its own beside it, which our hall keeps out of
            // the rows.
            new(AreaItems.A_0006_CW)
            {
                CopyOf = AreaItems.A_0006,
                // Kept: the copy's counter is laid out anew, its woks and steamer to the right and its ducks and
                // teapots to the left, so its places keep no tie to the day's. The rules carry the appetizers from the
                // day's teapots across to the steamer, by 1180 to 1431 to the right; from our day's places that would
                // stand them over the trash and the dispensers, and the last past the screen's right edge. Ours wait
                // between the woks and the steamer, where the copy's own rules put them.
                AppetizersBy = [new(798.5289f, 359.9708f), new(855.6917f, 315.3748f), new(858, 246)],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.95f, 0.95f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [0.9f, 0.8f, 0.7f] },
                ],
                Wobbles = true,
                StackedAtTheirLevel = true,
                AppetizerSizes = [1, 1, 1],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_6001_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6002_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6003_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6004_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6005_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6006_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6007_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6008_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6009_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6010_CW] = SND.CHINESE_SIDE_FOOD_SND,
                    [StuffItems.S_6011_CW] = SND.CHINESE_SIDE_FOOD_SND,
                    [StuffItems.S_6012_CW] = SND.CHINESE_SIDE_FOOD_SND,
                    [StuffItems.S_6013_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6014_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6015_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6016_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6017_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6018_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6019_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6020_CW] = SND.CHINESE_FOOD_IN_SND,
                    [StuffItems.S_6021_CW] = SND.CHINESE_FOOD_IN_SND,
                },
            },
        ];

    /// <summary>
    /// The oven roasts in three thirds of the make time and lays a duck on each free place; a basket steams in two
    /// halves, and is dressed as its dumpling; a wok cooks in two halves, and is dressed as its main; a teapot brews
    /// for the make time, and is dressed as its tea.
    /// The evening's stations keep the same rules, and each of its teapots pours one cup onto its own place.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A steamer of two open baskets covers the other three.
            new(AreaItems.A_0006, MachineItems.M_6002)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4], Picture: "DimsumSlot_Cover"),
            },
            // The copy's steamer covers its baskets beyond the slot count as the day's does.
            new(AreaItems.A_0006_CW, MachineItems.M_6002_CW)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4], Picture: "DimsumSlot_Cover"),
            },
            .. Stations(
                AreaItems.A_0006,
                MachineItems.M_6003,
                MachineItems.M_6002,
                MachineItems.M_6004,
                StuffItems.S_6013,
                StuffItems.S_6019,
                basketPlate: new(-1, 17),
                teapotLays: null,
                // The rules stand the tea in a cup just below and left of its pot; our tray holds each cup straight
                // below its pot, in front of the brazier.
                teapotPlate: new(0, -66)
            ),
            // A lesson holds the wok in its second half until the lesson is over. A wok shows meat, fish or crab by
            // the main that completes it.
            Wok(AreaItems.A_0006, MachineItems.M_6001, StuffItems.S_6001) with
            {
                Lesson = LessonTime.Held,
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_6002] = "meat_",
                    [StuffItems.S_6005] = "fish_",
                    [StuffItems.S_6008] = "crab_",
                },
            },
            .. Stations(
                AreaItems.A_0006_CW,
                MachineItems.M_6003_CW,
                MachineItems.M_6002_CW,
                MachineItems.M_6004_CW,
                StuffItems.S_6013_CW,
                StuffItems.S_6019_CW,
                basketPlate: new(-1, 12),
                teapotLays: Batch.One,
                // Each pot pours its tea onto a place of its own just below and left of it, rather than onto a row;
                // the pot is the last.
                teapotPlate: new(-21.7f, -20)
            ),
            // The copy's lesson cooks a wok in a second. Its woks show meat, fish or crab as the day's do.
            Wok(AreaItems.A_0006_CW, MachineItems.M_6001_CW, StuffItems.S_6001_CW) with
            {
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_6002_CW] = "meat_",
                    [StuffItems.S_6005_CW] = "fish_",
                    [StuffItems.S_6008_CW] = "crab_",
                },
            },
            // A steamer not yet bought stands cold on repeat, its baskets all covered; the evening's does the same.
            new(AreaItems.A_0006, MachineItems.M_6002)
            {
                Locked = new("0_wait", Loops: true, HeldBack: true),
            },
            new(AreaItems.A_0006_CW, MachineItems.M_6002_CW)
            {
                Locked = new("0_wait", Loops: true, HeldBack: true),
            },
        ];

    /// <summary>
    /// A wok's clock runs from the end of its start, through both halves; it is dressed as its main only once the
    /// recipe is complete.
    /// </summary>
    static StationRule Wok(AreaItems area, MachineItems wok, StuffItems meat) =>
        new(area, wok)
        {
            DoneAfter = 1,
            Adds = ["1_start_lv{op}"],
            Loops = ["2_play_1nd_lv{op}", "2_play_2nd_lv{op}", "4_danger_lv{op}", "5_fail_lv{op}"],
            Once = ["0_wait_lv{op}", "1_start_lv{op}", "5_failstart_lv{op}"],
            Lesson = new(MakeTime: 1),
            Skin = SkinLevel.PriceOf(meat),
            SkinnedAtSetUp = false,
            // The stoves under the woks look the same at every level.
            FrameSkin = SkinLevel.None,
        };

    static IEnumerable<StationRule> Stations(
        AreaItems area,
        MachineItems oven,
        MachineItems steamer,
        MachineItems teapot,
        StuffItems dumpling,
        StuffItems tea,
        Vector2 basketPlate,
        Batch? teapotLays,
        Vector2? teapotPlate
    )
    {
        // The same item of the area's own menu: the copy's twin in the copy.
        StuffItems Twin(StuffItems item) =>
            area.ToString().EndsWith("_CW", StringComparison.Ordinal)
                ? Enum.Parse<StuffItems>($"{item}_CW")
                : item;
        return
        [
            // The roast's clock starts once the oven's door has opened.
            new(area, oven)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["1_start"],
                Loops = ["0_wait", "2_play_1nd", "2_play_2nd", "2_play_3nd"],
                Once = ["1_start"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
            },
            // A basket is dressed as its dumpling, which is made only as it is dropped in. Its clock runs while it
            // steams, between the lid's setting and the quick lift, and its plate is set in the basket.
            new(area, steamer)
            {
                DoneAfter = 1,
                Adds = ["1_start", "3_end@3"],
                Loops = ["2_play_1nd", "2_play_2nd"],
                Once = ["1_start", "3_end"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(dumpling),
                SkinnedAtSetUp = false,
                PlateAt = basketPlate,
                // The steamer around its baskets is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
                // A basket's dumpling shows har gow by the shrimp dumpling and siu mai by the other.
                Looks = new Dictionary<StuffItems, string>
                {
                    [Twin(StuffItems.S_6014)] = "dimsum_",
                    [Twin(StuffItems.S_6016)] = "mandoo_",
                },
            },
            // A teapot's clock runs while it waits on its brazier; the cup is poured by its clips.
            new(area, teapot)
            {
                Lays = teapotLays,
                DoneAfter = 1,
                Adds = ["2_start", "3_play"],
                Loops = ["1_wait"],
                Once = ["2_start", "3_play", "4_end", "5_endwait"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(tea),
                PlateAt = teapotPlate,
            },
        ];
    }

    /// <summary>
    /// The fire-oil bottle plays each of its clips once and holds it: ready, opening, waiting and held by the uses left
    /// of all, and empty. A press asks the lesson nothing of its own, but the oil must be what the step names.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            new(AreaItems.A_0006, nameof(StuffItems.S_6021))
            {
                Once = ["0_ready", "1_start", "2_wait_{count}_{max}", "3_catch_{count}_{max}", "4_end"],
                Gate = TutorialGate.AsksForInput,
            },
            // The evening's bottle keeps the day's rules.
            new(AreaItems.A_0006_CW, nameof(StuffItems.S_6021_CW))
            {
                Once = ["0_ready", "1_start", "2_wait_{count}_{max}", "3_catch_{count}_{max}", "4_end"],
                Gate = TutorialGate.AsksForInput,
            },
        ];
}

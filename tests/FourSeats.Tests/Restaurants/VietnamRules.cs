using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Vietnamese garden's stations.</summary>
sealed class VietnamRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>Every ingredient and its landing sound.</summary>
    static readonly IReadOnlyDictionary<StuffItems, SND> Heard = Enumerable
        .Range(15001, 22)
        .Select(id => Enum.Parse<StuffItems>($"S_{id}"))
        .ToDictionary(
            stuff => stuff,
            stuff =>
                stuff switch
                {
                    StuffItems.S_15002
                    or StuffItems.S_15004
                    or StuffItems.S_15005
                    or StuffItems.S_15006
                    or StuffItems.S_15007
                    or StuffItems.S_15008
                    or StuffItems.S_15010
                    or StuffItems.S_15013 => SND.VIET_SIDEMOVE_1_SND,
                    StuffItems.S_15003 => SND.VIET_STCOK_3_SND,
                    StuffItems.S_15015 or StuffItems.S_15020 => SND.VIET_SIDEMOVE_2_SND,
                    StuffItems.S_15016 or StuffItems.S_15017 => SND.VIET_SYRUP_SND,
                    _ => SND.SEAFOOD_SIDE_MOVE_2_SND,
                }
        );

    /// <summary>
    /// The phở bowls of the back row are smaller than the front's, and each baguette smaller than the one before it.
    /// Every ingredient is heard landing: noodles, greens and grilled meat with a rustle, the stock with a pour, the
    /// pickles and the pâté with a softer rustle, the sauces with a drip, and any other with a plain pat.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0015)
            {
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { Sizes = [1, 1, 1, 0.9f, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { Sizes = [0.9f, 0.8f, 0.7f] },
                ],
                Lands = Heard,
                StackedAtTheirLevel = true,
            },
            // The copy stands and sounds as the restaurant does.
            new(AreaItems.A_0015_CW)
            {
                CopyOf = AreaItems.A_0015,
                AppetizersBy = [Vector2.Zero, Vector2.Zero, Vector2.Zero],
                Moves = [("M_15003", Vector2.Zero)],
                Renamed = [("M_15003", "M_15003_CW")],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        Sizes = [1, 1, 1, 0.9f, 0.9f, 0.9f],
                        FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 6)],
                    },
                    new(TABLE_TYPE.SECOND)
                    {
                        Sizes = [0.9f, 0.8f, 0.7f],
                        FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 3)],
                    },
                    new(TABLE_TYPE.THIRD) { FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 4)] },
                ],
                Lands = HallRule.InCopy(Heard),
            },
        ];

    /// <summary>
    /// A grill place grills for two halves of the make time, dressed by the meat's level; the noodle pot boils for the make
    /// time and tops its holder up to a portion a slot, dressed by its own level; the spring-roll fryer fries for the make time and lays a plate for each slot, dressed by the
    /// filling's level; the cane press presses for the make time and stands a glass on each slot's place, dressed by
    /// its own level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The meat is laid, in the skin of its level, only as it is dropped on its place.
            new(AreaItems.A_0015, MachineItems.M_15002)
            {
                SkinnedAtSetUp = false,
                DoneAfter = 1,
                Adds = ["1_start", "4_rotate"],
                Loops = ["2_play", "5_play2", "6_end", "8_fail"],
                Once = ["1_start", "4_rotate"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_15009),
                // The grill is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
                // The grill's meat shows pork or chicken by what goes on.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_15010] = "pork_lv",
                    [StuffItems.S_15013] = "chicken_lv",
                },
            },
            // Its noodles are taken from their basket only when a lesson asks for them, so its lesson time, which is
            // its make time, is not watched.
            new(AreaItems.A_0015, MachineItems.M_15001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["2_start_slot{slots}", "4_end_slot{slots}"],
                Loops = ["1_wait_slot{slots}", "3_play_slot{slots}"],
                Once = ["2_start_slot{slots}", "4_end_slot{slots}"],
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
                // A batch done while a portion is held waits in its end, held, until the hand is free.
                TakenFrom = "NoodleBasket",
                CatchLoops = false,
            },
            // Its clock runs only while it fries; its end clip repeats, and the plates are laid as its first pass ends.
            new(AreaItems.A_0015, MachineItems.M_15003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["2_start_lv{op}", "5_end_lv{op}"],
                Loops = ["1_wait_lv{op}", "4_play2_lv{op}", "5_end_lv{op}"],
                Once = ["2_start_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                PlateSkin = SkinLevel.PriceOf(StuffItems.S_15018),
                Skin = SkinLevel.PriceOf(StuffItems.S_15018),
            },
            // The press is started afresh at the end of each pass until the make time cuts it off: it repeats.
            new(AreaItems.A_0015, MachineItems.M_15004)
            {
                Locked = new("0_closed", Loops: true),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = [],
                Loops = ["1_wait", "2_play"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
            },
        ];

    /// <summary>
    /// The stock ladle rests and is lifted on repeat, and dips back once, dressed by the stock's level; in a lesson a
    /// press counts only when the step names the ladle itself, and it is heard as it is lifted.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            new(AreaItems.A_0015, nameof(StuffItems.S_15003))
            {
                Loops = ["1_on", "2_off"],
                Once = ["3_drop"],
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_15003),
                Sound = SND.VIET_STCOK_2_SND,
            },
        ];
}

using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The ramen yatai's stations.</summary>
sealed class RamenRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// A ramen bowl stands on its place, those of the back row smaller; a side plate on its place, each smaller than
    /// the one before. The plates wobble as they are set down. The broths, the noodles and the mains, the toppings and
    /// the dip each land with a sound of their own; every other ingredient lands in silence.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0009)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1, 0.87f, 0.87f, 0.87f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f, 0.7f] },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    HallRule.Ingredients(9001..9017),
                    null,
                    (StuffItems.S_9001, SND.RAMEN_STCOK_3_SND),
                    (StuffItems.S_9002, SND.RAMEN_STCOK_3_SND),
                    (StuffItems.S_9004, SND.RAMEN_MAIN_MOVE_SND),
                    (StuffItems.S_9012, SND.RAMEN_MAIN_MOVE_SND),
                    (StuffItems.S_9015, SND.RAMEN_MAIN_MOVE_SND),
                    (StuffItems.S_9005, SND.RAMEN_SIDE_MOVE_SND),
                    (StuffItems.S_9006, SND.RAMEN_SIDE_MOVE_SND),
                    (StuffItems.S_9007, SND.RAMEN_SIDE_MOVE_SND),
                    (StuffItems.S_9008, SND.RAMEN_SIDE_MOVE_SND),
                    (StuffItems.S_9017, SND.RAMEN_SIDE_SAUCE_MOVE_SND)
                ),
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A beer tap's pour lasts the make time and stands one glass at its spout, dressed as its beer; a basket boils
    /// for the make time from the landing of its noodles, dressed as them; a rice pan cooks for it, dressed as what
    /// it fries.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A tap's pour is stretched over the make time; its other clips are added. Our taps' spouts and drip
            // trays stand nearer their posts, so the glass stands on its tray under the spout, where at the rules'
            // offset it would float right of the tray; the tap is the last and smallest, at 0.7 of the size.
            new(AreaItems.A_0009, MachineItems.M_9003)
            {
                DoneAfter = 1,
                Adds = ["4_wait_lv{op}", "1_start_lv{op}", "3_end_lv{op}"],
                Once = ["4_wait_lv{op}", "1_start_lv{op}", "2_play_lv{op}", "3_end_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(StuffItems.S_9009),
                PlateAt = new Vector2(70, 30) * 0.7f,
            },
            // A basket's clock runs from the landing of its noodles, through their dip; the lift is added.
            new(AreaItems.A_0009, MachineItems.M_9001)
            {
                DoneAfter = 1,
                Adds = ["3_end"],
                Loops = ["2_play"],
                Once = ["1_start", "3_end", "4_andwait"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(StuffItems.S_9003),
                // The boiler's back and front are dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // A pan's clock runs from the end of its start; it is dressed as what it fries only once its recipe is
            // complete. The hob under the pans repeats the clip named twice by how many pans it holds.
            new(AreaItems.A_0009, MachineItems.M_9002)
            {
                FrameClip = "{slots}_play_{slots}lv",
                DoneAfter = 1,
                Adds = ["2_start_lv{op}"],
                Loops = ["3_play_lv{op}", "4_danger_lv{op}", "6_fail_wait_lv{op}"],
                Once = ["1_wait_lv{op}", "2_start_lv{op}", "5_fail_start_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(StuffItems.S_9011),
                SkinnedAtSetUp = false,
                // A pan shows dumplings once they complete it; rice leaves it as it was.
                Looks = new Dictionary<StuffItems, string> { [StuffItems.S_9015] = "kyoja_" },
            },
            // Without its rice pans the hob only rests on repeat.
            new(AreaItems.A_0009, MachineItems.M_9002)
            {
                Locked = new("0_wait", Loops: true, HeldBack: true),
            },
        ];

    /// <summary>
    /// The stock pots rest with their lids on, lift them while a ladle is out, and drop them once as it comes back,
    /// dressed by their stock's level; the ladle is heard as it is taken.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            .. new[] { StuffItems.S_9001, StuffItems.S_9002 }.Select(stock => new SourceRule(
                AreaItems.A_0009,
                stock.ToString()
            )
            {
                Loops = ["1_on", "2_off"],
                Once = ["3_drop"],
                Skin = SkinLevel.PriceOf(stock),
                Sound = SND.RAMEN_STCOK_2_SND,
                // A pot whose stock is not open stands closed with its lid on, on repeat: the first stage opens the
                // tonkotsu broth, which is watched closed where it opens a stage later.
                Locked = new("4_closed", Loops: true, HeldBack: stock == StuffItems.S_9001),
            }),
        ];
}

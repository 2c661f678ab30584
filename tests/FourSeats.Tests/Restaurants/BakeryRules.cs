using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The bakery's stations.</summary>
sealed class BakeryRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// A cake stands 20 above its place, those of the back pair smaller; a tart stands 3 right of and 25 above its
    /// place, each smaller than the one before. The creams and the piping bag each land with a sound of their own,
    /// every other ingredient with a sauce's.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0016)
            {
                // The cream and the glaze stand greyed until they open; the rest wait out of sight.
                ShownClosed = [StuffItems.S_16009, StuffItems.S_16010],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(0, 20), Sizes = [1, 1, 0.9f, 0.9f] },
                    // A tart stands 25 above its place by the rules; our tart stand's tray is drawn lower on its post, so
                    // the tart stands 18 above it, on the tray rather than over it.
                    // The rules set the tarts one behind the other, each smaller; our tart stand holds them two by two,
                    // the back pair smaller.
                    new(TABLE_TYPE.SECOND) { PlateAt = new(3, 18), Sizes = [1, 1, 0.9f, 0.9f] },
                ],
                // The rules set the appetizers at full size; our appetizer corner is squeezed between the ovens, the
                // trash and the edge of the screen, where full-size plates would run over them.
                AppetizerSizes = [0.8f, 0.8f, 0.75f],
                Lands = HallRule.Heard(
                    [
                        .. HallRule.Ingredients(16001..16015),
                        .. HallRule.Ingredients(16017..16018),
                        .. HallRule.Ingredients(16020..16022),
                    ],
                    SND.BAKERY_SAUCEMOVE_SND,
                    (StuffItems.S_16004, SND.BAKERY_CREAM_SND),
                    (StuffItems.S_16005, SND.BAKERY_CREAM_SND),
                    (StuffItems.S_16006, SND.BAKERY_CREAM_SND),
                    (StuffItems.S_16007, SND.BAKERY_CREAM_SND),
                    (StuffItems.S_16008, SND.BAKERY_FORCINGBAG_SND)
                ),
            },
            // The copy's cakes stand a little above their stands, the back two smaller; the tarts stand a little up and
            // right of their places, smaller along their row.
            new(AreaItems.A_0016_CW)
            {
                // The evening's cream and glaze stand greyed until they open, as the day's do.
                ShownClosed = [StuffItems.S_16009, StuffItems.S_16010],
                CopyOf = AreaItems.A_0016,
                // Kept: the rules move the appetizers up by 113 to 212 and the first and last of them left; from our
                // day's places the second would stand on the cake ovens and the first past the screen's left edge.
                // Ours wait higher up in a file beside the ovens.
                AppetizersBy = [new(-16, 42), new(-104, 120), new(-60, 154)],
                Rows =
                [
                    // The cake stands stand a little further apart from front to back than the day's.
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = new(0, 20),
                        Sizes = [1, 1, 0.9f, 0.9f],
                        FromCopied =
                        [
                            new(11.41094f, -5.9285f),
                            new(1.5136f, -6.1267f),
                            new(8.8974f, 7.228f),
                            new(2.0253f, 7.228f),
                        ],
                    },
                    // Our tarts stand in two rows of two, so the back two are the smaller, not each one after the first.
                    new(TABLE_TYPE.SECOND)
                    {
                        PlateAt = new(3, 25),
                        Sizes = [0.9f, 0.9f, 0.8f, 0.8f],
                        FromCopied =
                        [
                            new(3.2716f, -15.5799f),
                            new(-1.8439f, -8.0014f),
                            new(-0.7299f, 1.7707f),
                            new(-7.0985f, 11.5506f),
                        ],
                    },
                ],
                // The rules set the appetizers at full size; our evening appetizers wait in a column squeezed between
                // the cake ovens and the edge of the screen, where full-size plates would run over the ovens.
                AppetizerSizes = [0.62f, 0.62f, 0.62f],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_16001_CW] = SND.BAKERY_SAUCEMOVE_SND,
                    [StuffItems.S_16002_CW] = SND.BAKERY_SAUCEMOVE_SND,
                    [StuffItems.S_16003_CW] = SND.BAKERY_SAUCEMOVE_SND,
                    [StuffItems.S_16004_CW] = SND.BAKERY_CREAM_SND,
                    [StuffItems.S_16005_CW] = SND.BAKERY_CREAM_SND,
                    [StuffItems.S_16006_CW] = SND.BAKERY_CREAM_SND,
                    [StuffItems.S_16007_CW] = SND.BAKERY_CREAM_SND,
                    [StuffItems.S_16008_CW] = SND.BAKERY_FORCINGBAG_SND,
                    [StuffItems.S_16009_CW] = SND.BAKERY_SAUCEMOVE_SND,
                    [StuffItems.S_16010_CW] = SND.BAKERY_SAUCEMOVE_SND,
                    [StuffItems.S_16011_CW] = SND.BAKERY_SAUCEMOVE_SND,
                    [StuffItems.S_16012_CW] = SND.BAKERY_SAUCEMOVE_SND,
                    [StuffItems.S_16013_CW] = SND.BAKERY_SAUCEMOVE_SND,
                    [StuffItems.S_16014_CW] = SND.BAKERY_SAUCEMOVE_SND,
                    [StuffItems.S_16015_CW] = SND.BAKERY_SAUCEMOVE_SND,
                    [StuffItems.S_16017_CW] = SND.BAKERY_SAUCEMOVE_SND,
                    [StuffItems.S_16018_CW] = SND.BAKERY_SAUCEMOVE_SND,
                    [StuffItems.S_16020_CW] = SND.BAKERY_SAUCEMOVE_SND,
                    [StuffItems.S_16021_CW] = SND.BAKERY_SAUCEMOVE_SND,
                    [StuffItems.S_16022_CW] = SND.BAKERY_SAUCEMOVE_SND,
                },
            },
        ];

    /// <summary>
    /// A cake oven bakes for the make time once its door is shut; the tart oven bakes for the make time and lays a tart
    /// a slot; a teapot brews for the make time before it pours. All three are dressed by their level and their
    /// ingredient's together.
    /// The evening's stations keep the same rules.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_0016, MachineItems.M_16001)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2, 3], Picture: "{machine}_Cover_{index}"),
            },
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_0016_CW, MachineItems.M_16001_CW)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2, 3], Picture: "{machine}_Cover_{index}"),
            },
            // Its clock runs once the door has closed. While its sponge is in the hand, it stands open.
            new(AreaItems.A_0016, MachineItems.M_16001)
            {
                DoneAfter = 1,
                Adds = ["2_closed"],
                Loops = ["3_play", "4_danger"],
                Once = ["0_wait", "2_closed", "7_fail", "8_fail_wait", "6_open_wait"],
                InHand = ["6_open_wait"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_16022)),
                // Its sponge, dropped on a cake stand, becomes a cake board that wobbles as it appears.
                DroppedWobbles = true,
            },
            // Its tarts are laid as the clock runs out, and a lesson asks nothing of its tap.
            new(AreaItems.A_0016, MachineItems.M_16002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_16014)),
                Adds = [],
                Loops = ["1_wait", "2_play"],
                Once = ["3_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Allows,
                Wobbles = false,
            },
            // Its basket is filled as the clock runs out, and a lesson asks nothing of its tap.
            new(AreaItems.A_0016, MachineItems.M_16003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_16017)),
                Adds = [],
                Loops = ["!_wait", "2_play"],
                Once = ["3_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Allows,
                // A batch done while a croissant is held does not wait for it: the oven goes back to its wait, repeating.
                // The rules name the basket by its template alone; ours is named for its croissant, as every counter is.
                TakenFrom = "UI_S_16018",
                CatchLoops = true,
            },
            // Its clock runs while it waits to pour; the cup is made as the pour ends.
            new(AreaItems.A_0016, MachineItems.M_16004)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_16020)),
                Adds = ["2_start", "3_play"],
                Loops = ["1_wait"],
                Once = ["2_start", "3_play", "4_end", "5_end wait"],
                Lesson = LessonTime.Unchanged,
                Wobbles = false,
                // Our pots stand on warmers along the runner with the cup on the warmer's foot, under the spout; a cup as far
                // left of its pot as the rules put it would stand off the runner, so it stays under the spout. The pot held
                // here is the last, at 0.85 of the size.
                PlateAt = new Vector2(-78, -96) * 0.85f,
            },
            // Its clock runs once the door has closed; a lesson bakes for half a second.
            new(AreaItems.A_0016_CW, MachineItems.M_16001_CW)
            {
                DoneAfter = 1,
                Adds = ["2_closed"],
                Loops = ["3_play", "4_danger"],
                Once = ["0_wait", "2_closed", "7_fail", "8_fail_wait", "6_open_wait"],
                InHand = ["6_open_wait"],
                Lesson = new(MakeTime: 0.5f),
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_16022_CW)),
                // Its sponge, dropped on a cake stand, becomes a cake board that wobbles as it appears.
                DroppedWobbles = true,
            },
            // The copy's tart and croissant ovens lay their batch as their end begins.
            new(AreaItems.A_0016_CW, MachineItems.M_16002_CW)
            {
                Locked = new("0_lock", Loops: true),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = [],
                Loops = ["1_wait", "2_play"],
                Once = ["3_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_16014_CW)),
                Wobbles = false,
            },
            new(AreaItems.A_0016_CW, MachineItems.M_16003_CW)
            {
                Locked = new("0_lock", Loops: true),
                DoneAfter = 1,
                Adds = [],
                Loops = ["1_wait", "2_play"],
                Once = ["3_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_16017_CW)),
                // As the day's oven, it does not wait for a croissant in the hand.
                TakenFrom = "CW_Croissant",
                CatchLoops = true,
            },
            // The copy's teapot brews while it waits and pours by its clips. Our pots stand on stands at the right
            // edge with the cup on the stand's foot; a cup as far left of its pot as the rules put it would stand
            // over the croissant oven, so it stays on its stand. The pot is the last and smallest, at 0.7 of the size.
            new(AreaItems.A_0016_CW, MachineItems.M_16004_CW)
            {
                DoneAfter = 1,
                Adds = ["2_start", "3_play"],
                Loops = ["1_wait"],
                // Each pot but the first waits its turn for its first brew in its last pose, which repeats while it waits.
                Once = ["2_start", "3_play", "4_end"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_16020_CW)),
                Wobbles = false,
                PlateAt = new Vector2(-78, -96) * 0.7f,
            },
            new(AreaItems.A_0016, MachineItems.M_16001) { FocusAfterHandOut = HandOutFocus.Stays },
            new(AreaItems.A_0016_CW, MachineItems.M_16001_CW)
            {
                FocusAfterHandOut = new("S_16002_CW", Back: true),
            },
        ];

    /// <summary>
    /// The piping bags are pictures of their cream's level; a press asks the lesson nothing of its own, but the cream
    /// that it puts into the hand must be what the step names.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            .. new[]
            {
                StuffItems.S_16004,
                StuffItems.S_16005,
                StuffItems.S_16006,
                StuffItems.S_16007,
                StuffItems.S_16008,
            }.Select(cream => new SourceRule(AreaItems.A_0016, cream.ToString())
            {
                Gate = TutorialGate.AsksForInput,
                Skin = SkinLevel.PriceOf(cream),
            }),
            // The drapes hang still on each of their poses: drawn, opening, open, and drawn again near closing time;
            // every one plays once. They are trimmed by the level of the shop's curtain.
            new(AreaItems.A_0016, "BakeryCurtain")
            {
                Once = ["1_closed", "2_open", "2_opened", "3_close"],
                Skin = new(UpgradeAttribute.Bonus, nameof(InteriorItems.I_16003)),
            },
            // The evening's bags count in a lesson only when the step names the bag itself; its drapes open as the
            // day's do and are never drawn again.
            .. new[]
            {
                StuffItems.S_16004_CW,
                StuffItems.S_16005_CW,
                StuffItems.S_16006_CW,
                StuffItems.S_16007_CW,
                StuffItems.S_16008_CW,
            }.Select(cream => new SourceRule(AreaItems.A_0016_CW, cream.ToString())
            {
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(cream),
            }),
            new(AreaItems.A_0016_CW, "CW_Hall_Curtain")
            {
                Once = ["1_closed", "2_open", "2_opened"],
                Never = ["3_close"],
                Skin = new(UpgradeAttribute.Bonus, nameof(InteriorItems.I_16003_CW)),
            },
        ];
}

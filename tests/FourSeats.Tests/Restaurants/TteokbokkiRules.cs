using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The tteokbokki stall's stations.</summary>
sealed class TteokbokkiRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// The sausages stand a little above their places, the soup machines' cups well above theirs, the dumplings and fried plates on theirs, and the stove's plates up and right of theirs; the soup and rice-cake machines shrink by a twentieth along their rows, the dumplings and fried plates by a tenth.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_3009)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(0, 10) },
                    // The soup and rice-cake machines stand on no places of their own: each pours its cups beside
                    // itself, so that their rows have no plates to hold.
                    new(TABLE_TYPE.FOURTH) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f, 0.7f, 0.6f] },
                    new(TABLE_TYPE.FIFTH) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                    new(TABLE_TYPE.SIXTH) { PlateAt = new(10, 10), Sizes = [1, 1, 1, 0.9f, 0.9f, 0.9f] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_309004] = SND.TTEOKBOKKI_MOVE_1_SND,
                    [StuffItems.S_309005] = SND.TTEOKBOKKI_MOVE_1_SND,
                    [StuffItems.S_309006] = SND.TTEOKBOKKI_MOVE_1_SND,
                    [StuffItems.S_309008] = SND.TTEOKBOKKI_MOVE_1_SND,
                    [StuffItems.S_309009] = SND.TTEOKBOKKI_MOVE_2_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A tteokbokki pan set on the stove simmers in two halves of the make time. The dumpling fryer fries in two halves of the make time and the sausage pot boils for the make time; each lays a
    /// piece a slot, dressed by its level. The fish-cake broth urns pour over the make time, dressed as their cups.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The covers of the places from the slot level on stay visible.
            new(AreaItems.A_3009, MachineItems.M_309001)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2, 3, 4, 5], Picture: "Cover_{index}"),
            },
            // A rice-cake pan set on the stove simmers in two halves of the make time once it is set down, a second each
            // in a lesson; it is dressed by its rice cakes' level. A tap turns it out once done, in a lesson only where
            // the lesson asks for it; the serving pan that takes its place shows its own level, and the rice
            // cakes on it theirs, and is set down still.
            new(AreaItems.A_3009, MachineItems.M_309001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_309001),
                Adds = ["01_start_lv{price}"],
                Loops = ["02_play_lv{price}", "03_play_lv{price}", "04_danger_lv{price}"],
                Once = ["01_start_lv{price}", "06_fail_start_lv{price}", "07_fail_lv{price}"],
                Lesson = new(MakeTime: 2),
                DoneGate = TutorialGate.Asks,
                Wobbles = false,
                PlateSkin = SkinLevel
                    .PriceOf(BowlItems.B_309001)
                    .With(SkinLevel.PriceOf(StuffItems.S_309001)),
                // The stove is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // A ramyeon pan set on the stove by a press on its stack waits on the boil for an ingredient, which cooks for
            // the make time once its start is over, a second in a lesson, where it never boils over; it is dressed by
            // its serving pot's level.
            new(AreaItems.A_3009, MachineItems.M_309001)
            {
                SetBy = BowlItems.B_309002,
                Making = StuffItems.S_309015,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_309002),
                Adds = ["02_start_{product}"],
                Loops = ["01_wait", "03_play_{product}", "04_danger_{product}"],
                Once = ["02_start_{product}", "06_fail_start", "07_fail"],
                Lesson = new(MakeTime: 1),
                BurnsInLesson = false,
            },
            // It fries in two halves of the make time. A lesson fries each half for 2 s, which is not held here: each half
            // ends on the step after its clock, and the two come out a hair over the three steps that a time is read to.
            new(AreaItems.A_3009, MachineItems.M_309003)
            {
                Locked = new("04_lock", Loops: true),
                PlateSkin = SkinLevel.PriceOf(StuffItems.S_309008),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = [],
                Loops = ["01_wait_lv{level}", "02_play_lv{level}", "03_play_lv{level}"],
                Gate = TutorialGate.Asks,
            },
            // It boils for the make time, a second in a lesson.
            new(AreaItems.A_3009, MachineItems.M_309002)
            {
                PlateSkin = SkinLevel.PriceOf(StuffItems.S_309006),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Loops = ["01_wait", "02_play_lv{level}"],
                Adds = [],
                Lesson = new(MakeTime: 1),
            },
            // Its pour is stretched over the make time and every clip plays once; the cup stands still. The rules stand the
            // cup on the pot's own place, but our pot is tall and the cup would stand inside it: it stands at the pot's
            // foot, to the right. This pot is the second, at 0.8 of the size.
            new(AreaItems.A_3009, MachineItems.M_309004)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_309003),
                Adds = [],
                Once = ["01_wait", "02_play_lv{level}", "03_end"],
                Lesson = LessonTime.Unchanged,
                Wobbles = false,
                PlateAt = new Vector2(66, -6) * 0.8f,
            },
            // Its pour is stretched over the make time and every clip plays once; the cup stands still, at the foot of the
            // pan rather than on it, as the soup pot's. This pan is the second, at 0.72 of the size.
            new(AreaItems.A_3009, MachineItems.M_309005)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_309004),
                Adds = [],
                Once = ["01_wait", "02_play_lv{level}", "03_end"],
                Lesson = LessonTime.Unchanged,
                Wobbles = false,
                PlateAt = new Vector2(84, -4) * 0.72f,
            },
        ];

    /// <summary>
    /// The skewer tray and the rice-cake bowl repeat their clip of their ingredient's level; a press asks the lesson
    /// nothing of its own, but what it hands out must be what the step names.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            .. new[] { StuffItems.S_309019, StuffItems.S_309021 }.Select(stuff => new SourceRule(
                AreaItems.A_3009,
                stuff.ToString()
            )
            {
                Loops = ["02_play_lv{level}"],
                Gate = TutorialGate.AsksForInput,
                Locked = new("01_lock", Loops: true),
            }),
        ];
}

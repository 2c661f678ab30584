using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Sichuan restaurant's stations.</summary>
sealed class SichuanRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// The plates sit on their places, those of the back row smaller; the buns sit on theirs, the wontons stand well above theirs and the plum juices a little above and left of theirs, each row smaller towards the back. Only the toppings and sauces are heard landing.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_3002)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f] },
                    // Kept: the wontons and the plum juices sit on their places, where they would stand 40 and 32 above
                    // them: our places are flat straw mats, and that would hold them in the air behind their mats.
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                    new(TABLE_TYPE.FOURTH) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_302002] = SND.SICHUAN_MOVE_2_SND,
                    [StuffItems.S_302003] = SND.SICHUAN_MOVE_2_SND,
                    [StuffItems.S_302007] = SND.SICHUAN_MOVE_2_SND,
                    [StuffItems.S_302009] = SND.SICHUAN_MOVE_2_SND,
                    [StuffItems.S_302011] = SND.SICHUAN_MOVE_2_SND,
                    [StuffItems.S_302012] = SND.SICHUAN_MOVE_2_SND,
                    [StuffItems.S_302013] = SND.SICHUAN_MOVE_2_SND,
                    [StuffItems.S_302015] = SND.SICHUAN_MOVE_2_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A wok stir-fries for the make time from the drop that completes it, dressed by its operation level. The bun
    /// fryer fries in two halves of the make time and the wonton pot boils for the make time, and each lays a plate a
    /// slot; the plum-juice urn pours one cup over the make time. All four, the rice cooker too, are dressed by their
    /// level; the cooker starts full, cooks for the make time and tops its basket up to a bowl a slot.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The covers of the places from the slot count on stay.
            new(AreaItems.A_3002, MachineItems.M_302002)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4, 5], Picture: "Cover_{index}"),
            },
            // A wok cooks from the drop that completes its dish, with no clip before its clock; three seconds in a lesson.
            new(AreaItems.A_3002, MachineItems.M_302002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = [],
                Loops = ["02_play_{product}{image}", "03_danger_{product}{image}", "05_fail"],
                Once = ["01_wait", "04_fail_start"],
                Lesson = new(MakeTime: 3),
                // The range under the woks, its covers and fires look the same at every level.
                FrameSkin = SkinLevel.None,
            },
            // It fries from the drop in two halves of the make time, and the buns settle before they are laid; its
            // plates stand still.
            new(AreaItems.A_3002, MachineItems.M_302003)
            {
                Locked = new("04_lock", Loops: false),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["01_wait_lv{price}"],
                Loops = ["02_play_lv{price}", "03_play_lv{price}"],
                Once = ["01_wait_lv{price}"],
                Lesson = LessonTime.Unchanged,
                Wobbles = false,
            },
            // Its wontons are laid once the lid is off.
            new(AreaItems.A_3002, MachineItems.M_302004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["03_end"],
                Loops = ["01_wait", "02_play"],
                Once = ["03_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Wobbles = false,
            },
            // The pour is stretched over the make time between the cup's start and its end, and the drink is made as it
            // ends. It looks for a free place once a second while it waits.
            new(AreaItems.A_3002, MachineItems.M_302005)
            {
                Locked = new("00_lock", Loops: true),
                Lays = Batch.One,
                LooksEvery = 1,
                LooksOnlyWhileIdle = true,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["02_start_lv{price}", "04_end_lv{price}"],
                Loops = ["01_wait"],
                Once = ["02_start_lv{price}", "03_play_lv{price}", "04_end_lv{price}"],
                Lesson = LessonTime.Unchanged,
                Wobbles = false,
            },
            // Its basket is filled as its clock runs out. Its portions would show the rice's level, but our steamed rice
            // has one picture only.
            new(AreaItems.A_3002, MachineItems.M_302001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = [],
                Loops = ["01_wait", "02_play"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                // It has no end of its own: a batch done while a portion is held goes on cooking, repeating, until the hand is
                // free.
                TakenFrom = "RiceBasket",
                CatchLoops = true,
            },
        ];

    /// <summary>
    /// The chilli-oil crock and the mantou basket are dressed by their own levels and repeat one clip each; a press asks
    /// the lesson nothing of its own, but what it hands out must be what the step names.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            new(AreaItems.A_3002, nameof(StuffItems.S_302013))
            {
                Loops = ["01_play"],
                Gate = TutorialGate.AsksForInput,
                Skin = SkinLevel.PriceOf(StuffItems.S_302013),
            },
            new(AreaItems.A_3002, nameof(StuffItems.S_302003))
            {
                Loops = ["01_wait"],
                Gate = TutorialGate.AsksForInput,
                Skin = SkinLevel.PriceOf(StuffItems.S_302003),
            },
        ];
}

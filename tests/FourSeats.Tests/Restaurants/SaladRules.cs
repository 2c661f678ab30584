using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The salad bar's stations.</summary>
sealed class SaladRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_3011)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero },
                    // The blenders' drinks stand on the places of their one shared line, at full size.
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_311002] = SND.SALADE_MOVE1_SND,
                    [StuffItems.S_311009] = SND.SALADE_MOVE2_SND,
                    [StuffItems.S_311010] = SND.SALADE_MOVE2_SND,
                    [StuffItems.S_311011] = SND.SALADE_MOVE2_SND,
                    [StuffItems.S_311014] = SND.SALADE_DISH2_SND,
                    [StuffItems.S_311015] = SND.SALADE_DISH2_SND,
                    [StuffItems.S_311016] = SND.SALADE_DISH2_SND,
                    [StuffItems.S_311025] = SND.SALADE_DICE_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A blender pours one drink as the make time runs out, dressed by its operation level; a wok sears for the make
    /// time. The oven, the soup pot and the spin dryer each run for the make time, their start apart, and fill every
    /// free place of their row; the pot and the dryer are dressed by their level, the oven by its level and its
    /// potatoes' together.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // Every place has a cover; those of the places beyond the slot count show.
            new(AreaItems.A_3011, MachineItems.M_311002)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4, 5], Picture: "Cover_{index}"),
            },
            // Its clock runs from the end of the fruit's drop, and the drink is poured as it runs out, a tenth of a
            // second in a lesson; the drink is set down still.
            new(AreaItems.A_3011, MachineItems.M_311006)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["1_start"],
                Loops = ["4_wait", "2_operation_play"],
                Once = ["1_start", "3_operation_end"],
                Lesson = new(MakeTime: 0.1f),
                Wobbles = false,
                // A blender shows red with strawberries and yellow with mango.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_311022] = "red_",
                    [StuffItems.S_311024] = "yellow_",
                },
            },
            // A wok's clock runs from the end of the clip that tips its makings in; three seconds in a lesson. It is
            // dressed as meat or seafood by the beef or the prawns dropped in, at their level, only once they are in.
            new(AreaItems.A_3011, MachineItems.M_311002)
            {
                DoneAfter = 1,
                Adds = ["01_start_{product}{image}"],
                Loops = ["02_play_{product}{image}", "03_danger_{product}{image}", "05_fail"],
                Once = ["01_wait", "01_start_{product}{image}", "04_fail_start"],
                Lesson = new(MakeTime: 3),
                Skin = SkinLevel.PriceOf(StuffItems.S_311003),
                SkinnedAtSetUp = false,
                // A wok shows meat with the beef and seafood with anything else.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_311004] = "Meat_0",
                    [StuffItems.S_311007] = "seafood_0",
                },
            },
            // It starts as a portion is used and fills its places as its clock runs out.
            new(AreaItems.A_3011, MachineItems.M_311003)
            {
                // It starts again after a use only when a lesson that runs names it.
                StartGate = TutorialGate.Asks,
                PlateSkin = SkinLevel.PriceOf(StuffItems.S_311012),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_311012)),
                Adds = [],
                Loops = ["2_play"],
                Once = ["1_wait"],
                Lesson = LessonTime.Unchanged,
            },
            // It starts as a bowl is used; its clock runs once the pot is on. Only the lesson on tomato soup cooks it in
            // 2 s, so the lesson here, on nothing, leaves its time.
            new(AreaItems.A_3011, MachineItems.M_311005)
            {
                // It starts again after a use only when a lesson that runs names it.
                StartGate = TutorialGate.Asks,
                PlateSkin = SkinLevel.PriceOf(StuffItems.S_311017),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["2_start"],
                Loops = ["1_wait", "3_play"],
                Once = ["2_start"],
                Lesson = LessonTime.Unchanged,
            },
            // Its clock runs once the lid is on, and it fills its places as it stops; a lesson spins for half a second.
            new(AreaItems.A_3011, MachineItems.M_311001)
            {
                PlateSkin = SkinLevel.PriceOf(StuffItems.S_311001),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["1_start"],
                Loops = ["2_play"],
                Once = ["1_start", "3_end"],
                Lesson = new(MakeTime: 0.5f),
                Gate = TutorialGate.Asks,
            },
            // A spin dryer not yet open stands once at the end of a spin; the pudding refrigerator stands locked once.
            new(AreaItems.A_3011, MachineItems.M_311001)
            {
                Locked = new("3_end", Loops: false, HeldBack: true),
            },
            new(AreaItems.A_3011, MachineItems.M_311004)
            {
                Locked = new("0_lock", Loops: false, HeldBack: true),
            },
        ];

    /// <summary>
    /// The refrigerator of ready plates rests and opens once each, dressed by the level of what its machine takes in,
    /// and stays open while its plate is carried.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            new(AreaItems.A_3011, nameof(StuffItems.S_311019))
            {
                Once = ["1_wait", "2_open"],
                Skin = SkinLevel.PriceOf(StuffItems.S_311019),
            },
        ];
}

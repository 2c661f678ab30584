using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The pasta restaurant's stations.</summary>
sealed class PastaRules : IStationRules, IHallRules
{
    /// <summary>
    /// A plate stands on its place, each pair further back smaller, and a pizza on its place, each smaller than the one
    /// before; the plates wobble as they are set down. The pancetta, mushrooms, prawns and mussels land with a soft
    /// pat, every other ingredient with a plain one.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0002)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1, 1, 0.88f, 0.88f, 0.78f, 0.78f],
                    },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [0.9f, 0.8f, 0.7f] },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    [.. HallRule.Ingredients(2001..2015), .. HallRule.Ingredients(2018..2021)],
                    SND.PASTA_DISH_IN_SND,
                    (StuffItems.S_2005, SND.PASTA_DISH_PLUS_SND),
                    (StuffItems.S_2006, SND.PASTA_DISH_PLUS_SND),
                    (StuffItems.S_2007, SND.PASTA_DISH_PLUS_SND),
                    (StuffItems.S_2008, SND.PASTA_DISH_PLUS_SND)
                ),
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A basket boils for at least the make time from its start; a pan cooks for the make time, dressed by its
    /// operation level; the pizza oven bakes for it and lays a pizza a slot, dressed by its operation level; a wine
    /// dispenser pours for as long as its pour lasts, dressed as its bottle.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // Each burner beyond the slot count stands under a cover of its own, named by its burner.
            new(AreaItems.A_0002, MachineItems.M_2002)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4, 5], Picture: "StoveCover_{index}"),
            },
            // A basket boils from the start of its heating, for whole passes of its boil until the make time has
            // passed, and then settles at twice the speed before its portion comes up; a lesson leaves that so. The
            // boil is played again as each pass ends, which shows as a loop.
            new(AreaItems.A_0002, MachineItems.M_2001)
            {
                DoneAfter = 1,
                CountedBefore = ["{side}_1_heat"],
                Passes = "{side}_2_heat",
                Adds = ["{side}_3_wait@2"],
                Lesson = LessonTime.Unchanged,
                Loops = ["{side}_2_heat"],
                Once = ["{side}_1_heat", "{side}_3_wait", "{side}_4_end"],
                // The boiler's back and front are dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // A pan's clock runs from the drop that completes its recipe.
            new(AreaItems.A_0002, MachineItems.M_2002)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["pan_cook{image}", "pan_complete{image}"],
                Once = ["pan_wait"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0002, MachineItems.M_2003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = [],
                Loops = ["1_wait", "2_cook_{level}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
            },
            // The glass is poured by the clip alone; the dispenser is dressed as its bottle only once one is poured.
            new(AreaItems.A_0002, MachineItems.M_2004)
            {
                Lays = Batch.One,
                DoneAfter = 0,
                Adds = ["2_play"],
                Once = ["1_wait", "2_play", "3_end"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(StuffItems.S_2009),
                SkinnedAtSetUp = false,
                PlateAt = Vector2.Zero,
            },
        ];
}

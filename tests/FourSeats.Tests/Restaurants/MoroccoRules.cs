using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Moroccan restaurant's stations.</summary>
sealed class MoroccoRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5003)
            {
                // Two ingredients stand under a cover until they open, ours a greyed dispenser; the rest wait out of sight.
                ShownClosed = [StuffItems.S_503007, StuffItems.S_503010],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [0.9f, 1] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_503001] = SND.MOROCCO_SAUSE_1_SND,
                    [StuffItems.S_503018] = SND.MOROCCO_SAUSE_1_SND,
                    [StuffItems.S_503004] = SND.MOROCCO_SAUSE_2_SND,
                    [StuffItems.S_503007] = SND.MOROCCO_SAUSE_2_SND,
                    [StuffItems.S_503010] = SND.MOROCCO_SAUSE_2_SND,
                    [StuffItems.S_503002] = SND.MOROCCO_SAUSE_3_SND,
                    [StuffItems.S_503003] = SND.MOROCCO_SAUSE_3_SND,
                    [StuffItems.S_503013] = SND.MOROCCO_SAUSE_4_SND,
                    [StuffItems.S_503014] = SND.MOROCCO_SAUSE_4_SND,
                    [StuffItems.S_503016] = SND.MOROCCO_SAUSE_4_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A pan cooks for the make time once its start is over, in the look of what went in; a teapot pours for the
    /// make time and shows the tea's price level.
    /// The hob and the oven set a dish for each of their slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The covers of the places beyond the slot count stay visible.
            new(AreaItems.A_5003, MachineItems.M_503001)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4, 5], Picture: "Cover_{index}"),
            },
            // A pan cooks for the make time once its start is over, and in 2 s in a lesson. Its skin is set only as
            // cooking starts.
            new(AreaItems.A_5003, MachineItems.M_503001)
            {
                DoneAfter = 1,
                Adds = ["2_start_{op}"],
                Loops = ["3_play_{op}", "4_danger_{op}"],
                Once = ["1_wait_{op}", "2_start_{op}", "5_fail_{op}"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_503004),
                SkinnedAtSetUp = false,
                // A pan shows meat, shrimp or omelette by what completes it.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_503011] = "meat_",
                    [StuffItems.S_503008] = "shrimp_",
                    [StuffItems.S_503005] = "omlet_",
                },
            },
            // Kefta dresses the pan as meat and prawns as shrimp, each by its own level.
            new(AreaItems.A_5003, MachineItems.M_503001)
            {
                Making = StuffItems.S_503011,
                Skin = SkinLevel.PriceOf(StuffItems.S_503010),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_5003, MachineItems.M_503001)
            {
                Making = StuffItems.S_503008,
                Skin = SkinLevel.PriceOf(StuffItems.S_503007),
                SkinnedAtSetUp = false,
            },
            // A teapot's pour is stretched over the make time and a lesson plays it twice as fast; the glass wobbles
            // on the pot, a little to its left and well above it, whatever the pot's size.
            new(AreaItems.A_5003, MachineItems.M_503004)
            {
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait", "2_play_lv{op}", "3_end"],
                Lesson = new(Speed: 2, Clip: "2_play_lv{op}"),
                Lays = Batch.One,
                Wobbles = true,
                PlateAt = new(-2, 38),
                Skin = SkinLevel.PriceOf(StuffItems.S_503019),
            },
            new(AreaItems.A_5003, MachineItems.M_503002) { Lays = Batch.PerSlot },
            new(AreaItems.A_5003, MachineItems.M_503003) { Lays = Batch.PerSlot },
        ];
}

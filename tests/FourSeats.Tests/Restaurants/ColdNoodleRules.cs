using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The cold-noodle house's stations.</summary>
sealed class ColdNoodleRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// The bowls stand a little above their places on the bamboo mat, those of the back row smaller; the stove's pans
    /// and the mandu baskets stand on their places. Broth lands with a splash of ice, pine nuts with a sprinkle, and
    /// the rest of the bowl's toppings with a pat.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_4007)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(0, 25), Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_407002] = SND.COLD_NOODLE_MOVE_1_SND,
                    [StuffItems.S_407003] = SND.COLD_NOODLE_MOVE_2_SND,
                    [StuffItems.S_407004] = SND.COLD_NOODLE_MOVE_1_SND,
                    [StuffItems.S_407005] = SND.COLD_NOODLE_MOVE_1_SND,
                    [StuffItems.S_407006] = SND.COLD_NOODLE_MOVE_1_SND,
                    [StuffItems.S_407007] = SND.COLD_NOODLE_MOVE_1_SND,
                    [StuffItems.S_407008] = SND.COLD_NOODLE_MOVE_1_SND,
                    [StuffItems.S_407016] = SND.COLD_NOODLE_MOVE_3_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A boiler well boils for the make time from the drop, dressed by the noodles' level; the mandu steamer steams for
    /// it and lays a basket for each slot, dressed by its own level; an omija spout pours one glass in the make time,
    /// dressed by the omija's level. A pan set on the stove cooks in two halves of the make time, dressed by the
    /// noodles' level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The stove uncovers as many burners as the slot count.
            new(AreaItems.A_4007, MachineItems.M_407002)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "Cover_{index}"),
            },
            // Its clock runs from the end of the clip that sets it down.
            new(AreaItems.A_4007, MachineItems.M_407002)
            {
                DoneAfter = 1,
                Adds = ["1_start"],
                Loops = ["2_play", "3_play", "4_danger"],
                Once = ["1_start"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_407009),
            },
            // Its clock runs from the drop, through the basket's dip.
            new(AreaItems.A_4007, MachineItems.M_407001)
            {
                DoneAfter = 1,
                Adds = ["4_end"],
                Loops = ["1_wait", "3_play"],
                Once = ["2_start", "4_end", "5_end_wait"],
                Lesson = new(MakeTime: 1),
                Skin = SkinLevel.PriceOf(StuffItems.S_407001),
                // Its kitchen dresses the tank around the wells by its operation level; our tank is drawn in one
                // look only: art that we lack, so no frame skin is held here.
            },
            // Its clock runs only while it steams; its baskets are laid still. The steamer plate has one level only, so
            // its pictures show no other.
            new(AreaItems.A_4007, MachineItems.M_407004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["2_start_dum{level}"],
                Loops = ["3_play_dum{level}"],
                Once = ["1_wait", "2_start_dum{level}"],
                Lesson = new(MakeTime: 2),
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
                Wobbles = false,
            },
            // The pour is stretched over the make time, and a lesson plays it twice as fast; the glass wobbles in front.
            new(AreaItems.A_4007, MachineItems.M_407003)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait", "2_play", "3_end"],
                Lesson = new(Speed: 2, Clip: "2_play"),
                Skin = SkinLevel.PriceOf(StuffItems.S_407012),
                Wobbles = true,
                // Our spout pours from a beak that reaches out left of its post, so the glass stands under the beak, up
                // on the ice tray, rather than just right of the post; this spout is the second, at 0.92 of the size.
                PlateAt = new Vector2(-29, 66) * 0.92f,
            },
        ];

    /// <summary>
    /// The broth kettle and the sauce crock rest on repeat, tip out once, and stand back on repeat until a pass of that
    /// is over, dressed by their ingredient's level; the omija jug does the same, dressed by its fountain's level.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            .. new[] { StuffItems.S_407003, StuffItems.S_407004 }.Select(stuff => new SourceRule(
                AreaItems.A_4007,
                stuff.ToString()
            )
            {
                Loops = ["1_wait", "3_end"],
                Once = ["2_play"],
                Skin = SkinLevel.PriceOf(stuff),
            }),
            new(AreaItems.A_4007, nameof(StuffItems.S_407012))
            {
                Loops = ["1_wait", "3_end"],
                Once = ["2_play"],
                Skin = new(UpgradeAttribute.OperationTime, nameof(MachineItems.M_407003)),
            },
        ];
}

using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The cupcake shop's stations.</summary>
sealed class CupcakeRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// Every row stands its plates above its places: the cake stands a little, the chocolate plates a good way and a little left, the muffins halfway between.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            // Its plates from a stack are pictured at their own level, but its cup stacks set no plate: a cup goes to
            // the first tea machine that waits, which pours into it, so the hall holds no stacked level.
            new(AreaItems.A_3007)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(0, 7) },
                    new(TABLE_TYPE.SECOND) { PlateAt = new(-2, 30) },
                    new(TABLE_TYPE.THIRD) { PlateAt = new(0, 15) },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    // The table gives these sounds to the batter and the tea leaves, not to the baked muffin and the
                    // brewed tea, which land in silence.
                    [StuffItems.S_307001] = SND.CUPCAKE_MOVE_1_SND,
                    [StuffItems.S_307003] = SND.CUPCAKE_FORCINGBAG_SND,
                    [StuffItems.S_307004] = SND.CUPCAKE_FORCINGBAG_SND,
                    [StuffItems.S_307005] = SND.CUPCAKE_FORCINGBAG_SND,
                    [StuffItems.S_307006] = SND.CUPCAKE_MOVE_2_SND,
                    [StuffItems.S_307007] = SND.CUPCAKE_MOVE_2_SND,
                    [StuffItems.S_307008] = SND.CUPCAKE_MOVE_2_SND,
                    [StuffItems.S_307010] = SND.CUPCAKE_MOVE_2_SND,
                    [StuffItems.S_307012] = SND.CUPCAKE_TEA_SND,
                },
            },
        ];

    /// <summary>
    /// A chocolate mould sets for the make time after its pour, dressed as its chocolate; the muffin oven bakes for the
    /// make time, lays a muffin a slot once it has risen, and is dressed as its batter; a tea urn pours over the make
    /// time, its start and end apart, dressed by its level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // Its clock runs once the chocolate is poured and has settled; a lesson settles it three times as fast and
            // sets it in a second, and turns it out only on a tap that it asks for.
            new(AreaItems.A_3007, MachineItems.M_307002)
            {
                DoneAfter = 1,
                Adds = ["2_start", "3_play"],
                Loops = ["5_complete_start", "4_danger"],
                Once = ["1_wait", "2_start", "3_play", "7_fail", "8_fail_on"],
                Lesson = new(MakeTime: 1, Hurries: 3, HurriedClips: ["3_play"]),
                DoneGate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_307009),
            },
            // Its muffins are laid once they have risen, after the clock; a lesson bakes for 2 s.
            new(AreaItems.A_3007, MachineItems.M_307001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_307001),
                Adds = ["03_complete_{op}"],
                Loops = ["02_play_{op}"],
                Once = ["01_wait_{op}", "03_complete_{op}"],
                Lesson = new(MakeTime: 2),
                Gate = TutorialGate.Asks,
            },
            new(AreaItems.A_3007, MachineItems.M_307003) { DoneAfter = 1, Skin = SkinLevel.Operation },
        ];

    /// <summary>
    /// The piping bags and the jug wait and squeeze on, each dressed by its filling's level but the chocolate jug, which
    /// is dressed by its frame's level; in a lesson a press counts only when the step names the bag itself.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            .. new[] { StuffItems.S_307003, StuffItems.S_307004, StuffItems.S_307005 }.Select(
                filling => new SourceRule(AreaItems.A_3007, filling.ToString())
                {
                    Loops = ["1_wait", "2_touch"],
                    Gate = TutorialGate.Asks,
                    Skin = SkinLevel.PriceOf(filling),
                }
            ),
            new(AreaItems.A_3007, nameof(StuffItems.S_307009))
            {
                Loops = ["1_wait", "2_touch"],
                Gate = TutorialGate.Asks,
                Skin = new(UpgradeAttribute.OperationTime, nameof(MachineItems.M_307002)),
            },
        ];
}

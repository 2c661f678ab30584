using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The dessert café's stations.</summary>
sealed class DessertRules : IStationRules
{
    /// <summary>
    /// An ice place shaves a new heap in one pass of its clip, slowed to last the make time. A toaster toasts for the
    /// make time between its start and its pop, dressed as its bread; the milk dispenser pours for the make time and
    /// lays a glass a slot; the chocolate fountain melts for the make time and lays a piece a slot, dressed by its
    /// level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A place shaves its next heap once its ice is used: its shaving is stretched over the make time, in a lesson
            // too, and the drum's wind-up adds to it. Our tray's place looks the same while its ice is carried, so it
            // plays no clip of its own for that.
            new(AreaItems.A_0020, MachineItems.M_20001)
            {
                DoneAfter = 1,
                Adds = ["01_wait"],
                Once = ["01_wait", "02_play", "03_complete"],
                Lesson = LessonTime.Unchanged,
            },
            // Its clock runs between the bread going down and popping up. It shows the toaster of its template until it is
            // first started, which dresses it by the bread's level.
            new(AreaItems.A_0020, MachineItems.M_20004)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_20012),
                Adds = ["02_start_lv{op}", "04_end_lv{op}"],
                Loops = ["01_wait_lv{op}", "03_play_lv{op}", "05_danger_lv{op}"],
                Once = ["02_start_lv{op}", "04_end_lv{op}", "07_fail_start_lv{op}", "08_fail_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Allows,
                SkinnedAtSetUp = false,
            },
            // It looks for a free place once a second and pours its milk for the make time: how soon after a glass is taken
            // it starts depends on when it last looked, so neither what its clips add nor a lesson's time is held here.
            new(AreaItems.A_0020, MachineItems.M_20003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Loops = ["01_wait_lv{op}", "02_play_lv{op}"],
                Wobbles = false,
            },
            // It melts its first batch a second after the stage begins, and then looks for a free place once a second:
            // how soon after a chocolate is taken it starts depends on when it last looked, so neither what its clips add
            // nor a lesson's time is held here.
            new(AreaItems.A_0020, MachineItems.M_20002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Loops = ["03_play_first", "05_wait", "07_play"],
                Once = ["02_start_first", "04_end_first", "06_start"],
            },
        ];
}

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
            new(AreaItems.A_0020, MachineItems.M_20004)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_20012),
            },
            new(AreaItems.A_0020, MachineItems.M_20003) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_0020, MachineItems.M_20002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}

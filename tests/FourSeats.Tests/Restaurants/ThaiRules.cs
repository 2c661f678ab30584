using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Thai restaurant's stations.</summary>
sealed class ThaiRules : IStationRules
{
    /// <summary>
    /// A wok stir-fries for the make time from the drop that completes it, dressed by its operation level. A drink
    /// mixer whirls for the make time; the soup pot boils for the make time and lays a bowl a slot. All four, the
    /// noodle and rice machines too, are dressed by their level; those two start full, run for the make time and top
    /// their baskets up to a portion a slot.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A wok cooks from the drop that completes its dish, with no clip before its clock.
            new(AreaItems.A_0023, MachineItems.M_23003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = [],
                Loops = ["02_play_{product}{image}", "03_danger_{product}{image}", "05_fail"],
                Once = ["01_wait", "04_fail_start"],
                Lesson = LessonTime.Unchanged,
            },
            new(AreaItems.A_0023, MachineItems.M_23005) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_0023, MachineItems.M_23004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0023, MachineItems.M_23002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0023, MachineItems.M_23001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}

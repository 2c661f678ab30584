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
            // Its clock runs once the fruit is in; the glass stands still in front of it, below and to the left.
            new(AreaItems.A_0023, MachineItems.M_23005)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["1_start"],
                Loops = ["2_play"],
                Once = ["0_wait", "1_start"],
                Lesson = LessonTime.Unchanged,
                Wobbles = false,
                PlateAt = new(-37, -60),
            },
            // Its bowls are laid once the lid is off; a lesson never lets it be tapped.
            new(AreaItems.A_0023, MachineItems.M_23004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["2_end"],
                Loops = ["0_wait", "1_play"],
                Once = ["2_end"],
                Gate = TutorialGate.Refuses,
                Wobbles = false,
            },
            // Its clock runs between the noodles going in and coming out; its basket is filled as they are out.
            new(AreaItems.A_0023, MachineItems.M_23002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["1_start", "4_end"],
                Loops = ["0_wait", "2_play"],
                Once = ["1_start", "4_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
            },
            // Its clock runs while the rice cooks; it settles once before its basket is filled.
            new(AreaItems.A_0023, MachineItems.M_23001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["0_wait"],
                Loops = ["1_play"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
            },
        ];
}

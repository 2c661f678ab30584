using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Hawaiian wagon's stations.</summary>
sealed class HawaiiRules : IStationRules
{
    /// <summary>
    /// The açaí blender and the ice shaver each run for the make time after their start and lay a bowl a slot; the rice
    /// cooker refills its own counter, which the timing and count tests cannot watch. All three are dressed by their
    /// level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3004, MachineItems.M_304002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_3004, MachineItems.M_304003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_3004, MachineItems.M_304004) { Skin = SkinLevel.Operation },
        ];
}

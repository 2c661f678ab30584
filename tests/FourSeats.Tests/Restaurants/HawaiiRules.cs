using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Hawaiian wagon's stations.</summary>
sealed class HawaiiRules : IStationRules
{
    /// <summary>
    /// A grill place cooks chicken in one stretch of the make time, dressed by its price level. The açaí blender and
    /// the ice shaver each run for the make time after their start and lay a bowl a slot; the rice cooker cooks for
    /// the make time and fills its counter to a portion a slot. All three are dressed by their level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3004, MachineItems.M_304001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_304003),
            },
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
            new(AreaItems.A_3004, MachineItems.M_304004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}

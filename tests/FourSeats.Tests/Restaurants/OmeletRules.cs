using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The omelet restaurant's stations.</summary>
sealed class OmeletRules : IStationRules
{
    /// <summary>
    /// An omelette fries for the make time, then folds over, in a pan dressed by its operation level. A milkshake
    /// blender whirls for the make time, dressed by its level; the potato kneader kneads for the make time and lays a
    /// plate a slot; the egg-water bowl, dressed by its level, is topped up a make time after a
    /// use, to a bowl a slot.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3005, MachineItems.M_305002) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_3005, MachineItems.M_305004) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_3005, MachineItems.M_305003) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_3005, MachineItems.M_305001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}

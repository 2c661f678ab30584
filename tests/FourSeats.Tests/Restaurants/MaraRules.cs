using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The mala kitchen's stations.</summary>
sealed class MaraRules : IStationRules
{
    /// <summary>
    /// The pot and the wok cook for the make time after their start, dressed by the beef or the prawns that went in; a
    /// fryer basket fries for the make time, dressed by its piece's price; the rice cooker cooks for what its start and end leave of the make time, fills each free
    /// place and is dressed by its operation level; the fridge is dressed by its soy milk's price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_6009, MachineItems.M_609001) { DoneAfter = 1 },
            // The pot keeps its own look until the meat goes in.
            new(AreaItems.A_6009, MachineItems.M_609001)
            {
                Making = StuffItems.S_609026,
                Skin = SkinLevel.PriceOf(StuffItems.S_609004),
                SkinnedAtSetUp = false,
            },
            // The pan keeps its own look until the meat goes in.
            new(AreaItems.A_6009, MachineItems.M_609002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_609004),
                SkinnedAtSetUp = false,
            },
            // The pan keeps its own look until the meat goes in.
            new(AreaItems.A_6009, MachineItems.M_609002)
            {
                Making = StuffItems.S_609028,
                Skin = SkinLevel.PriceOf(StuffItems.S_609005),
                SkinnedAtSetUp = false,
            },
            // The fryer is dressed by what goes in, only then.
            new(AreaItems.A_6009, MachineItems.M_609003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_609018),
                SkinnedAtSetUp = false,
            },
            // The fryer is dressed by what goes in, only then.
            new(AreaItems.A_6009, MachineItems.M_609003)
            {
                Making = StuffItems.S_609012,
                Skin = SkinLevel.PriceOf(StuffItems.S_609021),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_6009, MachineItems.M_609004)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_6009, MachineItems.M_609005) { Skin = SkinLevel.PriceOf(StuffItems.S_609024) },
        ];
}

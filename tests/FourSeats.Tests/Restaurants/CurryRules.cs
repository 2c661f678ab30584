using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The curry house's stations.</summary>
sealed class CurryRules : IStationRules
{
    /// <summary>
    /// A tandoor mouth bakes for the make time, dressed as its food; the rice cooker cooks for the make time and tops its basket up to a portion a slot, dressed by its level; the samosa fryer
    /// fries in two halves and lays a plate a slot; a lassi churn churns for it and sets one glass out. The last three
    /// are dressed by their operation level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A mouth is dressed as its naan or chicken, which is made only as it is dropped in.
            new(AreaItems.A_0007, MachineItems.M_7001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_7001),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_0007, MachineItems.M_7002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0007, MachineItems.M_7003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0007, MachineItems.M_7004) { DoneAfter = 1, Skin = SkinLevel.Operation },
        ];
}

using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The food truck's stations.</summary>
sealed class FoodTruckRules : IStationRules
{
    /// <summary>
    /// Both griddles cook two halves of the make time around a turn (the takoyaki's batter going on is part of it), the
    /// brazier and the oden pot one stretch of it; each dresses its food by the ingredient's price level. The fryer
    /// fries in two halves of the make time after its start and lays a portion a slot, dressed by its level; the sake
    /// warmer heats for the make time, dressed as its sake.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_0021, MachineItems.M_21001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21001),
                SkinnedAtSetUp = false,
            },
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_0021, MachineItems.M_21002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21004),
                SkinnedAtSetUp = false,
            },
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_0021, MachineItems.M_21003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21007),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_0021, MachineItems.M_21005)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21023),
            },
            new(AreaItems.A_0021, MachineItems.M_21006)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0021, MachineItems.M_21007)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21028),
            },
        ];
}

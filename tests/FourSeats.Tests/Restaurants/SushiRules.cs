using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The sushi restaurant's stations.</summary>
sealed class SushiRules : IStationRules
{
    /// <summary>
    /// The cooker cooks for the make time and fills its basket, a bowl a slot, dressed by its operation level; the egg steamer's steaming lasts the
    /// make time and lays a cup a slot; the fryer fries for the make time and lays a plate a slot; the brewer waits
    /// the make time before it pours its one cup. Each of the last three is dressed by the level of its ingredient.
    /// The evening's stations keep the same rules.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0004, MachineItems.M_4001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0004, MachineItems.M_4004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_4012),
            },
            new(AreaItems.A_0004, MachineItems.M_4005)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_4014),
            },
            new(AreaItems.A_0004, MachineItems.M_4006)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_4025),
            },
            new(AreaItems.A_0004_CW, MachineItems.M_4001_CW)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0004_CW, MachineItems.M_4004_CW)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_4012_CW),
            },
            new(AreaItems.A_0004_CW, MachineItems.M_4005_CW)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_4014_CW),
            },
            new(AreaItems.A_0004_CW, MachineItems.M_4006_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_4025_CW),
            },
        ];
}

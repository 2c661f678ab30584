using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The tteokbokki stall's stations.</summary>
sealed class TteokbokkiRules : IStationRules
{
    /// <summary>
    /// A tteokbokki pan set on the stove simmers in two halves of the make time. The dumpling fryer fries in two halves of the make time and the sausage pot boils for the make time; each lays a
    /// piece a slot, dressed by its level. The fish-cake broth urns pour over the make time, dressed as their cups.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3009, MachineItems.M_309001) { DoneAfter = 1 },
            new(AreaItems.A_3009, MachineItems.M_309003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_3009, MachineItems.M_309002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_3009, MachineItems.M_309004)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_309003),
            },
            new(AreaItems.A_3009, MachineItems.M_309005)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_309004),
            },
        ];
}

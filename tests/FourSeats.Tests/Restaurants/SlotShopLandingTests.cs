/*
 * Checks, for chosen products of several restaurants, which sound the opened shop's record holds
 * for a landing on a plate. Each row of the table opens its own kitchen and does one lookup;
 * nothing is dropped or played.
 */
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>
/// What a slot restaurant's products sound like as they land on a plate: a product sounds as its kind does on the
/// restaurant's table, and what the table leaves out lands quietly.
/// </summary>
public sealed class SlotShopLandingTests
{
    /// <summary>
    /// A null sound means the product must have no entry at all. The rows for one restaurant can
    /// expect different sounds: in A_6009, S_609014 lands with MARA_MOVE_SND but S_609016 with
    /// MARA_SAUSE_SND.
    /// </summary>
    public static TheoryData<AreaItems, StuffItems, SND?> Landings =>
        new()
        {
            { AreaItems.A_5009, StuffItems.S_509002, null },
            { AreaItems.A_5009, StuffItems.S_509019, null },
            { AreaItems.A_5010, StuffItems.S_510002, SND.ESPRESSO_MOVE_SND },
            { AreaItems.A_5011, StuffItems.S_511018, null },
            { AreaItems.A_5011, StuffItems.S_511019, null },
            { AreaItems.A_6004, StuffItems.S_604023, null },
            { AreaItems.A_6004, StuffItems.S_604027, null },
            { AreaItems.A_6007, StuffItems.S_607002, SND.HANOI_MOVE_SND },
            { AreaItems.A_6007, StuffItems.S_607005, SND.HANOI_MOVE_SND },
            { AreaItems.A_6007, StuffItems.S_607008, SND.HANOI_MOVE_SND },
            { AreaItems.A_6009, StuffItems.S_609006, SND.MARA_MOVE_SND },
            { AreaItems.A_6009, StuffItems.S_609028, SND.MARA_MOVE_SND },
            { AreaItems.A_6009, StuffItems.S_609010, SND.MARA_MOVE_SND },
            { AreaItems.A_6009, StuffItems.S_609014, SND.MARA_MOVE_SND },
            { AreaItems.A_6009, StuffItems.S_609016, SND.MARA_SAUSE_SND },
            { AreaItems.A_6009, StuffItems.S_609017, SND.MARA_SAUSE_SND },
        };

    [Theory]
    [MemberData(nameof(Landings))]
    public void AProductLandsWithTheSoundOfItsKind(AreaItems area, StuffItems product, SND? sound)
    {
        using var kitchen = new OpenKitchen(area);
        Assert.Equal(
            sound,
            kitchen.Shop.Record.PlateSounds.TryGetValue(product, out var heard) ? heard : null
        );
    }
}

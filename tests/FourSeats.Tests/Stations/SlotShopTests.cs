/*
 * Checks how a shop's machine list and table rows answer by key. One test opens the pancake
 * stand's slot shop and compares the list's entry with the station that was built from it. Another
 * asks for a row that the first stage does not open, and the last builds a shop whose list is too
 * long.
 */
using static FourSeats.Game.Restaurants.BaseShop;
using static FourSeats.Tests.Stations.PancakeStand;

namespace FourSeats.Tests.Stations;

/// <summary>A restaurant of slot machines, whose machines are keyed by their place in its machine list.</summary>
public sealed class SlotShopTests
{
    [Fact]
    public void AMachineIsKeyedByItsPlaceInTheListAndStandsWhereTheLayoutHasIt()
    {
        using var stand = new PancakeStand();
        using var kitchen = stand.OpenSlotShop();
        var shop = Assert.IsAssignableFrom<BaseShop>(kitchen.Shop);
        var slot = Assert.IsAssignableFrom<MachineBaseSlot>(Assert.Single(kitchen.Stations));

        var (id, info) = shop.MachineItemList[MACHINE_TYPE.Mchine_1];

        Assert.Equal((Griddle, "GriddleSlot"), (id, info.m_slotName));
        Assert.Equal(new Vector3(-300, 120, -50), info.m_pos?.Position);
        // The entry's position and the rack's must agree, so a station placed by anything but the
        // list's layout fails here.
        Assert.Equal(info.m_pos?.Position, slot.Setup.Rack?.Object.Position);
        Assert.Equal(MACHINE_TYPE.Mchine_1, slot.m_machineType);
        Assert.Null(shop.KeyOf(MachineItems.M_403002));
    }

    /// <summary>The tea house's tray comes with a later stage; before it, its row has nothing to count.</summary>
    [Fact]
    public void AWorktableThatALaterStageOpensHasNoPlacesYet()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_6003);
        var shop = Assert.IsAssignableFrom<BaseShop>(kitchen.Shop);

        // A closed row answers with zero or an empty list and does not throw, so callers may count
        // it without asking first.
        Assert.False(shop.isOpenTable(TABLE_TYPE.SECOND));
        Assert.Equal(0, shop.GetTableSlotCount(TABLE_TYPE.SECOND));
        Assert.Equal(0, shop.SlotsOf(TableItems.T_603002));
        Assert.Empty(shop.PlacesOf(TABLE_TYPE.SECOND));
    }

    [Fact]
    public void ASixthMachineHasNoKey() => Assert.Throws<ArgumentException>(() => new SixMachines());

    /// <summary>
    /// The ids run from M_403001 (n = 1) to M_403006 (n = 6), and the exception has to come from
    /// the base constructor.
    /// </summary>
    sealed class SixMachines()
        : BaseShop(
            new()
            {
                Hall = "Room",
                Interior = "Room",
                FirstDecor = InteriorItems.I_403001,
                Music = SND.TITLE_SND,
                Appetizers = [],
            },
            new(
                Enumerable
                    .Range(1, 6)
                    .Select(n =>
                        KeyValuePair.Create(MachineItems.M_403001 + n - 1, ShopMachineInfo.Of<Slot>())
                    )
            )
        );

    sealed class Slot() : MachineCookingSlot(Bare);
}

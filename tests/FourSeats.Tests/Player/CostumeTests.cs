/*
 * Checks which costumes the wardrobe lets a player wear and what they add to the bonus. Each test
 * gets a fresh host whose costume table holds two dresses, and a wardrobe loaded after that table.
 * Possession comes from the inventory or from an event costume with an end time, and the tests
 * then read back what is worn or counted.
 */
using FourSeats.Tests.Data;

namespace FourSeats.Tests.Player;

public sealed class CostumeTests : IDisposable
{
    const string Defaults = "0:CUS_1000,1:CUS_2000,2:CUS_3000,3:CUS_5000";

    readonly TableHost host = new();
    readonly CostumeData wardrobe = new();

    public CostumeTests()
    {
        host.Write(
            "costume",
            """
            { CUS_1000: { id: "CUS_1000", parts: 0, function_id: 5, value: 0 },
              CUS_1001: { id: "CUS_1001", parts: 0, function_id: 5, value: 10, bonus_area: ["A_0004:3"] } }
            """
        );
        host.Tables.LoadCostume("costume");
        wardrobe.LoadData();
    }

    /// <summary>
    /// The second dress row, CUS_1001, with value 10 and A_0004 as its bonus area.
    /// </summary>
    CostumeStructV2 Gown => host.Tables.GetCostumeV2(CostumeParts.DRESS)[1];

    public void Dispose() => host.Dispose();

    [Fact]
    public void OnlyAnOwnedCostumeCanBeWornAndASecondInventoryAddsNoCopies()
    {
        Assert.False(wardrobe.PutOn(CostumeParts.DRESS, Gown));

        var inventory = JsonNode.Parse("""{"0":["CUS_1001","CUS_1000"]}""");
        wardrobe.SetCostumeInventory(inventory);
        wardrobe.SetCostumeInventory(inventory);
        GameExtern.Instance.m_BonusCostomeBuff = 1.5f;

        Assert.Equal(
            ["CUS_1000", "CUS_1001"],
            wardrobe.GetPossess(CostumeParts.DRESS).Select(costume => costume.ID)
        );
        Assert.True(wardrobe.PutOn(CostumeParts.DRESS, Gown));
        // The buff counts only in the listed bonus area: 10 * 1.5 = 15 in A_0004, while A_0003
        // keeps the plain 10.
        Assert.Equal(15, wardrobe.GetTotalValue(UpgradeAttribute.Bonus, AreaItems.A_0004));
        Assert.Equal(10, wardrobe.GetTotalValue(UpgradeAttribute.Bonus, AreaItems.A_0003));
    }

    [Fact]
    public void AnEventCostumeIsWornUntilItExpires()
    {
        const string Key = "Event.7.CUS_1001";
        wardrobe.AddEventCostume(Key, Gown, Extern.GetCurTime().AddHours(1));
        Config.Instance.SetCostume(new JsonObject { ["0"] = Key });

        wardrobe.LoadData();
        Assert.Equal(Defaults.Replace("CUS_1000", Key), wardrobe.GetEquipList());

        // Lands exactly on the end time, which already counts as expired.
        host.Clock.Now += TimeSpan.FromHours(1);
        wardrobe.LoadData();
        Assert.Equal(Defaults, wardrobe.GetEquipList());
    }
}

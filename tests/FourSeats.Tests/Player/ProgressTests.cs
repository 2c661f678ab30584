/*
 * Checks the rules of a player's progress: stage results, item levels, the wallet, the building of
 * the hub and the equipped items. The tests run inside a TestGame, change the models directly or
 * through their singletons, and read the outcome back from the same models. Disposing the host
 * ends the game of each test.
 */
using MongoDB.Bson;

namespace FourSeats.Tests.Player;

public sealed class ProgressTests : IDisposable
{
    const AreaItems Sushi = AreaItems.A_0004;

    readonly TestGame host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Cleared is the unbroken run from stage 1, so stars on 1, 2 and 4 give 2. The next stage is
    /// not simply one more: 30 alone leaves cleared at 0 but gives 30.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, 1)]
    [InlineData(new[] { 1, 2, 4 }, 2, 3)]
    [InlineData(new[] { 30 }, 0, 30)]
    public void StarsDecideWhatIsClearedAndWhatMayBeTried(int[] starred, int cleared, int next)
    {
        var stages = ModelManager.Instance.m_StageModel;
        stages.SelectArea(Sushi);

        foreach (int stage in starred)
            stages.NormalStageUpdate(stage, 100, 2);

        Assert.Equal((cleared, next), (stages.GetClearStage(), stages.GetNormalTryStage()));
        // An area without a result reports -1 rather than 0.
        Assert.Equal(starred.Length == 0 ? -1 : 2 * starred.Length, stages.GetAreaStars(Sushi));
    }

    [Fact]
    public void AnItemOpensWithItsStageAndKeepsWhatWasBought()
    {
        var items = ModelManager.Instance.m_ItemData;
        int stages = JsonParse.Instance.GetNormalStageCount(Sushi);
        int opens = JsonParse.Instance.GetItemOpenStage(Sushi, "M_4005");

        items.SetDefault(Sushi, opens - 2);
        Assert.Equal(0, items.GetOperationLv("M_4005"));

        // One cleared stage short of the opening stage is enough; the item then stands at level 1,
        // so the first upgrade returns 2.
        items.SetDefault(Sushi, opens - 1);
        Assert.Equal(2, items.Update(UpgradeAttribute.OperationTime, "M_4005"));

        items.SetDefault(Sushi, stages);
        Assert.Equal((2, 1), (items.GetOperationLv("M_4005"), items.GetSlotLv("M_4005")));
    }

    [Fact]
    public void TheWalletNeitherGoesNegativeNorWrapsAround()
    {
        var wallet = new UserData();

        wallet.Update(3, int.MaxValue);
        wallet.Update(0, 1);
        // Asks for 5 gems with 3 in the wallet, which stops at 0.
        wallet.UseMoney(5, 0);

        Assert.Equal((0, int.MaxValue), (wallet.Gem, wallet.Coin));
    }

    [Fact]
    public void AHubThatFailsToBuildIsNotKept()
    {
        using var game = new TestGame();
        // Leaves a saved level behind, so that building the next hub has to look up this item's
        // row.
        Assert.Equal(2, game.Model.m_ItemData.Update(UpgradeAttribute.OperationTime, "M_4001"));
        using var cold = game.RestartCold();
        JsonParse.Instance.LoadAll();
        // The saved level is checked against the item's row, which cannot be read.
        ((LazyDictionary<ItemStruct>)JsonParse.Instance.m_item).Add(
            PackedDocument.Of(new BsonDocument("M_4001", new BsonDocument()).ToBson())
        );

        Assert.ThrowsAny<Exception>(() => ModelManager.Instance);
        Assert.False(ModelManager.IsCreatedInstance);
    }

    [Fact]
    public void AutoEquipTakesTheBestOfEachKindAndUsingTheLastOneFreesItsSlot()
    {
        var items = ItemManager.Instance;
        items.SetMyInven(Owned("item_6003", "item_1001", "item_1002", "item_4001"));

        items.AutoEquip(InvenShowType.Game_Normal, (slot, id) => items.m_dicEpuipItems[slot] = id);
        // item_1002 beats item_1001 of its kind, and item_4001 stays out though the third slot is
        // empty.
        Assert.Equal(["item_1002", "item_6003", ""], items.m_dicEpuipItems.Values);
        Assert.False(items.IsAutoEquipEnable(InvenShowType.Game_Normal));

        items.UseMyInven(Owned("item_1002"));
        Assert.Equal(["item_6003"], items.EquipItemIds);
        // item_1001 can now fill the freed slot.
        Assert.True(items.IsAutoEquipEnable(InvenShowType.Game_Normal));

        static JsonArray Owned(params string[] ids) =>
            [.. ids.Select(id => new JsonObject { ["itemid"] = id, ["quantity"] = 1 })];
    }
}

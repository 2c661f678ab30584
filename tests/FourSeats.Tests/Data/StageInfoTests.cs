/*
 * Checks that InfoManager gives the goods and ingredients of one stage at the player's upgrade
 * levels, and that machines and plates agree with it. Start sets the player's progress in the
 * shared ModelManager, then builds an InfoManager and points it at the stage. Upgrades live in
 * that shared model too, so their order relative to Start matters.
 */
namespace FourSeats.Tests.Data;

public sealed class StageInfoTests : IDisposable
{
    const AreaItems Sushi = AreaItems.A_0004;

    readonly TestGame host = new(Sushi);

    static JsonParse Tables => JsonParse.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AStageHoldsOnlyWhatItHasOpened()
    {
        var first = Start(1);

        Assert.NotNull(first.GetInfo(GoodsItems.G_4001));
        Assert.Null(first.GetInfo(GoodsItems.G_4009));
        Assert.Null(first.GetInfo(StuffItems.S_4015));
        // GetInfo answers null for a dish that is not open yet, while GetPrefabInfo throws.
        Assert.Throws<DataNotFoundException>(() => first.GetPrefabInfo(GoodsItems.G_4009));
    }

    [Fact]
    public void AFriedDishTakesItsPriceAndPictureFromTheUpgradedRawIngredient()
    {
        var last = Tables.GetNormalStageCount(Sushi);
        var levels = ModelManager.Instance.m_ItemData;
        levels.SetDefault(Sushi, last);
        // Raises S_4014 to the level 2 that prawns is read at below. Start calls SetDefault once
        // more, which must leave this upgrade in place.
        levels.Update(UpgradeAttribute.Price, "S_4014");
        var prawns = new StuffInfo(Tables.GetItemInfo(StuffItems.S_4014, 2));
        var fryer = new Machine2Goods(Tables.GetItemInfo(MachineItems.M_4005, 1, 1));
        fryer.SetBowl(BowlItems.None, 1);

        var info = Start(last);
        fryer.AddStuff(prawns);
        fryer.Making(out _);

        Assert.Equal(GoodsItems.G_4009, fryer.CompleteGoodsID);
        Assert.Equal(
            (prawns.Price, prawns.Price),
            (info.GetInfo(GoodsItems.G_4009)?.Price, fryer.GetGoodsInfo()?.Price)
        );
        // Neither ingredient was upgraded itself: the 2 in their pictures follows the level of
        // S_4014.
        Assert.Equal(
            ("_2", "_2"),
            (info.GetInfo(StuffItems.S_4015)?.Image, info.GetInfo(StuffItems.S_4016)?.Image)
        );
    }

    [Fact]
    public void EverySushiDishCanBePutTogetherFromItsStagesIngredients()
    {
        foreach (var stage in Tables.GetStage(Sushi))
        {
            var info = Start(stage);
            foreach (var id in Tables.GetNormalStageSetting(Sushi, stage).OpenedGoods)
            {
                var dish = info.GetPrefabInfo(id).Info;
                var plate = Tables.GetRecipe(dish.BowlInfo);

                // AddStuff changes the plate, so the ingredients go on in list order and each must
                // be accepted on top of those before it.
                Assert.All(dish.StuffInfoList, stuff => Assert.True(plate.AddStuff(stuff)));
                Assert.Equal(id, plate.CompleteGoodsID);
            }
        }
    }

    [Fact]
    public void EachPlateTakesIngredientsOffItsOwnLayers()
    {
        var shared = new PrefabBowlInfo(null, scale: 1, top: 0);
        // The same ingredient lies here twice, so the test also shows that a removal takes one
        // piece and not both.
        shared.AddLayer("Layer_0", [StuffItems.S_4003, StuffItems.S_4003]);
        var plate = shared.Clone();

        plate.RemoveLayer("Layer_0", StuffItems.S_4003);

        Assert.Equal((1, 2), (plate.GetLayer("Layer_0").Count, shared.GetLayer("Layer_0").Count));
    }

    static InfoManager Start(int stage)
    {
        // The stage before counts as the last one cleared, so Start(1) stands for a player who has
        // cleared nothing.
        ModelManager.Instance.m_ItemData.SetDefault(Sushi, clearedStage: stage - 1);
        var info = new InfoManager(Tables, ModelManager.Instance);
        info.FindStage(Tables.GetNormalStageSetting(Sushi, stage));
        return info;
    }
}

using FourSeats.Game.Restaurants.Swiss;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the Alpine Stübli, played with the pointer.</summary>
[ParallelCases]
public sealed class SwissTests
{
    /// <summary>
    /// Cheese in a bain-marie lies in lumps for the first 30 % of the make time and melts smooth for the rest. The
    /// fondue comes out in the hand and, let go of over nothing, is back in the pot, still done; scorched, it comes out
    /// the same way and, once in the bin, leaves the pot free.
    /// </summary>
    [Fact]
    public void ABainMarieMeltsInTwoStretchesAndTakesBackWhatIsLetGoOf()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4005);
        var game = kitchen.Game;
        var bath = kitchen.Stations.OfType<WaterBath>().First();
        var makeTime = bath.m_MachineInfo!.OperationTime;

        kitchen.Drag("UI_S_405001", bath.Object);
        Assert.Equal("3_play_lv3", bath.Object.Require<ClipPlayer>().ClipName);
        game.RunUntil(() => bath.Object.Require<ClipPlayer>().ClipName == "4_play_lv3");
        var smooth = game.World.Time;
        game.RunUntil(() => bath.IsInDanger);
        Assert.Equal(0.7f * makeTime, game.World.Time - smooth, 0.05f);

        var fondue = kitchen.PressOn(bath.Object);
        Assert.Equal(StuffItems.S_405002, Stuff.Of(fondue)?.ID);
        Assert.Equal("8_catch_lv3", bath.Object.Require<ClipPlayer>().ClipName);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        game.Run(0.5f);
        Assert.Equal((null, true), (fondue.OrNone(), bath.IsInDanger));

        game.RunUntil(() => bath.OnOffer?.ID == StuffItems.S_405003);
        kitchen.Trash(kitchen.PressOn(bath.Object));
        Assert.True(bath.IsIdle);
        game.AssertNothingMissing();
    }

    /// <summary>
    /// A done raclette comes out of the oven in the hand and goes back in if it is not used; a burnt one is laid in the
    /// open oven rather than handed out, and the oven takes nothing new until it has been thrown away.
    /// </summary>
    [Fact]
    public void AnOvenHandsOutItsRacletteButLeavesABurntOneLyingUntilItIsThrownAway()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4005);
        var game = kitchen.Game;
        var oven = kitchen.Stations.OfType<SwissOven>().First();

        kitchen.Drag("UI_S_405007", oven.Object);
        game.RunUntil(() => oven.IsInDanger);
        var raclette = kitchen.PressOn(oven.Object);
        Assert.Equal(StuffItems.S_405008, Stuff.Of(raclette)?.ID);
        Assert.Equal("6_open_wait", oven.Object.Require<ClipPlayer>().ClipName);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        game.Run(0.5f);
        Assert.Equal((null, true), (raclette.OrNone(), oven.IsInDanger));

        game.RunUntil(() => oven.IsBurnt && oven.Product is not null);
        var burnt = oven.Product!;
        Assert.Equal(StuffItems.S_405009, Stuff.Of(burnt)?.ID);
        Assert.Null(kitchen.Shop.m_SelectObj);
        kitchen.Drag("UI_S_405010", oven.Object);
        Assert.True(oven.IsBurnt);

        kitchen.Trash(burnt);
        Assert.True(oven.IsIdle);
        kitchen.Drag("UI_S_405010", oven.Object);
        Assert.False(oven.IsIdle);
    }

    /// <summary>
    /// A tap on the churn or the press fills its own row: Bircher-Müesli bowls smaller on the two back places, and
    /// tankards of Süssmost each a little bigger as they step forward.
    /// </summary>
    [Fact]
    public void TheChurnAndThePressFillTheirOwnRowsSizedByPlace()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4005);
        var game = kitchen.Game;
        var churn = kitchen.Stations.OfType<SwissYogurt>().Single();
        var press = kitchen.Stations.OfType<MakeGoodsWithClick>().Single();

        kitchen.Start(churn);
        kitchen.Start(press);
        game.RunUntil(() => churn.IsIdle && press.IsIdle && kitchen.Shop.m_BowlList.Count >= 7);

        float[] Sizes(TABLE_TYPE row, BowlItems bowl) =>
            [
                .. kitchen
                    .Shop.m_BowlList.Where(plate => plate.m_TableType == row && plate.m_ID == bowl)
                    .OrderBy(plate => plate.m_TableID)
                    .Select(plate => MathF.Round(plate.Object.LocalScale.X, 2)),
            ];
        Assert.Equal([0.9f, 0.9f, 1f, 1f], Sizes(TABLE_TYPE.THIRD, BowlItems.B_405003));
        Assert.Equal([0.9f, 1f, 1.1f], Sizes(TABLE_TYPE.SECOND, BowlItems.B_405004));
    }

    /// <summary>
    /// In the first lesson, on fondue, a press on the smooth pot hands the fondue out and the lesson's hand follows
    /// it. A lesson on any other dish that names the fondue rather than the pot gets nothing from a press on the pot.
    /// </summary>
    [Fact]
    public void OnlyTheFondueLessonFollowsTheFondueOutOfThePot()
    {
        using (var first = new TestGame(AreaItems.A_4005))
        {
            first.Game.m_Stage = 1;
            first.Model.m_ItemData.SetDefault(AreaItems.A_4005, 0);
            Extern.GoScene(SCENE.GAME);
            first.RunUntil(() => GameManager.Existing is { m_bPlayGame: true });
            var lesson = TutorialManager.Instance;
            Assert.Equal(GoodsItems.G_405005, lesson.m_Goods);
            var bath = first.World.Scene.All<WaterBath>().First();
            var cheese = Assert.IsType<SceneObject>(first.World.Scene.Find("UI_S_405001"));
            while (lesson.CurrentStep?.Focus != cheese.Name)
                lesson.NextStep();
            first.Drag(
                cheese.Position.XY(),
                bath.Object.Position.XY() - new Vector2(0, GameManager.TOUCH_GAP)
            );
            while (lesson.CurrentStep?.Focus != bath.Name)
                lesson.NextStep();
            first.RunUntil(() => bath.IsInDanger);

            first.Press(bath.Object.Require<Collider>().Bounds.Center);
            first.Step();
            Assert.Equal(
                (StuffItems.S_405002, nameof(StuffItems.S_405002)),
                (
                    ((Restaurant)GameManager.Instance).m_SelectObj is { } held
                        ? Stuff.Of(held)?.ID
                        : StuffItems.None,
                    lesson.CurrentStep?.Focus
                )
            );
            first.Release();
        }

        using var kitchen = new OpenKitchen(AreaItems.A_4005);
        var pot = kitchen.Stations.OfType<WaterBath>().First();
        kitchen.Drag("UI_S_405001", pot.Object);
        kitchen.Game.RunUntil(() => pot.IsInDanger);
        var other = TutorialManager.Instance;
        other.Play([OpenKitchen.LessonStep(nameof(StuffItems.S_405002), nameof(BowlItems.B_405001))]);
        kitchen.Game.Press(pot.Object.Require<Collider>().Bounds.Center);
        kitchen.Game.Step();
        Assert.Equal((null, true), (kitchen.Shop.m_SelectObj, pot.IsInDanger));
        kitchen.Game.Release();
        other.StopTutorial();
    }
}

using FourSeats.Game.Restaurants.SuperBurger;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>
/// What is particular to the burger bar: the fryer's baskets and what they hand out, the looks of its pans, the
/// milkshake mixer and its two holders, and what a new player finds shut.
/// </summary>
[ParallelCases]
public sealed class SuperBurgerTests
{
    static SuperBurgerFryer FryDone(OpenKitchen kitchen, StuffItems raw)
    {
        var basket = kitchen.Game.World.Scene.All<SuperBurgerFryer>().First();
        kitchen.Carry(kitchen.Shop.CreateSauce(kitchen.Game.Game.InputSutff(raw)), basket.Object);
        kitchen.Game.RunUntil(() => basket.IsInDanger);
        return basket;
    }

    static StuffItems Held(OpenKitchen kitchen) =>
        kitchen.Shop.m_SelectObj is { } held ? Stuff.Of(held)?.ID ?? StuffItems.None : StuffItems.None;

    /// <summary>In a lesson, a press on a done basket puts its own product in the hand, and the lesson follows that product.</summary>
    [Theory]
    [InlineData(S_505016, S_505017)]
    [InlineData(S_505019, S_505020)]
    public void ALessonFollowsWhatTheBasketLiftsOut(StuffItems raw, StuffItems fried)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5005);
        var basket = FryDone(kitchen, raw);
        var lesson = TutorialManager.Instance;
        lesson.Play([OpenKitchen.LessonStep(basket.Object.Name, nameof(BowlItems.B_505002))]);

        kitchen.Game.Press(basket.Object.Require<Collider>().Bounds.Center);

        Assert.Equal((fried, fried.Name()), (Held(kitchen), lesson.CurrentStep?.Focus));
        kitchen.Game.Release();
        lesson.StopTutorial();
    }

    /// <summary>A basket hands out nothing while the hand already holds something, or once the stage's time is over.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABasketIgnoresAPressWhenTheHandIsFullOrTimeIsOver(bool timeOver)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5005);
        var basket = FryDone(kitchen, S_505016);
        if (timeOver)
            kitchen.Shop.TimeOver();
        else
            kitchen.PressOn(kitchen.Find("UI_S_505013"));

        kitchen.Game.Press(basket.Object.Require<Collider>().Bounds.Center);
        kitchen.Game.Step();

        Assert.Equal(timeOver ? StuffItems.None : S_505013, Held(kitchen));
        Assert.True(basket.IsInDanger);
        Assert.DoesNotContain(
            kitchen.Game.World.Scene.All<Stuff>(),
            stuff => stuff.m_StuffInfo?.ID == S_505017
        );
    }

    /// <summary>Fries that come back unused, or are destroyed unused, are in the basket again and can be lifted out once more.</summary>
    [Theory]
    [InlineData(DragResult.Free)]
    [InlineData(DragResult.Fail)]
    public void FriesThatAreNotUsedAreOfferedAgain(DragResult result)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5005);
        var basket = FryDone(kitchen, S_505016);

        Assert.Equal(S_505017, Stuff.Of(kitchen.PressOn(basket.Object))?.ID);
        kitchen.Shop.DeleteSelectObj(result);
        kitchen.Game.Release();
        kitchen.Game.Step();

        Assert.True(basket.IsInDanger);
        Assert.Equal(S_505017, Stuff.Of(kitchen.PressOn(basket.Object))?.ID);
        kitchen.Game.Release();
        kitchen.Game.AssertNothingMissing();
    }

    /// <summary>A drop that a basket refuses leaves it as it was: a patty on an idle basket, more potatoes on a busy one.</summary>
    [Theory]
    [InlineData(S_505001, false)]
    [InlineData(S_505016, true)]
    public void ARefusedDropChangesNothing(StuffItems dropped, bool busy)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5005);
        var basket = kitchen.Game.World.Scene.All<SuperBurgerFryer>().First();
        if (busy)
            kitchen.Carry(kitchen.Shop.CreateSauce(kitchen.Game.Game.InputSutff(S_505016)), basket.Object);
        var idle = basket.IsIdle;

        var held = kitchen.Shop.CreateSauce(kitchen.Game.Game.InputSutff(dropped));
        kitchen.Carry(held, basket.Object);

        Assert.Equal((idle, busy ? 1 : 0), (basket.IsIdle, basket.m_MachineInfo!.GetInputCount()));
        Assert.Null(kitchen.Shop.m_SelectObj);
        kitchen.Game.AssertNothingMissing();
    }

    /// <summary>A pan takes the look of what went in; once a bun takes its food, a fresh pan stands in its place.</summary>
    [Theory]
    [InlineData(S_505001, "patty", S_505002, false)]
    [InlineData(S_505004, "mushroom", S_505005, true)]
    [InlineData(S_505007, "bacon", S_505008, false)]
    [InlineData(S_505010, "egg", S_505011, false)]
    public void APanLooksLikeWhatWentInAndIsReplacedOnceItsFoodIsOnABun(
        StuffItems raw,
        string look,
        StuffItems cooked,
        bool onCheese
    )
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5005);
        var pans = kitchen.Stations.OfType<SuperBurgerPan>().ToList();
        var (pan, patty) = (pans[0], pans[1]);
        var place = pan.Object.Position;
        var level = kitchen.Game.Model.m_ItemData.GetPriceLv(raw.Name());

        kitchen.Carry(Raw(S_505001), patty.Object);
        kitchen.Carry(Raw(raw), pan.Object);
        Assert.Equal($"{look}_{level}", pan.Object.GetInTree<ClipPlayer>()!.Skin);
        kitchen.Game.RunUntil(() => pan.IsInDanger && patty.IsInDanger);

        kitchen.Game.Click(kitchen.Find("UI_B_505001"));
        var bun = kitchen.Shop.m_BowlList.Single(plate => plate.m_ID == BowlItems.B_505001);
        if (raw != S_505001)
            kitchen.Carry(patty.Object, bun.Object);
        if (onCheese)
            kitchen.Carry(Raw(S_505013), bun.Object);
        kitchen.Carry(pan.Object, bun.Object);

        Assert.Contains(bun.m_InputStuffInfo, food => food.ID == cooked);
        Assert.True(
            kitchen.Stations.OfType<SuperBurgerPan>().Single(other => other.Object.Position == place).IsIdle
        );

        SceneObject Raw(StuffItems id) => kitchen.Shop.CreateSauce(kitchen.Game.Game.InputSutff(id));
    }

    /// <summary>The mixer whips a glass for each free holder; a glass that finds none is not made, and the mixer is ready again.</summary>
    [Fact]
    public void TheMixerFillsOnlyTheFreeHolders()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5005);
        var mixer = kitchen.StandingOnce(nameof(MachineItems.M_505003));
        List<Bowl> Glasses() => [.. kitchen.Shop.m_BowlList.Where(plate => plate.m_ID == BowlItems.B_505003)];
        void Whip()
        {
            kitchen.Game.Click(mixer.Object);
            kitchen.Game.RunUntil(() => !mixer.IsIdle, limit: 1);
            kitchen.Game.RunUntil(() => mixer.IsIdle);
        }

        Whip();
        Assert.Equal(2, Glasses().Count);
        Whip();
        Assert.Equal(2, Glasses().Count);
        kitchen.Use(Glasses()[0].Object);
        Whip();

        Assert.Equal([0, 1], Glasses().Select(glass => glass.m_TableID).Order());
        kitchen.Game.AssertNothingMissing();
    }

    /// <summary>
    /// A new player finds the fryer with all its lids down and no fry basket to set out, the mixer locked, and the
    /// mushrooms, bacon and eggs under their lids.
    /// </summary>
    [Fact]
    public void AtTheFirstStageTheFryerAndTheMixerStandShut()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_5005);
        var scene = kitchen.Game.World.Scene;
        var mixer = kitchen.StandingOnce(nameof(MachineItems.M_505003));

        kitchen.Game.Click(mixer.Object);
        kitchen.Game.Run(10);

        Assert.Equal("0_lock_lv1", mixer.Object.GetInTree<ClipPlayer>()!.ClipName);
        Assert.DoesNotContain(kitchen.Shop.m_BowlList, plate => plate.m_ID == BowlItems.B_505003);
        Assert.Empty(scene.All<SuperBurgerFryer>());
        Assert.Equal(4, scene.Find("M_505002")!.Find("Cover")!.Children.Count(lid => lid.Active));
        Assert.Null(scene.Find("UI_B_505002"));
        Assert.Equal(3, scene.Roots.SelectMany(root => root.Tree()).Count(obj => obj.Name == "NotOpenStuff"));
    }

    /// <summary>
    /// Back at the first stage with the mixer long bought, the mixer stands locked and its glass holders stand empty
    /// beside it, as many as it has.
    /// </summary>
    [Fact]
    public void AReplayedEarlyStageShowsTheLockedMixersEmptyHolders()
    {
        using var kitchen = OpenKitchen.Prepared(AreaItems.A_5005, game => game.Game.m_Stage = 1);
        var mixer = kitchen.StandingOnce(nameof(MachineItems.M_505003));

        kitchen.Game.Click(mixer.Object);
        kitchen.Game.Run(10);

        Assert.StartsWith("0_lock", mixer.Object.GetInTree<ClipPlayer>()!.ClipName, StringComparison.Ordinal);
        Assert.Equal(2, kitchen.Shop.PlacesOf(TABLE_TYPE.THIRD).Count(place => place.Empty));
        Assert.Equal(
            2,
            kitchen
                .Game.World.Scene.Roots.SelectMany(root => root.Tree())
                .Count(obj => obj.Name == "GlassHolder")
        );
    }
}

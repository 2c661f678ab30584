/*
 * Works the cutlet kitchen in a running game: the fryer and pan that take raw food, and the oven
 * and fridge that set out finished goods. xUnit makes a new instance for each test case, so each
 * starts with a fresh kitchen and ends in the check made on disposal. Tests either drop an
 * ingredient straight into a station or go through presses and releases, then run the game until
 * the station's state changes. Expected clip and skin names are built from the current upgrade
 * levels, so they follow the stage's upgrades.
 */
using FourSeats.Game.Restaurants.Cutlet;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>The diner's cutlet fryer, its pans carried whole to the plates, its bread oven and its soda fridge.</summary>
public sealed class CutletTests : IDisposable
{
    // The seconds from golden to burnt, as the menu has them.
    const int CutletBurns = 9;

    // The kitchen of a stage by which every station and every raw ingredient is open.
    readonly OpenKitchen kitchen = OpenKitchen.AtStage(AreaItems.A_6005, 8);

    TestGame Game => kitchen.Game;

    /// <summary>
    /// Looked up anew at each use; a test that follows one basket through several steps keeps it in
    /// a local.
    /// </summary>
    MachineKyungyangFriedSlot Basket => kitchen.Stations.OfType<MachineKyungyangFriedSlot>().First();

    MachineKyungyangGasSlot Pan => kitchen.Stations.OfType<MachineKyungyangGasSlot>().First();

    /// <summary>
    /// Runs after each test case, so every scenario also checks that nothing was missing. The check
    /// comes first because it needs the game still open.
    /// </summary>
    public void Dispose()
    {
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    /// <summary>Each part of the make time that a repeating clip is fitted to leaves out the clip of the food going in.</summary>
    [Theory]
    [InlineData(true, "2_start_{op}", "3_play_{op}", 1f)]
    [InlineData(false, "02_start", "03_play_1", 0.5f)]
    [InlineData(false, "02_start", "04_play_2", 0.5f)]
    public void CookingIsPacedAsIfTheFoodGoingInTookItsPartOfTheMakeTime(
        bool pan,
        string start,
        string play,
        float share
    )
    {
        MachineCookingSlot station = pan ? Pan : Basket;
        var op = Level(UpgradeAttribute.OperationTime, pan ? MachineItems.M_605001 : MachineItems.M_605002);
        var clips = station.Object.Require<ClipPlayer>();
        kitchen.Start(station);
        var clip = play.Replace("{op}", $"{op}", StringComparison.Ordinal);
        Game.RunUntil(() => clips.ClipName == clip);
        Game.Step();

        var startLength = clips.LengthOf(start.Replace("{op}", $"{op}", StringComparison.Ordinal));
        // A start of no length would drop out of the sum below, and the test would no longer show
        // that it is taken off.
        Assert.True(startLength > 0);
        // The start is taken off the make time before the share is applied. With a make time of 7
        // s, a start of 1 s and a share of 0.5, a 3 s clip has 3 s to fill and runs at speed 1.
        Assert.Equal(
            clips.LengthOf(clip) / (share * (station.m_MachineInfo!.OperationTime - startLength)),
            clips.ClipSpeed,
            0.001f
        );
    }

    [Theory]
    [InlineData(true, S_605012)]
    [InlineData(true, S_605005)]
    [InlineData(false, S_605001)]
    [InlineData(false, S_605004)]
    public void ADropThatCompletesNoRecipeIsRefusedAndLeavesNothingBehind(bool onFryer, StuffItems refused)
    {
        // Each station is offered the other's main ingredient and one more that it cannot cook.
        MachineCookingSlot station = onFryer ? Basket : Pan;
        var wanted = onFryer ? S_605001 : S_605005;

        Assert.False(station.TakeDrop(Ingredient(refused)));
        Assert.Equal(0, station.m_MachineInfo!.GetInputCount());
        Assert.True(station.IsIdle);
        // Taking the right ingredient straight afterwards shows that the refusal did not block the
        // station, and the input must then hold that one alone.
        Assert.True(station.TakeDrop(Ingredient(wanted)));
        Assert.Equal([wanted], station.m_MachineInfo.Input1.Select(stuff => stuff.ID));
    }

    [Fact]
    public void ALiftedCutletThatIsNotUsedDropsBackAndItsBurnClockWaitedMeanwhile()
    {
        var basket = Basket;
        kitchen.Start(basket);
        Assert.Equal(
            $"meat_0{Level(UpgradeAttribute.Price, S_605001)}",
            basket.Object.Require<ClipPlayer>().Skin
        );
        Game.RunUntil(() => basket.IsInDanger);

        var cutlet = kitchen.PressOn(basket.Object);
        Assert.Equal(S_605002, Restaurant.Plain(Stuff.Of(cutlet)!.ID));
        // Held for 11 s against a burn time of 9 s, the cutlet would be burnt by now if its clock
        // ran in the hand.
        Game.Run(CutletBurns + 2);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        // The lifted cutlet is an object of its own that is gone once let go, while the basket
        // goes back to its golden state.
        Assert.Null(cutlet.OrNone());
        Assert.True(basket.IsInDanger);

        // Being burnt is not enough to go on: the basket must also be ready to hand out, or the
        // press below could find nothing to lift.
        Game.RunUntil(() => basket.IsBurnt && basket.CanHandOut, limit: CutletBurns + 2);
        var waste = kitchen.PressOn(basket.Object);
        Assert.Equal(S_605003, Restaurant.Plain(Stuff.Of(waste)!.ID));
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        // Waste let go of over nothing stays in the basket; only the drop on the trash below
        // empties it.
        Assert.True(basket.IsBurnt);

        kitchen.PressOn(basket.Object);
        kitchen.LetGoAt(TrashSpot);
        Assert.True(basket.IsIdle);
    }

    [Theory]
    [InlineData(S_605005, "patty")]
    [InlineData(S_605012, "egg")]
    public void APanShowsWhatItFriesAndIsTippedOntoASizzlingPlateButNotAnAppetizer(
        StuffItems raw,
        string food
    )
    {
        var pan = Pan;
        var place = pan.Object.Position;
        Assert.True(pan.TakeDrop(Ingredient(raw)));
        Game.Step();
        Assert.Equal($"{food}_{Level(UpgradeAttribute.Price, raw)}", pan.Object.Require<ClipPlayer>().Skin);
        Game.Click(kitchen.Find(Restaurant.DispenserPrefix + BowlItems.B_605002.Name()));
        var plate = kitchen.Shop.m_BowlList[^1];
        Game.Game.m_AppetizerCnt = 1;
        Game.Game.CreateAppetizer();
        var appetizer = kitchen.Shop.m_BowlList.Single(bowl => bowl.IsWildcard);
        // A pan that is still frying meets no plate, even one that would take its food once done.
        Assert.False(pan.IsCollision(plate.Object));

        Game.RunUntil(() => pan.IsInDanger);
        Assert.Equal([true, false], new[] { plate, appetizer }.Select(bowl => pan.IsCollision(bowl.Object)));
        // The egg is left to burn, to show that the pan then refuses the plate it accepted a
        // moment ago; the patty is tipped out while good. Both ways must bring the pan back empty
        // to its place.
        if (raw == S_605012)
        {
            Game.RunUntil(() => pan.IsBurnt);
            Assert.False(pan.IsCollision(plate.Object));
            kitchen.Trash(pan.Object);
        }
        else
            kitchen.Carry(pan.Object, plate.Object);
        Assert.True(pan.IsIdle);
        Assert.Equal(place, pan.Object.Position);
    }

    [Fact]
    public void TheOvenWithBothPlacesFullBakesOnAndMakesNoMoreRolls()
    {
        var oven = kitchen.Stations.OfType<MachineKyungyangOvenSlot>().Single();
        kitchen.Start(oven);
        Game.RunUntil(() => oven.IsIdle);
        var rolls = kitchen
            .Shop.m_BowlList.Where(plate => plate.m_CompleteGoods == GoodsItems.G_605003)
            .ToList();
        Assert.Equal(oven.m_tableList.Count, rolls.Count);

        kitchen.Start(oven);
        // The oven must first be seen to leave idle; otherwise the next wait could end at once,
        // before the second bake had begun.
        Game.RunUntil(() => !oven.IsIdle);
        Game.RunUntil(() => oven.IsIdle);
        Assert.Equal(
            rolls.Count,
            kitchen.Shop.m_BowlList.Count(plate => plate.m_CompleteGoods == GoodsItems.G_605003)
        );
    }

    [Fact]
    public void ASaidaLetGoOfIsPouredAwayAndTheFridgeIsReadyAgain()
    {
        var fridge = kitchen.Stations.OfType<MachineKyungyangRefrigerator>().Single();
        var saida = kitchen.PressOn(fridge.Object);
        Assert.Equal(GoodsItems.G_605004, saida.Get<Bowl>()?.m_CompleteGoods);

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Null(saida.OrNone());
        Assert.True(fridge.IsIdle);
    }

    /// <summary>
    /// The pointer position that brings a carried item onto the trash, set off from its centre by
    /// the touch gap.
    /// </summary>
    Vector2 TrashSpot =>
        Game.World.Scene.All<Trash>().Single().Object.Require<Collider>().Bounds.Center
        - new Vector2(0, GameManager.TOUCH_GAP);

    /// <summary>
    /// Builds a raw ingredient outside any dispenser, for a direct drop. The shop's own record is
    /// used if it has one; otherwise the game is asked for it.
    /// </summary>
    SceneObject Ingredient(StuffItems id)
    {
        var info = kitchen.Shop.m_Info.GetInfo(id) ?? Game.Game.InputSutff(id);
        return kitchen.Shop.MakeStuff(info).InitStuffWithSkel(info, id.Name()).Object;
    }

    /// <summary>
    /// Levels are looked up by the enum member's name, so one helper serves machines and
    /// ingredients alike.
    /// </summary>
    int Level<TItem>(UpgradeAttribute attribute, TItem item)
        where TItem : struct, Enum => Game.Model.m_ItemData.GetLevel(attribute, item.ToString());
}

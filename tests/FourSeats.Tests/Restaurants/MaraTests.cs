/*
 * Drives the stations of a kitchen opened on A_6009 and checks what they show, cook and leave
 * behind. xUnit builds a new instance for each test case, so no case sees another's plates or
 * pots, and Dispose closes the kitchen after it. A test picks a station by type or machine id,
 * feeds it with Ingredient or kitchen.Start, lets game time pass with Step or RunUntil, and only
 * then asserts. Fry and LayPlate bundle the gestures that several steps share.
 */
using FourSeats.Game.Restaurants.Mara;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>The malatang shop's pots and woks, poured out whole, its fryer baskets, rice cooker and soy milk fridge.</summary>
public sealed class MaraTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_6009);

    TestGame Game => kitchen.Game;

    /// <summary>
    /// Pots and woks are the same slot type, so only the machine id in their setup tells them
    /// apart. The list is built anew on each call in station order, which makes index 0 the first
    /// vessel of that machine.
    /// </summary>
    List<MachineMaraGasSlot> Vessels(MachineItems machine) =>
        [.. kitchen.Stations.OfType<MachineMaraGasSlot>().Where(slot => slot.Setup.Id == machine)];

    List<MachineMaraFriedSlot> Baskets => [.. kitchen.Stations.OfType<MachineMaraFriedSlot>()];

    public void Dispose()
    {
        // This check reads the running game, so it has to come before the kitchen is disposed.
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    /// <summary>
    /// The broth goes into the pot as a broth; what goes in before it lies dry in the pot; in the wok everything is
    /// tossed in the paste.
    /// </summary>
    [Theory]
    [InlineData(MachineItems.M_609001, S_609001, "Layer_0", "S_609001_in")]
    [InlineData(MachineItems.M_609001, S_609003, "Layer_1", "_A")]
    [InlineData(MachineItems.M_609002, S_609002, "Layer_0", "_C")]
    [InlineData(MachineItems.M_609002, S_609004, "Layer_1", "_C")]
    public void WhatGoesIntoAVesselShowsInsideItUntilItMakesADish(
        MachineItems machine,
        StuffItems first,
        string layer,
        string look
    )
    {
        var vessel = Vessels(machine)[0];
        // One ingredient completes no recipe, so the vessel takes it and stays idle, which keeps
        // the gathered look in place for the checks below.
        Assert.True(vessel.TakeDrop(Ingredient(first)));
        Assert.True(vessel.IsIdle);

        // What has been gathered hangs under the vessel by a bowl's name, B_609003 in a pot and
        // B_609004 in a wok.
        var gathered = vessel.Object.Require(machine == MachineItems.M_609001 ? "B_609003" : "B_609004");
        var sprite = gathered.Require<Sprite>(layer);
        Assert.True(sprite.Enabled);
        Assert.EndsWith(look, sprite.SpriteName);
    }

    [Fact]
    public void AFullPotBoilsAndIsPouredIntoABowlButNeverOntoAnAppetizer()
    {
        var pot = Vessels(MachineItems.M_609001)[0];
        var place = pot.Object.Position;
        // S_609002 is what a wok starts from, and the pot refuses it.
        Assert.False(pot.Wants(Ingredient(S_609002)));
        Assert.True(pot.TakeDrop(Ingredient(S_609001)));
        Assert.True(pot.TakeDrop(Ingredient(S_609004)));
        // The second ingredient completes the recipe; a step later the pot is cooking and the
        // gathered look is gone. OrNone gives null for an object that has been destroyed.
        Game.Step();
        Assert.False(pot.IsIdle);
        Assert.Null(pot.Object.Find("B_609003").OrNone());

        var bowl = LayPlate(BowlItems.B_609001);
        Game.Game.m_AppetizerCnt = 1;
        Game.Game.CreateAppetizer();
        // The appetizer shares the plate list with the bowl laid above, so the wildcard flag picks
        // it out.
        var appetizer = kitchen.Shop.m_BowlList.Single(plate => plate.IsWildcard);
        Game.RunUntil(() => pot.IsInDanger);
        // Asked while the pot is ready to pour, so the refusal comes from the target and not from
        // the pot's state.
        Assert.False(pot.IsCollision(appetizer.Object));

        kitchen.Carry(pot.Object, bowl.Object);
        Assert.Equal(GoodsItems.G_609003, bowl.m_CompleteGoods);
        Assert.True(pot.IsIdle);
        // Carrying moves the pot itself, so it must be back where it stood before it was dragged.
        Assert.Equal(place, pot.Object.Position);
    }

    /// <summary>
    /// Beef shows in the pot at its own level as soon as it goes in, and stays until the pot is emptied: the next pot,
    /// of greens, is dressed as a pot that holds no beef.
    /// </summary>
    [Fact]
    public void APotShowsItsBeefUntilItIsEmptied()
    {
        var pot = Vessels(MachineItems.M_609001)[0];
        // The skin's name ends in the beef's level, so the expected text is built from game data:
        // level 1 would give S_609004_1.
        var beef = Game.Game.InputSutff(S_609004);
        pot.TakeDrop(Ingredient(S_609001));
        Assert.Equal("empty", pot.Figure?.Skin);
        pot.TakeDrop(Ingredient(S_609004));
        Game.RunUntil(() => pot.IsInDanger);
        Assert.Equal($"S_609004_{beef.Lv}", pot.Figure?.Skin);

        kitchen.Trash(pot.Object);
        Assert.True(pot.IsIdle);
        pot.TakeDrop(Ingredient(S_609001));
        pot.TakeDrop(Ingredient(S_609003));
        Game.Step();
        // A pot at rest could also look empty, so the test first makes sure that this one is
        // cooking.
        Assert.False(pot.IsIdle);
        Assert.Equal("empty", pot.Figure?.Skin);
    }

    /// <summary>
    /// Clips are paced to the make time less the clips that take their own time: the wok's toss less its start, the
    /// cooker's cooking less its start and end, and a basket, which has no start, fries for the whole make time.
    /// </summary>
    [Theory]
    [InlineData(MachineItems.M_609002, "2_start_{op}")]
    [InlineData(MachineItems.M_609003)]
    [InlineData(MachineItems.M_609004, "2_start", "4_end")]
    public void EachClipThatLastsTheMakeTimeIsPacedWithoutTheClipsAroundIt(
        MachineItems machine,
        params string[] fixedClips
    )
    {
        var station = kitchen.Stations.First(station => station.Setup.Id == machine);
        var clips = station.Object.Require<ClipPlayer>();
        kitchen.Start(station);
        Game.RunUntil(() => clips.ClipName.StartsWith("3_play", StringComparison.Ordinal));
        Game.Step();

        // The speed must fit the playing clip into what the fixed clips leave: a 2 s clip, a make
        // time of 5 s and 1 s of fixed clips give 2 / (5 - 1) = 0.5. With no fixed clips the sum
        // is 0 and the whole make time counts.
        var others = fixedClips.Sum(clip => clips.LengthOf(station.Spell(clip)));
        // A fixed clip of length zero would drop out of the sum unnoticed, so each must have a
        // real length.
        Assert.All(fixedClips, clip => Assert.True(clips.LengthOf(station.Spell(clip)) > 0));
        Assert.Equal(
            clips.LengthOf(clips.ClipName) / (station.m_MachineInfo!.OperationTime - others),
            clips.ClipSpeed,
            0.001f
        );
    }

    [Fact]
    public void GoldenFoodFromEitherBasketGoesOnTheRackAndIsLostWhenTheRackIsFull()
    {
        // The list is read from the first basket, yet the dishes of both baskets land in it.
        var rack = kitchen.Stations.OfType<MachineMaraFriedSlot>().First().m_tableList;
        Assert.Equal(2, rack.Count);
        var shop = Assert.IsAssignableFrom<BaseShop>(kitchen.Shop);
        const BaseShop.MACHINE_TYPE fryer = BaseShop.MACHINE_TYPE.Mchine_3;
        Assert.Same(rack[0], shop.GetMachineTable(fryer, 1));
        Assert.Null(shop.GetMachineTable(fryer, 5));
        // Going in reverse fries the first basket last, so its dish takes the second place,
        // rack[1], as the parent check below confirms.
        foreach (var basket in Baskets.AsEnumerable().Reverse())
            Fry(basket);
        Assert.All(rack, place => Assert.True(place.m_filled));
        // Only the first basket's dish is on the plate list, which a press beside a plate reads.
        var listed = Assert.Single(kitchen.Shop.m_BowlList);
        Assert.Equal(GoodsItems.G_609002, listed.m_CompleteGoods);
        Assert.Equal(rack[1].m_tableObj, listed.Object.Parent);

        Assert.Null(shop.GetMachineTable(fryer, 0));

        var third = Baskets[0];
        // With both places filled the basket still empties and goes idle, but its dish is placed
        // nowhere and the plate list does not grow.
        Fry(third);
        Assert.True(third.IsIdle);
        Assert.Single(kitchen.Shop.m_BowlList);
    }

    [Fact]
    public void BurntFoodIsLiftedOutByATapAndOneLetGoOfIsGoneUntilTheNextTap()
    {
        var basket = Baskets[0];
        kitchen.Start(basket);
        // Both conditions are awaited, because the press below needs food that is burnt and can
        // already be lifted out.
        Game.RunUntil(() => basket.IsBurnt && basket.CanHandOut);

        var waste = kitchen.PressOn(basket.Object);
        Assert.Equal(S_609011, Stuff.Of(waste)?.ID);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Null(waste.OrNone());
        // Letting go destroys only the piece in hand; the basket stays burnt and can hand out
        // another until one reaches the trash.
        Assert.True(basket.IsBurnt && basket.CanHandOut);

        kitchen.Trash(kitchen.PressOn(basket.Object));
        Assert.True(basket.IsIdle);
    }

    [Fact]
    public void TheCookerFillsOnlyTheBowlsThatAreFree()
    {
        var cooker = kitchen.Stations.OfType<MachineMaraCookerSlot>().Single();
        kitchen.Start(cooker);
        Game.RunUntil(() => cooker.IsIdle);
        // ToList fixes the first batch here. A lazy query would read the places again after the
        // second batch and compare the new portions with themselves.
        var rice = cooker.m_tableList.Select(place => place.m_tableObj.GetInTree<Stuff>()).ToList();
        // A place without rice yields null, which does not equal S_609016, so an empty place fails
        // too.
        Assert.All(rice, portion => Assert.Equal(S_609016, portion?.m_StuffInfo?.ID));

        kitchen.Use(rice[1]!.Object);
        kitchen.Start(cooker);
        Game.RunUntil(() => cooker.IsIdle);
        // The same object must still be there: the second batch may fill the freed place but not
        // replace the portion left standing.
        Assert.Same(rice[0], cooker.m_tableList[0].m_tableObj.GetInTree<Stuff>());
        Assert.NotNull(cooker.m_tableList[1].m_tableObj.GetInTree<Stuff>());
    }

    [Fact]
    public void ASoyMilkLetGoOfIsPouredAwayAndTheFridgeIsReadyAgain()
    {
        var fridge = kitchen.Stations.OfType<MachineMaraRefrigeratorSlot>().Single();
        // The fridge needs no start or wait here: a press puts a finished drink straight into the
        // hand.
        var drink = kitchen.PressOn(fridge.Object);
        Assert.Equal(GoodsItems.G_609005, drink.Get<Bowl>()?.m_CompleteGoods);

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Null(drink.OrNone());
        Assert.True(fridge.IsIdle);
    }

    void Fry(MachineMaraFriedSlot basket)
    {
        kitchen.Start(basket);
        // The danger state is the span in which the food is done and not yet burnt, so the tap has
        // to come now.
        Game.RunUntil(() => basket.IsInDanger);
        // The pointer is held down at a corner of the screen while Tap is called on the basket
        // directly; the release and the step then complete the gesture.
        Game.Press(new(0, Screen.Height));
        basket.Tap(basket.Object);
        Game.Release();
        Game.Step();
    }

    SceneObject Ingredient(StuffItems id) => kitchen.Shop.CreateSauce(Game.Game.InputSutff(id));

    Bowl LayPlate(BowlItems id)
    {
        // The click must lay its plate at once and at the end of the list, since the last entry is
        // returned.
        Game.Click(kitchen.Find(Restaurant.DispenserPrefix + id.Name()));
        return kitchen.Shop.m_BowlList[^1];
    }
}

/*
 * Plays the grill, its oil bottle, the wasabi root and the plates through one kitchen, which xUnit
 * builds anew for each test case. Lay puts a cut straight on a grill place, while Pour goes
 * through the pointer as a player would. The timing tests watch the place's clip names, 2_play_1nd
 * for the first side, 3_action for the turn and 4_play_2nd for the second, and measure the game's
 * clock between them. Dispose ends every test with a check for missing assets.
 */
using FourSeats.Game.Restaurants.Barbecue;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the yakiniku house: its cuts, its oil and its tilted plates.</summary>
public sealed class BarbecueTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_0019);

    /// <summary>
    /// Looks the place up at each call, so a test keeps the result in a local to stay with one
    /// place.
    /// </summary>
    BarbecueSlot Place => kitchen.Stations.OfType<BarbecueSlot>().First();

    public void Dispose()
    {
        // Has to come before the kitchen is disposed, as it questions the running game.
        kitchen.Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    [Fact]
    public void AnOrderOfThreeSpreadsItsPicturesWiderThanElsewhere()
    {
        GoodsItems[] dishes = [GoodsItems.G_19001, GoodsItems.G_19002, GoodsItems.G_19003];
        var guest = Customer.CreateCustomer(
            new(GuestItems.C_0001, 0, 0, dishes),
            ChairManager.Instance.GetEmptyChairIndex()
        );
        kitchen.Game.RunUntil(() => guest.HasOpenOrder);

        // The pictures stand 115 apart and centred on zero; only the balloon's children named
        // after goods are counted, in their order.
        Assert.Equal(
            [-115f, 0, 115],
            guest
                .m_OrderBalloon!.Children.Where(part => part.Name.StartsWith("G_", StringComparison.Ordinal))
                .Select(p => p.LocalPosition.X)
        );
    }

    [Fact]
    public void EachCutSizzlesItsOwnSoundOnceThroughAPickUpAndTheNextCut()
    {
        var place = Place;
        Lay(place, StuffItems.S_19010);
        kitchen.Game.RunUntil(() => place.m_CurMotion.Clip == "2_play_1nd");
        // The three counts stand for the three sizzling loops in order: pork plays the second,
        // beef further down the first.
        Assert.Equal((0, 1, 0), Sizzles());

        var pork = Assert.IsType<Stuff>(place.m_Stuff).Object;
        // Lifting the meat must silence its loop, and putting it back must start one loop again,
        // not leave two running.
        Assert.True(kitchen.Shop.SelectObject(pork));
        kitchen.Game.Step();
        Assert.Equal((0, 0, 0), Sizzles());
        kitchen.Shop.RemoveSelectObj();
        kitchen.Game.Run(0.1f);
        Assert.Equal((0, 1, 0), Sizzles());

        kitchen.Game.RunUntil(() => place.m_CurMotion.Clip == "4_play_2nd");
        Assert.Equal((0, 1, 0), Sizzles());
        kitchen.Use(pork);
        // Beef goes on the same place, so a pork loop left running would show as (1, 1, 0).
        Lay(place, StuffItems.S_19001);
        kitchen.Game.RunUntil(() => place.m_CurMotion.Clip == "2_play_1nd");
        Assert.Equal((1, 0, 0), Sizzles());

        (int, int, int) Sizzles() =>
            (
                Count(nameof(SND.TEPAN_START_1)),
                Count(nameof(SND.TEPAN_START_2)),
                Count(nameof(SND.TEPAN_START_3))
            );

        int Count(string sound) => kitchen.Loops.Count(loop => loop.Name == sound);
    }

    /// <summary>Thick beef takes the whole make time, pork half of it and thin cuts a quarter, half on each side.</summary>
    [Theory]
    [InlineData(StuffItems.S_19001, 1)]
    [InlineData(StuffItems.S_19013, 0.5f)]
    [InlineData(StuffItems.S_19022, 0.25f)]
    public void ACutGrillsEachSideForItsShareOfTheMakeTime(StuffItems cut, float share)
    {
        var place = Place;
        var makeTime = place.m_MachineInfo!.OperationTime;
        Lay(place, cut);
        kitchen.Game.RunUntil(() => place.m_CurMotion.Clip == "2_play_1nd");
        // Timed from the first side's clip and not from the drop, so the time the cut takes to
        // land is left out.
        var start = kitchen.Game.World.Time;
        kitchen.Game.RunUntil(() => place.m_CurMotion.Clip != "2_play_1nd");

        // The share covers both sides: with a make time of 8 seconds, pork at 0.5 grills 2 seconds
        // a side. The tolerance allows for the step in which the change is noticed.
        Assert.Equal(makeTime * share / 2, kitchen.Game.World.Time - start, 0.05f);
        Assert.Equal("3_action", place.m_CurMotion.Clip);
        // A cut can't be picked up while it turns.
        Assert.False(place.m_Stuff!.Object.Require<Collider>().Enabled);
    }

    /// <summary>
    /// Oil poured while a cut turns over counts on its second side. A done cut takes none, and a portion let go
    /// anywhere else goes back into the bottle, which never refills.
    /// </summary>
    [Fact]
    public void OilPouredOnATurningCutShortensItsSecondSide()
    {
        var (place, game) = (Place, kitchen.Game);
        var bottle = game.World.Scene.All<BarbecueOil>().Single();
        var oil = Restaurant.GetMachineInfo(MachineItems.M_19004)!.OperationTime;
        var half = place.m_MachineInfo!.OperationTime / 2f;
        // The second side must be longer than the oil's saving, or the time expected below would
        // be zero or less.
        Assert.True(half > oil);
        var portions = bottle.m_StuffCount;

        kitchen.PressOn(bottle.Object);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        // A portion let go over nothing is not spent.
        Assert.Equal(portions, bottle.m_StuffCount);

        Lay(place, StuffItems.S_19001);
        game.RunUntil(() => place.m_CurMotion.Clip == "3_action");
        // Poured during the turn, before the second side's clock is read, so the whole saving
        // falls on that side: a half of 5 seconds and oil worth 2 leave 3 until danger.
        Pour(place, bottle);
        Assert.Equal(portions - 1, bottle.m_StuffCount);
        game.RunUntil(() => place.m_CurMotion.Clip == "4_play_2nd");
        var start = game.World.Time;
        game.RunUntil(() => place.IsInDanger);
        Assert.Equal(half - oil, game.World.Time - start, 0.05f);

        // The cut is done by now, so the bottle must keep its count; it is read afresh because the
        // first pour already took one.
        var poured = bottle.m_StuffCount;
        Pour(place, bottle);
        Assert.Equal(poured, bottle.m_StuffCount);
    }

    [Theory]
    [InlineData("UI_S_19032", SND.TEPAN_OIL_SND)]
    [InlineData("UI_S_19027", SND.TEPAN_SETTING_5_SND)]
    public void APressOnTheOilOrTheWasabiIsHeard(string source, SND sound)
    {
        kitchen.Game.Run(1);
        kitchen.PressOn(kitchen.Find(source));
        kitchen.Game.Step();

        // A player carries the name of its sound, which is how the one just started is found.
        Assert.Contains(kitchen.Game.World.Scene.All<AudioPlayer>(), audio => audio.Name == sound.ToString());
    }

    /// <summary>The wasabi root is turned on its grater once its dab is used, and not when the dab goes unused.</summary>
    [Fact]
    public void TheWasabiRootTurnsOnlyWhenItsDabIsUsed()
    {
        kitchen.Game.Run(2);
        var root = kitchen.Find("UI_S_19027");
        var figure = root.GetInTree<ClipPlayer>()!;
        kitchen.PressOn(root);
        Assert.Equal("3_catch", figure.ClipName);

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        // The dab counts as selected until it is back, so the clip is read only once the hand is
        // empty.
        kitchen.Game.RunUntil(() => kitchen.Shop.m_SelectObj is null);
        Assert.Equal("2_wait", figure.ClipName);

        kitchen.PressOn(root);
        // The press has left the dab selected, and using that object is what sets the root
        // turning.
        kitchen.Use(kitchen.Shop.m_SelectObj!);
        Assert.Equal("1_play", figure.ClipName);
    }

    /// <summary>A grill not bought yet is a lid with a padlock, and a press on it is refused.</summary>
    [Fact]
    public void APressOnAShutGrillIsRefused()
    {
        // Needs a kitchen at the first stage, where this grill is still shut, in place of the
        // shared one.
        using var first = OpenKitchen.AtFirstStage(AreaItems.A_0019);
        var game = first.Game;
        game.Run(1);
        game.Press(first.Find("Lock_3").Require<Collider>().Bounds.Center);
        game.Release();
        game.Step();

        Assert.Null(first.Shop.m_SelectObj);
        Assert.Contains(game.World.Scene.All<AudioPlayer>(), audio => audio.Name == nameof(SND.REFUSE_SND));
        Assert.Contains(
            game.World.Scene.All<ClipPlayer>(),
            clips => clips is { Object.Name: "Refusal", ClipName: "no" }
        );
    }

    [Fact]
    public void ThePlatesSettleTiltedByTheirPlaceOnTheCurvedTable()
    {
        for (var i = 0; i < 4; i++)
            kitchen.Game.Click("UI_B_19001");
        kitchen.Game.Run(1);

        // Sorted from left to right, since the list need not follow the places, and rounded to
        // whole degrees.
        var tilts = kitchen
            .Shop.m_BowlList.Where(bowl => bowl.m_ID == BowlItems.B_19001)
            .OrderBy(bowl => bowl.Object.Position.X)
            .Select(bowl => MathF.Round(bowl.Object.Rotation));

        // The tilts mirror each other about the middle of the table.
        Assert.Equal([10f, 3f, -3f, -10f], tilts);
    }

    /// <summary>
    /// Leaves out the pointer and offers a freshly made portion to the place, which must accept it.
    /// The offered object is destroyed afterwards, so tests reach the cut on the grill through
    /// m_Stuff.
    /// </summary>
    void Lay(BarbecueSlot place, StuffItems cut)
    {
        var info = kitchen.Game.Game.InputSutff(cut);
        var meat = kitchen.Shop.MakeStuff(info).InitStuffWithSkel(info, info.ID.Name()).Object;
        Assert.True(place.TakeDrop(meat));
        meat.Destroy();
    }

    void Pour(BarbecueSlot place, BarbecueOil bottle)
    {
        kitchen.PressOn(bottle.Object);
        // The pointer aims off the centre by the touch gap, so that the held portion and not the
        // pointer meets the place.
        kitchen.Game.MoveTo(
            place.Object.Require<Collider>().Bounds.Center - new Vector2(0, GameManager.TOUCH_GAP)
        );
        kitchen.Game.Step();
        kitchen.Game.Release();
        // This time passes on the game's clock too, so a turn has to outlast it for the second
        // side to be timed from its start.
        kitchen.Game.Run(0.2f);
    }
}

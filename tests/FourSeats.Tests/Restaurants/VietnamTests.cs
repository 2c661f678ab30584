/*
 * Plays the kitchens of A_0015 and A_0015_CW through OpenKitchen and checks the clips, sounds and
 * pictures that the player meets there. Each test opens a kitchen of its own, acts on a station by
 * a drop, a press or a start, lets game time pass with Step, Run or RunUntil, and only then reads
 * the state. Tests that cover both areas take the area as a parameter, together with the stock ids
 * or the outcome that differ between them.
 */
using FourSeats.Game.Restaurants.Vietnam;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the Vietnamese garden and to its evening copy on the river.</summary>
[ParallelCases]
public sealed class VietnamTests
{
    [Theory]
    [InlineData(AreaItems.A_0015, StuffItems.S_15009, "pork")]
    [InlineData(AreaItems.A_0015, StuffItems.S_15012, "chicken")]
    [InlineData(AreaItems.A_0015_CW, StuffItems.S_15009_CW, "pork")]
    [InlineData(AreaItems.A_0015_CW, StuffItems.S_15012_CW, "chicken")]
    public void MeatOnTheGrillSizzlesFromTheMomentItLandsAndLooksLikeItsKind(
        AreaItems area,
        StuffItems meat,
        string kind
    )
    {
        using var kitchen = new OpenKitchen(area);
        var game = kitchen.Game;
        var place = kitchen.Stations.OfType<VietnamGrillSlot>().First();
        // Counts afresh at each call, so the same check can give 1, then 0, then 1 as the grilling
        // goes on.
        var sizzles = () => kitchen.Loops.Count(loop => loop.Name == nameof(SND.VIET_GRILL_SND));
        var info = game.Game.InputSutff(meat);
        var raw = kitchen.Shop.MakeStuff(info).InitStuffWithSkel(info, meat.Name()).Object;
        Assert.True(place.TakeDrop(raw));
        // The dropped object goes away here, so the food read from the place below has to outlast
        // it.
        raw.Destroy();
        game.Step();

        Assert.Equal(("1_start", 1), (place.m_CurMotion.Clip, sizzles()));
        var food = Assert.IsType<Stuff>(place.m_Stuff).Object.GetInTree<ClipPlayer>();
        // The level after the prefix is left open: for pork, "pork_lv1" passes and "chicken_lv1"
        // fails.
        Assert.StartsWith(kind + "_lv", food?.Skin);

        // The sizzle has to stop for the turning clip and be back, still as a single loop, by the
        // time the food is in danger.
        game.RunUntil(() => place.m_CurMotion.Clip == "4_rotate");
        Assert.Equal(0, sizzles());
        game.RunUntil(() => place.IsInDanger);
        Assert.Equal(1, sizzles());
        game.AssertNothingMissing();
    }

    [Theory]
    [InlineData(AreaItems.A_0015, StuffItems.S_15003)]
    [InlineData(AreaItems.A_0015_CW, StuffItems.S_15003_CW)]
    public void TheLadleIsLiftedWhileItsStockIsInTheHandAndDipsBackOnceThatIsPoured(
        AreaItems area,
        StuffItems stock
    )
    {
        using var kitchen = new OpenKitchen(area);
        var ladle = kitchen.Find($"UI_{stock.Name()}");
        var look = ladle.GetInTree<ClipPlayer>()!;
        Assert.Equal("1_on", look.ClipName);

        var ladled = kitchen.PressOn(ladle);
        Assert.Equal((stock.Name(), "2_off"), (ladled.Name, look.ClipName));

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Game.Run(1);
        Assert.Equal("1_on", look.ClipName);
        // The shared prefix matches the stock of either area, S_15003 and S_15003_CW alike.
        Assert.DoesNotContain(
            kitchen.Game.World.Scene.All<Stuff>(),
            stuff => stuff.Object.Name.StartsWith("S_15003", StringComparison.Ordinal)
        );
        kitchen.Game.AssertNothingMissing();
    }

    [Fact]
    public void TheNoodlePotAndTheLadleAreHeardOnceAndLeaveNoSoundRunning()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0015);
        var pot = kitchen.Stations.OfType<VietnamNoodle>().Single();
        // Loops already running before the first action are set aside, so only one that the pot or
        // the ladle leaves behind fails the test.
        var before = kitchen.Loops.ToList();

        kitchen.Start(pot);
        kitchen.Game.RunUntil(() => pot.IsIdle, limit: 30);
        kitchen.PressOn(kitchen.Find("UI_S_15003"));
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Game.Run(3);

        Assert.Empty(kitchen.Loops.Except(before));
        kitchen.Game.AssertNothingMissing();
    }

    [Fact]
    public void TheCanePressPoursAfreshWithEveryTurnUntilItsMakeTimeCutsItOff()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0015);
        var press = kitchen.Stations.OfType<Nuocmia>().Single();
        // A set, because one pour is seen again at many checks while it sounds and must count
        // once.
        HashSet<Sound> pours = [];
        kitchen.Start(press);
        kitchen.Game.RunUntil(() =>
        {
            // The wait's condition also does the collecting, before it returns, so the check that
            // ends the wait is sampled too.
            pours.UnionWith(
                kitchen.Game.World.Scene.All<Sound>().Where(sound => sound.Name == nameof(SND.VIET_DRINK_SND))
            );
            return press.IsIdle;
        });

        // A make time of 5 over a clip of 2 would give 2.5 turns, which allows 2 or 3 pours; a
        // whole quotient allows just that number.
        var turns =
            press.Setup.Data!.OperationTime / press.Object.GetInTree<ClipPlayer>()!.LengthOf("2_play");
        Assert.InRange(pours.Count, (int)MathF.Floor(turns), (int)MathF.Ceiling(turns));
    }

    [Theory]
    [InlineData(AreaItems.A_0015, true)]
    [InlineData(AreaItems.A_0015_CW, false)]
    public void OnlyTheGardenHasItsWaterfall(AreaItems area, bool falls)
    {
        using var kitchen = OpenKitchen.AtFirstStage(area);
        var scene = kitchen.Game.World.Scene;
        // Comparing pairs demands that both parts of the waterfall are there or both are missing;
        // one without the other fails either way.
        Assert.Equal(
            (falls, falls),
            (scene.Find("WaterFall") is not null, scene.Find("WaterFall_Front") is not null)
        );
    }

    [Fact]
    public void ACanePressNotBoughtYetStandsALittleToTheRightOfWhereItWorks()
    {
        // Measures the drawn picture, not the object's position, so a shift made inside the clip
        // counts as well.
        float LeftEdgeOfPress(OpenKitchen kitchen) =>
            Assert.NotNull(kitchen.Find("M_15004").GetInTree<ClipPlayer>()!.MeasureDrawn()).Min.X;

        using var locked = OpenKitchen.AtFirstStage(AreaItems.A_0015);
        Assert.Equal("0_closed", locked.Find("M_15004").GetInTree<ClipPlayer>()!.ClipName);
        var closed = LeftEdgeOfPress(locked);
        using var open = new OpenKitchen(AreaItems.A_0015);

        // The sign matters: closed at 110 and open at 100 passes, the reverse gives -10 and fails.
        Assert.Equal(10, closed - LeftEdgeOfPress(open), 0.01f);
    }
}

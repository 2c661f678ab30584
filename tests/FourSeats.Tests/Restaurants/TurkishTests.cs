/*
 * Plays the Turkish kitchen's grill, kebab spit, churn and warmers in a running game and checks
 * their timing, sounds, counts and clips. A test opens a kitchen of its own, finds its station by
 * type, and moves the game on with Run or RunUntil before it asserts. Drop hands food straight to
 * a station, while PressOn, LetGoAt and Use go through the player's hand, which matters where held
 * food holds something up.
 */
using FourSeats.Game.Restaurants.Turkish;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

public sealed class TurkishTests
{
    [Theory]
    [InlineData(StuffItems.S_24003, 1, SND.TURKEY_START_1_SND)]
    [InlineData(StuffItems.S_24011, 0.25f, SND.TURKEY_START_2_SND)]
    [InlineData(StuffItems.S_24014, 0.25f, SND.TURKEY_START_2_SND)]
    [InlineData(StuffItems.S_24022, 1, SND.NONE)]
    public void EachFoodGrillsForItsShareWithItsOwnSizzleWhichAPickUpOnlyPauses(
        StuffItems food,
        float share,
        SND sizzle
    )
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0024);
        var place = kitchen.Stations.OfType<TurkeyGrillSlot>().First();

        Assert.True(Drop(kitchen, place, food));
        // The clock is read only once the play clip runs, because the start clip comes first and
        // would add its own length to the measured time.
        kitchen.Game.RunUntil(() => place.m_CurMotion.Clip == "2_play");
        var started = kitchen.Game.World.Time;
        kitchen.Game.RunUntil(() => place.IsInDanger);

        // An operation time of 8 s with a share of 0.25 gives 2 s, so 1.9 to 2.1 s would pass.
        var seconds = place.m_MachineInfo!.OperationTime * share;
        Assert.InRange(kitchen.Game.World.Time - started, seconds - 0.1f, seconds + 0.1f);
        // A food paired with NONE must leave the list empty, so a sizzle it should not have fails
        // here too.
        Assert.Equal(Sizzles(), sizzle == SND.NONE ? [] : [sizzle.ToString()]);

        kitchen.PressOn(place.Object);
        Assert.Empty(Sizzles());
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal(Sizzles(), sizzle == SND.NONE ? [] : [sizzle.ToString()]);

        // The prefix keeps the kitchen's other loops out; whole lists are compared, so a second
        // sizzle playing at once also fails.
        string[] Sizzles() =>
            [
                .. kitchen
                    .Loops.Select(audio => audio.Name)
                    .Where(name => name.StartsWith("TURKEY_START", StringComparison.Ordinal)),
            ];
    }

    [Fact]
    public void AFullBoardKeepsTheRoastWaitingAndCarvedLambGoesBackWithoutOverfillingIt()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0024);
        var spit = kitchen.Stations.OfType<KebabMachine>().Single();
        var (board, full) = (spit.Counter.Object, spit.m_StuffCount);
        Assert.Equal(spit.m_MachineInfo!.SlotCount, full);

        kitchen.Game.RunUntil(() => spit.m_CurMotion.Clip == "3_roasted_wait");
        // Ten more seconds show that the roast really waits and was not just caught passing
        // through this clip.
        kitchen.Game.Run(10);
        Assert.Equal("3_roasted_wait", spit.m_CurMotion.Clip);

        kitchen.PressOn(board);
        // The board is set full while a portion is still in the hand, so a return that simply
        // added one would end at full + 1.
        spit.Counter.SetCount(full);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal(full, spit.m_StuffCount);

        // Using one portion makes the room the waiting roast needs; by the time the next roast
        // turns, the board has been refilled.
        kitchen.Use(board);
        Assert.Equal(full - 1, spit.m_StuffCount);
        kitchen.Game.RunUntil(() => spit.m_CurMotion.Clip == "1_rare");
        Assert.Equal(full, spit.m_StuffCount);
    }

    /// <summary>
    /// A roast done while carved lamb is in the hand holds its complete pose until the hand is free; then it ends, and
    /// the board is full again.
    /// </summary>
    [Fact]
    public void ARoastDoneUnderAHeldLambHoldsItsCompletePoseUntilTheHandIsFree()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0024);
        var spit = kitchen.Stations.OfType<KebabMachine>().Single();
        var figure = Assert.IsType<ClipPlayer>(spit.Figure);
        var full = spit.m_StuffCount;
        var lamb = kitchen.PressOn(spit.Counter.Object);

        kitchen.Game.RunUntil(() => spit.m_CurMotion.Clip == "4_complete");
        // Running one second past the clip's length tells a held pose from a clip that repeats or
        // moves on.
        kitchen.Game.Run(figure.LengthOf(figure.ClipName) + 1);
        Assert.Equal((spit.Spell("4_complete"), false), (figure.ClipName, figure.IsLooping));

        // The lamb is used up before the hand lets go, so the count reaches full through the new
        // roast and not through a returned portion.
        kitchen.Use(lamb);
        kitchen.Game.Release();
        kitchen.Game.RunUntil(() => spit.m_CurMotion.Clip == "1_rare");
        Assert.Equal(full, spit.m_StuffCount);
    }

    [Fact]
    public void WaterAloneSetsTheChurnGoingWithItsOwnYogurtAndAyranFillsEveryFreePlace()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0024);
        var churn = kitchen.Stations.OfType<TurkeyMixer>().Single();

        Assert.True(Drop(kitchen, churn, StuffItems.S_24028));
        kitchen.Game.RunUntil(() => churn.IsIdle);

        var glasses = kitchen.Shop.m_BowlList.Where(plate => plate.m_ID == BowlItems.B_24004).ToList();
        // The count is checked first because Assert.All passes on an empty list.
        Assert.Equal(kitchen.Shop.PlacesOf(TABLE_TYPE.THIRD).Count, glasses.Count);
        Assert.All(
            glasses,
            glass => Assert.Equal([StuffItems.S_24030], glass.m_InputStuffInfo.Select(stuff => stuff.ID))
        );
    }

    [Fact]
    public void AWarmerBeyondTheSlotsStandsLockedAndTheOtherHandsOutHotLahmacunThatNeverBurns()
    {
        using var kitchen = OpenKitchen.AtStage(AreaItems.A_0024, 12);
        var warmers = kitchen.Stations.OfType<TurkeyMicrowave>().ToList();
        // The rest depends on this stage having two warmers but one slot, which leaves the warmer
        // at index 1 locked.
        Assert.Equal((2, 1), (warmers.Count, warmers[0].m_MachineInfo!.SlotCount));

        // The tuple is evaluated left to right, so the clip is read after the refused drop and
        // must still be the lock.
        Assert.Equal(
            (false, "9_lock_lv1"),
            (Drop(kitchen, warmers[1], StuffItems.S_24025), Clip(warmers[1]))
        );

        Assert.True(Drop(kitchen, warmers[0], StuffItems.S_24025));
        kitchen.Game.RunUntil(() => warmers[0].Product is not null);
        // A minute beyond the finished heating gives burning ample time to show.
        kitchen.Game.Run(60);
        Assert.Equal((false, "6_open_wait_lv1"), (warmers[0].IsBurnt, Clip(warmers[0])));
        var dish = Assert.IsType<Bowl>(warmers[0].Product?.Get<Bowl>());
        Assert.Equal(StuffItems.S_24026, dish.Product?.ID);

        kitchen.Use(dish.Object);
        Assert.Equal((true, "0_wait_lv1"), (warmers[0].IsIdle, Clip(warmers[0])));
    }

    /// <summary>
    /// Reads the clip the figure is playing, level suffix included, as in "0_wait_lv1"; null if the
    /// station has no clip player.
    /// </summary>
    static string? Clip(Station station) => station.Object.GetInTree<ClipPlayer>()?.ClipName;

    /// <summary>
    /// True only if the station both wants the food and takes it; a refusal by Wants skips
    /// TakeDrop. The dropped object is destroyed either way, so what the station goes on to make
    /// cannot depend on it.
    /// </summary>
    static bool Drop(OpenKitchen kitchen, Station station, StuffItems id)
    {
        var info = kitchen.Game.Game.InputSutff(id);
        var food = kitchen.Shop.MakeStuff(info).InitStuffWithSkel(info, id.Name());
        var taken = station.Wants(food.Object) && station.TakeDrop(food.Object);
        food.Object.Destroy();
        return taken;
    }
}

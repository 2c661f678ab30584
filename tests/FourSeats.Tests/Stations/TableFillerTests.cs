/*
 * Checks how a filler turns a tap into portions on a row of two places: how long its clips take,
 * what happens when places are short, and what a locked one does. Each test gets a fresh open
 * kitchen from the constructor, and Build sets a machine on a body of its own whose clips have the
 * lengths of Rig, so that times can be worked out by hand.
 */
namespace FourSeats.Tests.Stations;

/// <summary>The shared machines that fill a row, on a bare rig whose clips have known lengths.</summary>
public sealed class TableFillerTests : IDisposable
{
    static readonly FillerDescription Noodles = new(
        NoodleBar.Noodles,
        TABLE_TYPE.SECOND,
        SND.LUNCHBOX_BOIL_SND
    )
    {
        At = [(0, 0, -200)],
        Plate = NoodleBar.Bowl,
        Skin = null,
        ClipSuffix = "_{price}",
    };

    /// <summary>
    /// The named fill clip lasts 1.5 seconds and the wildcard gives every other clip 0.4; the
    /// expected seconds below are sums of these.
    /// </summary>
    static readonly RigDef Rig = new(
        "bare",
        [],
        [new(["3_play_3"], 1.5f, true, []), new(["*"], 0.4f, true, [])],
        [],
        []
    );

    readonly NoodleBar bar = new();
    readonly OpenKitchen kitchen;

    public TableFillerTests() => kitchen = bar.Open();

    public void Dispose()
    {
        kitchen.Dispose();
        bar.Dispose();
    }

    /// <summary>
    /// The make time is 4 seconds. FillUpTheJuice stretches its fill to exactly that; a looping
    /// fill ends with the pass in which it runs out, so three passes of 1.5 give 4.5. SecondLoop
    /// plays two such passes, 3 seconds, then passes of 0.4: two reach only 3.8, the third 4.2.
    /// </summary>
    [Theory]
    [InlineData(null, "2_start_3 3_play_3 4_end_3", 0.4 + 4 + 0.4)]
    [InlineData(Finish.AtOnce, "2_start_3 3_play_3", 0.4 + 4.5)]
    [InlineData(Finish.EndClip, "2_start_3 3_play_3 4_end_3", 0.4 + 4.5 + 0.4)]
    [InlineData(Finish.SecondLoop, "2_start_3 3_play_3 4_play_3", 0.4 + 3 + 1.2)]
    public void AFillIsStretchedToTheMakeTimeAndALoopEndsItsPass(Finish? finish, string clips, double seconds)
    {
        var machine = Build(
            finish is { } kind ? new MakeGoodsWithClick(Noodles, kind) : new FillUpTheJuice(Noodles)
        );
        var (began, seen) = (kitchen.Game.World.Time, new List<string>());

        kitchen.Game.RunUntil(() =>
        {
            // Looking for portions first keeps the clip shown after the batch out of the list, and
            // tapping before the clip is read keeps out the idle one. The repeated taps must not
            // restart the work.
            if (machine.Portions.Count > 0)
                return true;
            machine.Tap(machine.Object);
            seen.Add(machine.Object.Require<ClipPlayer>().ClipName);
            return false;
        });

        Assert.Equal(clips, string.Join(' ', seen.Distinct()));
        Assert.InRange(kitchen.Game.World.Time - began, seconds - 0.1, seconds + 0.1);
        Assert.Equal(
            [NoodleBar.Soup, NoodleBar.Soup],
            kitchen.Shop.m_BowlList.Select(bowl => bowl.m_CompleteGoods)
        );
    }

    [Fact]
    public void PortionsThatFindNoPlaceAreLostAndDoNotComeLater()
    {
        var machine = Build(new FillUpTheJuice(Noodles));
        // Takes the first of the two places, so the first batch lays one bowl and the second none.
        // Once that bowl is used, a portion held back would appear within the second that follows.
        kitchen.Shop.GetBowlData(TABLE_TYPE.SECOND);

        for (var batch = 0; batch < 2; batch++)
        {
            machine.Tap(machine.Object);
            kitchen.Game.RunUntil(() => machine.IsIdle);
        }
        kitchen.Use(Assert.Single(kitchen.Shop.m_BowlList).Object);
        kitchen.Game.Run(1);

        Assert.Empty(kitchen.Shop.m_BowlList);
    }

    /// <summary>
    /// With no Locked phase the filler falls back to 0_lock; a pattern of its own is filled in with
    /// the operation level.
    /// </summary>
    [Theory]
    [InlineData(null, "0_lock")]
    [InlineData("0_lock_lv{op}", "0_lock_lv1")]
    public void ALockedFillerIgnoresTaps(string? locked, string shown)
    {
        var machine = Build(
            new FillUpTheJuice(Noodles with { Locked = locked is null ? null : Phase.Still(locked) }),
            open: false
        );

        machine.Tap(machine.Object);

        Assert.Equal(shown, machine.Object.Require<ClipPlayer>().ClipName);
    }

    [Fact]
    public void AFillerOfIngredientsLaysOneOnEachFreePlaceAndOneUsedFreesItsPlace()
    {
        var machine = Build(
            new FillUpTheJuice(Noodles with { Output = Sink.Ingredient().OnRow(TABLE_TYPE.SECOND) })
        );
        var places = kitchen.Shop.PlacesOf(TABLE_TYPE.SECOND);
        kitchen.Shop.GetBowlData(TABLE_TYPE.SECOND);

        machine.Tap(machine.Object);
        kitchen.Game.RunUntil(() => machine.IsIdle && machine.Portions.Count > 0);
        var cone = Assert.Single(machine.Portions);
        Assert.Equal(StuffItems.S_403016, cone.Require<Stuff>().m_StuffInfo?.ID);
        Assert.Empty(kitchen.Shop.m_BowlList);
        // The first place is taken, so the cone lands on the second, one unit lower in Z than the
        // place itself.
        Assert.Equal(places[1].Object.Position - Vector3.UnitZ, cone.Position);

        kitchen.Use(cone);
        Assert.True(places[1].Empty);
    }

    static TableFiller Build(TableFiller machine, bool open = true)
    {
        var body = new SceneObject("Body").Add(new ClipPlayer(Rig)).Object;
        machine.Build(new(NoodleBar.Pot, Restaurant.GetMachineInfo(NoodleBar.Pot), open) { Object = body });
        return machine;
    }
}

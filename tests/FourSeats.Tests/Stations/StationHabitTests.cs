using FourSeats.Game.Restaurants.Ballpark;
using FourSeats.Game.Restaurants.Chinese;
using FourSeats.Game.Restaurants.German;
using FourSeats.Game.Restaurants.Mexican;

namespace FourSeats.Tests.Stations;

/// <summary>
/// What a station keeps across its phases: the sound that it holds, the effect that it shows, the pose that a clip
/// played once ends in, and how many portions a batch lays out.
/// </summary>
[ParallelCases]
public sealed class StationHabitTests
{
    public static TheoryData<AreaItems> Areas =>
        [.. RestaurantRecord.All(ContentLibrary.Shipped).Select(record => record.Area)];

    /// <summary>
    /// A teapot's pour is heard while it pours, steams a moment after it starts, stands still with the game, and falls
    /// silent as the pot is set down.
    /// </summary>
    [Fact]
    public void ATeapotsPourFreezesWithTheGameAndStopsWhenThePotIsSetDown()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0006);
        var pot = kitchen.Stations.OfType<ChineseTea>().First();
        kitchen.Game.RunUntil(() => pot.m_CurMotion.Clip == "3_play", limit: 60);
        var pour = Assert.Single(Playing(kitchen, SND.CHINESE_TEA_SND));
        // The steam of the pour rises a moment after the tea begins to run.
        Assert.NotEqual("GreenTeaSteam2", pot.ShownEffect?.Kind.Template);
        kitchen.Game.Run(0.1f);
        Assert.Equal("GreenTeaSteam2", pot.ShownEffect?.Kind.Template);

        kitchen.Shop.GameManagerPauseGame();
        kitchen.Game.Run(1);
        Assert.True(pour.IsPaused);
        kitchen.Shop.GameManagerResumeGame();
        Assert.False(pour.IsPaused);

        kitchen.Game.RunUntil(() => pot.m_CurMotion.Clip == "4_end");
        Assert.Empty(Playing(kitchen, SND.CHINESE_TEA_SND));
    }

    /// <summary>The steam of a taco pan rises from its first half and stays, done, until the pan burns and smokes.</summary>
    [Fact]
    public void ATacoPansSteamLastsUntilItBurns()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0008);
        var pan = kitchen.Stations.OfType<TacoPan>().First();
        kitchen.Start(pan);
        kitchen.Game.RunUntil(() => pan.m_CurMotion.Clip!.StartsWith("3_play_1nd", StringComparison.Ordinal));
        foreach (var later in new[] { "3_play_2nd", "4_danger" })
        {
            kitchen.Game.RunUntil(
                () => pan.m_CurMotion.Clip!.StartsWith(later, StringComparison.Ordinal),
                limit: 60
            );
            kitchen.Game.Step();
            Assert.Equal(["WhiteSteam"], EffectsOn(pan));
        }
        kitchen.Game.RunUntil(() => pan.IsBurnt, limit: 60);
        kitchen.Game.Step();
        Assert.Equal(["NewBlackSteam"], EffectsOn(pan));
    }

    /// <summary>One tap on a barrel draws one stein, onto the first free place of its shelf, however many places it has.</summary>
    [Fact]
    public void ABarrelDrawsOneSteinATap()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0022);
        var barrel = kitchen.Stations.OfType<GermanyBeer>().First(barrel => barrel.IsOpen);
        Assert.True(barrel.Setup.Data!.SlotCount > 1);
        var before = kitchen.Shop.m_BowlList.Count;

        kitchen.Start(barrel);
        kitchen.Game.RunUntil(() => barrel.IsIdle, limit: 60);

        Assert.Equal(before + 1, kitchen.Shop.m_BowlList.Count);
    }

    /// <summary>
    /// A fountain pours for as long as its pour lasts, whatever the make time, and the cup stands in front of it as
    /// the pour ends, while the fountain settles.
    /// </summary>
    [Fact]
    public void AFountainsPourEndsWithItsClipAndTheCupComesWithTheEnd()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4012);
        var fountain = kitchen.Stations.OfType<BaseballJuice>().First();
        var figure = fountain.Object.GetInTree<ClipPlayer>()!;
        var pour = figure.LengthOf("02_play");
        Assert.NotEqual(pour, fountain.m_MachineInfo!.OperationTime, 0.5f);

        kitchen.Carry(kitchen.Find("S_412017"), fountain.Object);
        var (started, poured) = (kitchen.Game.World.Time, figure.Time);
        Assert.Equal(("02_play", 1f), (figure.ClipName, figure.ClipSpeed));
        Assert.Single(Playing(kitchen, SND.BASEBALL_COLA_SND));
        kitchen.Game.RunUntil(() => kitchen.ProductOf(fountain) is not null, limit: 20);

        Assert.Equal(pour - poured, kitchen.Game.World.Time - started, 0.05f);
        Assert.Equal(("03_end", true), (figure.ClipName, figure.IsPlaying));
        Assert.Empty(Playing(kitchen, SND.BASEBALL_COLA_SND));
    }

    /// <summary>
    /// A kettle, bottle or jug that a station shows pouring is away from its place while it pours, so that it is
    /// never drawn twice, and can be taken again there once the pour is over.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_5007, "S_507013")]
    [InlineData(AreaItems.A_0002, "S_2009")]
    [InlineData(AreaItems.A_4012, "S_412017")]
    public void WhatPoursIsAwayFromItsPlaceOnlyWhileItPours(AreaItems area, string poured)
    {
        using var kitchen = new OpenKitchen(area);
        var bottle = kitchen.Find(poured);
        var home = bottle.Require<Collider>().Bounds.Center;
        var station = kitchen.Stations.First(station => station.IsIdle && station.Wants(bottle));

        kitchen.Carry(bottle, station.Object);
        Assert.True(station.m_CurMotion.HidesInput, "the station shows no pour");
        Assert.Equal(0, bottle.Alpha);
        kitchen.Game.Press(home);
        Assert.Null(kitchen.Shop.m_SelectObj);
        kitchen.Game.Release();

        kitchen.Game.RunUntil(() => !station.m_CurMotion.HidesInput, limit: 20);
        kitchen.Game.Run(1);
        Assert.Equal(1, bottle.Alpha);
        kitchen.Game.Press(home);
        Assert.Same(bottle, kitchen.Shop.m_SelectObj);
    }

    /// <summary>
    /// A toaster's or an oven's smoke, or the steam over a bowl of oden, goes out of sight while what it rose from is
    /// in the hand, and is there again when that comes back.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_0020, MachineItems.M_20004)]
    [InlineData(AreaItems.A_0018, MachineItems.M_18002)]
    [InlineData(AreaItems.A_0018_CW, MachineItems.M_18002_CW)]
    [InlineData(AreaItems.A_0021, MachineItems.M_21005)]
    public void AnEffectGoesWithTheFoodIntoTheHandAndComesBack(AreaItems area, MachineItems machine)
    {
        using var kitchen = new OpenKitchen(area);
        var station = kitchen.Stations.First(station => station.Setup.Id == machine && station.IsOpen);
        kitchen.Start(station);
        kitchen.Game.RunUntil(() => station.ShownEffect is not null, limit: 60);
        kitchen.Game.Run(1);
        var effect = station.ShownEffect!.Value.Shown;

        kitchen.PressOn(station);
        Assert.NotNull(kitchen.Shop.m_SelectObj);
        Assert.False(effect.Active);

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Game.Run(1);
        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.Same(effect, station.ShownEffect?.Shown);
        Assert.True(effect.Active);
    }

    /// <summary>
    /// While the waste that a place hands out is carried, the place shows a clip of its own, not the one that it shows
    /// for carried food.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_0018, MachineItems.M_18002, "11_fail_on_lv")]
    [InlineData(AreaItems.A_0020, MachineItems.M_20004, "09_fail_on_lv")]
    [InlineData(AreaItems.A_5004, MachineItems.M_504002, "7_fail_catch")]
    [InlineData(AreaItems.A_6002, MachineItems.M_602001, "7_fail_wait")]
    [InlineData(AreaItems.A_6009, MachineItems.M_609003, "7_failwait")]
    public void CarriedWasteShowsAClipOfItsOwn(AreaItems area, MachineItems machine, string clip)
    {
        using var kitchen = new OpenKitchen(area);
        var place = kitchen.Stations.First(station => station.Setup.Id == machine && station.IsOpen);
        kitchen.Start(place);
        kitchen.Game.RunUntil(() => place.IsBurnt && place.m_CurMotion.End == PhaseEnd.Never, limit: 90);

        kitchen.PressOn(place);
        Assert.NotNull(kitchen.Shop.m_SelectObj);
        Assert.StartsWith(clip, place.Figure!.ClipName, StringComparison.Ordinal);
    }

    public static TheoryData<StationRule> LaidBatches =>
        [.. IStationRules.All.Where(rule => rule.Lays is not null)];

    /// <summary>A batch lays as many portions as its rule says, when every place of its row is free.</summary>
    [Theory]
    [MemberData(nameof(LaidBatches))]
    public void ABatchLaysAsManyPortionsAsItsRuleSays(StationRule rule)
    {
        using var kitchen = new OpenKitchen(rule.Area);
        var station = kitchen.Stations.Last(station => station.Setup.Id == rule.Machine && station.IsOpen);
        var slots = station.Setup.Data!.SlotCount;
        kitchen.Game.RunUntil(() => station.IsIdle, limit: 60);
        foreach (var portion in StationRuleTests.Made(station))
            kitchen.Use(portion);
        StationRuleTests.EmptyCounter(kitchen, station);

        kitchen.Start(station);
        bool IsDone() => station.IsIdle || station.m_CurMotion.End == PhaseEnd.Never;
        kitchen.Game.RunUntil(() => IsDone() || station.AwaitsTap, limit: 60);
        // One that hands out its batch on a tap, as the coconut opener, is tapped before it can spoil.
        if (station.AwaitsTap)
        {
            kitchen.PressOn(station);
            kitchen.Game.RunUntil(IsDone, limit: 60);
        }

        Assert.False(station.IsBurnt, $"{station.Object.Name} burnt before it laid its batch");
        Assert.Equal(
            rule.Lays == Batch.One ? 1 : slots,
            StationRuleTests.Made(station).Count + StationRuleTests.Counted(station)
        );
    }

    /// <summary>
    /// Every station of every area, run from its start until its food is done or burnt: a sound that it keeps stands
    /// still while the game is paused and goes on after, and is over at the phase that hushes it and once the station
    /// is idle; an effect lasts from the phase that shows it until one that replaces or clears it; and a clip that a
    /// phase plays once ends in its last pose, where one that it repeats goes round.
    /// </summary>
    [Theory]
    [MemberData(nameof(Areas))]
    public void EveryStationKeepsItsSoundItsEffectAndItsLastPoseAcrossItsPhases(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var stations = kitchen
            .Stations.Where(station => station.IsOpen)
            .GroupBy(station => station.Setup.Id)
            .Select(machine => machine.Last())
            .ToList();
        var watched = stations.ToDictionary(station => station, _ => new Watch());
        foreach (var station in stations.Where(station => station.IsIdle && !station.StartsItself))
            kitchen.Start(station);
        for (var end = kitchen.Game.World.Time + 40; kitchen.Game.World.Time < end; )
        {
            kitchen.Game.Step();
            foreach (var (station, watch) in watched)
                watch.Check(kitchen, station);
        }
    }

    /// <summary>What a station has shown and kept so far.</summary>
    sealed class Watch
    {
        Phase? phase;
        bool effectKnown = true;
        Effect? effect;
        SceneObject? holderOfEffect;

        /// <summary>When the effect of the phase is due: a pour's steam may rise a moment after it starts.</summary>
        double knownFrom;
        readonly HashSet<Sound> paused = [];

        public void Check(OpenKitchen kitchen, Station station)
        {
            var now = station.m_CurMotion;
            if (!ReferenceEquals(now, phase))
            {
                phase = now;
                if (now.Effect is { } shown)
                    (effect, effectKnown, knownFrom) = (
                        shown,
                        true,
                        kitchen.Game.World.Time + now.EffectDelay
                    );
                else if (station.IsIdle || now.ClearsEffectAfter == 0)
                    (effect, effectKnown) = (null, true);
                else if (now.ClearsEffectAfter > 0)
                    effectKnown = false;
            }
            var name = $"{station.Object.Name} in {now.Clip}";
            // An effect that stood on the food goes with it, as the food is made into its dish.
            if (station.ShownEffect?.Shown.Parent is { } holder)
                holderOfEffect = holder;
            if (effect is not null && station.ShownEffect is null && holderOfEffect.OrNone() is null)
                effectKnown = false;
            if (effectKnown && kitchen.Game.World.Time >= knownFrom)
                Assert.True(
                    effect == station.ShownEffect?.Kind,
                    $"{name} shows {station.ShownEffect?.Kind}, not {effect}"
                );
            CheckSound(kitchen, station, name);
            CheckPose(station, name);
        }

        void CheckSound(OpenKitchen kitchen, Station station, string name)
        {
            if (station.KeptSound is not { } kept)
                return;
            Assert.False(
                station.IsIdle || station.m_CurMotion.StopsKeptSound,
                $"{name} still keeps {kept.Name}"
            );
            if (!paused.Add(kept) || kept.m_State != SOUND_STAGE.PLAY)
                return;
            kitchen.Shop.GameManagerPauseGame();
            kitchen.Game.Step();
            Assert.True(kept.m_State == SOUND_STAGE.PAUSE, $"{name} plays {kept.Name} through a pause");
            kitchen.Shop.GameManagerResumeGame();
            Assert.True(kept.m_State == SOUND_STAGE.PLAY, $"{name} keeps {kept.Name} paused after the pause");
        }

        static void CheckPose(Station station, string name)
        {
            if (station.Figure is not { } figure || station.m_CurMotion.Clip is not { } pattern)
                return;
            if (figure.ClipName != station.Spell(pattern))
                return;
            Assert.True(station.m_CurMotion.Loops == figure.IsLooping, $"{name} loops {figure.IsLooping}");
            if (!figure.IsLooping && !figure.IsPlaying)
                Assert.True(figure.Progress == 1, $"{name} leaves its last pose");
        }
    }

    static string[] EffectsOn(Station station) =>
        [
            .. station
                .Object.Tree()
                .Select(part => part.Name)
                .Where(name => name is "WhiteSteam" or "NewBlackSteam"),
        ];

    static IEnumerable<AudioPlayer> Playing(OpenKitchen kitchen, SND sound) =>
        kitchen
            .Game.World.Scene.All<AudioPlayer>()
            .Where(audio =>
                audio.Name == sound.ToString() && !audio.IsDestroyed && (audio.IsPlaying || audio.IsPaused)
            );
}

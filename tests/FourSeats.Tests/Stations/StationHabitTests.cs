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

    /// <summary>A teapot's pour is heard while it pours, stands still with the game, and falls silent as the pot is set down.</summary>
    [Fact]
    public void ATeapotsPourFreezesWithTheGameAndStopsWhenThePotIsSetDown()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0006);
        var pot = kitchen.Stations.OfType<ChineseTea>().First();
        kitchen.Game.RunUntil(() => pot.m_CurMotion.Clip == "3_play", limit: 60);
        var pour = Assert.Single(Playing(kitchen, SND.CHINESE_TEA_SND));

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

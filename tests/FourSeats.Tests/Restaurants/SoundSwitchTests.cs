using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>What the music switch and the effects switch each quiet in a kitchen at work, and that both leave silence.</summary>
[ParallelCases]
public sealed class SoundSwitchTests
{
    /// <summary>
    /// The machines that a switch quiets by itself, by restaurant. Those of a Cooking World copy are its restaurant's.
    /// Every other machine goes on through either switch alone, and the music and what plays with it (the ramen
    /// stock) go with the music switch.
    /// </summary>
    static readonly Dictionary<AreaItems, (SoundSwitch Switch, MachineItems[] Machines)> Named = new()
    {
        [AreaItems.A_0001] = (SoundSwitch.Effects, [M_1001, M_1002, M_1004]),
        [AreaItems.A_0002] = (SoundSwitch.Effects, [M_2001, M_2002, M_2003, M_2004]),
        [AreaItems.A_0003] = (SoundSwitch.Effects, [M_3001, M_3002, M_3003]),
        [AreaItems.A_0004] = (SoundSwitch.Effects, [M_4005]),
        [AreaItems.A_0005] = (SoundSwitch.Effects, [M_5001, M_5002]),
        [AreaItems.A_0006] = (SoundSwitch.Effects, [M_6004]),
        [AreaItems.A_0014] = (SoundSwitch.Effects, [M_14005]),
        [AreaItems.A_0016] = (SoundSwitch.Effects, [M_16004]),
        [AreaItems.A_0017] = (SoundSwitch.Music, [M_17004]),
        [AreaItems.A_0021] = (SoundSwitch.Music, [M_21001, M_21002, M_21003]),
        [AreaItems.A_4012] = (SoundSwitch.Effects, [M_412004]),
    };

    [Theory]
    [MemberData(nameof(StationCycleTests.Areas), MemberType = typeof(StationCycleTests))]
    public void EachSwitchQuietsWhatItsRestaurantSaysAndBothLeaveSilence(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var (game, shop) = (kitchen.Game, kitchen.Shop);
        var heard = Attribute(kitchen, area);
        foreach (var station in kitchen.Stations.ToList())
        {
            kitchen.Start(station);
            LetGo(kitchen);
        }
        Assert.Contains(SoundSwitch.Music, heard.Values);
        foreach (var source in game.World.Scene.All<Source>().Where(source => source.IsOpen).ToList())
        {
            game.Press(source.Object.Require<Collider>().Bounds.Center);
            game.Run(0.3f);
            LetGo(kitchen);
        }

        foreach (var off in new[] { SOUND_TYPE.BGM, SOUND_TYPE.EFFECT })
        {
            var playing = heard.Where(pair => pair.Key.IsPlaying).ToList();
            Switch(shop, off, on: false);
            Assert.All(
                playing,
                pair =>
                    Assert.True(
                        pair.Key.IsPlaying
                            != KitchenSounds.IsQuiet(
                                pair.Value,
                                musicOff: off == SOUND_TYPE.BGM,
                                effectsOff: off == SOUND_TYPE.EFFECT
                            ),
                        $"{pair.Key.Name}, which follows {pair.Value}, with {off} off"
                    )
            );
            Switch(shop, off, on: true);
            Assert.All(playing, pair => Assert.True(pair.Key.IsPlaying, $"{pair.Key.Name} after {off} on"));
        }

        Switch(shop, SOUND_TYPE.BGM, on: false);
        Switch(shop, SOUND_TYPE.EFFECT, on: false);
        for (var step = 0; step < 3 * 60; step++)
        {
            Assert.Null(
                game.World.Scene.All<AudioPlayer>()
                    .FirstOrDefault(audio => audio is { IsPlaying: true, Clip.Def.Loop: true })
                    ?.Name
            );
            game.Step();
        }
    }

    /// <summary>
    /// Tells from now on which switch each loop should follow: the music's own, and a station's, found as the loop
    /// begins in the step in which that station alone (or with others that follow the same switch) entered a phase.
    /// </summary>
    static Dictionary<AudioPlayer, SoundSwitch> Attribute(OpenKitchen kitchen, AreaItems area)
    {
        var music = kitchen.Shop.Blueprint.Music.ToString();
        var heard = kitchen
            .Loops.Where(loop => loop.Name == music)
            .ToDictionary(loop => loop, _ => SoundSwitch.Music);
        var seen = kitchen.Loops.ToHashSet();
        var phases = kitchen.Stations.ToDictionary(station => station, station => station.m_CurMotion);
        kitchen.Game.Stepped += () =>
        {
            var entered = kitchen
                .Stations.Where(station => phases.GetValueOrDefault(station) != station.m_CurMotion)
                .ToList();
            entered.ForEach(station => phases[station] = station.m_CurMotion);
            var follows = entered.Select(station => SwitchOf(area, station.Setup.Id)).Distinct().ToList();
            foreach (var loop in kitchen.Loops.Where(seen.Add).ToList())
            {
                if (follows.Count == 1)
                    heard[loop] = follows[0];
            }
        };
        return heard;
    }

    [Fact]
    public void ALoopThatCouldNotStartWhileItsSwitchWasOffIsHeardWhenTheSwitchComesBack()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0009);
        bool Boils() => kitchen.Loops.Any(loop => loop.Name == nameof(SND.RAMEN_BOIL_SND));
        Switch(kitchen.Shop, SOUND_TYPE.EFFECT, on: false);
        kitchen.Game.Click(kitchen.Find("UI_S_9003"));
        kitchen.Game.Run(1);
        Assert.False(Boils());

        Switch(kitchen.Shop, SOUND_TYPE.EFFECT, on: true);
        Assert.True(Boils());
    }

    /// <summary>
    /// A switch turned off before the stage quiets its machines from the start: the food truck's griddles follow the
    /// music, and with the effects off too nothing may go on.
    /// </summary>
    [Fact]
    public void AKitchenOpenedWithASwitchOffKeepsQuietWhatThatSwitchQuiets()
    {
        using var kitchen = OpenKitchen.Prepared(AreaItems.A_0021, _ => GameSetting.Instance.Music = 0);
        var griddles = kitchen.Stations.Where(station =>
            SwitchOf(AreaItems.A_0021, station.Setup.Id) == SoundSwitch.Music
        );
        var griddle = griddles.First(station => station is FoodPlace);
        kitchen.Start(griddle);
        LetGo(kitchen);
        kitchen.Game.RunUntil(() => griddle.m_CurMotion.KeptSound is not null);
        kitchen.Game.Run(0.5f);
        Assert.Null(griddle.KeptSound is { } kept && kept.IsPlaying() ? kept : null);

        Switch(kitchen.Shop, SOUND_TYPE.EFFECT, on: false);
        kitchen.Game.Run(0.5f);
        Assert.DoesNotContain(kitchen.Loops, loop => loop.IsPlaying);
    }

    /// <summary>A switch as the pause popup turns it: the setting first, then the stage is told.</summary>
    static void Switch(Restaurant shop, SOUND_TYPE channel, bool on)
    {
        if (channel == SOUND_TYPE.BGM)
            GameSetting.Instance.Music = on ? 1 : 0;
        else
            GameSetting.Instance.Sound = on ? 1 : 0;
        if (on)
            shop.ResumeSound(channel);
        else
            shop.PauseSound(channel);
    }

    static SoundSwitch SwitchOf(AreaItems area, MachineItems machine) =>
        Named.TryGetValue(
            EnumName.Parse<AreaItems>(area.Name().Replace(Pack.VariantSuffix, "")),
            out var named
        ) && named.Machines.Contains(Restaurant.Plain(machine))
            ? named.Switch
            : SoundSwitch.Neither;

    /// <summary>Whatever a start or a press left in the hand goes back.</summary>
    static void LetGo(OpenKitchen kitchen)
    {
        if (kitchen.Shop.m_SelectObj is not null)
            kitchen.Shop.DeleteSelectObj(DragResult.Fail);
        kitchen.Game.Release();
        kitchen.Game.Run(0.3f);
    }
}

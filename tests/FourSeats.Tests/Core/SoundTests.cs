/*
 * Tests which sounds start, how long they stay and what an advert does to them. Sounds are objects
 * in the scene, so the tests find them there by name. Two tests enter a real stage and wait for
 * live input before they look for its music. The last one replaces the audio device to count the
 * starts that reach it.
 */
namespace FourSeats.Tests.Core;

public sealed class SoundTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChannelThatIsOffMakesNoSoundAndLeavesTheOtherAlone()
    {
        GameSetting.Instance.Music = 0;
        Assert.Null(Sound.Play(SND.TITLE_SND, music: true));
        Assert.NotNull(Sound.Play(SND.SELECT_BT_SND));
    }

    [Fact]
    public void AnEffectRemovesItselfButALoopAndAPausedSoundStay()
    {
        Sound.Play(SND.SELECT_BT_SND);
        // If Play gave null the pause would be skipped, but the name would then be missing from
        // the list below.
        Sound.Play(SND.MONEY_GET_SND)?.Pause();
        Sound.Play(SND.SUSHI_BGM_SND, music: true);

        game.Run(200);
        Assert.Equal(
            ["MONEY_GET_SND", "SUSHI_BGM_SND"],
            game.World.Scene.All<Sound>().Select(sound => sound.Name)
        );
        game.AssertNothingMissing();
    }

    [Fact]
    public void TheStagesMusicComesBackAfterAnAdvert()
    {
        Extern.GoScene(SCENE.GAME);
        // The pattern is false for null too, so this waits for the manager to exist and then for
        // its input.
        game.RunUntil(() => GameManager.Existing is { IsInputLive: true });
        var music = game.World.Scene.All<Sound>().Single(sound => sound.Name == nameof(SND.SUSHI_BGM_SND));

        GameManager.Instance.PauseSound(SOUND_TYPE.BGM);
        Assert.False(music.IsPlaying());
        Extern.ResumeSoundAfterAds();

        Assert.True(music.IsPlaying());
    }

    [Fact]
    public void AnAdvertGivesBackNoChannelThatThePlayerSwitchedOff()
    {
        Extern.GoScene(SCENE.GAME);
        game.RunUntil(() => GameManager.Existing is { IsInputLive: true });
        var music = game.World.Scene.All<Sound>().Single(sound => sound.Name == nameof(SND.SUSHI_BGM_SND));
        // Music is switched off after the sound was found; with the channel off from the start,
        // Play would have returned null.
        GameSetting.Instance.Music = 0;
        GameManager.Instance.PauseSound(SOUND_TYPE.BGM);

        Extern.PauseSoundBeforeAds();
        Extern.ResumeSoundAfterAds();

        Assert.False(music.IsPlaying());
    }

    [Fact]
    public void CopiesOfAnEffectThatStartTogetherAreHeardOnce()
    {
        var device = new CountingDevice();
        using var heard = new TestGame(configure: options => options with { Audio = device });

        // Four equal effects within one step reach the device once; after a step the same effect
        // may start again.
        for (var seat = 0; seat < 4; seat++)
            Sound.Play(SND.MONEY_GET_SND);
        Assert.Equal(1, device.Started);

        heard.Step();
        Sound.Play(SND.MONEY_GET_SND);
        Assert.Equal(2, device.Started);
    }

    sealed class CountingDevice : IAudioDevice
    {
        public int Started { get; private set; }

        public IVoice? Play(AudioClip clip)
        {
            // Counts the request although no voice is handed back, so the test depends on starts
            // and not on playback.
            Started++;
            return null;
        }
    }
}

namespace FourSeats.Game.Stations;

// What a phase looks and sounds like. Pausing and holding are flags of their own, so they never disturb a speed.
public abstract partial class Station
{
    (SND Id, Sound Playing)? m_Sound;
    Sound? keptSound;
    (Effect Kind, SceneObject Shown)? m_FxEffect;
    bool isPaused;
    bool isMuted;

    /// <summary>How many phases have been entered, so that a late sound knows whether its phase still lasts.</summary>
    int entries;

    /// <summary>A phase's sound that comes some seconds in: its phase, and the seconds left, which stand while paused.</summary>
    (int Entry, float Left, SND Id)? lateSound;

    /// <summary>The object that carries the phases' effects.</summary>
    protected virtual SceneObject EffectHolder => Object;

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    public void PauseSound()
    {
        isMuted = true;
        m_Sound?.Playing.Pause();
        keptSound?.Pause();
    }

    public void ResumeSound()
    {
        isMuted = false;
        m_Sound?.Playing.Resume();
        UpdateLoopSound();
    }

    protected override void OnDestroy()
    {
        StopSound();
        keptSound?.Stop();
        gauge?.Destroy();
    }

    /// <summary>The name of a phase's clip, or null for none.</summary>
    protected virtual string? ClipOf(Phase phase) => phase.Clip is null ? null : Spell(phase.Clip);

    protected float LengthOf(Phase phase) => ClipOf(phase) is { } clip ? m_Ani?.LengthOf(clip) ?? 0 : 0;

    void SetPaused(bool paused)
    {
        isPaused = paused;
        UpdateSpeed();
    }

    void UpdateSpeed() => m_Ani?.Speed = isPaused || (RestsInHand && description.FreezesInHand) ? 0 : 1;

    void Present(Phase phase)
    {
        PlayClip(phase);
        var entry = ++entries;
        lateSound =
            phase.Sound is { } sound && phase.SoundDelay > 0 ? (entry, phase.SoundDelay, sound) : null;
        if (lateSound is null && phase.Sound is { } now)
            PlayIfStill(entry, now);
        if (IsIdle || phase.KeptSound is not null)
        {
            keptSound?.Stop();
            keptSound = phase.KeptSound is { } kept && !isMuted ? Sound.Play(kept) : null;
        }
        UpdateLoopSound();
        if (phase.Effect == m_FxEffect?.Kind)
            return;
        m_FxEffect?.Shown.Destroy();
        m_FxEffect = phase.Effect is { } effect ? (effect, CreateFxEffect(effect)) : null;
    }

    /// <summary>Shows a phase's clip without entering the phase.</summary>
    protected void PlayClip(Phase phase)
    {
        ApplySkin();
        if (m_Ani is not { } player || ClipOf(phase) is not { } clip)
            return;
        player.Play(clip, phase.Loops);
        UpdateSpeed();
        player.ClipSpeed =
            IsTutorial && phase.TutorialSpeed is { } hurried ? hurried
            : phase.End != PhaseEnd.StretchedClip ? phase.Speed
            : IsTutorial && description.Tutorial.Speed is { } speed ? speed
            : player.LengthOf(clip) / PaceSecondsOf(phase);
    }

    SceneObject CreateFxEffect(Effect effect)
    {
        var shown = World.Resources.Instantiate($"Prefabs/Effect/{effect.Template}", EffectHolder);
        shown.LocalPosition = new(effect.X, effect.Y, -2);
        shown.LocalScale *= effect.Size;
        return shown;
    }

    void UpdateLoopSound()
    {
        if (RestsInHand || isMuted)
            keptSound?.Pause();
        else
            keptSound?.Resume();
        var wanted = RestsInHand ? null : m_CurMotion.LoopSound;
        if (wanted == m_Sound?.Id && m_Sound?.Playing.m_State != SOUND_STAGE.STOP)
            return;
        StopSound();
        if (wanted is { } id && !isMuted && Sound.Play(id) is { } playing)
            m_Sound = (id, playing);
    }

    /// <summary>Counts down to a phase's late sound, except while the stage is paused.</summary>
    void HearLateSound()
    {
        if (isPaused || lateSound is not var (entry, left, sound))
            return;
        left -= World.DeltaTime;
        lateSound = left > World.DeltaTime / 2 ? (entry, left, sound) : null;
        if (lateSound is null)
            PlayIfStill(entry, sound);
    }

    /// <summary>Plays a phase's sound unless that phase is over or the station is muted.</summary>
    void PlayIfStill(int entry, SND sound)
    {
        if (entry == entries && !isMuted)
            Sound.Play(sound);
    }

    void StopSound()
    {
        m_Sound?.Playing.Stop();
        m_Sound = null;
    }
}

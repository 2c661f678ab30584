namespace FourSeats.Game.Stations;

// What a phase looks and sounds like. Pausing and holding are flags of their own, so they never disturb a speed. A
// paused stage freezes the station's clips and every sound that it has started; a muted one silences what it keeps.
public abstract partial class Station
{
    (SND Id, Sound Playing)? m_Sound;

    /// <summary>The kept sound: its id, what plays (none while it was muted as it began), and the phase that began it.</summary>
    (SND Id, Sound? Playing, int Entry)? keptSound;

    /// <summary>The phases' one-shot sounds that may still be heard, so that a pause holds them too.</summary>
    readonly List<Sound> shots = [];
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
        UpdateSounds();
    }

    /// <summary>Lets its sounds be heard again; a kept sound that was muted as it began starts now, if it is still kept.</summary>
    public void ResumeSound()
    {
        isMuted = false;
        if (keptSound is (var id, null, var entry))
            keptSound = (id, Sound.Play(id), entry);
        UpdateSounds();
    }

    /// <summary>The sound kept since the phase that started it, while it plays or waits paused.</summary>
    public Sound? KeptSound =>
        keptSound?.Playing is { m_State: not SOUND_STAGE.STOP } playing ? playing : null;

    /// <summary>The effect shown now, and the object that shows it.</summary>
    public (Effect Kind, SceneObject Shown)? ShownEffect =>
        m_FxEffect is { Shown: var shown } effect && shown.OrNone() is not null ? effect : null;

    protected override void OnDestroy()
    {
        StopSound();
        StopKeptSound();
        gauge?.Destroy();
    }

    /// <summary>The name of a phase's clip, or null for none.</summary>
    protected virtual string? ClipOf(Phase phase) => phase.Clip is null ? null : Spell(phase.Clip);

    protected float LengthOf(Phase phase) => ClipOf(phase) is { } clip ? m_Ani?.LengthOf(clip) ?? 0 : 0;

    void SetPaused(bool paused)
    {
        isPaused = paused;
        UpdateSpeed();
        UpdateSounds();
        shots.RemoveAll(shot => shot.m_State == SOUND_STAGE.STOP);
        foreach (var shot in shots)
        {
            if (paused)
                shot.Pause();
            else
                shot.Resume();
        }
    }

    /// <summary>Figures of its own beside its main one, such as the brazier under a pot, which pause with it.</summary>
    protected virtual IEnumerable<ClipPlayer> Companions => [];

    void UpdateSpeed()
    {
        m_Ani?.Speed = isPaused || (RestsInHand && description.FreezesInHand) ? 0 : 1;
        foreach (var companion in Companions)
            companion.Speed = isPaused ? 0 : 1;
    }

    void Present(Phase phase)
    {
        PlayClip(phase);
        var entry = ++entries;
        lateSound =
            phase.Sound is { } sound && phase.SoundDelay > 0 ? (entry, phase.SoundDelay, sound) : null;
        if (lateSound is null && phase.Sound is { } now)
            PlayIfStill(entry, now);
        if (track.Length == 0 || phase.KeptSound is not null || phase.StopsKeptSound)
        {
            StopKeptSound();
            if (phase.KeptSound is { } kept)
                keptSound = (kept, isMuted ? null : Sound.Play(kept), entry);
        }
        UpdateSounds();
        PresentEffect(phase);
    }

    /// <summary>An effect stays until another replaces it, a phase clears it, or the station is idle or locked.</summary>
    void PresentEffect(Phase phase)
    {
        if (phase.Effect is { } effect)
        {
            var entry = entries;
            if (phase.EffectDelay <= 0)
                ShowEffect(effect);
            else
                After(
                    phase.EffectDelay,
                    () =>
                    {
                        if (entry == entries)
                            ShowEffect(effect);
                    }
                );
        }
        else if (track.Length == 0)
            ClearEffect();
        if (phase.ClearsEffectAfter is not { } after)
            return;
        if (after <= 0)
            ClearEffect();
        else if (ShownEffect?.Shown is { } shown)
            After(
                after,
                () =>
                {
                    if (ShownEffect?.Shown == shown)
                        ClearEffect();
                }
            );
    }

    void ShowEffect(Effect effect)
    {
        if (effect == ShownEffect?.Kind)
            return;
        ClearEffect();
        m_FxEffect = (effect, CreateFxEffect(effect));
        UpdateEffectSight();
    }

    /// <summary>Puts the effect out of sight while the food is in the hand, for a station whose effect goes with it.</summary>
    void UpdateEffectSight()
    {
        if (description.HidesEffectInHand && ShownEffect?.Shown is { } shown)
            shown.Active = !m_bCatch;
    }

    void ClearEffect()
    {
        m_FxEffect?.Shown.OrNone()?.Destroy();
        m_FxEffect = null;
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
            : player.LengthOf(phase.MeasuredBy is { } measure ? Spell(measure) : clip) / PaceSecondsOf(phase);
    }

    SceneObject CreateFxEffect(Effect effect)
    {
        var shown = World.Resources.Instantiate($"Prefabs/Effect/{effect.Template}", EffectHolder);
        shown.LocalPosition = new(effect.X, effect.Y, -2);
        shown.LocalScale *= effect.Size;
        return shown;
    }

    /// <summary>Starts, stops, pauses and resumes the kept sound and the phase's loop as the station's state wants.</summary>
    void UpdateSounds()
    {
        if (keptSound?.Playing is { } kept)
        {
            if (RestsInHand || isMuted || isPaused)
                kept.Pause();
            else
                kept.Resume();
        }
        var wanted = RestsInHand ? null : m_CurMotion.LoopSound;
        if (wanted != m_Sound?.Id || m_Sound?.Playing.m_State == SOUND_STAGE.STOP)
        {
            StopSound();
            if (wanted is { } id && !isMuted && Sound.Play(id) is { } started)
                m_Sound = (id, started);
        }
        if (m_Sound?.Playing is not { } playing)
            return;
        if (isPaused || isMuted)
            playing.Pause();
        else
            playing.Resume();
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
        if (entry != entries || isMuted || Sound.Play(sound) is not { } shot)
            return;
        shots.RemoveAll(played => played.m_State == SOUND_STAGE.STOP);
        shots.Add(shot);
    }

    void StopSound()
    {
        m_Sound?.Playing.Stop();
        m_Sound = null;
    }

    void StopKeptSound()
    {
        keptSound?.Playing?.Stop();
        keptSound = null;
    }
}

/*
 * Steps through a list of clips on one ClipPlayer, driven by that player's Completed event.
 * OnStart finds the player and subscribes PlayNext; StartAni resets the step to 0, and each
 * completion then moves it on.
 */
namespace FourSeats.Game.Core;

/// <summary>One clip of a <see cref="SkelAniCtrl"/>'s sequence.</summary>
public sealed record SkelAniData(string m_strAniName);

/// <summary>Plays a sequence of clips on its object's rig.</summary>
public sealed class SkelAniCtrl : Component
{
    ClipPlayer? m_skelAni;
    int m_nNowStep;

    public List<SkelAniData> m_listSkelAniData { get; } = [];
    public bool m_bLoop { get; set; }
    public bool m_bAutoStart { get; set; } = true;
    public bool m_bPlaying { get; private set; }

    public void StartAni()
    {
        // Before OnStart has found the player, this returns without effect.
        if (m_listSkelAniData.Count == 0 || m_skelAni is null)
            return;
        (m_nNowStep, m_bPlaying) = (0, true);
        PlayAni(m_listSkelAniData[0]);
    }

    public void PlayAni(SkelAniData clip) => m_skelAni?.Play(clip.m_strAniName);

    protected override void OnStart()
    {
        m_skelAni = Object.Get<ClipPlayer>();
        m_skelAni?.Completed += PlayNext;
        if (m_bAutoStart)
            StartAni();
    }

    void PlayNext()
    {
        // With two clips, the first completion plays index 1; the second makes the step 2, which
        // loops or stops.
        if (++m_nNowStep < m_listSkelAniData.Count)
            PlayAni(m_listSkelAniData[m_nNowStep]);
        else if (m_bLoop)
            StartAni();
        else
            m_bPlaying = false;
    }
}

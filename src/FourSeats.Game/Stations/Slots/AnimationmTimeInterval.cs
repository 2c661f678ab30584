namespace FourSeats.Game.Stations;

/// <summary>Decor that plays a clip, rests for some seconds and plays it again, through pauses too.</summary>
public sealed class AnimationmTimeInterval(string m_playAnimationName, float m_animTimeInterval) : Component
{
    protected override void OnStart()
    {
        if (Object.GetInTree<ClipPlayer>() is not { } figure)
            return;
        figure.Completed += () => After(m_animTimeInterval, () => figure.Play(m_playAnimationName));
        figure.Play(m_playAnimationName);
    }
}

namespace FourSeats.Game.Core;

/// <summary>Fades the whole screen to or from a colour, then removes itself.</summary>
public sealed class FadeInOut : Singleton<FadeInOut>
{
    Action? m_OnFadeFinish;

    Sprite Overlay => field ??= World.Resources.Instantiate("Screens/UI/Fade", Object).Require<Sprite>();

    /// <summary>
    /// Fades from clear to a colour, or back for a fade-in. The fade ends when its duration is over, counted
    /// from now: a delay uses up part of it.
    /// </summary>
    public void StartAlphaFade(
        Color color,
        bool isFadeIn,
        float duration,
        float delay = 0,
        Action? finished = null
    )
    {
        Object.StopTweens();
        Overlay.Object.StopTweens();
        if (duration > 0)
        {
            var clear = color with { A = 0 };
            m_OnFadeFinish = finished;
            SetScreenOverlayColor(isFadeIn ? color : clear);
            Overlay.TintTo(isFadeIn ? clear : color, duration).Delay(delay);
        }
        else
            SetScreenOverlayColor(color);

        Object.Animate(duration, static _ => { }).Then(Finish);
    }

    public void SetScreenOverlayColor(Color color) => Overlay.Color = color;

    public void Release() => Object.Destroy();

    protected override void OnCreate() => Object.SetParent(World.UiRoot);

    void Finish()
    {
        Release();
        m_OnFadeFinish?.Invoke();
    }
}

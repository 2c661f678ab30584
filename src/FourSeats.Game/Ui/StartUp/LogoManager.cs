/*
 * Shows the looping logo for half a second, then fades to black for one second and opens the title
 * scene when the fade has finished. OnCreate starts it all, and the two delays run one after the
 * other.
 */
namespace FourSeats.Game.Ui;

/// <summary>Plays the logo and fades to the title.</summary>
public sealed class LogoManager : Component
{
    const float ShowSeconds = 0.5f;
    const float FadeSeconds = 1;

    protected override void OnCreate() => InitLogo();

    void InitLogo()
    {
        GameSetting.Instance.Init();
        var logo = World.Resources.Instantiate("Prefabs/Logo/LogoAni").Require<ClipPlayer>();
        logo.Play("1_wait", loop: true);
        logo.SetSkin("nubio");
        After(ShowSeconds, StopLogo);
    }

    static void StopLogo() =>
        FadeInOut.Instance.StartAlphaFade(
            Color.Black,
            isFadeIn: false,
            FadeSeconds,
            finished: () => Extern.GoScene(SCENE.TITLE)
        );
}

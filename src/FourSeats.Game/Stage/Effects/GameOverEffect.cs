/*
 * Runs the end of a timed-out stage as a chain: the clip's completion hides the sign, a delay
 * follows, and GameOver then hands control to GameManager.
 */
namespace FourSeats.Game.Stage;

/// <summary>Announces that time is up, sends the guests home, and ends the stage once they have gone.</summary>
public sealed class GameOverEffect : Component
{
    const float PopSeconds = 0.25f;
    const float LeavingSeconds = 2.5f;

    public void InitGameOverEffect()
    {
        CustomerManager.Instance.GetOutAllCustomer();
        Captions.Translate(Object);
        Object.LocalScale = Vector3.Zero;
        Object.ScaleTo(Vector3.One, PopSeconds).With(Ease.Overshoot);
        var player = Object.Require<ClipPlayer>();
        player.Completed += EndTimeOverMotion;
        player.Play("animation");
        Sound.Play(SND.TIMEOVER_SND);
    }

    void EndTimeOverMotion()
    {
        Object.Active = false;
        After(LeavingSeconds, () => this.WhenUnpaused(GameOver));
    }

    void GameOver()
    {
        Object.Destroy();
        // Must precede GameManager.GameOver, which reads the tip total for the result at once when
        // no whole second is left.
        ChairManager.Instance.AutoTipClick();
        GameManager.Instance.GameOver();
    }
}

/*
 * Holds no state of its own: sound requests go to the stage first and then the guests, order
 * balloons concern the guests alone, and resuming play the stage alone.
 */
namespace FourSeats.Game.Stage;

/// <summary>Passes the pause popup's wishes on to the restaurant and its guests.</summary>
sealed class PausedStage(GameManager stage, CustomerManager guests) : IPausedStage
{
    public void HideOrderBalloon() => guests.HideOrderBalloon();

    public void ShowOrderBalloon() => guests.ShowOrderBalloon();

    public void PauseSound(SOUND_TYPE channel)
    {
        stage.PauseSound(channel);
        guests.PauseSound(channel);
    }

    public void ResumeSound(SOUND_TYPE channel)
    {
        stage.ResumeSound(channel);
        guests.ResumeSound(channel);
    }

    /// <summary>
    /// Only forwards to the stage; it does not itself call ResumeSound or ShowOrderBalloon.
    /// </summary>
    public void ResumeGame() => stage.GameManagerResumeGame();
}

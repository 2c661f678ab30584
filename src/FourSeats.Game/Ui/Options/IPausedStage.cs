namespace FourSeats.Game.Ui;

/// <summary>What the pause popup asks of the stage behind it.</summary>
public interface IPausedStage
{
    void HideOrderBalloon();

    void ShowOrderBalloon();

    /// <summary>Silences a channel of the restaurant and of its guests.</summary>
    void PauseSound(SOUND_TYPE channel);

    void ResumeSound(SOUND_TYPE channel);

    void ResumeGame();
}

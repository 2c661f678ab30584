namespace FourSeats.Game.Core;

/// <summary>The component that holds the current scene's music and can silence it for a while.</summary>
public interface ISceneSound
{
    void PauseSound();

    void ResumeSound();
}

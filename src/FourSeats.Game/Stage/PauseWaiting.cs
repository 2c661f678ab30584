namespace FourSeats.Game.Stage;

/// <summary>The engine's time runs on through a pause, so a delayed call that must not has to wait it out.</summary>
public static class PauseWaiting
{
    const float RetrySeconds = 0.1f;

    /// <summary>Calls an action now, or once the stage is no longer paused.</summary>
    public static void WhenUnpaused(this Component owner, Action action)
    {
        if (GameManager.Instance.m_bPause)
            owner.After(RetrySeconds, () => owner.WhenUnpaused(action));
        else
            action();
    }
}

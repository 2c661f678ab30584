namespace FourSeats.Game.Service;

/// <summary>A one-shot timer that runs only while its owner steps it, so it can stand still in a pause.</summary>
sealed class CustomerInvoke
{
    Action? m_CallBack;
    float secondsLeft;

    /// <summary>Arms the timer, in place of whatever it was waiting for.</summary>
    public void Init(float time, Action callback) => (secondsLeft, m_CallBack) = (time, callback);

    public void Stop() => m_CallBack = null;

    public void Update()
    {
        if (m_CallBack is not { } callback || (secondsLeft -= World.DeltaTime) > 0)
            return;
        Stop();
        callback();
    }
}

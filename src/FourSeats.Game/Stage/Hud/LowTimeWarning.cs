namespace FourSeats.Game.Stage;

/// <summary>The red glow and the alarm of a stage's last seconds.</summary>
sealed class LowTimeWarning
{
    SceneObject? m_WarningObj;
    Sound? m_WarningSnd;

    public void CreateWarning()
    {
        if (m_WarningObj is not null)
            return;
        m_WarningObj = World.Current.Resources.Instantiate("Prefabs/Box/Warning", World.Current.UiRoot);
        Resound();
    }

    public void DeleteWarning()
    {
        Silence();
        m_WarningObj?.Destroy();
        m_WarningObj = null;
    }

    public void Silence()
    {
        m_WarningSnd?.Stop();
        m_WarningSnd = null;
    }

    /// <summary>Sounds the alarm if the warning shows.</summary>
    public void Resound()
    {
        if (m_WarningObj is not null)
            m_WarningSnd ??= Sound.Play(SND.CLOSE_ALARM_SND);
    }
}

namespace FourSeats.Game.Stage;

/// <summary>The stage's time: runs it down, warns near its end, and turns what is left over into coins.</summary>
sealed class StageClock
{
    const int WARNING_TIME = 10;
    const float BonusScale = 1.25f;

    static readonly Color BonusYellow = new(1, 0.92156863f, 0.015686275f);

    readonly GameManager stage;
    readonly LowTimeWarning warning;
    readonly int coinsPerSecond = JsonParse.Instance.GetItemInfo(GameExtern.Instance.m_AreaItem).TimeBonus;
    bool hasRunLow;

    public StageClock(GameManager stage, SceneObject hud, LowTimeWarning warning, float seconds)
    {
        (this.stage, this.warning, Length) = (stage, warning, seconds);
        Display = new HudCounter(hud, "PlayTime", left => $"{left / 60:00}:{left % 60:00}");
        UpdatePlayTimeUI();
    }

    public HudCounter Display { get; }

    /// <summary>False until an item that adds time has reached the clock.</summary>
    public bool IsStarted { get; set; }

    public float Elapsed { get; private set; }

    public float Length { get; private set; }

    public float Remaining => Length - Elapsed;

    public void Step()
    {
        if (Advance(World.DeltaTime))
            stage.TimeOver();
    }

    /// <summary>Once the stage is over, each step pays for one second that the player did not need.</summary>
    public void CountBonusSecond()
    {
        if (stage.m_TimeBonus < 1 || Remaining <= 0)
            return;
        if (Advance(1))
        {
            stage.EndTimeBonusEffect();
            return;
        }
        stage.m_TotalCoin += coinsPerSecond;
        stage.UpdateUI();
    }

    /// <summary>Winds the clock back, at most to the start of the stage.</summary>
    public void GiveBack(int seconds)
    {
        var surplus = (int)Math.Max(0, seconds - Elapsed);
        Elapsed = Math.Max(0, Elapsed - seconds);
        Display.Highlight(seconds + surplus);
        if (Remaining > WARNING_TIME)
            warning.DeleteWarning();
    }

    public void Extend(int seconds)
    {
        Length += seconds;
        Display.Highlight(seconds, BonusScale, BonusYellow);
        UpdatePlayTimeUI();
    }

    public void RunOut() => Elapsed = Length;

    /// <returns>Whether the time has run out.</returns>
    bool Advance(float seconds)
    {
        Elapsed = Math.Min(Elapsed + seconds, Length);
        UpdatePlayTimeUI();
        return Elapsed >= Length;
    }

    void UpdatePlayTimeUI()
    {
        Display.Show((int)Remaining);
        if (Remaining is < WARNING_TIME - 1 or > WARNING_TIME)
            return;
        if (!stage.m_bTimeOver && !stage.m_bGameOver)
            warning.CreateWarning();
        if (!hasRunLow)
            stage.OnLowTime();
        hasRunLow = true;
    }
}

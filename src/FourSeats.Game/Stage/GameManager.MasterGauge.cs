namespace FourSeats.Game.Stage;

public abstract partial class GameManager
{
    const int MasterPoints = 100;
    const int CookingWorldMasterPoints = 50;
    const float DrainPerStep = 1.25f;

    // The rewards share a draw from 0 to 99: patience below the first, time below the second, else an appetizer.
    const int PatienceRewardBelow = 33;
    const int TimeRewardBelow = 66;
    const int MostAppetizers = 3;

    /// <summary>The points drained since the last reward; no drain runs once they reach the maximum.</summary>
    float m_ReduceFrame = MasterPoints;

    /// <summary>The points on the master gauge, which quick service fills while the owner watches.</summary>
    public float m_CheckScore { get; private set; }

    public int m_MaxMasterPoint { get; private set; } = MasterPoints;

    public float GetCheckScorePercent() => m_CheckScore / m_MaxMasterPoint;

    /// <summary>Adds the points for a serve at a seat. A full gauge earns a reward from the owner and then drains.</summary>
    public void SetCheckScore(int points, int chair)
    {
        m_CheckScore = Math.Clamp(m_CheckScore + points, 0, m_MaxMasterPoint);
        if (m_CheckScore < m_MaxMasterPoint || Master.Existing is not { } owner)
            return;
        var reaction = GiveReward(owner);
        ResetCheckScore();
        owner.SetMasterMotion(reaction, chair);
    }

    /// <summary>Starts to drain the gauge.</summary>
    public void ResetCheckScore()
    {
        if (Master.IsCreatedInstance)
            m_ReduceFrame = 0;
    }

    /// <summary>Runs every step of play.</summary>
    public void UpdateReduceMasterScore()
    {
        if (m_ReduceFrame >= m_MaxMasterPoint)
            return;
        m_ReduceFrame += DrainPerStep;
        m_CheckScore -= DrainPerStep;
    }

    MASTER_MOTION GiveReward(Master owner)
    {
        var draw = World.Random.Next(100);
        if (draw < PatienceRewardBelow)
        {
            owner.FullWaitTime();
            return MASTER_MOTION.TIME;
        }
        if (draw < TimeRewardBelow || AppetizerManager.Instance.GetAppetizerCount() >= MostAppetizers)
            owner.CreateTimeEffect();
        else
            owner.CreateAppetizer();
        return MASTER_MOTION.GOOD;
    }
}

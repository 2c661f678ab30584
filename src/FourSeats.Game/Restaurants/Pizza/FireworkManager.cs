namespace FourSeats.Game.Restaurants.Pizza;

/// <summary>Lets off bursts of fireworks over the bay, through pauses and after closing time too.</summary>
public sealed class FireworkManager : Singleton<FireworkManager>
{
    const float FinaleInterval = 2;
    const int FinaleCount = 15;
    const float Depth = 395;

    /// <summary>The small kind, which bursts at any height.</summary>
    const int Star = 3;

    int[] m_PrefabList = [Star];
    float m_IntervalTime;
    float m_Time;
    int m_Cnt;
    bool m_Finale;

    /// <summary>A higher level brings more kinds.</summary>
    public void InitFirework(int lv)
    {
        m_Finale = false;
        m_PrefabList = lv switch
        {
            1 => [Star],
            2 => [2, Star],
            3 => [1, Star],
            _ => [1, 2, Star],
        };
        SetIntervalTime();
    }

    /// <summary>From now on one large burst follows the other.</summary>
    public void Finale()
    {
        if (!m_Finale)
            (m_Finale, m_IntervalTime) = (true, 0);
    }

    protected override void Update()
    {
        m_Time += World.DeltaTime;
        if (m_Time < m_IntervalTime)
            return;
        m_Time = 0;
        SetIntervalTime();
        CreateFire();
    }

    void SetIntervalTime() =>
        (m_IntervalTime, m_Cnt) = m_Finale
            ? (FinaleInterval, FinaleCount)
            : (World.Random.Next(5, 20), World.Random.Next(1, 5));

    void CreateFire()
    {
        if (m_Cnt < 1)
            return;
        m_Cnt--;
        var random = World.Random;
        var kind = m_PrefabList[random.Next(m_PrefabList.Length)];
        var firework = GameManager.Instance.Make($"Firework_{kind}");
        var clips = firework.Require<ClipPlayer>();
        clips.SetSkin($"0{random.Next(1, 4)}");
        clips.Completed += firework.Destroy;
        firework.Position = new(
            random.Next(-650, 360),
            kind == Star ? random.Next(244, 510) : random.Next(320, 400),
            Depth
        );
        After(random.Next(10, 50) / 100f, CreateFire);
    }
}

namespace FourSeats.Game.Service;

/// <summary>One seat, and the drops that keep it closed until they are tapped.</summary>
public sealed class Chair(int id) : Component
{
    readonly List<SeatDrop> drops = [];

    public int m_ID => id;

    public IReadOnlyList<SeatDrop> Drops => drops;

    /// <summary>No guest holds the seat.</summary>
    public bool Empty { get; internal set; } = true;

    /// <summary>A drop is still to be tapped.</summary>
    public bool Money { get; private set; }

    public bool IsEmptyChair() => Empty && !Money;

    public void SetMoney(MONEY_EFFECT type, int value, int tip, Vector3 pos)
    {
        var currency = GameExtern.Instance.m_GameMode == GameMode.COOKING_WORLD ? "Luny" : "Money";
        Place<Cash>(currency).InitCash(id, type, value, tip, pos);
    }

    public void SetEnergy(Vector3 pos) => Place<Vitamin>("Vitamin").InitVitamin(id, pos);

    /// <summary>Collects everything at the end of the stage; the seat does not open again.</summary>
    public void AutoClick()
    {
        foreach (var drop in drops)
            drop.Collect();
        drops.Clear();
    }

    protected override void Update()
    {
        if (
            drops.Count == 0
            || !World.Input.Pressed
            || GameManager.Instance is not { m_bGameOver: false, m_bPause: false }
        )
            return;
        if (
            World.Physics.HitTest(World.Input.Position)?.Get<SeatDrop>() is not { } drop
            || !drops.Remove(drop)
        )
            return;
        drop.Collect();
        Money = drops.Count > 0;
    }

    T Place<T>(string template)
        where T : SeatDrop, new()
    {
        var drop = World.Resources.Instantiate($"Prefabs/Effect/{template}").Add<T>();
        drops.Add(drop);
        Money = true;
        return drop;
    }
}

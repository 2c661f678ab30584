namespace FourSeats.Game.Restaurants.IceCream;

/// <summary>
/// The waffle holder, and the iron that fills it. The holder starts empty; each batch that is taken off the iron in
/// time adds two waffles, as many as it holds at most, and a press on it puts one into the hand.
/// </summary>
public sealed class WaffleManager() : Source(Description)
{
    const int WafflesABatch = 2;

    static readonly SourceDescription Description = new()
    {
        Template = "WaffleHolder",
        Name = "WaffleHolder",
        Input = StuffItems.S_11025,
        HandsOut = Portion.Product,
        Resting = Phase.Still("S_11026_{slots}_{count}_slot"),
    };

    public WaffleMachine? m_WaffleMachine { get; private set; }

    public int m_WaffleCnt => m_StuffCount;

    protected override int? Capacity => Setup.Data?.SlotCount;

    /// <summary>A batch came off the iron in time; what the holder has no room for is lost.</summary>
    public void AddWaffle(int cnt = WafflesABatch) => SetCount(m_StuffCount + cnt);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetCount(0);
        m_WaffleMachine = new WaffleMachine(this);
        m_WaffleMachine.Build(Setup with { Object = null });
    }
}

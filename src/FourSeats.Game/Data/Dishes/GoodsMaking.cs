namespace FourSeats.Game.Data;

/// <summary>How far a plate has come towards one dish: group by group, in any order inside a group.</summary>
public sealed class GoodsMaking(GoodsStruct goods)
{
    /// <summary>What the current group still lacks; nothing once the dish is complete or dropped.</summary>
    readonly List<StuffItems> missing = [.. goods.Group1];
    readonly List<StuffInfo> m_AddedStuff = [];

    public GoodsStruct Goods { get; } = goods;
    public GoodsMakingStep Step { get; private set; } = GoodsMakingStep.STEP1;
    public IReadOnlyList<StuffInfo> AddedStuff => m_AddedStuff;
    public bool IsComplate => Step == GoodsMakingStep.COMPLATE;

    public bool IsAdding(StuffInfo stuff) => missing.Contains(stuff.ID);

    public bool AddStuff(StuffInfo stuff)
    {
        if (!missing.Remove(stuff.ID))
            return false;
        m_AddedStuff.Add(stuff);
        if (missing.Count == 0)
            BeginNextGroup();
        return true;
    }

    public void SetFail()
    {
        Step = GoodsMakingStep.FAIL;
        missing.Clear();
    }

    public override string ToString() => Goods.ID.Name();

    /// <summary>The first empty group ends the dish, whatever the later ones hold.</summary>
    void BeginNextGroup()
    {
        // Steps count from 1, so the step just finished is the index of the next group.
        missing.AddRange(Goods.Groups.ElementAtOrDefault((int)Step) ?? []);
        Step = missing.Count > 0 ? Step + 1 : GoodsMakingStep.COMPLATE;
    }
}

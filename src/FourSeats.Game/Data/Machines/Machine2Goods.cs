namespace FourSeats.Game.Data;

/// <summary>A machine whose product is itself a dish, such as a paella served in its pan.</summary>
public sealed class Machine2Goods(MachineStruct machine) : MachineInfo(machine)
{
    GoodsRecipe? m_MakeRecipe;

    public GoodsItems CompleteGoodsID =>
        Output.Count > 0 && m_MakeRecipe is { } plate ? plate.CompleteGoodsID : GoodsItems.None;

    /// <summary>Gives the machine a fresh plate to fill, which clearing the machine does not.</summary>
    public void SetBowl(BowlItems bowl, int lv)
    {
        var tables = JsonParse.Instance;
        m_MakeRecipe = tables.GetRecipe(new(tables.GetItemInfo(bowl, lv)));
    }

    /// <summary>The finished dish with its price.</summary>
    public GoodsStruct? GetGoodsInfo() => m_MakeRecipe?.CompleteGoods;

    /// <summary>Adds one after the other and stops at the first refusal.</summary>
    public bool AddStuffs(IEnumerable<StuffInfo> stuffs) => stuffs.All(AddStuff);

    /// <summary>Takes the ingredient out without reviving the recipes that it ruled out.</summary>
    public void RemoveStuff(StuffInfo stuff) => Input1.Remove(stuff);

    public string GetAnimation() => GetImage();

    /// <summary>Sorts the inputs by id and gives their levels as a suffix such as "_2_1".</summary>
    public string GetGoods()
    {
        Input1.Sort((a, b) => a.ID.CompareTo(b.ID));
        return string.Concat(Input1.Select(stuff => StuffInfo.LevelSuffix(stuff.Lv)));
    }

    protected override bool Deliver(IReadOnlyList<StuffInfo> products) =>
        products is [var first, ..] && m_MakeRecipe is { } plate && plate.AddStuff(first);
}

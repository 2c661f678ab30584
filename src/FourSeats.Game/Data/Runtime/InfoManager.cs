/*
 * Rebuilds its dictionaries for a stage each time FindStage runs; the other public methods only
 * look things up in them. Plates and opened ingredients come first, then what the machines make of
 * them, then the dishes that draw on both, and last the layout data, which refers to the finished
 * plates and dishes.
 */
namespace FourSeats.Game.Data;

/// <summary>The plates, ingredients and dishes of the running stage, at the player's levels.</summary>
public sealed class InfoManager(JsonParse parser, ModelManager model)
{
    readonly Dictionary<BowlItems, BowlInfo> m_BowlDict = [];
    readonly Dictionary<StuffItems, StuffInfo> m_StuffDict = [];
    readonly Dictionary<GoodsItems, GoodsInfo> m_GoodsDict = [];
    readonly Dictionary<GoodsItems, PrefabInfo> m_PrefabGoodsDict = [];
    readonly Dictionary<BowlItems, PrefabBowlInfo> m_PrefabBowlDict = [];

    public void FindStage(StageStruct stage)
    {
        // The two layout dictionaries are cleared in LoadBowlPrefabs instead.
        m_BowlDict.Clear();
        m_StuffDict.Clear();
        m_GoodsDict.Clear();

        var levels = model.m_ItemData;
        foreach (var id in stage.OpenedBowl)
            m_BowlDict[id] = new(parser.GetItemInfo(id, levels.GetPriceLv(id.Name())));
        foreach (var id in stage.OpenedStuff)
            m_StuffDict[id] = new(parser.GetItemInfo(id, levels.GetPriceLv(id.Name())));
        // Order matters: a machine can take what an earlier one made, and the first to make an
        // ingredient defines it. Sorting by id makes the result independent of how the stage lists
        // its machines.
        foreach (var id in stage.OpenedMachine.Order())
            AddProducts(
                parser.GetItemInfo(id, levels.GetOperationLv(id.Name()), levels.GetSlotLv(id.Name()))
            );
        // GoodsInfo throws when a plate or ingredient is missing, so the dishes wait until the
        // machines have added their products.
        foreach (var id in stage.OpenedGoods.Where(id => id != GoodsItems.None))
            m_GoodsDict[id] = new(parser.GetItemInfo(id), m_BowlDict, m_StuffDict);
        LoadBowlPrefabs();
    }

    public BowlInfo? GetInfo(BowlItems id) => m_BowlDict.GetValueOrDefault(id);

    public StuffInfo? GetInfo(StuffItems id) => m_StuffDict.GetValueOrDefault(id);

    public GoodsInfo? GetInfo(GoodsItems id) => m_GoodsDict.GetValueOrDefault(id);

    public PrefabInfo GetPrefabInfo(GoodsItems id) => m_PrefabGoodsDict.Require(id);

    /// <summary>Whether the stage knows the layers of a plate, on which ingredients can then be laid.</summary>
    public bool HasLayers(BowlItems id) => m_PrefabBowlDict.ContainsKey(id);

    /// <summary>A copy, so that each plate can take ingredients off its own layers.</summary>
    public PrefabBowlInfo GetPrefabInfo(BowlItems id) => m_PrefabBowlDict.Require(id).Clone();

    /// <summary>The first recipe to make an ingredient defines it, and an opened ingredient stays plain.</summary>
    void AddProducts(MachineStruct machine)
    {
        foreach (var recipe in parser.FindMachineFunc(machine.ID) ?? [])
        {
            // Inputs that the stage does not know drop out, and a made input contributes its plain
            // parts. If A is open at level 2 and B is unknown, a recipe of both yields just A at
            // 2.
            var levels = StuffInfo.PlainLevels(recipe.Input1.Select(GetInfo).OfType<StuffInfo>());
            // The waste gets the same levels as the products. The price is 0 because GoodsInfo
            // adds up the plain parts itself.
            foreach (var id in recipe.Output.Append(recipe.Waste))
                if (id != StuffItems.None && !m_StuffDict.ContainsKey(id))
                    m_StuffDict[id] = new(id, price: 0, levels, machine.Rule);
        }
    }

    void LoadBowlPrefabs()
    {
        m_PrefabGoodsDict.Clear();
        m_PrefabBowlDict.Clear();

        var text = MyAssetBundle.LoadText(GameExtern.Instance.GetAreaString(), "GoodsLayerInfo");
        var looks = LenientJson.Parse(text);
        // Entries for dishes that the stage does not open are skipped.
        foreach (var (name, look) in looks.At("Completion").Members())
            if (EnumName.TryParse(name, out GoodsItems id) && GetInfo(id) is { } dish)
                m_PrefabGoodsDict[id] = new(dish, Number(look, "Scale"), Number(look, "Top"));

        foreach (var (name, look) in looks.At("Combine").Members())
        {
            if (!EnumName.TryParse(name, out BowlItems id))
                continue;
            // Unlike the dishes, a plate is kept even when the stage does not open it; its Info is
            // then null, and HasLayers still answers true.
            var plate = m_PrefabBowlDict[id] = new(GetInfo(id), Number(look, "Scale"), Number(look, "Top"));
            foreach (var (layer, stuffs) in look.At("Layers").Members())
                plate.AddLayer(
                    layer,
                    EnumName.ParseKnown<StuffItems>(stuffs.Elements().Select(stuff => stuff.AsText()))
                );
        }
    }

    /// <summary>
    /// A missing key counts as 0.
    /// </summary>
    static float Number(JsonNode? look, string key) => look.At(key)?.GetValue<float>() ?? 0;
}

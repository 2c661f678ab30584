namespace FourSeats.Game.Service;

/// <summary>Makes the pictures of dishes for the guests' order balloons.</summary>
public sealed class GoodsPrefabManager : Singleton<GoodsPrefabManager>
{
    const float DishDepth = -2;

    /// <summary>A plate takes the order template after the first of these in its id; with none, the first template.</summary>
    static readonly string[] TemplateMarks = ["002", "003", "004", "005"];

    AreaItems m_AreaItem;
    Template? m_CompletionOrder;
    List<Template> m_CombineOrder = [];

    static RestaurantRules Rules => GameManager.Instance.Rules;

    public void Init(AreaItems area)
    {
        m_AreaItem = area;
        m_CompletionOrder = Find("CompletionOrder");
        m_CombineOrder =
        [
            .. Enumerable
                .Range(1, TemplateMarks.Length + 1)
                .Select(number => Find($"CombineOrder_{number}"))
                .OfType<Template>(),
        ];
    }

    /// <summary>A new picture of one of the stage's dishes, scaled to fit a balloon. The caller owns it.</summary>
    /// <exception cref="DataNotFoundException">The stage has no such dish, or the area no template for it.</exception>
    public SceneObject GetGoodsObject(InfoManager info, GoodsItems dish)
    {
        var goods =
            info.GetInfo(dish) ?? throw new DataNotFoundException($"The stage does not serve {dish}.");
        return goods.GoodsType == GoodsType.Completion
            ? GetCompletionImage(info, goods)
            : GetCombineImage(info, goods);
    }

    /// <summary>What goes into a machine to make a dish, at the player's levels.</summary>
    public static List<StuffInfo> GetGoodsInfo(MachineItems machine, GoodsItems dish) =>
        [.. (GetMachineTable(machine, dish)?.Input1 ?? []).Select(GameExtern.Instance.InputSutff)];

    static MachineTable? GetMachineTable(MachineItems machine, GoodsItems dish)
    {
        var firstGroup = JsonParse.Instance.GetItemInfo(dish).Group1;
        return JsonParse
            .Instance.GetMachineFunc(machine)
            .FirstOrDefault(row => row.Output is [var made, ..] && firstGroup.Contains(made));
    }

    SceneObject GetCompletionImage(InfoManager info, GoodsInfo goods)
    {
        var record = info.GetPrefabInfo(goods.ID);
        var picture = Copy(m_CompletionOrder, goods, record.Scale);
        var contents = goods.StuffInfoList;
        var view = new DishView(goods.BowlInfo.ID, contents)
        {
            Where = ShownOn.Order,
            Dish = goods.ID,
            Stuff = contents[0],
        };
        var sprite = picture.Require<Sprite>();
        sprite.SetSprite(LayerRule.NameBy(Rules.OrderRules, view) ?? view.Name);
        sprite.Object.LocalPosition = new(0, record.Ypos, DishDepth);
        return picture;
    }

    SceneObject GetCombineImage(InfoManager info, GoodsInfo goods)
    {
        var plate = goods.BowlInfo.ID;
        var record = info.GetPrefabInfo(plate);
        var picture = Copy(GetCombineBowl(plate), goods, record.Scale);
        var machine = GameManager.Instance.Own(Rules.StyleOf(plate).OrderShowsInputsOf);
        var contents = machine == MachineItems.None ? goods.StuffInfoList : GetGoodsInfo(machine, goods.ID);
        new PlatePainter(picture, plate, ShownOn.Order, goods.ID) { Top = record.Ypos }.Paint(contents);
        return picture;
    }

    Template? GetCombineBowl(BowlItems plate) =>
        Rules.StyleOf(plate).OrderTemplate is { } own
            ? Find(own.Replace("{lv}", $"{DishView.LevelOf(plate)}"))
            : m_CombineOrder.ElementAtOrDefault(Array.FindIndex(TemplateMarks, plate.Name().Contains) + 1);

    Template? Find(string name) => MyAssetBundle.FindPrefab(m_AreaItem.Name(), $"{m_AreaItem}_{name}");

    static SceneObject Copy(Template? template, GoodsInfo goods, Vector3 scale)
    {
        var picture =
            template?.Instantiate() ?? throw new DataNotFoundException($"{goods.ID} has no order template.");
        picture.LocalScale = scale;
        return picture;
    }
}

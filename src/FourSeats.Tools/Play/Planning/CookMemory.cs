namespace FourSeats.Tools;

/// <summary>What the player knows in a stage besides what it sees: the dishes' steps, and what it has done so far.</summary>
sealed class CookMemory
{
    readonly Dictionary<GoodsItems, Method> methods = [];
    readonly Dictionary<SceneObject, List<CookStep>> stepsMade = [];

    /// <summary>For each kind of plate, those that stood there when a tap on its stack last brought no more.</summary>
    readonly Dictionary<string, List<(SceneObject Plate, Vector2 At)>> fullRows = [];

    /// <summary>The dishes that were handed to a guest or a conveyor.</summary>
    public HashSet<GoodsItems> Handed { get; } = [];

    /// <summary>What the stage's dishes need of machines that have one recipe, with the steps that make it.</summary>
    public List<(StuffItems Item, IReadOnlyList<CookStep> Steps)> Staples =>
        field ??= [
            .. JsonParse
                .Instance.GetNormalStageSetting(GameManager.Instance.Area, GameExtern.Instance.m_Stage)
                .OpenedGoods.SelectMany(dish => CookStep.InOrder(GameManager.Instance.Record.Dishes[dish]))
                .Where(step => step.Prepare.Any(IsWaitForOnlyRecipe))
                .Select(step => (step.Item, step.Prepare))
                .DistinctBy(staple => staple.Item),
        ];

    public Method MethodOf(GoodsItems dish) =>
        methods.TryGetValue(dish, out var known)
            ? known
            : methods[dish] = new(dish, GameManager.Instance.Record.Dishes[dish]);

    public IReadOnlyList<CookStep> StepsMadeWith(SceneObject plate) =>
        stepsMade.GetValueOrDefault(plate) ?? [];

    public void Remember(SceneObject plate, CookStep step) =>
        stepsMade[plate] = [.. StepsMadeWith(plate), step];

    /// <summary>Answers what to run after a tap on a stack of plates: it notes whether the tap was in vain.</summary>
    public Action Laying(string plate, Kitchen before) =>
        () =>
        {
            if (!new Kitchen().Servables.Except(before.Servables).Any(obj => Kitchen.IsCalled(obj, plate)))
                fullRows[plate] = Standing(before);
        };

    /// <summary>Whether a tap on the stack was in vain, and no plate has left its place since.</summary>
    public bool IsRowFull(string plate, Kitchen kitchen) =>
        fullRows.TryGetValue(plate, out var then) && !then.Except(Standing(kitchen)).Any();

    static List<(SceneObject, Vector2)> Standing(Kitchen kitchen) =>
        [
            .. kitchen
                .Servables.Where(obj => obj.Get<Bowl>()?.Product is null)
                .Select(obj => (obj, obj.Position.XY())),
        ];

    static bool IsWaitForOnlyRecipe(CookStep step) =>
        step.Gesture == Gesture.Wait
        && EnumName.TryParse(step.Subject, out MachineItems machine)
        && JsonParse.Instance.FindMachineFunc(machine) is [_];
}

namespace FourSeats.Tools;

/// <summary>Picks what a storm aims at.</summary>
sealed class Marks(World world, Random random)
{
    IEnumerable<SceneObject> Touchables =>
        world.Scene.All<Collider>().Where(box => box.IsActive).Select(box => box.Object);

    IEnumerable<SceneObject> DropTargets => Touchables.Where(obj => obj.Get<IDropTarget>() is not null);

    public Vector2 Anywhere() => Within(Screen.Bounds);

    public Vector2 OutsideTheWindow() =>
        Anywhere() + new Vector2(Screen.Width, Screen.Height) * (random.Next(2) == 0 ? 1 : -1);

    public Vector2 On(SceneObject? obj) =>
        obj is null ? Anywhere() : Screen.Bounds.Nearest(Within(Aim.BoxOf(obj)));

    public Vector2 InKitchen() => On(OneOf([.. Touchables.Where(obj => !obj.IsUi)]));

    /// <summary>Mostly a button that can be reached, and otherwise any widget, covered or not.</summary>
    public Vector2 Widget()
    {
        var mayBeCovered = random.Next(5) == 0;
        return On(
            OneOf([
                .. Touchables.Where(obj =>
                    obj.IsUi
                    && (
                        mayBeCovered
                        || (obj.Get<Button>() is not null && world.Ui.HitTest(Aim.BoxOf(obj).Center) == obj)
                    )
                ),
            ])
        );
    }

    /// <summary>Each kind of target is as likely as another, however many there are of it.</summary>
    public SceneObject? DropTarget() =>
        OneOf([.. OneOf([.. DropTargets.GroupBy(obj => obj.Get<IDropTarget>()?.GetType())])?.ToList() ?? []]);

    /// <summary>Some target that would take an object, the right one or not.</summary>
    /// <remarks>The targets are listed before any is asked, since asking may add to the scene.</remarks>
    public SceneObject? Taker(SceneObject held) =>
        OneOf([.. DropTargets.ToList().Where(obj => obj != held && Kitchen.Accepts(obj, held))]);

    /// <summary>Where the pointer holds an object over a target: on its middle, or on a rim that neighbours share.</summary>
    public Vector2 Over(SceneObject? target, SceneObject held) =>
        target is null || random.Next(5) == 0 ? On(target) : Aim.DropPoints(held, target).First();

    public T? OneOf<T>(List<T> choices)
        where T : class => choices.Count == 0 ? null : choices[random.Next(choices.Count)];

    Vector2 Within(Rect box) => box.Min + box.Size * new Vector2(random.NextSingle(), random.NextSingle());
}

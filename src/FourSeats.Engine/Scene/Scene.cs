namespace FourSeats.Engine;

/// <summary>The living objects and components of a world.</summary>
public sealed class Scene
{
    readonly List<Component> components = [];
    readonly List<Entity> doomed = [];

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>The first active object of a name, depth first.</summary>
    public SceneObject? Find(string name) =>
        RootList.SelectMany(root => root.Tree()).FirstOrDefault(o => o.Name == name && o.IsActiveInScene);

    /// <summary>Every living component of a type, in the order made.</summary>
    public IEnumerable<T> All<T>() => components.Where(c => !c.IsDestroyed).OfType<T>();

    internal void Register(Component component) => components.Add(component);

    internal void Doom(Entity entity) => doomed.Add(entity);

    internal void StartNewComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.HasStarted || !component.IsActive)
                continue;
            component.HasStarted = true;
            component.World.Guard(component.Object, component, static c => c.OnStart());
        }
    }

    internal void Update()
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.HasStarted && component.IsActive)
                component.World.Guard(component.Object, component, static c => c.Update());
        }
    }

    internal void DestroyDoomed()
    {
        if (doomed.Count == 0)
            return;
        // The list may grow meanwhile: a destruction callback can destroy more.
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        components.RemoveAll(static component => component.IsDestroyed);
    }

    internal void NotifyQuit()
    {
        foreach (var component in All<Component>().ToList())
            component.World.Guard(component.Object, component, static c => c.OnQuit());
    }
}

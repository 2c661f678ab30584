namespace FourSeats.Engine;

/// <summary>A named node of the scene's tree, which carries components.</summary>
public sealed partial class SceneObject : Entity
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Attach(parent);
    }

    /// <summary>Carries the object's identity: the game routes input by it and parses ids from it.</summary>
    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>An inactive object and all below it are not updated, drawn or hit, and their clips stand still.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh(notify: true);
        }
    } = true;

    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether this lies under the UI root.</summary>
    public bool IsUi { get; private set; }

    public bool IsKeptAcrossScenes { get; private set; }

    /// <summary>Fades this object and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>A sorting order that beats z, for this object and those below it that have none.</summary>
    public int? Order { get; set; }

    /// <summary>Holds this object's tweens where they are.</summary>
    public bool TweensPaused { get; set; }

    /// <summary>For the walks of every frame: going through a list by its interface allocates.</summary>
    internal List<SceneObject> ChildList => children;

    /// <inheritdoc cref="ChildList"/>
    internal List<Component> ComponentList => components;

    List<SceneObject> Siblings => Parent?.children ?? World.Scene.RootList;

    /// <summary>Spares a root, or a child of the UI root, when the scene changes.</summary>
    public SceneObject KeepAcrossScenes()
    {
        IsKeptAcrossScenes = true;
        return this;
    }

    /// <summary>Makes this the last child of another object, or a root.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepPlace">Keeps the position and scale on the screen rather than the local ones.</param>
    public void SetParent(SceneObject? parent, bool keepPlace = false)
    {
        if (IsDestroyed)
            return;
        var (position, scale) = (Position, Scale);
        Siblings.Remove(this);
        Attach(parent);
        if (!keepPlace)
            return;
        Position = position;
        if ((parent?.Scale ?? Vector2.One) is { X: not 0, Y: not 0 } inherited)
            LocalScale = (scale / inherited).WithZ(LocalScale.Z);
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        World.Scene.Register(component);
        World.Guard<Component>(this, component, static c => c.OnCreate());
        if (IsDestroyed)
            component.Destroy();
        return component;
    }

    /// <summary>This object's first component of a type, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first component of a type on this object or below it, depth first, inactive ones included.</summary>
    public T? GetInTree<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInTree<T>();
        return found;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every component of a type on this object or below it, depth first, inactive ones included.</summary>
    public List<T> AllInTree<T>() => [.. Tree().SelectMany(o => o.components).OfType<T>()];

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The object at a path of child names, such as "Back/Container/Title".</summary>
    public SceneObject? FindPath(string path) =>
        path.Split('/')
            .Aggregate((SceneObject?)this, (at, name) => at?.children.Find(child => child.Name == name));

    /// <summary>The first object of a name, this one or below it, depth first.</summary>
    public SceneObject? Find(string name) => Tree().FirstOrDefault(o => o.Name == name);

    /// <summary>The first component of a type whose object has a name, on this object or below it.</summary>
    public T? Find<T>(string name)
        where T : class =>
        Tree().Where(o => o.Name == name).Select(o => o.Get<T>()).FirstOrDefault(c => c is not null);

    /// <summary>As <see cref="Find(string)"/>, for a part that the template must have.</summary>
    public SceneObject Require(string name) => Find(name) ?? throw Lacks($"object '{name}'");

    /// <summary>As <see cref="Find{T}"/>, for a part that the template must have.</summary>
    public T Require<T>(string name)
        where T : class => Find<T>(name) ?? throw Lacks($"{typeof(T).Name} '{name}'");

    /// <summary>As <see cref="GetInTree{T}"/>, for a part that the template must have.</summary>
    public T Require<T>()
        where T : class => GetInTree<T>() ?? throw Lacks(typeof(T).Name);

    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    public override string ToString() => Name;

    /// <summary>A destroyed object keeps its components, so that it stays harmless to use.</summary>
    internal void Forget(Component component)
    {
        if (!IsDestroyed)
            components.Remove(component);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        IsActiveInScene = false;
        if (Parent is not { IsDestroyed: true })
            Siblings.Remove(this);
        for (var i = 0; i < components.Count; i++)
            components[i].DestroyNow();
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.DestroyNow();
        }
    }

    InvalidOperationException Lacks(string what) => new($"'{Name}' holds no {what}.");

    void Attach(SceneObject? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Refresh(notify: components.Count > 0);
        if (parent is { IsDestroyed: true })
            Destroy();
    }

    void Refresh(bool notify)
    {
        var wasActive = IsActiveInScene;
        IsActiveInScene = Active && !IsDestroyed && Parent?.IsActiveInScene != false;
        IsUi = Parent is not null && (Parent.IsUi || Parent == World.UiRoot);
        for (var i = 0; notify && wasActive != IsActiveInScene && i < components.Count; i++)
            World.Guard(this, components[i], static c => c.OnActiveChanged(c.Object.IsActiveInScene));
        for (var i = 0; i < children.Count; i++)
            children[i].Refresh(notify: true);
    }
}

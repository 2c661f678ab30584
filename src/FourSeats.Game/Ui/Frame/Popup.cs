namespace FourSeats.Game.Ui;

/// <summary>
/// The life of every popup: built from a template and pushed on the stack, open once its opening tween has
/// ended, off the stack as soon as it starts to close, and at last released.
/// </summary>
public abstract class Popup : Component
{
    SceneObject? tree;
    SceneObject? background;

    /// <summary>The widgets, from <see cref="Open"/> on.</summary>
    public SceneObject objPrefab =>
        tree ?? throw new InvalidOperationException($"{GetType().Name} is not open.");

    /// <summary>Whether the popup has finished opening and has not begun to close.</summary>
    public bool IsOpen => IsOpenCompleted && !IsClosing;

    public bool IsClosing { get; protected set; }

    /// <summary>The layer in which the widgets are drawn.</summary>
    public int Depth => tree?.Get<Panel>()?.Depth ?? 0;

    protected bool IsOpenCompleted { get; set; }
    protected SceneObject widgetBg => background ??= objPrefab.Require(Frame.Background);
    protected abstract PopupFrame Frame { get; }

    /// <summary>What the close button and the back key do.</summary>
    public virtual void ClickClose()
    {
        if (!IsOpen)
            return;
        Close();
        PlaySelectSound();
    }

    /// <summary>Removes the popup at once, in whatever state it is.</summary>
    public void Release()
    {
        if (Object.IsDoomed)
            return;
        IsClosing = true;
        PopupUIManager.Instance.RemoveObject(this);
        tree?.Destroy();
        Object.Destroy();
        OnRelease();
    }

    protected static void PlaySelectSound() => Sound.Play(SND.SELECT_BT_SND);

    /// <summary>Builds the popup over those that are open. Opening it a second time does nothing.</summary>
    protected void Open()
    {
        if (tree is not null)
            return;
        if (Frame.SoundsOnOpening)
            PlaySelectSound();

        var stack = PopupUIManager.Instance;
        tree = World.Resources.Instantiate(Frame.Template, World.UiRoot);
        tree.LocalPosition = Frame.Position;
        if (stack.Top is { } below)
            tree.Get<Panel>()?.Depth = Math.Max(Depth, below.Depth + 1);
        stack.AddPopup(this);
        CreatePopup();
        stack.StartOpenShow_GrowEdge(widgetBg, EndOpen);
    }

    /// <summary>Fills <see cref="objPrefab"/> with texts and binds its buttons.</summary>
    protected abstract void CreatePopup();

    /// <summary>Runs when the opening tween has ended.</summary>
    protected virtual void EndOpen() => IsOpenCompleted = true;

    /// <summary>Leaves the stack and shrinks away; then releases the popup, or does something else.</summary>
    protected void Close(Action? then = null)
    {
        if (IsClosing)
            return;
        IsClosing = true;
        PopupUIManager.Instance.RemoveObject(this);
        PopupUIManager.Instance.StartCloseShow_GrowEdge(widgetBg, then ?? Release);
    }

    /// <summary>Runs once, when the popup is released after closing or by a scene change.</summary>
    protected virtual void OnRelease() { }

    /// <summary>Makes the button of a name run an action.</summary>
    protected Button Bind(string button, Action action)
    {
        var found = objPrefab.Require<Button>(button);
        found.Clicked += action;
        return found;
    }

    /// <summary>Gives the first label on or under the object of a name the message of a key.</summary>
    protected void SetMessage(string name, string key) => LabelOf(name).Text = Extern.GetMsg(key);

    /// <summary>The first label on or under the object of a name.</summary>
    protected Label LabelOf(string name) => objPrefab.Require(name).Require<Label>();

    protected override void OnDestroy()
    {
        PopupUIManager.Existing?.RemoveObject(this);
        tree?.Destroy();
    }
}

/// <summary>A popup of which there is at most one, on an object named after its class.</summary>
public abstract class Popup<T> : Popup
    where T : Popup<T>, new()
{
    protected Popup() => World.Provide((T)this);

    public static T Instance => Existing ?? new SceneObject(typeof(T).Name).Add<T>();

    /// <summary>The popup, if there is one that has not been released.</summary>
    public static T? Existing =>
        World.Current.Service<T>().OrNone() is { Object.IsDoomed: false } popup ? popup : null;

    public static bool IsCreatedInstance => Existing is not null;
}

namespace FourSeats.Engine;

/// <summary>A component that answers the pointer on its own object's collider, under the UI root.</summary>
public interface IPointerTarget
{
    void OnHover(bool over) { }

    void OnPress(bool down) { }

    /// <summary>The pointer was pressed and released on the object, without scrolling in between.</summary>
    void OnClick() { }
}

/// <summary>Routes the pointer to the frontmost widget under it.</summary>
public sealed class UiInput(World world)
{
    /// <summary>How far a press may wander inside a scroll view and still be a click.</summary>
    const float DragThreshold = 16;

    readonly PaintOrder order = new();
    SceneObject? hovered;
    SceneObject? pressed;
    ScrollView? scrolled;
    Vector2 pressedAt;

    /// <summary>The object of the frontmost widget collider at a point.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        var items = order.OfUi(world);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (
                items[i].Item is Collider collider
                && items[i].Clip.Contains(point)
                && collider.Contains(point)
            )
                return collider.Object;
        }
        return null;
    }

    internal void Step()
    {
        var input = world.Input;
        if (!input.Pressed && !input.Released && input.Wheel == 0 && input.Delta == Vector2.Zero)
            return;
        var hit = HitTest(input.Position);
        if (hit != hovered)
        {
            Tell(hovered, static target => target.OnHover(false));
            Tell(hovered = hit, static target => target.OnHover(true));
        }
        if (input.Wheel != 0)
            hit?.GetInParents<ScrollView>()?.Wheel(input.Wheel);

        if (input.Pressed)
        {
            (pressed, pressedAt, scrolled) = (hit, input.Position, hit?.GetInParents<ScrollView>());
            Tell(pressed, static target => target.OnPress(true));
        }
        else if (input.Released)
        {
            var clicked = pressed == hit ? hit : null;
            LetGo();
            scrolled = null;
            Tell(clicked, static target => target.OnClick());
        }
        else if (
            scrolled is { CanScroll: true }
            && (pressed is null || Vector2.Distance(input.Position, pressedAt) > DragThreshold)
        )
        {
            LetGo();
            scrolled.Drag(input.Delta);
        }
    }

    void LetGo()
    {
        Tell(pressed, static target => target.OnPress(false));
        pressed = null;
    }

    void Tell(SceneObject? receiver, Action<IPointerTarget> message)
    {
        for (var i = 0; i < receiver.OrNone()?.Components.Count; i++)
        {
            if (receiver!.Components[i] is IPointerTarget target and Component { Enabled: true })
                world.Guard(receiver, target, message);
        }
    }
}

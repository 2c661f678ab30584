namespace FourSeats.Game.Stage;

/// <summary>
/// What a refused press or drop shows: a cross, a clock for something that is not ready yet, an arrow for
/// something that was tapped but is carried by dragging, or a pointer to the one that a lesson asks for instead.
/// </summary>
public enum Refusal
{
    No,
    NotYet,
    Drag,
    Elsewhere,
}

// The kitchen's answer to a press or a drop that does nothing: a short sound and a sign at the spot.
public abstract partial class GameManager
{
    const string RefusalTemplate = "Prefabs/Effect/Refusal";
    const float RefusalDepth = -450;

    /// <summary>The bearing, in degrees, at which the sign stands from the point and at which its pointer points.</summary>
    const float SignBearing = 45;

    /// <summary>A drop nearer than this to where the press was is a tap: what was picked up is carried by dragging.</summary>
    const float LeastDrag = 40;

    int answers;
    Vector2 pickedAt;

    /// <summary>Where the last press was refused, until the button goes up.</summary>
    Vector2? refusedAt;

    /// <summary>Something in the kitchen moved on: a press that leads to this was not for nothing.</summary>
    public void Answered() => answers++;

    /// <summary>
    /// Plays the refusal and shows its sign at a point of the world. One that points elsewhere is turned toward the
    /// point that it points at, and stands between the two.
    /// </summary>
    public void Refuse(Vector2 at, Refusal kind, Vector2? towards = null)
    {
        Sound.Play(SND.REFUSE_SND);
        var sign = World.Resources.Instantiate(RefusalTemplate);
        sign.Position = at.WithZ(RefusalDepth);
        if (kind == Refusal.Elsewhere && towards is { } wanted && wanted != at)
            sign.Rotation = MathF.Atan2(wanted.Y - at.Y, wanted.X - at.X) * 180 / MathF.PI - SignBearing;
        sign.Require<ClipPlayer>()
            .Play(
                kind switch
                {
                    Refusal.No => "no",
                    Refusal.NotYet => "not_yet",
                    Refusal.Elsewhere => "elsewhere",
                    _ => "drag",
                }
            );
        sign.Require<ClipPlayer>().Completed += sign.Destroy;
    }

    /// <summary>Presses with an empty hand, and answers a press on something pressable that did nothing.</summary>
    void PressAnswering(SceneObject? hit)
    {
        var before = answers;
        refusedAt = null;
        Press(hit);
        if (
            answers != before
            || m_SelectObj is not null
            || !IsInputLive
            || !TutorialManager.Instance.AwaitsGesture
        )
            return;
        var at = World.Input.Position;
        refusedAt = at;
        if (hit?.GetInParents<ITappable>() is { } tapped)
            Refuse(at, tapped.IsBusy ? Refusal.NotYet : Refusal.No);
        else if (hit is not null && IsPortable(hit) || IsShutAt(hit, at))
            Refuse(at, Refusal.No);
        else if (IsBeingFinished(at))
            Refuse(at, Refusal.NotYet);
        else
            refusedAt = null;
    }

    /// <summary>
    /// A refused press that the player drags on anyway, as in a lesson that wants another thing first, is answered
    /// again where it ends over something that takes drops, which is where the player looks, as a refused drop is:
    /// its sign turns toward what the lesson asks to pick up, where that is on screen.
    /// </summary>
    void AnswerRefusedDrag()
    {
        if (refusedAt is not { } pressed)
            return;
        refusedAt = null;
        var at = World.Input.Position;
        if (
            Vector2.Distance(at, pressed) >= LeastDrag
            && World
                .Physics.AllAt(at)
                .Any(found => found.IsLive && found.Object.Get<IDropTarget>() is not null)
        )
            RefuseTowards(at, TutorialManager.Instance.CurrentStep?.Focus);
    }

    /// <summary>
    /// Refuses with a sign that turns toward the place named, or says no where the name shows nothing on screen.
    /// </summary>
    void RefuseTowards(Vector2 at, string? name)
    {
        var wanted = name is { Length: > 0 } ? TutorialHand.Aim(name)?.XY() : null;
        Refuse(at, wanted is null ? Refusal.No : Refusal.Elsewhere, wanted);
    }

    /// <summary>
    /// Answers a drop that nobody took, over something that takes drops or over a machine that stands shut until a
    /// later stage, or one the tutorial did not ask for.
    /// </summary>
    void AnswerRefusedDrop(SceneObject held, bool askedFor)
    {
        var at = World.Input.Position;
        if (!askedFor)
        {
            // A target would take it, however short the move: not this one, the lesson asks for that one.
            RefuseTowards(at, TutorialManager.Instance.CurrentStep?.Target);
            return;
        }
        if (Vector2.Distance(at, pickedAt) < LeastDrag)
        {
            // A tap on what must be dragged, such as a source: the sign shows the way to carry it.
            Refuse(at, Refusal.Drag);
            return;
        }
        var refusing = World
            .Physics.AllAt(at)
            .Where(found => IsRefusingTarget(found.Object, found.IsLive))
            .ToList();
        if (refusing.Count == 0 && !IsShutAt(null, at))
            return;
        // A dish that is still being made, held out to a guest, is not wrong but not ready.
        var isUnfinished = held.Get<IServable>() is { IsWildcard: false, m_CompleteGoods: GoodsItems.None };
        Refuse(
            at,
            isUnfinished && refusing.Any(found => found.Object.Get<Customer>() is not null)
                ? Refusal.NotYet
                : Refusal.No
        );

        bool IsRefusingTarget(SceneObject target, bool isLive) =>
            isLive
            && target.Get<IDropTarget>() is { } dropTarget
            && !held.IsInside(target)
            && !target.IsInside(held)
            && !dropTarget.Wants(held);
    }

    /// <summary>
    /// What stands there shut, until a later stage or for a place not bought yet. It looks pressable, and a press or
    /// a drop on any of its parts, or on what it draws, is refused.
    /// </summary>
    public virtual IEnumerable<SceneObject> ShutPieces => [];

    /// <summary>Whether the press lands on something that stands there shut.</summary>
    bool IsShutAt(SceneObject? hit, Vector2 at) =>
        ShutPieces.Any(shut =>
            hit?.IsInside(shut) == true || hit is null && TutorialManager.Drawn(shut)?.Contains(at) == true
        );

    static bool IsPortable(SceneObject hit) =>
        (hit.Get<Stuff>() ?? (object?)hit.Get<IServable>() ?? hit.Get<MyCallBack>()) is not null;

    /// <summary>A dish lies there whose collider is off until it is finished.</summary>
    bool IsBeingFinished(Vector2 at) =>
        World.Physics.AllAt(at).Any(found => !found.IsLive && found.Object.Get<IServable>() is not null);
}

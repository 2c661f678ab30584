namespace FourSeats.Game.Stage;

// The player's hand: picking up, carrying, choosing the drop target and letting go.
public abstract partial class GameManager
{
    /// <summary>How far above the pointer the held object is drawn, so that a finger does not hide it.</summary>
    public const int TOUCH_GAP = 50;

    public const int SELECT_OBJ_ZORDER = -300;

    const float FlyBackSeconds = 0.03f;

    Vector3 m_OrgPos;

    /// <summary>The held object. It stays held while it flies back.</summary>
    public SceneObject? m_SelectObj
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>The drop target.</summary>
    public SceneObject? m_CollisionObj
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>Whether the player may press and drag now.</summary>
    public bool IsInputLive => m_bPlayGame && !m_bPause && !m_bTimeOver && !m_bGameOver;

    /// <summary>Whether the held object follows the pointer, rather than flying back.</summary>
    public bool IsCarrying => m_SelectObj is not null && World.Physics.Held == m_SelectObj;

    /// <summary>Picks an object up, unless the hand is full, the tutorial forbids it or the object is hidden.</summary>
    public bool SelectObject(SceneObject? obj, bool checkTutorial = true)
    {
        if (
            obj.OrNone() is not { IsDoomed: false } picked
            || m_SelectObj is not null
            || picked.GetInTree<Visual>() is { Enabled: false }
        )
            return false;
        if (checkTutorial && !TutorialManager.Instance.MayPickUp(picked.Name))
            return false;

        Tell(picked, DragResult.Catch);
        pickedAt = World.Input.Position;
        m_OrgPos = picked.Position;
        picked.Position = new(m_OrgPos.X, m_OrgPos.Y + TOUCH_GAP, SELECT_OBJ_ZORDER);
        picked.GetInTree<Collider>()?.Enabled = true;
        picked.Get<Stuff>()?.ShowHeld(true);
        World.Physics.Held = m_SelectObj = picked;
        return true;
    }

    /// <summary>A target offers to take the held object. The nearer of two wins, and the trash wins at any distance.</summary>
    public void TriggerEnter(SceneObject moveObj, SceneObject triggerObj)
    {
        if (m_CollisionObj is { } current)
        {
            if (triggerObj.Get<Trash>() is null && Distance(triggerObj) > Distance(current))
                return;
            TriggerExit(current);
        }
        m_CollisionObj = triggerObj;
        triggerObj.Get<IDropTarget>()?.Selected();

        float Distance(SceneObject target) => Vector2.Distance(target.Position.XY(), moveObj.Position.XY());
    }

    public void TriggerExit(SceneObject triggerObj)
    {
        triggerObj.Get<IDropTarget>()?.UnSelected();
        if (m_CollisionObj == triggerObj)
            m_CollisionObj = null;
    }

    /// <summary>Uses the held object up.</summary>
    public void DeleteSelectObj(DragResult result)
    {
        if (ReleaseSelectObj(result) is { } used && used.Get<IOutlivesUse>() is null)
            used.Destroy();
    }

    /// <summary>Empties the hand and leaves the object where it is, for a target that keeps it whole.</summary>
    public SceneObject? ReleaseSelectObj(DragResult result)
    {
        var released = m_SelectObj;
        World.Physics.Held = m_SelectObj = null;
        if (released is not null)
            Tell(released, result);
        return released;
    }

    /// <summary>Sends whatever is still held back to where it was picked up, and forgets the drop target.</summary>
    public void RemoveSelectObj()
    {
        m_CollisionObj = null;
        World.Physics.Held = null;
        if (m_SelectObj is not { } held)
            return;
        if (held.Get<ISnapsBack>() is not null)
            ReleaseSelectObj(DragResult.Free);
        else
            FlyHome(held, m_OrgPos);
    }

    /// <summary>
    /// Sends the held object home behind the guests, so that it never crosses a face on its way, even when it was let
    /// go of over one. It is in front again once it is home.
    /// </summary>
    void FlyHome(SceneObject held, Vector3 home)
    {
        held.Position = held.Position with { Z = Seating.BehindTheGuests };
        held.MoveTo(home with { Z = Seating.BehindTheGuests }, GetRemoveTime(held.Name))
            .Then(() =>
            {
                held.Position = home;
                DoneReposition();
            });
    }

    /// <summary>Whether an ingredient is destroyed when it flies back unused.</summary>
    public bool CheckDestoryObject(string name) => Record.Discarded.Contains(name);

    /// <summary>Whether an ingredient is used up when a plate takes it.</summary>
    public bool DestoryStuffFromCollisionBowl(string name) => Record.Consumed.Contains(name);

    /// <summary>Runs one step of the player's input. False when the tutorial refused a drop, which ends the step.</summary>
    protected bool CheckTouch()
    {
        var pointer = World.Input;
        if (pointer.Pressed && m_SelectObj is null && World.Ui.HitTest(pointer.Position) is null)
            PressAnswering(World.Physics.HitTest(pointer.Position));
        else if (pointer.Released && m_SelectObj is null)
            AnswerRefusedDrag();
        else if (m_SelectObj is not { } held || !IsCarrying)
            return true;
        else if (pointer.Released)
            return Drop(held);
        else if (pointer.Held && !pointer.Pressed)
            MoveSelectObj(held);
        else
            // The button went up while the stage was paused.
            RemoveSelectObj();
        return true;
    }

    /// <summary>The player pressed with an empty hand, on an object or on nothing.</summary>
    protected abstract void Press(SceneObject? hit);

    static void Tell(SceneObject obj, DragResult result) => obj.Get<MyCallBack>()?.ActionCallBack(result);

    float GetRemoveTime(string name) => Record.ReturnedAtOnce.Contains(name) ? 0 : FlyBackSeconds;

    void MoveSelectObj(SceneObject held) =>
        held.Position = (World.Input.Position + Vector2.UnitY * TOUCH_GAP).WithZ(held.Position.Z);

    /// <returns>False when the tutorial refused the drop.</returns>
    bool Drop(SceneObject held)
    {
        var target = m_CollisionObj;
        var isAllowed =
            target is null
            || TutorialManager.Instance.IsButtonUp(target, Rules.ExactTutorialTarget)
            || target.Get<IDropTarget>() is { TakesBeforeTheLesson: true } first && first.Wants(held);
        if (target is null)
            AnswerRefusedDrop(held, askedFor: true);
        else if (!isAllowed)
            AnswerRefusedDrop(held, askedFor: false);
        else if (target.Get<IDropTarget>()?.TakeDrop(held) == true)
            DeleteSelectObj(DragResult.Success);
        RemoveSelectObj();
        return isAllowed;
    }

    void DoneReposition()
    {
        if (m_SelectObj is not { } held)
            return;
        if (CheckDestoryObject(held.Name))
        {
            DeleteSelectObj(DragResult.Fail);
            return;
        }
        held.Get<Stuff>()?.ShowHeld(false);
        ReleaseSelectObj(DragResult.Free);
    }
}

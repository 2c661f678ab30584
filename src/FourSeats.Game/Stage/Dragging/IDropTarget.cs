namespace FourSeats.Game.Stage;

/// <summary>
/// Something that the held object can be dropped on. It nominates itself while an object it wants is over its
/// collider, and the stage hands the object to the one nominee it keeps.
/// </summary>
public interface IDropTarget : ITrigger
{
    SceneObject Object { get; }

    /// <summary>Whether it asks again in every step, and so can win the object back from another target.</summary>
    bool ReportsWhileOver => true;

    /// <summary>
    /// Whether it takes what it wants before a lesson is asked, as the sushi belt takes a finished plate whatever the
    /// lesson points at. A lesson whose step it is still goes on.
    /// </summary>
    bool TakesBeforeTheLesson => false;

    /// <summary>Whether it would take the held object now. Asked in every step of a drag.</summary>
    bool Wants(SceneObject held);

    /// <summary>The object was released over this target. True uses it up; false lets it fly back.</summary>
    bool TakeDrop(SceneObject held);

    /// <summary>It became the drop target.</summary>
    void Selected() { }

    /// <summary>The object left it or went to another target. May come without <see cref="Selected"/>.</summary>
    void UnSelected() { }

    void ITrigger.OnTriggerEnter(SceneObject held)
    {
        if (Wants(held))
            GameManager.Instance.TriggerEnter(held, Object);
    }

    void ITrigger.OnTriggerStay(SceneObject held)
    {
        if (ReportsWhileOver && GameManager.Instance.m_CollisionObj != Object)
            OnTriggerEnter(held);
    }

    void ITrigger.OnTriggerExit(SceneObject held) => GameManager.Instance.TriggerExit(Object);
}

namespace FourSeats.Game.Stage;

/// <summary>
/// Shows the gesture of a tutorial step, as soon as the objects that it names are there and what it takes is
/// done, so that the hand never shows a gesture that would be refused.
/// </summary>
public sealed class TutorialHand(TutorialStruct step) : Component
{
    const float RetrySeconds = 1;

    /// <summary>Food that cooks is looked at often, so that the hand appears as it is done.</summary>
    const float CookingRetrySeconds = 0.1f;
    const float DragSeconds = 1.2f;
    const float Depth = -300;
    const int Order = 4;

    /// <summary>A dish goes to the guest, who sits at this height below the order balloon.</summary>
    const float GuestY = 100;

    static readonly Vector3 Size = new(0.7f, 0.7f, 1);

    /// <summary>How far a thing reaches around the point that the hand aims at.</summary>
    public const float Reach = 60;

    SceneObject? m_Hand;

    /// <summary>Whether the objects that it names were found, and it shows.</summary>
    public bool IsShown => m_Hand is not null;

    protected override void OnCreate() => CreateHand();

    protected override void OnDestroy() => m_Hand?.Destroy();

    /// <summary>A pivot may lie at an object's foot or outside it, so the hand aims at what can be touched.</summary>
    public static Vector3? Aim(string name) =>
        TutorialManager.Locate(name) switch
        {
            null => null,
            { Name: TutorialManager.OrderBalloon } balloon => new(balloon.Position.X, GuestY, Depth),
            var found => (found.Get<Collider>()?.Bounds.Center ?? found.Position.XY()).WithZ(Depth),
        };

    /// <summary>
    /// Whether what the name shows is still being made: a station at work, or a dish that takes no press until
    /// its last touch is done. Food that lies in a station at work may be done already.
    /// </summary>
    public static bool IsCooking(string name) =>
        TutorialManager.Locate(name) is { } found
        && (
            found.Get<Station>() is { IsBusy: true }
            || (found.Get<IServable>() is not null && found.Get<Collider>() is { Enabled: false })
        );

    void CreateHand()
    {
        var isDrag = step.Target != "";
        if (Aim(step.Focus) is not { } start || (isDrag ? Aim(step.Target) : start) is not { } end)
        {
            After(RetrySeconds, CreateHand);
            return;
        }
        if (IsCooking(step.Focus))
        {
            After(CookingRetrySeconds, CreateHand);
            return;
        }
        m_Hand = World.Resources.Instantiate(
            isDrag ? "Prefabs/Tutorial/MoveHand" : "Prefabs/Tutorial/PointHand",
            World.UiRoot
        );
        (m_Hand.LocalPosition, m_Hand.LocalScale, m_Hand.Order) = (start, Size, Order);
        if (isDrag)
            m_Hand.MoveLocalTo(end, DragSeconds).Loop();
    }
}

namespace FourSeats.Game.Stage;

/// <summary>Shows who comes next, and seats them one by one as the arrival timer fills.</summary>
sealed class ArrivalQueue
{
    const GuestItems ImpatientGuest = GuestItems.C_2008;
    const float ImpatientPeriod = 0.7f;
    const float FirstIconX = 113;
    const float IconSpacing = 100;
    const float EnterSeconds = 0.3f;
    const float ShuffleSeconds = 0.5f;
    const float GrowSeconds = 0.2f;

    static readonly Vector3 TinyIcon = new(0.2f, 0.2f, 1);

    /// <summary>A guest's icon in the queue.</summary>
    internal const string IconTemplate = "Prefabs/UI/NextCustomerIcon";

    readonly CustomerManager guests = CustomerManager.Instance;
    readonly List<SceneObject> m_NextCustomerIcon = [];
    readonly ProgressBar m_CallTimeBar;
    readonly int m_CustomerGenTime;
    float m_AddCustomerTime;

    /// <param name="hud">Holds the arrival bar and the guest counter.</param>
    /// <param name="door">The icons queue up to the right of it.</param>
    /// <param name="period">The seconds between two guests.</param>
    /// <param name="mostIcons">The length of the visible queue.</param>
    public ArrivalQueue(SceneObject hud, SceneObject door, int period, int mostIcons)
    {
        (Door, m_CustomerGenTime) = (door, period);
        m_CallTimeBar = hud.Require<ProgressBar>("CallTimeBg");
        Counter = new HudCounter(hud, "MaxPlayer", _ => guests.GetCurrentCustomerCount());
        Counter.Label.Text = $"0/{guests.GetMaxCustomerCount()}";
        // Only a guest with an icon can enter, so even a stage of one guest needs one.
        for (var i = Math.Clamp(guests.GetMaxCustomerCount(), 1, mostIcons); i > 0; i--)
            CreateNextCustomerIcon();
    }

    public SceneObject Door { get; }

    public HudCounter Counter { get; }

    /// <summary>Whether a guest is due but waits for the tutorial to end.</summary>
    public bool IsHeldBack { get; private set; }

    /// <summary>A tutorial lets in its first guest alone.</summary>
    bool HoldsBack => TutorialManager.Existing is { m_IsTutorial: true } && guests.m_CustomerCnt == 1;

    /// <summary>
    /// The seat that the next guest takes once it is due; none while the tutorial holds guests back, after the last
    /// guest, and while every seat is taken.
    /// </summary>
    public int? NextSeat =>
        !HoldsBack
        && m_NextCustomerIcon.Count > 0
        && ChairManager.Instance.FirstEmptyChair() is >= 0 and var seat
            ? seat
            : null;

    /// <summary>Until this is first called, the counter leaves out the invited guest.</summary>
    public void ShowCount() => Counter.Show(guests.m_CustomerCnt);

    public void CheckAddCustomer()
    {
        var period = guests.GetNowCustomer() == ImpatientGuest ? ImpatientPeriod : m_CustomerGenTime;
        m_AddCustomerTime += World.DeltaTime;
        var isDue = m_AddCustomerTime >= period;
        m_CallTimeBar.Value = isDue ? 1 : m_AddCustomerTime / period;
        if (isDue && EnterShop())
            m_AddCustomerTime = 0;
    }

    static Vector3 PlaceInQueue(int index) => new(FirstIconX + index * IconSpacing, 0, -1);

    bool EnterShop()
    {
        IsHeldBack = HoldsBack;
        if (IsHeldBack || m_NextCustomerIcon.Count == 0)
            return false;
        // The tutorial's first guest waits, too, while the chef stands in its way.
        if (NextSeat is { } next && TutorialManager.Existing?.StandsInTheWayTo(next) == true)
            return false;
        var seat = ChairManager.Instance.GetEmptyChairIndex();
        if (seat < 0)
            return false;
        var icon = m_NextCustomerIcon[0];
        m_NextCustomerIcon.RemoveAt(0);
        icon.ScaleTo(TinyIcon, EnterSeconds);
        icon.MoveLocalTo(-Vector3.UnitZ, EnterSeconds).Then(icon.Destroy).Then(DoneEnterShop);
        guests.CreateCustomer(seat);
        return true;
    }

    void DoneEnterShop()
    {
        foreach (var (index, icon) in m_NextCustomerIcon.Index())
            icon.MoveLocalTo(PlaceInQueue(index), ShuffleSeconds);
        m_CallTimeBar.After(ShuffleSeconds, AddNextCustomerIcon);
    }

    void AddNextCustomerIcon()
    {
        if (CreateNextCustomerIcon() is not { } icon)
            return;
        icon.LocalScale = TinyIcon;
        icon.ScaleTo(Vector3.One, GrowSeconds);
    }

    SceneObject? CreateNextCustomerIcon()
    {
        if (guests.m_CustomerIconList is not [var id, ..])
            return null;
        guests.m_CustomerIconList.RemoveAt(0);
        var icon = Door.World.Resources.Instantiate(IconTemplate, Door);
        icon.LocalPosition = PlaceInQueue(m_NextCustomerIcon.Count);
        icon.Require<Sprite>().SetSprite(id);
        m_NextCustomerIcon.Add(icon);
        return icon;
    }
}

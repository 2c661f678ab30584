namespace FourSeats.Game.Restaurants.Barbecue;

/// <summary>
/// The sliding doors at the back of the hall. A moment after the stage is built the middle pair slides open and the
/// side panels by the level of the doors; the two painted panels then sway through their idle cycles at random.
/// </summary>
public sealed class BarbecueDoorManager : Singleton<BarbecueDoorManager>
{
    const float Opens = 3;

    static readonly string[] Idles = ["wait_1", "wait_2", "wait_3", "wait_4", "wait_5", "wait_6"];

    readonly List<BarbecueDoor> m_DoorList = [];
    ClipPlayer? m_DoorCenter;
    ClipPlayer? m_DoorSide;

    public int m_Lv { get; private set; }

    public IReadOnlyList<BarbecueDoor> Doors => m_DoorList;

    public void Init(int lv)
    {
        m_Lv = Math.Max(1, lv);
        m_DoorCenter = Frozen("Door_Center");
        m_DoorSide = Frozen("Door_Side");
        foreach (var picture in new[] { "Door_Red", "Door_Blue" })
            m_DoorList.Add(GameManager.Instance.Make(picture).Add<BarbecueDoor>());
        After(Opens, PlayAnimation);
    }

    void PlayAnimation()
    {
        m_DoorCenter?.Play("lv_1");
        m_DoorSide?.Play($"lv_{m_Lv}");
        m_DoorList.ForEach(door => door.Play());
    }

    static ClipPlayer? Frozen(string template) => GameManager.Instance.Make(template).GetInTree<ClipPlayer>();

    /// <summary>One painted panel of the doors.</summary>
    public sealed class BarbecueDoor : Component
    {
        public void Play() => Object.Add(ShuffledClips.Evenly(Idles));
    }
}

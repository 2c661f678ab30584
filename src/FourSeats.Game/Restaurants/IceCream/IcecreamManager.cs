namespace FourSeats.Game.Restaurants.IceCream;

/// <summary>
/// The ice-cream counter: six tubs and the holder of empty scoops. A press on the holder puts an empty scoop into the
/// hand, and a tub fills it. A scoop comes back to the holder when its ice cream is used, or when it is let go over
/// nothing.
/// </summary>
public sealed class IcecreamManager()
    : Machine(new MachineDescription { Template = "", Name = "IcecreamManager" }),
        ITappable,
        IStock
{
    /// <summary>The name of an empty scoop in the hand, which only a tub takes.</summary>
    public const string EmptyScoop = "ScoopH";

    const string Holder = "ScoopHolder";
    const int MAX_ICECREAM_SLOT = 6;
    const float DoorDelay = 3;

    readonly List<IcecreamSlot> m_SlotList = [];

    SceneObject? m_ScoopHolder;

    /// <summary>Empty scoops in the holder.</summary>
    public int m_ScoopCnt { get; private set; }

    public int m_StuffCount => m_ScoopCnt;

    public IReadOnlyList<IcecreamSlot> Tubs => m_SlotList;

    /// <summary>A press on the holder puts an empty scoop into the hand, and one on a filled scoop takes it.</summary>
    public void Tap(SceneObject hit)
    {
        if (Kitchen.m_SelectObj is not null)
            return;
        if (hit == m_ScoopHolder && m_ScoopCnt > 0 && TutorialManager.Instance.IsButtonDown(Holder))
        {
            var scoop = Kitchen.Make(Spell("ReadyScoop_{op}"));
            scoop.Name = EmptyScoop;
            Kitchen.PutInHand(scoop, used => SetCount(used ? m_ScoopCnt : m_ScoopCnt + 1));
            SetCount(m_ScoopCnt - 1);
        }
        else if (hit.GetInParents<IcecreamSlot>()?.ScoopAt(World.Input.Position) is { } scoop)
            Kitchen.SelectObject(scoop);
    }

    /// <summary>A filled scoop was used, and its scoop is back.</summary>
    public void ReturnScoop() => SetCount(m_ScoopCnt + 1);

    protected override void OnCreate()
    {
        var door = Kitchen.Make("IceCreamTruckDoor");
        After(DoorDelay, () => door.GetInTree<ClipPlayer>()?.Play("0_open"));
        Kitchen.Make("IceCreamAirLight").GetInTree<ClipPlayer>()?.Play("light_smoke", loop: true);
        var tubs = Places.Laid("Tubs");
        for (var index = 0; index < MAX_ICECREAM_SLOT; index++)
        {
            var flavour = Scooping.FlavourAt(index);
            var tub = Kitchen.Make($"IceCreamCover_{index}", Object);
            (tub.LocalPosition, tub.LocalScale) = (tubs[index].Position, tubs[index].Scale);
            tub.Name = $"{Setup.Id.Name()}_{index + 1}";
            var open = IsOpen && Kitchen.IsOpen(Kitchen.Own(flavour));
            m_SlotList.Add(
                tub.Add(new IcecreamSlot(this, Setup with { Index = index, Open = open }, flavour))
            );
        }
        m_ScoopHolder = Kitchen.Make(Holder, Object);
        m_ScoopHolder.Name = Holder;
        SetCount(IsOpen ? Setup.Data?.SlotCount ?? 0 : 0);
    }

    void SetCount(int count)
    {
        m_ScoopCnt = Math.Clamp(count, 0, Setup.Data?.SlotCount ?? 0);
        Define("count", m_ScoopCnt);
        m_ScoopHolder?.GetInTree<Sprite>()?.SetSprite(Spell("scoop_holder_{op}_{count}"));
    }
}

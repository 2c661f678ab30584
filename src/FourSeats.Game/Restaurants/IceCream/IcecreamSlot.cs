namespace FourSeats.Game.Restaurants.IceCream;

/// <summary>
/// One tub of the counter. An empty scoop dropped into it is filled with its flavour, and the filled scoops lie in
/// front of it, one below the other. It has three scoops in hand at most, filling or lying; during a tutorial only
/// the first tub takes one. A closed tub keeps its lid on.
/// </summary>
public sealed class IcecreamSlot(IcecreamManager manager, MachineSetup setup, StuffItems flavour)
    : Component,
        IDropTarget
{
    const int MAX_SCOOP = 3;
    const float HoverScale = 1.1f;

    /// <summary>How far apart the filled scoops lie; each is caught by the part of it that shows.</summary>
    const float ScoopGap = 20;

    /// <summary>The use counts after which the cream looks emptier.</summary>
    static readonly (int Uses, string Look)[] Emptier = [(4, "B"), (8, "C"), (12, "D"), (16, "E"), (20, "F")];

    readonly List<Scooping> m_ScoopingList = [];
    readonly List<SceneObject> m_StuffObjList = [];

    SceneObject? m_CreamObj;

    public int m_ID => setup.Index;

    public bool IsOpen => setup.Open;

    /// <summary>How many filled scoops this tub has made.</summary>
    public int m_UseCnt { get; private set; }

    public IReadOnlyList<SceneObject> Scoops => m_StuffObjList;

    static Restaurant Kitchen => Machine.Kitchen;

    static bool IsTutorial => TutorialManager.Existing is { m_IsTutorial: true };

    public bool Wants(SceneObject held) => held.Name == IcecreamManager.EmptyScoop && HasRoom;

    public bool TakeDrop(SceneObject held)
    {
        UnSelected();
        return Wants(held) && Fill();
    }

    /// <summary>Starts filling a scoop, if the tub has room for one.</summary>
    bool Fill() => HasRoom && m_ScoopingList.First(each => each.IsIdle).Begin();

    /// <summary>The filled scoop whose picture is at a point, the frontmost first.</summary>
    public SceneObject? ScoopAt(Vector2 point) =>
        m_StuffObjList.LastOrDefault(scoop => scoop.Get<Visual>()?.MeasureDrawn()?.Contains(point) == true);

    bool HasRoom =>
        IsOpen && (!IsTutorial || m_ID == 0) && m_ScoopingList.Exists(scooping => scooping.IsIdle);

    public void Selected() => m_CreamObj?.LocalScale = new(HoverScale, HoverScale, 1);

    public void UnSelected() => m_CreamObj?.LocalScale = Vector3.One;

    /// <summary>A filled scoop is laid out below those already lying here.</summary>
    public void Lay(SceneObject scoop, Scooping maker)
    {
        scoop.SetParent(Object);
        m_StuffObjList.Add(scoop);
        Relay();
        MyCallBack.SetCallBack(
            scoop,
            result =>
            {
                if (result != DragResult.Success)
                    return;
                m_StuffObjList.Remove(scoop);
                Relay();
                manager.ReturnScoop();
                maker.Emptied();
            }
        );
        m_UseCnt++;
        if (
            m_CreamObj is not null
            && Array.FindLast(Emptier, step => m_UseCnt >= step.Uses) is { Look: { } look }
        )
            m_CreamObj.GetInTree<Sprite>()?.SetSprite($"UI_{flavour.Name()}_{look}");
    }

    protected override void OnCreate()
    {
        Object.Find("Cover")?.GetInTree<Visual>()?.Enabled = !IsOpen;
        Object.GetInTree<Collider>()?.Enabled = IsOpen;
        if (IsOpen)
        {
            m_CreamObj = Kitchen.Make($"{flavour.Name()}_Cream", Object);
            m_CreamObj.LocalPosition = Places.Laid("Creams")[0].Position;
        }
        for (var index = 0; index < MAX_SCOOP; index++)
        {
            var scooping = new Scooping(this, flavour);
            scooping.Build(setup with { Count = MAX_SCOOP, Object = Kitchen.Make("Scooping", Object) });
            m_ScoopingList.Add(scooping);
        }
    }

    /// <summary>Lays the scoops out again from the top, the newest in front.</summary>
    void Relay()
    {
        var first = Places.Laid("Scooped")[0].Position;
        for (var index = 0; index < m_StuffObjList.Count; index++)
            m_StuffObjList[index].LocalPosition = first - new Vector3(0, ScoopGap * index, index + 1);
    }
}

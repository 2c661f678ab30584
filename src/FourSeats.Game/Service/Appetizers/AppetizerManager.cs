namespace FourSeats.Game.Service;

/// <summary>Keeps the places of the appetizers: free plates that any guest takes for the first dish of an order.</summary>
public sealed class AppetizerManager : Singleton<AppetizerManager>, IBezierListener
{
    const float FlightDepth = -300;
    const float FlightStep = 0.02f;
    const float OwnerHandHeight = 226;

    /// <summary>From a guest on an even seat; mirrored for an odd one.</summary>
    static readonly Vector2 GuestHand = new(80, 330);

    readonly Dictionary<int, SceneObject> m_ObjDic = [];
    IReadOnlyList<Vector3> m_Pos = [];
    IReadOnlyList<float>? m_Scale;
    Action<Bowl>? m_CallBackFunc;
    int m_MaxCnt;

    public bool IsEqualScale => m_Scale is null;

    /// <summary>Where the plates stand, in the order in which they are filled.</summary>
    public IReadOnlyList<Vector3> Places => m_Pos;

    /// <param name="places">In the order in which they are filled.</param>
    /// <param name="made">Told of every new plate.</param>
    /// <param name="max">How many may stand at once.</param>
    /// <param name="sizes">Of the plate on each place; 1 where there is none.</param>
    public void Init(
        IReadOnlyList<Vector3> places,
        Action<Bowl> made,
        int max,
        IReadOnlyList<float>? sizes = null
    ) => (m_Pos, m_CallBackFunc, m_MaxCnt, m_Scale) = (places, made, Math.Min(max, places.Count), sizes);

    /// <summary>Sets a plate on the first free place, unless there are as many as a maximum; 0 is the usual one.</summary>
    public void Create(int max = 0) => Create(max == 0 ? m_MaxCnt : Math.Min(max, m_Pos.Count), m_Scale);

    /// <summary>Sets a plate on the first free place, at a size of the caller's for each place.</summary>
    public void Create(IReadOnlyList<float> sizes) => Create(m_MaxCnt, sizes);

    /// <summary>Frees the place of a plate. Any other object changes nothing.</summary>
    public void Delete(SceneObject plate)
    {
        foreach (var (index, standing) in m_ObjDic)
        {
            if (standing == plate)
                m_ObjDic.Remove(index);
        }
    }

    public int GetAppetizerCount() => m_ObjDic.Count;

    public Vector3 GetCenterPos() => m_Pos.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(m_Pos.Count, 1);

    /// <summary>The first free place; 0 when all are taken.</summary>
    public int GetEmptyAppetizerIndex() => FirstFree(m_MaxCnt);

    public void EnableAppetizers(bool shown)
    {
        foreach (var plate in m_ObjDic.Values)
            plate.Active = shown;
    }

    /// <summary>A guest or the owner hands an appetizer over: it appears at their hand and flies to a free place.</summary>
    public void CreateAppetizerEffect(Vector3 giver, int seat, bool fromMaster)
    {
        var hand = fromMaster ? new(0, OwnerHandHeight) : GuestHand * new Vector2(seat % 2 == 0 ? 1 : -1, 1);
        var start = giver.XY() + hand;
        After(
            GameManager.Instance.ShowItemEffect(start.WithZ(FlightDepth), "dessert"),
            () => ShowAppetizer(start)
        );
    }

    void IBezierListener.DestroyBezier() => Create(m_Pos.Count);

    void Create(int limit, IReadOnlyList<float>? sizes)
    {
        if (m_ObjDic.Count >= limit)
            return;
        var index = FirstFree(limit);
        var plate = GameManager.Instance.Make(Bowl.WildcardName).Add<Bowl>();
        plate.InitBowl(m_Pos[index], ScaleAt(index, sizes));
        m_CallBackFunc?.Invoke(plate);
        m_ObjDic[index] = plate.Object;
    }

    void ShowAppetizer(Vector2 start)
    {
        var index = GetEmptyAppetizerIndex();
        var end = m_Pos[index].XY();
        var copy = GameManager.Instance.Make(Bowl.WildcardName, World.UiRoot);
        (copy.LocalPosition, copy.LocalScale) = (start.WithZ(FlightDepth), ScaleAt(index, m_Scale));
        // Under the UI root its box would catch the pointer.
        copy.GetInTree<Collider>()?.Enabled = false;
        var control = start with { Y = start.Y - MathF.Abs(start.Y - end.Y) / 2 };
        Bezier
            .Create()
            .InitBezier(this, copy, start, control, end, FlightStep, scale: false, autoDestroy: true);
    }

    int FirstFree(int limit) =>
        Enumerable.Range(0, limit).FirstOrDefault(index => !m_ObjDic.ContainsKey(index));

    static Vector3 ScaleAt(int index, IReadOnlyList<float>? sizes) =>
        index < sizes?.Count ? new(sizes[index], sizes[index], 1) : Vector3.One;
}

namespace FourSeats.Game.Service;

/// <summary>Pictures the dishes that a guest still waits for, beside its patience gauge.</summary>
sealed class OrderBalloon(Customer guest) : Balloon
{
    const float ORDER_SHOW_TIME = 3;
    const float ORDER_HIDE_TIME = 5;
    const int PairSpacing = 120;
    const int TightSpacing = 100;
    const float PictureDepth = -10;
    const float SeeThrough = 0.45f;

    /// <summary>The paper's width around a lone picture, and what the gauge adds on the right.</summary>
    const float PaperWidth = 140;
    const float GaugeWidth = 32;

    /// <summary>The paper's height, as the template draws it.</summary>
    const float PaperHeight = 140;

    /// <summary>The dishes after the first of a guest who takes them in turn.</summary>
    internal static readonly Vector3 LaterDishScale = new(0.3f, 0.3f, 1);

    readonly List<ORDER_CELL> m_OrderCellList = [];
    readonly CustomerInvoke timer = new();

    public PatienceGauge Gauge => field ??= new(Object);

    /// <summary>False from the moment the balloon begins to close.</summary>
    public bool IsOpen { get; private set; } = true;

    Sprite Paper => field ??= Object.Require<Sprite>("Paper");

    /// <summary>Where the paper lies once it is open, also while it pops up or shrinks.</summary>
    public Rect Area => Paper.LocalBounds.Offset(Paper.Object.LocalPosition.XY() + Object.LocalPosition.XY());

    /// <summary>Where the paper of one dish will lie over a seat, before the balloon is there.</summary>
    public static Rect AreaAt(int seat) =>
        Rect.Around(
            GameManager.Instance.Rules.Seating.BalloonAt(seat).XY(),
            new(PaperWidth + GaugeWidth, PaperHeight)
        );

    public static OrderBalloon Open(Customer guest, Action opened)
    {
        var template = GameExtern.Instance.CWorld ? "CWOrder_UI" : "Prefabs/UI/Order_UI";
        var balloon = Hang(template, guest.m_ChairID).Add(new OrderBalloon(guest));
        balloon.Object.Name = "Order_UI";
        balloon.ShowOrderBalloon();
        balloon.PopUp(opened);
        return balloon;
    }

    public void Close(Action released)
    {
        IsOpen = false;
        timer.Stop();
        Shrink(released);
    }

    /// <summary>Takes away the picture of a dish that has just left the guest's list.</summary>
    public void DeleteOrderList(int index)
    {
        m_OrderCellList[index].m_Obj.Destroy();
        m_OrderCellList.RemoveAt(index);
        UpdateOrderObject();
    }

    public void HideByMagic() => Cover("OrderHideMagic");

    public void Tint(Color color)
    {
        foreach (var sprite in Object.AllInTree<Sprite>().Where(sprite => sprite.Color.A != 0))
            sprite.Color = color;
    }

    protected override void Update()
    {
        if (!GameManager.Instance.m_bPause)
            timer.Update();
        // Balloons are drawn over the whole hall, so a plate carried onto one would vanish behind it.
        var coversHand = World.Physics.Held is { } held && Paper.Bounds.Contains(held.Position.XY());
        Object.Alpha = coversHand ? SeeThrough : 1;
    }

    void ShowOrderBalloon()
    {
        CreateOrderList(guest.Feature.OrderStandIn);
        if (guest.Feature.HidesOrder)
            timer.Init(ORDER_SHOW_TIME, () => Cover("OrderHide"));
    }

    void Cover(string cover)
    {
        CreateOrderList(cover);
        timer.Init(guest.ID == Cast.Spy ? guest.m_FeatureValue : ORDER_HIDE_TIME, ShowOrderBalloon);
    }

    /// <summary>Makes a cell for every dish: its own picture, or a template that stands in for it.</summary>
    void CreateOrderList(string? standIn)
    {
        foreach (var cell in m_OrderCellList)
            cell.m_Obj.Destroy();
        m_OrderCellList.Clear();
        foreach (var dish in guest.m_OrderList)
        {
            var picture = standIn is null
                ? GoodsPrefabManager.Instance.GetGoodsObject(GameManager.Instance.m_Info, dish)
                : World.Resources.Instantiate($"Prefabs/UI/{standIn}");
            picture.Name = dish.Name();
            picture.SetParent(Object);
            m_OrderCellList.Add(new(picture, picture.LocalScale));
        }
        UpdateOrderObject();
    }

    void UpdateOrderObject()
    {
        var count = m_OrderCellList.Count;
        if (count == 0)
            return;
        var spacing = count switch
        {
            2 => PairSpacing,
            3 => GameManager.Instance.Rules.ThreeDishSpacing,
            _ => TightSpacing,
        };
        var first = -(count * spacing / 2) + spacing / 2;
        for (var i = 0; i < count; i++)
        {
            var (picture, scale) = m_OrderCellList[i];
            picture.LocalPosition = new(first + i * spacing, 0, i * PictureDepth);
            picture.LocalScale = i > 0 && guest.Feature.TakesDishesInTurn ? LaterDishScale : scale;
        }
        FitPaper(PaperWidth + (count - 1) * spacing);
    }

    void FitPaper(float picturesWidth)
    {
        var gaugeWidth = guest.Feature.IsTireless ? 0 : GaugeWidth;
        Paper.Width = picturesWidth + gaugeWidth;
        Paper.Offset = new(gaugeWidth / 2, 0);
        var gauge = Object.Require<ProgressBar>().Object;
        gauge.LocalPosition = gauge.LocalPosition with { X = picturesWidth / 2 };
        gauge.Active = gaugeWidth > 0;
    }
}

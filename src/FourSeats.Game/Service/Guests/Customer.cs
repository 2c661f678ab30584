namespace FourSeats.Game.Service;

/// <summary>
/// One guest, from the edge of the screen to its seat and back. This file holds its arrival and its wait;
/// what sets one kind of guest apart from another is its <see cref="GuestFeature"/>.
/// </summary>
public sealed partial class Customer : Component
{
    readonly OrderStruct row;
    readonly List<GoodsItems> dishes;
    readonly List<GuestCharacter> characters = [];
    readonly GuestWalk walk;
    readonly GuestHum? hum;
    int m_Focus;

    Customer(SceneObject body, OrderStruct row, int seat)
    {
        this.row = row;
        dishes = [.. row.Order];
        m_ChairID = seat;
        m_Data = JsonParse.Instance.GetItemInfo(row.Guest);
        Feature = GuestFeature.Of(this);
        Patience = new(this, FullPatience());
        Mood = new(this);
        walk = new(body, seat, Stage.Rules.Seating.GetMovePos(seat));
        hum = ID == Cast.Dj ? new() : null;
    }

    public GuestStruct m_Data { get; }

    /// <summary>The kind of guest. Guests of one kind never affect each other.</summary>
    public GuestItems ID => row.Guest;

    public int m_FeatureValue => row.Hurdle;

    public int m_ChairID { get; }

    public CUSTOMER_STATE m_State { get; internal set; }

    /// <summary>The dishes still to be served, in the order of their pictures.</summary>
    public IReadOnlyList<GoodsItems> m_OrderList => dishes;

    /// <summary>Every dish was served; decided when the order balloon goes.</summary>
    public bool m_bService { get; private set; }

    /// <summary>The share of its patience that the guest has left.</summary>
    public float PatienceLeft => Patience.Share;

    public CUSTOMER_MOTION m_CurMotion => Focus.Motion;

    public FEEL_EFFECT_TYPE m_CurFeelEffect => Mood.Kind;

    public SceneObject? m_OrderBalloon => Balloon?.Object;

    /// <summary>Where the guest's order shows, or will show once the guest has sat down and spoken.</summary>
    public Rect OrderArea => Balloon?.Area ?? OrderBalloon.AreaAt(m_ChairID);

    public bool HasOpenOrder => Balloon is { IsOpen: true };

    /// <summary>
    /// Where the guest's feet still go before it next stands still: on to its seat as it comes in, and out of the
    /// door once it is done with its order; only where it stands while it sits for one.
    /// </summary>
    public IEnumerable<Vector2> WayAhead => walk.Ahead(isDone);

    /// <summary>What the face of each of the guest's figures draws now: a pair has two.</summary>
    public IEnumerable<DrawItem> Faces => Object.AllInTree<ClipPlayer>().Select(FaceOf).OfType<DrawItem>();

    /// <summary>Where the guest's faces are drawn now.</summary>
    public IEnumerable<Rect> FaceAreas => Faces.Select(face => face.Target.Transform(face.Transform));

    /// <summary>What the face of a guest's figure draws now; null when it shows none.</summary>
    public static DrawItem? FaceOf(ClipPlayer figure)
    {
        var face = Array.FindIndex(
            figure.Rig.Parts,
            part => part.Picture?.EndsWith("_part_face", StringComparison.Ordinal) == true
        );
        return face >= 0 ? figure.PartDrawnNow(face) : null;
    }

    internal GuestFeature Feature { get; }

    internal Patience Patience { get; }

    internal GuestMood Mood { get; }

    /// <summary>Whether two characters come as one guest, side by side.</summary>
    internal bool IsPair => characters.Count > 1;

    /// <summary>The character who acts for the guest: of a pair, the one whose order it is.</summary>
    internal GuestCharacter Focus => characters[m_Focus];

    static GameManager Stage => GameManager.Instance;

    static bool IsClosingTime => Stage.m_GameUI?.CheckTimeOver() == true;

    bool FeelsBuffs =>
        m_State != CUSTOMER_STATE.GET_OUT && (m_State != CUSTOMER_STATE.SPECIAL_ACT || ID == Cast.Dj);

    OrderBalloon? Balloon
    {
        get => field.OrNone();
        set;
    }

    SpeechBalloon? Line
    {
        get => field.OrNone();
        set;
    }

    /// <summary>Sends in the guest of an order row, towards a seat that is reserved for it.</summary>
    public static Customer CreateCustomer(OrderStruct row, int seat)
    {
        var body = World.Current.Resources.Instantiate($"Customer/{row.Guest.Name()}_Prefab");
        body.Name = row.Guest.Name();
        var guest = body.Add(new Customer(body, row, seat));
        guest.ComeIn();
        return guest;
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    public void PauseSound() => hum?.Pause();

    public void ResumeSound() => hum?.Resume();

    public void HideOrderBalloonFromPause() => m_OrderBalloon?.Active = false;

    public void ShowOrderBalloonFromPause() => m_OrderBalloon?.Active = true;

    public void EnableOrderBalloon(bool enable) =>
        m_OrderBalloon?.LocalScale = enable ? Vector3.One : Vector3.Zero;

    /// <summary>Covers the order pictures for a while, as the magician does.</summary>
    public void HideOrderBalloon()
    {
        if (Balloon is { IsOpen: true } balloon)
            balloon.HideByMagic();
    }

    public void SetGoodsColor(Color color) => Balloon?.Tint(color);

    /// <summary>
    /// Shows the patience left on the gauge and says how it stands: 0 with no gauge or none left, 1 below half,
    /// 2 from half up. A balloon that is closing still has its gauge.
    /// </summary>
    public int GetWarningGauge() => Balloon is { } balloon ? Patience.GetWarningGauge(balloon.Gauge) : 0;

    /// <summary>Gives back a percentage of the guest's whole patience over the next seconds.</summary>
    public void AddWaitTimeFromBuff(int percent)
    {
        if (!FeelsBuffs)
            return;
        // A buff may be renewed in every step, and may reach a guest who is still walking in.
        if (!Patience.IsBuffed && HasOpenOrder)
            Focus.SetCustomerMotion(CUSTOMER_MOTION.GIVE);
        Patience.Buff(percent);
    }

    /// <summary>Takes a percentage of the guest's whole patience over the next seconds.</summary>
    public void MinusWaitTimeFromBuff(int percent)
    {
        if (FeelsBuffs)
            Patience.Debuff(percent);
    }

    /// <summary>Ends the guest's patience: with an open order it leaves in its next step.</summary>
    public void ZeroWaitTime()
    {
        if (m_State is not (CUSTOMER_STATE.MENT or CUSTOMER_STATE.WAIT or CUSTOMER_STATE.SPECIAL_ACT))
            return;
        m_State = CUSTOMER_STATE.WAIT;
        Patience.Exhaust();
    }

    /// <summary>The second of a pair orders what the first had, with fresh patience.</summary>
    internal void RepeatOrder()
    {
        dishes.Clear();
        dishes.AddRange(row.Order);
        Patience.FullChargeWaitTime();
        Focus.SetCustomerMotion(CUSTOMER_MOTION.WAIT_2);
        m_Focus = characters.Count - 1;
        Order();
    }

    protected override void Update()
    {
        if (Stage.m_bPause)
            return;
        if (m_State == CUSTOMER_STATE.WAIT)
            Wait();
        Feature.Update();
        if (World.Input.Pressed && World.Physics.HitTest(World.Input.Position) == Object)
            Feature.ClickCustomer();
    }

    float FullPatience()
    {
        var (data, game) = (JsonParse.Instance, GameExtern.Instance);
        var area = game.m_AreaItem;
        if (ID == Cast.Sleeper)
            return data.WaitTimeCorrection(area, m_FeatureValue);
        var stageWait = game.m_GameMode switch
        {
            GameMode.NORMAL or GameMode.COOKING_WORLD => data.GetNormalStageSetting(
                area,
                game.m_Stage
            ).Waittime,
            GameMode.MASTER => data.GetMasterStageSetting(area, game.m_MasterStage).Waittime,
            GameMode.RANKING => row.WaitTime,
            _ => 0,
        };
        return data.WaitTimeCorrection(area, stageWait)
            + data.GetGoodsDefaultWaitTime(dishes)
            + Stage.GetInteirorValue(UpgradeAttribute.WaitTime);
    }

    void ComeIn()
    {
        characters.AddRange(Object.AllInTree<ClipPlayer>().Select(clips => new GuestCharacter(clips, hum)));
        Sound.Play(SND.GUEST_IN_SND);
        if (ID != Cast.Magician)
        {
            walk.GetInMove(Arrive);
            return;
        }
        walk.GetInDirectPosition();
        PlayMagic(CUSTOMER_MOTION.APPEAR_MAGIC, Arrive);
    }

    void PlayMagic(CUSTOMER_MOTION trick, Action then)
    {
        Focus.SetCustomerMotion(trick, then);
        CustomerManager.Instance.HideAllOrderBalloon();
    }

    void Arrive()
    {
        if (IsClosingTime)
        {
            if (ID == Cast.Magician)
                Focus.SetCustomerMotion(CUSTOMER_MOTION.HAPPY);
            TurnBack();
            return;
        }
        PlayAll(CUSTOMER_MOTION.WAIT_0);
        Ment(m_Data.OrderMent, OrderUnlessClosing);
    }

    void OrderUnlessClosing()
    {
        if (!IsClosingTime)
        {
            Order();
            return;
        }
        PlayAll(CUSTOMER_MOTION.MOVE);
        TurnBack();
    }

    /// <summary>Says one of some lines, cutting short any other, and then goes on; at once when there are none.</summary>
    void Ment(GuestMentStruct lines, Action then)
    {
        Line?.Object.Destroy();
        if (lines.Ment == "")
        {
            then();
            return;
        }
        m_State = CUSTOMER_STATE.MENT;
        Line = SpeechBalloon.Say(lines, m_ChairID, then);
    }

    void Order()
    {
        isDone = false;
        m_State = CUSTOMER_STATE.ORDER;
        Balloon = OrderBalloon.Open(this, opened: () => m_State = CUSTOMER_STATE.WAIT);
        if (TutorialManager.Existing is { m_IsTutorial: true } lesson)
            SetGoodsColor(lesson.m_GoodsColor);
    }

    void Wait()
    {
        if (Balloon is not { IsOpen: true } balloon || TutorialManager.Existing is { m_IsTutorial: true })
            return;
        if ((!Feature.IsTireless || IsClosingTime) && !Patience.UpdateWaitBar(balloon.Gauge))
            DisAppearOrderBalloon(served: false);
    }

    void PlayAll(CUSTOMER_MOTION motion)
    {
        foreach (var character in characters)
            character.SetCustomerMotion(motion);
    }

    void SetPaused(bool paused)
    {
        Object.TweensPaused = paused;
        foreach (var character in characters)
            character.IsPaused = paused;
    }
}

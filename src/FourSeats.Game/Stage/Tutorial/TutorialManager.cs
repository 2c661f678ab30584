namespace FourSeats.Game.Stage;

/// <summary>
/// Teaches a stage's new dish on its first play. Every press and every drop of a stage asks its gates, which
/// admit only what the current step shows.
/// </summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>A step with this target accepts a drop on anything.</summary>
    internal const string OrderBalloon = "Order_UI";

    /// <summary>Lets an accepted gesture take effect before the next step looks for its objects.</summary>
    const float AdvanceDelay = 0.1f;

    static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    /// <summary>What hiding a place to press or an order costs, and what hiding a whole thing that is moved costs.</summary>
    const float PointWeight = 10;

    const float ThingWeight = 2;

    /// <summary>What hiding what a guest left costs: less than what is done next, which the chef talks of first.</summary>
    const float LeftWeight = 1;

    /// <summary>What hiding a seated guest's face costs: a newcomer who has read the chef looks there for whom to serve.</summary>
    const float FaceWeight = 2;

    /// <summary>
    /// How much of a face the balloon may hide, the chin or the hair short of the eyes and the mouth; and as much of
    /// what cooks meanwhile and of what a guest left, which the player only needs to see.
    /// </summary>
    const float FaceSpared = 0.2f;

    /// <summary>How much of a thing that is moved next the balloon may hide: an edge.</summary>
    const float EdgeSpared = 0.08f;

    readonly TutorialSpeaker speaker = new();

    /// <summary>The current step is a talk, and the chef waits to come on until a guest has passed.</summary>
    bool isWaitingToTalk;
    List<TutorialStruct> m_CurList = [];
    TutorialHand? hand;

    /// <summary>
    /// The step's gesture was made, and the next step comes when it has taken effect. A press or a drop that
    /// comes sooner brings the next step at once, and that step judges it.
    /// </summary>
    Activity? advancing;

    public bool m_IsTutorial => CurrentStep is not null;

    /// <summary>Whether a press now is meant for the kitchen, and not to move the chef's talk on.</summary>
    public bool AwaitsGesture =>
        CurrentStep is null
        || (
            CurrentStep.Type is TutorialTypes.Action or TutorialTypes.Delay
            && talkMovedOn != World.Frame
            && finishedOn != World.Frame
        );

    /// <summary>When a gesture last finished a step: the press was answered by the tutorial moving on.</summary>
    long finishedOn = -1;

    /// <summary>When a press last moved the talk on, or brought a talk: that press was not for the kitchen.</summary>
    long talkMovedOn = -1;

    /// <summary>
    /// The thing of each name that the lesson's drops went onto: of two plates of one name, the hand goes on to the
    /// one that the player filled, not to the first of that name.
    /// </summary>
    readonly Dictionary<string, SceneObject> used = [];

    /// <summary>The index of the current step.</summary>
    public int m_Step { get; private set; }

    /// <summary>The dish being taught.</summary>
    public GoodsItems m_Goods { get; private set; }

    /// <summary>The tint of the guests' order pictures: grey while the chef talks.</summary>
    public Color m_GoodsColor { get; private set; } = Color.White;

    public TutorialStruct? CurrentStep => m_Step < m_CurList.Count ? m_CurList[m_Step] : null;

    /// <summary>Starts the tutorial of the stage's first new dish, unless the stage has earned a star before.</summary>
    public void InitTutorialManager(int star)
    {
        var game = GameExtern.Instance;
        if (star > 0 || !game.IsNormalMode || GameManager.Setting?.OpenGoods is not [var dish, ..])
            return;
        m_Goods = dish;
        Play(JsonParse.Instance.GetTutorialListDeepCopy(dish) ?? []);
    }

    /// <summary>Whether the object of a name may be pressed now.</summary>
    public bool checkFocusTarget(string name)
    {
        CatchUp();
        return CurrentStep is not { } step || step.Focus.Contains(name, StringComparison.Ordinal);
    }

    /// <summary>As <see cref="checkFocusTarget"/>, and the press finishes a step that asks for a tap.</summary>
    public bool IsButtonDown(string name)
    {
        if (!checkFocusTarget(name))
            return false;
        if (CurrentStep is { Target: "" })
            FinishStep();
        return true;
    }

    /// <summary>
    /// Whether a press on a place of a machine may count now: it does while the step is about the machine or any of
    /// its places. A step that asks for a tap on one of the places takes a tap on another as its own, for the chef
    /// asks for the machine and any of its places serves; a step on the whole machine waits for what comes next.
    /// </summary>
    /// <param name="machine">The machine's name, which its places' names begin with.</param>
    public bool IsButtonDownOnMachine(string machine)
    {
        if (!checkFocusTarget(machine))
            return false;
        if (
            CurrentStep is { Target: "", Focus: var focus }
            && focus.StartsWith(machine + "_", StringComparison.Ordinal)
        )
            FinishStep();
        return true;
    }

    /// <summary>
    /// Whether the object of a name may be picked up now. Only a drag's step lets it be, and the pick-up finishes no
    /// step: a step that asks for a tap is finished by a tap alone, as one on a pan that is still cooking is not.
    /// </summary>
    public bool MayPickUp(string name) => checkFocusTarget(name) && CurrentStep is not { Target: "" };

    /// <summary>Whether the held object may be dropped on the object of a name now. The drop finishes the step.</summary>
    /// <param name="name">The name of the drop target.</param>
    /// <param name="fullname">False also accepts a name that is only a part of the step's target.</param>
    public bool IsButtonUp(string name, bool fullname)
    {
        CatchUp();
        if (CurrentStep is not { Target: var target })
            return true;
        var matches = fullname ? target == name : target.Contains(name, StringComparison.Ordinal);
        if (!matches && target != OrderBalloon)
            return false;
        FinishStep();
        return true;
    }

    /// <summary>As <see cref="IsButtonUp(string, bool)"/>, and the lesson goes on with the thing that was dropped on.</summary>
    public bool IsButtonUp(SceneObject target, bool fullname)
    {
        var named = CurrentStep is { Target: var wanted } && wanted == target.Name;
        if (!IsButtonUp(target.Name, fullname))
            return false;
        if (named)
            used[target.Name] = target;
        return true;
    }

    /// <summary>The thing that a step's name stands for: the one that a drop of this lesson went onto, while it is there.</summary>
    public static SceneObject? Locate(string name) =>
        Existing?.used.GetValueOrDefault(name) is { IsActiveInScene: true } kept
            ? kept
            : World.Current.Scene.Find(name);

    /// <summary>Moves the step on to the object that a tap has just made.</summary>
    public void ChangeFocusName(string name) => CurrentStep?.Focus = name;

    public void NextStep()
    {
        if (!m_IsTutorial)
            return;
        ClearStep();
        m_Step++;
        if (m_IsTutorial)
            Next();
        else
            StopTutorial();
    }

    public void ClickSkip() => StopTutorial();

    public void StopTutorial()
    {
        ClearStep();
        Tint(Color.White);
        speaker.Leave();
        (m_CurList, m_Step) = ([], 0);
        used.Clear();
        Object.Destroy();
        GameManager.Instance.OnTutorialEnded();
    }

    /// <summary>Plays the steps as the lesson of a dish.</summary>
    internal void Play(List<TutorialStruct> steps, GoodsItems dish)
    {
        m_Goods = dish;
        Play(steps);
    }

    internal void Play(List<TutorialStruct> steps)
    {
        (m_CurList, m_Step) = (steps, 0);
        Next();
    }

    protected override void Update()
    {
        if (isWaitingToTalk && CurrentStep is { } talk)
            Talk(talk);
        speaker.Update();
        if (World.Input.Pressed)
            CatchUp();
        if (
            CurrentStep is { Type: TutorialTypes.Ment }
            && !isWaitingToTalk
            && World.Input.Pressed
            && talkMovedOn != World.Frame
            && !IsInterrupted()
        )
        {
            talkMovedOn = World.Frame;
            NextStep();
        }
    }

    /// <summary>
    /// Brings the next step at once when a gesture has been made and the player is already at the next one.
    /// A press that brings a talk only shows it, so that a double click does not skip what the chef says.
    /// </summary>
    void CatchUp()
    {
        if (advancing is not { IsRunning: true } pending)
            return;
        pending.Cancel();
        NextStep();
        if (CurrentStep is { Type: TutorialTypes.Ment })
            talkMovedOn = World.Frame;
    }

    /// <summary>A press on the pause or exit popup is not meant for the chef; any other press moves the talk on.</summary>
    static bool IsInterrupted() =>
        PopupUIManager.Instance.IsContains("PausePopup") || PopupUIManager.Instance.IsContains("ExitPopup");

    void Next()
    {
        switch (CurrentStep)
        {
            case { Type: TutorialTypes.Delay } step:
                speaker.Leave();
                After(step.Delay, NextStep);
                break;
            case { Type: TutorialTypes.ImagePopup }:
                speaker.Leave();
                ImageTutorialManager.Instance.InitImageTutorialManager(GameExtern.Instance.m_Stage);
                break;
            case { Type: TutorialTypes.Action } step:
                speaker.Leave();
                hand = Object.Add(new TutorialHand(step));
                Tint(Color.White);
                break;
            case { } step:
                Talk(step);
                break;
        }
    }

    /// <summary>The chef comes on to talk; while she waits for a guest to pass, nothing shows and taps do nothing.</summary>
    void Talk(TutorialStruct step)
    {
        isWaitingToTalk = !speaker.CreateMent(step, InSight, WhereGuestsGo());
        if (isWaitingToTalk)
            speaker.Leave();
        else
            Tint(Dimmed);
    }

    /// <summary>
    /// What the chef's balloon leaves in sight: where the gestures up to her next words begin and end, and the
    /// things that they move, as far as those are there already, or else where a station at work will lay them;
    /// what the last gesture set cooking; and every guest's order and face and what guests left at their seats.
    /// </summary>
    IEnumerable<Sight> InSight()
    {
        foreach (var name in GestureNames())
        {
            if (TutorialHand.Aim(name) is not { } aim)
            {
                foreach (var coming in WhereItComes(name))
                    yield return new(Rect.Around(coming, new(2 * TutorialHand.Reach)), PointWeight);
                continue;
            }
            yield return new(Rect.Around(aim.XY(), new(2 * TutorialHand.Reach)), PointWeight);
            if (Locate(name) is { } thing && Drawn(thing) is { } drawn)
                yield return new(drawn, ThingWeight, Spared: EdgeSpared);
        }
        if (Cooking() is { } cooking && Drawn(cooking) is { } cooked)
            yield return new(cooked, ThingWeight, Watched: true, Spared: FaceSpared);
        foreach (var guest in CustomerManager.Instance.m_CustomerList)
        {
            yield return new(guest.OrderArea, PointWeight);
            if (guest.m_State is CUSTOMER_STATE.MENT or CUSTOMER_STATE.ORDER or CUSTOMER_STATE.WAIT)
            {
                foreach (var face in guest.FaceAreas)
                    yield return new(face, FaceWeight, Spared: FaceSpared);
            }
        }
        foreach (var drop in ChairManager.Instance.m_ChairList.SelectMany(chair => chair.Drops))
        {
            if (Drawn(drop.Object) is { } left)
                yield return new(left, LeftWeight, Spared: FaceSpared);
        }
    }

    /// <summary>
    /// Where guests go while the chef talks, as nobody is served meanwhile: the faces of those in the hall, and the feet
    /// of the one who may come in next.
    /// </summary>
    GuestWays WhereGuestsGo() =>
        new(
            [.. CustomerManager.Instance.m_CustomerList.Select(WayAhead)],
            GameManager.Instance.m_GameUI?.NextSeat is { } seat ? WayInTo(seat) : null,
            GestureNames().All(name => TutorialHand.Aim(name) is not null || WhereItComes(name).Any())
        );

    /// <summary>What the gestures up to the chef's next words begin and end on, but for a guest's order.</summary>
    IEnumerable<string> GestureNames() =>
        Gestures()
            .SelectMany(step => new[] { step.Focus, step.Target })
            .Where(name => name is not ("" or OrderBalloon));

    /// <summary>Where the stations at work will lay what is called so, as the noodles that rise in a basket.</summary>
    IEnumerable<Vector2> WhereItComes(string name) =>
        World
            .Scene.All<Producer>()
            .SelectMany(station => station.Coming)
            .Where(coming => coming.Name == name)
            .Select(coming => coming.At);

    static GuestWay WayAhead(Customer guest)
    {
        Vector2[] way = [.. guest.WayAhead];
        List<Rect> faces = [.. guest.FaceAreas];
        return GuestWay.Along(way, faces is [] ? [Feet(way)] : faces, guest.m_State == CUSTOMER_STATE.GET_IN);
    }

    static GuestWay WayInTo(int seat)
    {
        Vector2[] way = [.. GameManager.Instance.Rules.Seating.WayIn(seat)];
        return GuestWay.Along(way, [Feet(way)], comesIn: true);
    }

    static Rect Feet(Vector2[] way) => new(way[0], way[0]);

    /// <summary>Whether the chef stands now where a guest would walk in to a seat: it waits until she is done.</summary>
    public bool StandsInTheWayTo(int seat) => speaker.StandsOver(WayInTo(seat));

    /// <summary>The station that the last gesture set to work, while it works: the chef talks of it meanwhile.</summary>
    SceneObject? Cooking() =>
        m_CurList.Take(m_Step).LastOrDefault(step => step.Type == TutorialTypes.Action) is { } last
        && (last.Target is "" ? last.Focus : last.Target) is var name
        && TutorialHand.IsCooking(name)
            ? Locate(name)
            : null;

    /// <summary>Where the chef's figure stands while she talks.</summary>
    internal Rect? ChefFigure => speaker.Figure;

    /// <summary>Where a thing is drawn now, with its parts and what shows over it, such as a tick or steam.</summary>
    internal static Rect? Drawn(SceneObject thing) =>
        thing
            .AllInTree<Visual>()
            .Where(visual => visual.IsActive)
            .Select(visual => visual.MeasureDrawn())
            .OfType<Rect>()
            .Aggregate((Rect?)null, (all, one) => all?.Union(one) ?? one);

    /// <summary>This step's gestures, and those that follow it before the chef speaks again.</summary>
    internal IEnumerable<TutorialStruct> Gestures() =>
        m_CurList
            .Skip(m_Step)
            .Take(1)
            .Concat(
                m_CurList
                    .Skip(m_Step + 1)
                    .TakeWhile(step => step.Type is TutorialTypes.Action or TutorialTypes.Delay)
            );

    void FinishStep()
    {
        finishedOn = World.Frame;
        advancing = After(AdvanceDelay, NextStep);
    }

    void ClearStep()
    {
        isWaitingToTalk = false;
        advancing?.Cancel();
        advancing = null;
        hand?.Destroy();
        speaker.Hush();
    }

    void Tint(Color color)
    {
        m_GoodsColor = color;
        foreach (var guest in CustomerManager.Instance.m_CustomerList)
            guest.SetGoodsColor(color);
    }
}

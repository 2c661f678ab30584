namespace FourSeats.Game.Stations;

/// <summary>A slot that cooks what is dropped on it. By default it is an oven: a tap opens it before the food burns.</summary>
public abstract class MachineCookingSlot(SlotDescription description) : MachineBaseSlot(description)
{
    /// <summary>A slot with no clips of its own yet, which grows under an ingredient that it would take.</summary>
    protected static SlotDescription Bare { get; } = Plain with { Start = Trigger.Drop };

    protected static SlotDescription Usual { get; } =
        Bare with
        {
            Idle = Phase.Still("0_wait"),
            HoverClip = "1_ready",
            HoverScale = 1,
            Phases = Cycle(null),
            Burnt = [Phase.UntilClipEnds("7_fail"), Phase.Still("8_fail_wait").Yielding()],
        };

    /// <summary>
    /// A fryer's basket: the piece goes in ("02_start", with its sound), fries in two halves ("03_play_1",
    /// "04_play_2") and is done ("05_danger") until it burns ("06_fail_start", "07_fail"). A press lifts it out in
    /// the hand as "{product}_{level}_on", and the basket shows "08_catch" meanwhile.
    /// </summary>
    /// <param name="start">Played as the piece goes in.</param>
    /// <param name="lessonMakeTime">Its make time while a lesson runs, in which it never burns.</param>
    /// <param name="kind">The word for each raw piece, for the hole {kind}.</param>
    protected static SlotDescription Basket(
        SND start,
        float lessonMakeTime,
        Func<StuffItems, string>? kind = null
    ) =>
        Bare with
        {
            Idle = Phase.Still("01_wait"),
            HoverScale = 1,
            Kind = kind,
            Phases =
            [
                Phase.UntilClipEnds("02_start").Playing(start),
                Phase.ForMakeTime("03_play_1", share: 0.5f),
                Phase.ForMakeTime("04_play_2", share: 0.5f),
                Phase.UntilBurnt("05_danger"),
            ],
            Burnt = [Phase.UntilClipEnds("06_fail_start"), Phase.Still("07_fail")],
            StretchesLoops = false,
            HandsOut = HandOut.Both,
            CatchClip = "08_catch",
            Output = Sink.Ingredient("{product}_{level}_on"),
            Tutorial = new()
            {
                Gate = TutorialGate.Allows,
                MakeTime = lessonMakeTime,
                NeverBurns = true,
                FollowsHandOut = true,
            },
        };

    /// <summary>
    /// A place that cooks what is dropped on it through <paramref name="cooking"/>, ending in a done phase, and burns
    /// through <paramref name="burnt"/>, ending in one that lasts. A press lifts the done food, or the waste, out in the
    /// hand as "{product}_{level}_on", and the place shows <paramref name="catchClip"/> meanwhile. In a lesson it cooks in
    /// 1.5 s and never burns.
    /// </summary>
    protected static SlotDescription DropIn(Phase idle, Phase[] cooking, Phase[] burnt, string catchClip) =>
        Bare with
        {
            Idle = idle,
            Phases = cooking,
            Burnt = burnt,
            StretchesLoops = false,
            HandsOut = HandOut.Both,
            CatchClip = catchClip,
            Output = Sink.Ingredient("{product}_{level}_on"),
            Tutorial = new()
            {
                Gate = TutorialGate.Allows,
                MakeTime = 1.5f,
                NeverBurns = true,
            },
        };

    /// <summary>Shows what has been gathered for a recipe that is not complete yet.</summary>
    protected SceneObject? Gathered
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>The usual phases, with the sound of the cooking.</summary>
    protected static Phase[] Cycle(SND? sound) =>
        [
            Phase.UntilClipEnds("2_closed"),
            Phase.ForMakeTime("3_play") with
            {
                Sound = sound,
            },
            Phase.UntilBurnt("4_danger"),
            Phase.UntilClipEnds("5_open"),
            Phase.Still("6_open_wait").Yielding(),
        ];

    /// <summary>Makes the object that shows the gathered ingredients, when the first goes in. Using it up empties the slot.</summary>
    protected virtual SceneObject? CreateGathered(StuffInfo first)
    {
        if (GathersOn == BowlItems.None)
            return null;
        var plate = Kitchen.Make(GathersOn.Name(), Object);
        plate.LocalPosition = -Vector3.UnitZ;
        return plate.Add(new MachineBowl(GathersOn)).Object;
    }

    protected override void OnGathered(StuffInfo stuff)
    {
        base.OnGathered(stuff);
        if ((Gathered ??= CreateGathered(stuff)) is not { } shown)
            return;
        shown.Get<MachineBowl>()?.SetLayer(m_MachineInfo?.Input1 ?? []);
        MyCallBack.SetCallBack(shown, Complete);
    }

    /// <summary>What was gathered is either cooking or gone once another phase begins.</summary>
    protected override void OnPhase(Phase phase)
    {
        base.OnPhase(phase);
        Gathered?.Destroy();
        Gathered = null;
    }

    void Complete(DragResult result)
    {
        if (result is DragResult.Success or DragResult.Fail)
            Reset();
    }
}

namespace FourSeats.Game.Stage;

/// <summary>Something that the chef's balloon should leave in sight, and how much it matters.</summary>
/// <param name="Weight">What covering all of it costs; covering a part costs that share.</param>
/// <param name="Watched">Only watched meanwhile, as food that cooks: it does not choose the chef's side.</param>
/// <param name="InFront">
/// Stands in front of the balloon, as the chef does, so that what counts is the share of the balloon that it hides.
/// </param>
/// <param name="Spared">
/// The share that may lie under the balloon, as the chin of a face: hiding more costs many times as much, so that the
/// balloon rather hides a little of several things than much of one.
/// </param>
readonly record struct Sight(
    Rect Area,
    float Weight,
    bool Watched = false,
    bool InFront = false,
    float Spared = 1
)
{
    /// <summary>How many times as much hiding beyond the spared share costs.</summary>
    const float BeyondSpared = 10;

    /// <summary>What hiding a share of it costs.</summary>
    public float Cost(float hidden) => Weight * (hidden + BeyondSpared * Math.Max(0, hidden - Spared));
}

/// <summary>What a guest passes over while the chef talks.</summary>
/// <param name="Over">The areas that its faces, or its feet, pass over: one for each leg of its way.</param>
/// <param name="ComesIn">It is on its way in to its seat, and soon past any place on the way.</param>
readonly record struct GuestWay(IReadOnlyList<Rect> Over, bool ComesIn)
{
    /// <summary>
    /// Where areas that stand at the first point of a way pass as they go on from point to point. A guest's leg runs
    /// nearly level, so the box around both of its ends is what it passes.
    /// </summary>
    public static GuestWay Along(IReadOnlyList<Vector2> way, IEnumerable<Rect> areas, bool comesIn)
    {
        var legs = way.Zip(way.Skip(1).DefaultIfEmpty(way[0]));
        return new(
            [
                .. areas.SelectMany(at =>
                    legs.Select(leg => at.Offset(leg.First - way[0]).Union(at.Offset(leg.Second - way[0])))
                ),
            ],
            comesIn
        );
    }

    public bool Meets(Rect figure) => Over.Any(figure.Overlaps);
}

/// <summary>Where guests go while the chef talks.</summary>
/// <param name="InHall">The way ahead of each guest in the hall.</param>
/// <param name="Next">The whole way in of the guest who may come in meanwhile.</param>
/// <param name="MayStepAside">
/// All that the chef talks of is there already, so that she sees what the other side would hide: else what is still
/// to come, such as the food of a station that works, may appear there.
/// </param>
sealed record GuestWays(IReadOnlyList<GuestWay> InHall, GuestWay? Next, bool MayStepAside);

/// <summary>The chef and her balloon, over a dimmed kitchen.</summary>
sealed class TutorialSpeaker
{
    const int ChefOrder = 35;

    // The places for the chef on the left; on the right they are mirrored.
    static readonly Vector3 ChefPlace = new(-670, -540, -300);
    static readonly Vector3 BalloonPlace = new(100, 110, -100);

    /// <summary>The chef's figure around her feet, which the balloon beside her leaves in sight.</summary>
    static readonly Rect ChefFigure = new(new(-235, 0), new(235, 910));

    const float ChefWeight = 4;

    /// <summary>How much of the balloon a corner of the chef's figure may stand over, short of her words.</summary>
    const float ChefSpared = 0.08f;

    /// <summary>The steps in which the balloon tries places away from its own, in every direction.</summary>
    const float Stride = 20;

    const int MostStrides = 28;

    /// <summary>The balloon stays whole on the screen, and below the bar of the clock and the pause button.</summary>
    const float Margin = 12;

    const float BarHeight = 100;

    /// <summary>Ties go to the place nearest its own: this much cost for each unit of the way.</summary>
    const float Detour = 1e-5f;

    /// <summary>
    /// How often the balloon looks whether something has come under it: in every step, as steam may rise under it in
    /// one. It searches anew only when what it hides has grown.
    /// </summary>
    const int LookAgainSteps = 1;

    /// <summary>What a move must gain, so that the balloon does not wander after steam that grows.</summary>
    const float WorthAMove = 0.05f;

    static readonly Rect Room = new(
        Screen.Bounds.Min + new Vector2(Margin),
        Screen.Bounds.Max - new Vector2(Margin, BarHeight)
    );

    SceneObject? m_Balloon;
    Func<IEnumerable<Sight>> sights = () => [];
    TutorialPaper? paper;

    /// <summary>The cut that the paper has now.</summary>
    int cut;
    Rect chef;
    Vector3 home;
    Vector3 dimHome;

    /// <summary>What the balloon hid when it was last placed: it moves again only once it hides more.</summary>
    float settled;

    bool isOnStage;

    /// <summary>Where the balloon stands now, from its own place.</summary>
    public Vector2 Moved => m_Balloon is null ? Vector2.Zero : (m_Balloon.LocalPosition - home).XY();

    /// <summary>Brings on the chef to say a step's words, unless she waits for a guest to pass: then false.</summary>
    /// <param name="step">What the chef says.</param>
    /// <param name="inSight">What the balloon leaves in sight, asked anew in every frame.</param>
    /// <param name="guests">Where the feet of guests go while she talks.</param>
    public bool CreateMent(TutorialStruct step, Func<IEnumerable<Sight>> inSight, GuestWays guests)
    {
        var world = World.Current;
        if (
            SideThatHidesLess(step.Charpos == TutorialCharPos.Right, [.. inSight()], guests)
            is not { } onRight
        )
            return false;
        var side = Side(onRight);

        var doviz = GameExtern.Instance.m_Doviz;
        doviz.ShowDoviz(ChefPlace * side, onRight ? DIR.RIGHT : DIR.LEFT, ChefOrder, world.UiRoot);
        doviz.SetDovizMotion(step.Face, loop: true);
        isOnStage = true;
        chef = FigureAt(onRight);

        m_Balloon = world.Resources.Instantiate(
            onRight ? "Prefabs/Tutorial/Balloon_Right" : "Prefabs/Tutorial/Balloon_Left",
            world.UiRoot
        );
        m_Balloon.LocalPosition = home = BalloonPlace * side;
        dimHome = m_Balloon.Require("Dim").LocalPosition;
        var prompt = m_Balloon.Require("Prompt");
        prompt.Active = step.Type == TutorialTypes.Ment;
        Captions.Translate(prompt);
        paper = new(m_Balloon, step.Text, onRight);
        cut = 0;
        sights = inSight;
        settled = float.NegativeInfinity;
        Place();
        return true;
    }

    /// <summary>Where the chef's figure stands now, while she talks.</summary>
    public Rect? Figure => isOnStage ? chef : null;

    static Vector3 Side(bool onRight) => new(onRight ? -1 : 1, 1, 1);

    static Rect FigureAt(bool onRight) => ChefFigure.Offset((ChefPlace * Side(onRight)).XY());

    /// <summary>Whether the chef stands now where a guest would pass.</summary>
    public bool StandsOver(GuestWay way) => Figure is { } figure && way.Meets(figure);

    /// <summary>
    /// The chef stands on the side that the lesson asks for, unless she would stand there in front of what she talks
    /// of and the other side leaves more of it in sight. She takes the other side, too, rather than stand over a guest
    /// in the hall, seated or on its way in or out, or on the way in of the guest who may come in next, if it hides no
    /// more of what she talks of. Else she waits, null, while a guest comes in past her; the next guest waits for her;
    /// and a guest who leaves may pass behind her.
    /// </summary>
    static bool? SideThatHidesLess(bool asked, List<Sight> seen, GuestWays guests)
    {
        float Hides(bool onRight) =>
            seen.Where(sight => !sight.Watched)
                .Sum(sight => sight.Weight * Covered(FigureAt(onRight), sight.Area));
        int Meets(bool onRight) => guests.InHall.Count(way => way.Meets(FigureAt(onRight)));
        bool Blocks(bool onRight) => guests.Next?.Meets(FigureAt(onRight)) == true;

        var side = Hides(!asked) + WorthAMove < Hides(asked) ? !asked : asked;
        var (here, there) = ((Meets(side), Blocks(side)), (Meets(!side), Blocks(!side)));
        if (guests.MayStepAside && there.CompareTo(here) < 0 && Hides(!side) <= Hides(side) + WorthAMove)
            side = !side;
        return guests.InHall.Any(way => way.ComesIn && way.Meets(FigureAt(side))) ? null : side;
    }

    /// <summary>Moves the balloon off what has come under it since, such as a guest's order.</summary>
    public void Update()
    {
        if (m_Balloon is not null && World.Current.Frame % LookAgainSteps == 0)
            Place();
    }

    public void Hush()
    {
        m_Balloon?.Destroy();
        m_Balloon = null;
    }

    public void Leave()
    {
        if (isOnStage)
            GameExtern.Instance.m_Doviz.HideDoviz();
        isOnStage = false;
    }

    /// <summary>What a place of the balloon hides, and a trifle for how far it is from its own place.</summary>
    static float Cost(Rect at, Vector2 offset, List<Sight> seen) =>
        seen.Sum(sight => sight.Cost(sight.InFront ? Covered(sight.Area, at) : Covered(at, sight.Area)))
        + offset.Length() * Detour;

    /// <summary>How much of an area lies under something, from 0 to 1.</summary>
    static float Covered(Rect over, Rect area)
    {
        var (under, whole) = (over.Intersect(area).Size, area.Size);
        return whole.X * whole.Y > 0 ? under.X * under.Y / (whole.X * whole.Y) : 0;
    }

    /// <summary>Where the paper of a cut lies with the balloon moved by an offset.</summary>
    Rect PaperAt(int shape, Vector2 offset) => paper!.Area(shape).Offset(home.XY() + offset);

    void Place()
    {
        List<Sight> seen = [.. sights(), new(chef, ChefWeight, InFront: true, Spared: ChefSpared)];
        var now = Moved;
        var stay = Cost(PaperAt(cut, now), now, seen);
        if (stay <= Math.Max(settled, 0) + WorthAMove)
            return;
        var (best, shape, cost) = (now, cut, stay);
        for (var tried = 0; tried < paper!.Cuts.Count; tried++)
        for (var x = -MostStrides; x <= MostStrides; x++)
        for (var y = -MostStrides; y <= MostStrides; y++)
        {
            var offset = new Vector2(x, y) * Stride;
            var at = PaperAt(tried, offset);
            if (!Room.Contains(at.Min) || !Room.Contains(at.Max))
                continue;
            if (Cost(at, offset, seen) is var hides && hides < cost)
                (best, shape, cost) = (offset, tried, hides);
        }
        settled = cost;
        if (shape != cut)
            paper.Cut(cut = shape);
        var move = new Vector3(best, 0);
        m_Balloon!.LocalPosition = home + move;
        m_Balloon.Require("Dim").LocalPosition = dimHome - move; // The kitchen stays dimmed all over.
    }
}

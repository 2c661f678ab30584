using FourSeats.Desktop;
using SkiaSharp;

namespace FourSeats.Tools;

/// <summary>Rules for what a player must be able to see while a stage runs.</summary>
static class SightRules
{
    /// <summary>How much of an eye or of the mouth may lie under something before the guest's face no longer reads.</summary>
    const float MostOfAFeatureHidden = 0.25f;

    /// <summary>Pixels a world unit when a picture is drawn to see where it is solid.</summary>
    const float Detail = 0.25f;

    /// <summary>The same for a face, whose lines are a few units wide.</summary>
    const float FaceDetail = 1;

    /// <summary>Enough rounds for the parts of a face to settle.</summary>
    const int MostRounds = 20;

    static readonly string[] SeatNames =
    [
        "the inner seat on the left",
        "the inner seat on the right",
        "the outer seat on the left",
        "the outer seat on the right",
    ];

    /// <summary>
    /// With every seat taken, nothing of the kitchen or the hall is drawn over a guest's eyes or mouth: a station or
    /// a piece of decor standing in front of a seat hides who is waiting and how they feel.
    /// </summary>
    public static IEnumerable<string> FacesShow(TrialKitchen trial)
    {
        var seated = SeatEveryone(trial);
        var world = trial.Host.World;
        var ui = world.UiRoot.Active;
        world.UiRoot.Active = false;
        var drawn = new DrawList().Of(world).ToArray();
        world.UiRoot.Active = ui;

        var ofGuests = seated
            .SelectMany(guest => guest.Object.AllInTree<Visual>())
            .SelectMany(visual => visual.DrawnNow())
            .Select(item => item.Picture?.Drawing.Id)
            .ToHashSet();
        using var solids = new Solids(Detail);
        using var faces = new Solids(FaceDetail);
        List<string> problems = [];
        foreach (var (guest, face) in seated.SelectMany(guest => guest.Faces.Select(face => (guest, face))))
        {
            var from = Array.FindIndex(
                drawn,
                item => item.Picture == face.Picture && IsAt(Where(item), Where(face))
            );
            var seat = SeatNames[guest.m_ChairID];
            if (from < 0)
            {
                problems.Add($"the face of a guest on {seat} is not drawn");
                continue;
            }
            var over = drawn
                .Skip(from + 1)
                .Where(item => item.Picture is { } picture && !ofGuests.Contains(picture.Drawing.Id))
                .GroupBy(item => item.Picture!.Drawing.Id)
                .ToList();
            foreach (var feature in Features(faces.SolidPoints(drawn[from])))
            {
                var (hidden, named) = (new bool[feature.Points.Length], problems.Count);
                foreach (var group in over)
                {
                    var covered = 0;
                    for (var i = 0; i < feature.Points.Length; i++)
                    {
                        if (group.Any(item => solids.Covers(item, feature.Points[i])))
                            (hidden[i], covered) = (true, covered + 1);
                    }
                    if (covered > feature.Points.Length * MostOfAFeatureHidden)
                        problems.Add($"{group.Key} hides {feature.Name} of a guest on {seat}");
                }
                if (
                    hidden.Count(point => point) > feature.Points.Length * MostOfAFeatureHidden
                    && problems.Count == named
                )
                    problems.Add($"several pictures together hide {feature.Name} of a guest on {seat}");
            }
        }
        return problems;
    }

    /// <summary>Part of a face that a player reads it by, as the points of the world where it is drawn.</summary>
    readonly record struct Feature(string Name, Vector2[] Points);

    /// <summary>
    /// Parts the points of a face into its eyes and its mouth. A face has its eyes either side of the middle and its
    /// mouth below them, so each point goes to the nearest of three centres, which start at the two upper corners and
    /// the foot of the face and then move to the middle of their points until they settle.
    /// </summary>
    static IEnumerable<Feature> Features(Vector2[] face)
    {
        if (face.Length == 0)
            return [];
        var (min, max) = (face.Aggregate(Vector2.Min), face.Aggregate(Vector2.Max));
        Vector2[] centres = [new(min.X, max.Y), max, new((min.X + max.X) / 2, min.Y)];
        var nearest = new int[face.Length];
        for (var (moved, round) = (true, 0); moved && round < MostRounds; round++)
        {
            for (var i = 0; i < face.Length; i++)
                nearest[i] = Enumerable
                    .Range(0, centres.Length)
                    .MinBy(centre => Vector2.DistanceSquared(face[i], centres[centre]));
            moved = false;
            for (var centre = 0; centre < centres.Length; centre++)
            {
                var points = face.Where((_, i) => nearest[i] == centre).ToArray();
                var middle =
                    points.Length > 0 ? points.Aggregate(Vector2.Add) / points.Length : centres[centre];
                moved |= Vector2.DistanceSquared(middle, centres[centre]) > 0.01f;
                centres[centre] = middle;
            }
        }
        string[] names = ["the left eye", "the right eye", "the mouth"];
        return Enumerable
            .Range(0, centres.Length)
            .Select(centre => new Feature(names[centre], [.. face.Where((_, i) => nearest[i] == centre)]))
            .Where(feature => feature.Points.Length > 0);
    }

    /// <summary>Lets the stage run until a guest sits on every seat, and answers them.</summary>
    static List<Customer> SeatEveryone(TrialKitchen trial)
    {
        static List<Customer> Seated() =>
            [
                .. CustomerManager.Instance.m_CustomerList.Where(guest =>
                    guest.m_State is CUSTOMER_STATE.WAIT or CUSTOMER_STATE.ORDER or CUSTOMER_STATE.MENT
                ),
            ];
        trial.Host.RunUntil(
            () => Seated().Select(guest => guest.m_ChairID).Distinct().Count() == ChairManager.MAX_CHAIR,
            120
        );
        return Seated();
    }

    public static Rect Where(DrawItem item) => item.Target.Transform(item.Transform);

    static bool IsAt(Rect one, Rect other) =>
        Vector2.Distance(one.Min, other.Min) < 0.5f && Vector2.Distance(one.Max, other.Max) < 0.5f;
}

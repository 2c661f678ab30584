using FourSeats.Desktop;
using SkiaSharp;

namespace FourSeats.Tools;

/// <summary>Rules for what a player must be able to see while a stage runs.</summary>
static class SightRules
{
    /// <summary>How much of a face may lie under something drawn over it before the guest reads as hidden.</summary>
    const float MostOfAFaceHidden = 0.3f;

    /// <summary>The face's picture is as large as the head's; the face itself is about the middle half of it.</summary>
    const float FaceInItsPicture = 0.5f;

    /// <summary>The points across and up a face at which what lies over it is looked at.</summary>
    const int Samples = 9;

    /// <summary>Pixels a world unit when a picture is drawn to see where it is solid.</summary>
    const float Detail = 0.25f;

    static readonly string[] SeatNames =
    [
        "the inner seat on the left",
        "the inner seat on the right",
        "the outer seat on the left",
        "the outer seat on the right",
    ];

    /// <summary>
    /// With every seat taken, nothing of the kitchen or the hall is drawn over much of a guest's face: a station or a
    /// piece of decor standing in front of a seat hides who is waiting and how they feel.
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
        using var solids = new Solids();
        List<string> problems = [];
        foreach (var guest in seated)
        {
            if (FaceOf(guest) is not { } face)
                continue;
            var points = PointsOn(Rect.Around(face.Center, face.Size * FaceInItsPicture));
            var from = Array.FindIndex(drawn, item => IsAt(Where(item), face));
            var (hidden, named) = (new bool[points.Length], problems.Count);
            foreach (
                var group in drawn
                    .Skip(from + 1)
                    .Where(item => item.Picture is { } picture && !ofGuests.Contains(picture.Drawing.Id))
                    .GroupBy(item => item.Picture!.Drawing.Id)
            )
            {
                var covered = 0;
                for (var i = 0; i < points.Length; i++)
                {
                    if (group.Any(item => solids.Covers(item, points[i])))
                        (hidden[i], covered) = (true, covered + 1);
                }
                if (covered > points.Length * MostOfAFaceHidden)
                    problems.Add($"{group.Key} hides the face of a guest on {SeatNames[guest.m_ChairID]}");
            }
            if (hidden.Count(point => point) > points.Length * MostOfAFaceHidden && problems.Count == named)
                problems.Add(
                    $"several pictures together hide the face of a guest on {SeatNames[guest.m_ChairID]}"
                );
        }
        return problems;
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

    static Rect? FaceOf(Customer guest) =>
        guest.Object.GetInTree<ClipPlayer>() is { } figure
        && Array.FindIndex(
            figure.Rig.Parts,
            part => part.Picture?.EndsWith("_part_face", StringComparison.Ordinal) == true
        )
            is var face
                and >= 0
            ? figure.MeasurePart(face)
            : null;

    static Vector2[] PointsOn(Rect area) =>
        [
            .. from x in Enumerable.Range(0, Samples)
            from y in Enumerable.Range(0, Samples)
            select area.Min + area.Size * new Vector2((x + 0.5f) / Samples, (y + 0.5f) / Samples),
        ];

    static Rect Where(DrawItem item) => item.Target.Transform(item.Transform);

    static bool IsAt(Rect one, Rect other) =>
        Vector2.Distance(one.Min, other.Min) < 0.5f && Vector2.Distance(one.Max, other.Max) < 0.5f;

    /// <summary>Pictures drawn small, to tell where they are solid and where they are clear.</summary>
    sealed class Solids : IDisposable
    {
        readonly Dictionary<Picture, SKBitmap> drawn = [];

        public bool Covers(DrawItem item, Vector2 point)
        {
            if (!Where(item).Contains(point) || !Matrix3x2.Invert(item.Transform, out var back))
                return false;
            var local = Vector2.Transform(point, back);
            if (!item.Target.Contains(local))
                return false;
            var across = (local - item.Target.Min) / item.Target.Size;
            var source = item.Source.Min + across * item.Source.Size;
            var bitmap = BitmapOf(item.Picture!);
            var (x, y) = ((int)(source.X * bitmap.Width), (int)((1 - source.Y) * bitmap.Height));
            return x >= 0
                && y >= 0
                && x < bitmap.Width
                && y < bitmap.Height
                && bitmap.GetPixel(x, y).Alpha > 128;
        }

        SKBitmap BitmapOf(Picture picture)
        {
            if (!drawn.TryGetValue(picture, out var bitmap))
            {
                var size = Vector2.Max(picture.Bounds.Size * Detail, Vector2.One);
                drawn[picture] = bitmap = Rasteriser.Draw(picture, new((int)size.X, (int)size.Y));
            }
            return bitmap;
        }

        public void Dispose()
        {
            foreach (var bitmap in drawn.Values)
                bitmap.Dispose();
        }
    }
}

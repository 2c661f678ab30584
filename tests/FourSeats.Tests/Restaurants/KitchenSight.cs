using FourSeats.Tests.Stations;
using FourSeats.Tools;

namespace FourSeats.Tests.Restaurants;

/// <summary>
/// What the pieces of a kitchen draw, and where they hide a guest or one another. A piece is whatever the player
/// presses or drops onto: a station, a place for a plate and the plate on it, a dispenser, the trash. What a piece
/// draws is what its own tree draws, less the pieces inside it; what no piece draws is the hall's, the counter's
/// picture among it.
/// </summary>
sealed class KitchenSight
{
    /// <summary>Pixels a world unit when a picture is drawn to see where it is solid.</summary>
    public const float Detail = 0.25f;

    /// <summary>How many solid points, four units apart, one piece may hide of another before it shows.</summary>
    const int MostHidden = 40;

    /// <summary>How much of a piece another may hide, as a row's places that step back hide each other's feet.</summary>
    const float MostOfAPieceHidden = 0.1f;

    readonly Solids solids;
    readonly List<Drawn> hall = [];
    readonly Dictionary<SceneObject, List<Drawn>> pieces = [];

    public KitchenSight(OpenKitchen kitchen, Solids solids)
    {
        this.solids = solids;
        var world = kitchen.Game.World;
        var drops = ChairManager
            .Instance.m_ChairList.SelectMany(chair => chair.Drops)
            .Select(drop => drop.Object);
        var set = world
            .Scene.All<Collider>()
            .Select(box => box.Object)
            .Concat(world.Scene.All<Machine>().Select(machine => machine.Object))
            .Concat(kitchen.Shop.m_BowlList.Select(plate => plate.Object))
            .Concat(
                Enum.GetValues<TABLE_TYPE>()
                    .SelectMany(row => kitchen.Shop.PlacesOf(row))
                    .Select(place => place.Object)
            )
            .Where(part => part.IsActiveInScene && !part.IsInside(world.UiRoot))
            .Where(part => part.GetInParents<Customer>() is null)
            .Except(drops)
            .ToHashSet();
        foreach (var visual in world.Scene.All<Visual>())
        {
            // Steam and smoke drift over whatever stands near, and hide nothing.
            if (
                !visual.IsActive
                || visual is Particles
                || visual.Object.IsInside(world.UiRoot)
                || visual.Object.GetInParents<Customer>() is not null
            )
                continue;
            var place = HallTests.PaintPlace(visual.Object);
            HashSet<string> puffs =
            [
                .. visual is ClipPlayer figure
                    ? figure.Rig.Parts.Select(part => part.Particles?.Picture).OfType<string>()
                    : [],
            ];
            var drawn = visual
                .DrawnNow()
                .Where(item => item.Picture is { } picture && !puffs.Contains(picture.Drawing.Id))
                .Select(item => new Drawn(item, place, solids.SolidBounds(item)));
            var piece = Piece(visual.Object, set);
            if (piece is null)
                hall.AddRange(drawn);
            else if (pieces.TryGetValue(piece, out var list))
                list.AddRange(drawn);
            else
                pieces[piece] = [.. drawn];
        }
    }

    static SceneObject? Piece(SceneObject part, HashSet<SceneObject> set)
    {
        for (var node = part; node is not null; node = node.Parent)
        {
            if (set.Contains(node))
                return node;
        }
        return null;
    }

    /// <summary>
    /// Each piece that is drawn over a guest where nothing of the hall, such as the counter, is drawn over that guest
    /// already.
    /// </summary>
    public IEnumerable<string> PiecesOverGuests(IEnumerable<Customer> guests)
    {
        foreach (var guest in guests)
        {
            var hidden = new Dictionary<SceneObject, (int Points, Rect Where)>();
            foreach (var visual in guest.Object.AllInTree<Visual>().Where(visual => visual.IsActive))
            {
                var place = HallTests.PaintPlace(visual.Object);
                foreach (var item in visual.DrawnNow().Where(item => item.Picture is not null))
                {
                    if (solids.SolidBounds(item) is not { } bounds)
                        continue;
                    var over = pieces
                        .Select(piece =>
                            (
                                piece.Key,
                                Drawn: piece.Value.Where(drawn => drawn.IsOver(place, bounds)).ToList()
                            )
                        )
                        .Where(piece => piece.Drawn.Count > 0)
                        .ToList();
                    if (over.Count == 0)
                        continue;
                    var counter = hall.Where(drawn => drawn.IsOver(place, bounds)).ToList();
                    foreach (var point in solids.SolidPoints(item))
                    {
                        if (counter.Any(drawn => solids.Covers(drawn.Item, point)))
                            continue;
                        foreach (
                            var (piece, drawn) in over.Where(piece =>
                                piece.Drawn.Any(drawn => solids.Covers(drawn.Item, point))
                            )
                        )
                            hidden[piece] = hidden.TryGetValue(piece, out var seen)
                                ? (seen.Points + 1, seen.Where.Union(new(point, point)))
                                : (1, new(point, point));
                    }
                }
            }
            foreach (var (piece, (points, where)) in hidden.Where(pair => pair.Value.Points > MostHidden))
                yield return $"{piece.Name} at {piece.Position} hides {points} points of the guest on seat {guest.m_ChairID}, within {where}";
        }
    }

    /// <summary>Each two pieces of which one hides more than a little of the other, unless one stands on the other.</summary>
    public IEnumerable<string> Overlaps()
    {
        var all = pieces.ToList();
        for (var i = 0; i < all.Count; i++)
        {
            for (var j = i + 1; j < all.Count; j++)
            {
                var (one, other) = (all[i], all[j]);
                if (StandsOn(one, other) || StandsOn(other, one) || AreTwins(one.Key, other.Key))
                    continue;
                var (under, over) = (Hidden(one.Value, other.Value), Hidden(other.Value, one.Value));
                var points = under.Points + over.Points;
                var share = Math.Max(under.Share, over.Share);
                if (points > MostHidden && share > MostOfAPieceHidden)
                    yield return $"{one.Key.Name} at {one.Key.Position} and {other.Key.Name} at {other.Key.Position} "
                        + $"overlap by {points} points, {share:P0} of one, within {under.Where ?? over.Where}";
            }
        }
    }

    /// <summary>How many solid points of what one piece draws another draws over, and what share of them that is.</summary>
    (int Points, float Share, Rect? Where) Hidden(List<Drawn> lower, List<Drawn> upper)
    {
        var (hidden, solid, where) = (0, 0, (Rect?)null);
        foreach (var drawn in lower.Where(drawn => drawn.Bounds is not null))
        {
            var above = upper.Where(over => over.IsOver(drawn.Place, drawn.Bounds!.Value)).ToList();
            foreach (var point in solids.SolidPoints(drawn.Item))
            {
                solid++;
                if (!above.Any(over => solids.Covers(over.Item, point)))
                    continue;
                hidden++;
                where = where?.Union(new(point, point)) ?? new(point, point);
            }
        }
        return (hidden, solid > 0 ? hidden / (float)solid : 0, where);
    }

    /// <summary>
    /// Whether one stands on the other, as a plate on its place or a pot on its burner: it is part of the other, or
    /// the point at which it stands lies in the middle of something that the other draws. Food lies on whatever
    /// holds it.
    /// </summary>
    static bool StandsOn(
        KeyValuePair<SceneObject, List<Drawn>> one,
        KeyValuePair<SceneObject, List<Drawn>> other
    ) =>
        one.Key.IsInside(other.Key)
        || one.Key.Get<Stuff>() is not null
        || other.Value.Any(drawn =>
            drawn.Bounds is { } bounds
            && Rect.Around(bounds.Center, bounds.Size / 2).Contains(one.Key.Position.XY())
        );

    /// <summary>
    /// Machines of one kind and places of one row, as a row that steps back, stand as their layout draws them.
    /// </summary>
    static bool AreTwins(SceneObject one, SceneObject other) =>
        one.Get<Machine>() is { } machine && other.Get<Machine>() is { } twin
            ? machine.Setup.Id == twin.Setup.Id
            : one.Get<Tables>() is not null && other.Get<Tables>() is not null && one.Name == other.Name;

    readonly record struct Drawn(DrawItem Item, (int Order, float Nearness) Place, Rect? Bounds)
    {
        public bool IsOver((int Order, float Nearness) under, Rect bounds) =>
            Place.CompareTo(under) > 0 && Bounds is { } mine && mine.Overlaps(bounds);
    }
}

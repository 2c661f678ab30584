namespace FourSeats.Game.Stations;

/// <summary>Things that stand at a rack's places: flames under the open ones, or covers on the rest.</summary>
/// <param name="Template">A name pattern, which may hold the place's {index} or {number}.</param>
/// <param name="At">By place, in the world.</param>
public sealed record Fittings(string Template, Places At)
{
    /// <summary>The clip, a name pattern of the rack's, that each plays as it stands there; none where it is still.</summary>
    public string? Clip { get; init; }

    /// <summary>Whether <see cref="Clip"/> repeats for as long as it stands there, rather than playing once and holding.</summary>
    public bool Loops { get; init; }
}

/// <summary>A machine with several places.</summary>
public sealed record RackDescription : MachineDescription
{
    /// <summary>Makes the station of one place.</summary>
    public required Func<Station> Place { get; init; }

    /// <summary>The clip that the machine's body repeats.</summary>
    public string? Clip { get; init; }

    /// <summary>
    /// Replaces <see cref="Clip"/> in a stage in which the machine is not open: empty where it then stands still,
    /// playing nothing.
    /// </summary>
    public string? LockedClip { get; init; }

    /// <summary>Made for every place that the player has.</summary>
    public Fittings? AtOpenPlaces { get; init; }

    /// <summary>Made for every place that the player does not have yet.</summary>
    public Fittings? AtClosedPlaces { get; init; }

    /// <summary>The name pattern of its template's covers. Each slot level takes off the one with its {number}.</summary>
    public string? Covers { get; init; }

    /// <summary>
    /// The row on whose free places its stations are set one at a time, by <see cref="Rack.PlaceNew"/>, in place of
    /// one for each slot when the stage begins. Each stands at its place's index, and goes, freeing that place, once
    /// it is used up or thrown away.
    /// </summary>
    public TABLE_TYPE? SetsOnDemand { get; init; }

    /// <summary>
    /// A machine drawn whole in its own template, with a cover on each row of places that is not bought yet: each
    /// slot level lifts the cover with its number.
    /// </summary>
    /// <param name="clip">The clip that the machine's body repeats.</param>
    public static RackDescription Covered(Func<Station> place, string clip) =>
        new()
        {
            Template = "{machine}_Prefab",
            Skin = "{op}",
            Clip = clip,
            Covers = "Cover_{number}",
            Place = place,
        };
}

/// <summary>Builds a station for each slot of a machine.</summary>
public abstract class Rack(RackDescription description) : Machine(description)
{
    readonly List<Station> places = [];
    readonly Dictionary<int, SceneObject> fitted = [];

    public IReadOnlyList<Station> m_SlotList => places;

    /// <summary>Slots that are portions in a store need no places; stations set on demand have the places that the player has.</summary>
    public override int? Room =>
        places is [IStock] ? null
        : SetsOnDemand ? OpenPlaces
        : places.Count;

    /// <summary>Whether each slot level takes off one cover, however many places the level brings.</summary>
    public bool CoversFollowLevel => description.Covers is not null;

    /// <summary>How many places the player has: the stations built at the start, or the room for those set on demand.</summary>
    public int OpenPlaces { get; private set; }

    /// <summary>Whether its stations are set one at a time, and go once used up.</summary>
    public bool SetsOnDemand => description.SetsOnDemand is not null;

    /// <summary>The parts of its template that become its stations; null when each makes an object of its own.</summary>
    protected virtual IReadOnlyList<SceneObject>? BuiltInPlaces => null;

    protected override void OnCreate()
    {
        ApplySkin();
        if ((IsOpen ? description.Clip : description.LockedClip ?? description.Clip) is { Length: > 0 } clip)
            m_Ani?.Play(Spell(clip), loop: true);

        var count = IsOpen
            ? Math.Min(Setup.Data?.SlotCount ?? 0, BuiltInPlaces?.Count ?? description.Place().MostPlaces)
            : 0;
        OpenPlaces = count;
        Uncover();
        Fit(description.AtOpenPlaces, 0, count);
        foreach (var closed in Fit(description.AtClosedPlaces, count, int.MaxValue))
        {
            closed.Add<ShutPlace>();
            Shut(closed);
        }
        for (var index = 0; !SetsOnDemand && index < count; index++)
            Place(index, BuiltInPlaces?[index]);
        foreach (var unbought in BuiltInPlaces?.Skip(count) ?? [])
            unbought.Destroy();
    }

    /// <summary>
    /// Sets a station on the first free place of its row, if it has one and the player has that place. The answer is
    /// whether it set one.
    /// </summary>
    public bool PlaceNew()
    {
        if (description.SetsOnDemand is not { } row || !IsOpen)
            return false;
        var index = Kitchen.GetEmptyTableIndex(row);
        if (index < 0)
            return false;
        var place = Kitchen.PlacesOf(row)[index];
        if (index >= OpenPlaces)
        {
            place.Empty = true;
            return false;
        }
        Place(index, null).Object.Add(new Occupant(place));
        return true;
    }

    /// <summary>
    /// Tips a portion from a dispenser into the first place that takes one (<see cref="Station.AcceptsFeed"/>): it
    /// flies there from the dispenser, and the place starts. False when no place takes it.
    /// </summary>
    public bool Feed(SceneObject dispenser, StuffInfo info)
    {
        if (m_SlotList.FirstOrDefault(place => place.AcceptsFeed) is not { } place)
            return false;
        var portion = Kitchen.Make(info.ID.Name());
        portion.Position = dispenser.Position - Vector3.UnitZ;
        // It is on its way, and must not catch the next press on the dispenser.
        portion.Get<Collider>()?.Enabled = false;
        portion.Get<Sprite>()?.SetSprite($"{info.ID.Name()}{info.Image}");
        if (place.TakeFed(portion))
            return true;
        portion.Destroy();
        return false;
    }

    /// <summary>Whether <see cref="PlaceNew"/> would set a station now.</summary>
    public bool HasRoomForNew =>
        description.SetsOnDemand is { } row
        && IsOpen
        && Kitchen.PlacesOf(row).Take(OpenPlaces).Any(place => place.Empty);

    /// <summary>A station set on demand has been used up or thrown away: it goes, and frees its place.</summary>
    internal void Retire(Station station)
    {
        places.Remove(station);
        station.Object.Destroy();
    }

    /// <summary>
    /// A station set on demand goes, and leaves its place taken by what it turned into, such as a plate of the food
    /// that a pan cooked: that frees the place when it leaves in its turn.
    /// </summary>
    public void Replace(Station station)
    {
        station.Object.Get<Occupant>()?.HandOver();
        Retire(station);
    }

    Station Place(int index, SceneObject? builtIn)
    {
        var station = description.Place();
        places.Add(station);
        station.Build(Setup with { Index = index, Count = OpenPlaces, Rack = this, Object = builtIn });
        return station;
    }

    /// <summary>What stands at a place, open or not: its flame or its cover. A rack may dress it further.</summary>
    public SceneObject? FittingAt(int index) => fitted.GetValueOrDefault(index).OrNone();

    /// <summary>The children of a node of its template.</summary>
    protected SceneObject[] ChildrenOf(string node) => [.. Object.Find(node)?.Children ?? []];

    /// <summary>
    /// Takes off the covers of the slot levels bought; those left on stand for places to come. A level may have no
    /// cover, as the first, which every player has.
    /// </summary>
    void Uncover()
    {
        var bought = IsOpen ? Setup.Data?.SlotLv ?? 0 : 0;
        var levels = description.Covers is null
            ? 0
            : JsonParse.Instance.GetItemInfo(Setup.Id)?.MaxLevel(UpgradeAttribute.Slot) ?? 0;
        for (var number = 1; number <= levels; number++)
        {
            Define("number", number);
            if (Object.Find(Spell(description.Covers!)) is not { } cover)
                continue;
            if (number <= bought)
                cover.Active = false;
            else
                Shut(cover);
        }
    }

    List<SceneObject> Fit(Fittings? fittings, int from, int to)
    {
        List<SceneObject> made = [];
        for (var index = from; fittings is not null && index < Math.Min(to, fittings.At.Most); index++)
        {
            Define("index", index);
            Define("number", index + 1);
            var (fitting, spot) = (Kitchen.Make(Spell(fittings.Template)), fittings.At[index]);
            spot.LayInWorld(fitting);
            if (fittings.Clip is { } clip)
                fitting.Get<ClipPlayer>()?.Play(Spell(clip), loop: fittings.Loops);
            fitted[index] = fitting;
            made.Add(fitting);
        }
        return made;
    }

    /// <summary>A place not bought yet, drawn shut: where its picture can be pressed, a press is refused.</summary>
    sealed class ShutPlace : Component, ITappable
    {
        public void Tap(SceneObject hit) { }
    }
}

/// <summary>A rack that is tapped as a whole: a tap picks up the nearest portion and starts every idle place.</summary>
public abstract class TappedRack(RackDescription description) : Rack(description), ITappable
{
    const int Reach = 100;

    public void Tap(SceneObject hit)
    {
        if (!IsOpen || !TutorialManager.Instance.IsButtonDown(Name))
            return;
        var portions = m_SlotList.OfType<Producer>().SelectMany(place => place.Portions);
        Kitchen.SelectObject(portions.Where(portion => Distance(portion) < Reach).MinBy(Distance));
        foreach (var place in m_SlotList)
            place.Begin();

        int Distance(SceneObject portion) =>
            (int)Vector2.Distance(portion.Position.XY(), World.Input.Position);
    }
}

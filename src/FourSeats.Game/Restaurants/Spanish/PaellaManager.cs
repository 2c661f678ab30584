namespace FourSeats.Game.Restaurants.Spanish;

/// <summary>The sounds of the paella stove: a pan laid, an ingredient landing in it, and the pot's cooking.</summary>
public sealed record PaellaSounds(
    SND PanOn,
    SND Boil,
    SND Open,
    IReadOnlyDictionary<StuffItems, SND> Landing
);

/// <summary>What the paella stove of a kitchen is made of and where its parts stand, by place.</summary>
public sealed record PaellaDescription : MachineDescription
{
    public required BowlItems Pan { get; init; }

    /// <summary>What a new pan holds.</summary>
    public required StuffItems Rice { get; init; }

    /// <summary>What closes a pan into a pot; nothing else can.</summary>
    public required StuffItems Closing { get; init; }

    /// <summary>Whose presence lifts the pan's raised layer to its drawn height.</summary>
    public required StuffItems Raised { get; init; }

    public required PaellaSounds Sounds { get; init; }

    public required int BurnTime { get; init; }

    public required Places Pans { get; init; }

    public required Places Covers { get; init; }

    public required Places Burners { get; init; }

    public required Places Lights { get; init; }

    /// <summary>How an ingredient's picture is named on a pan, after its id.</summary>
    public required Func<StuffInfo, string> LayerLook { get; init; }
}

/// <summary>
/// The paella stove: a burner for each place that the player has bought, covers on the rest, and the pans and pots
/// on them. The number of places is the machine's slot level.
/// </summary>
public class PaellaManager(PaellaDescription description) : Machine(description)
{
    const int MostLights = 3;

    readonly List<PaellaBowl> m_PaellaBowlList = [];
    readonly List<PaellaPot> m_PaellaPotList = [];
    readonly List<PaellaFire> m_PaellaFireList = [];

    public IReadOnlyList<PaellaPot> Pots => m_PaellaPotList;

    public IReadOnlyList<PaellaBowl> Pans => m_PaellaBowlList;

    public StuffItems Rice => Kitchen.Own(description.Rice);

    public StuffItems Closing => Kitchen.Own(description.Closing);

    public StuffItems Raised => Kitchen.Own(description.Raised);

    public PaellaSounds Sounds => description.Sounds;

    public int BurnTime => description.BurnTime;

    /// <summary>The places that the player has, which is also the length of the row that marks them taken.</summary>
    public int PlaceCount => Setup.Data?.SlotLv ?? 0;

    public string LayerLook(StuffInfo added) => description.LayerLook(added);

    protected override void OnCreate()
    {
        var count = Math.Min(PlaceCount, description.Pans.Most);
        for (var index = count; index < description.Covers.Most; index++)
        {
            var cover = Kitchen.Make("PaellaCover");
            Place(cover, description.Covers[index]);
            Shut(cover);
        }
        for (var index = 0; index < count; index++)
        {
            var fire = AddFire(Kitchen.Make($"{Setup.Id}_range_fire"));
            fire.InitPaellaFire(description.Burners[index]);
            m_PaellaFireList.Add(fire);
        }
        for (var index = 0; index < Math.Min(count, Math.Min(MostLights, description.Lights.Most)); index++)
            Place(Kitchen.Make($"{Setup.Id}_range_led"), description.Lights[index]);
    }

    /// <summary>Lays a pan holding rice on a place that the kitchen has reserved for it, and lights its burner.</summary>
    public void CreatePaellaBowl(int table)
    {
        var id = Kitchen.Own(description.Pan);
        var pan = AddPan(Kitchen.Make(id.Name()));
        pan.Object.Add<ShakeBowl>();
        pan.InitPaellaBowl(this, id, table, description.Pans[table], Setup.Data?.OperationLv ?? 1);
        m_PaellaBowlList.Add(pan);
        SetFire(table, PAELLA_FIRE_MOTION.ON);
        Sound.Play(description.Sounds.PanOn);
    }

    /// <summary>The closed pan becomes a pot on the same place; its burner stays lit.</summary>
    public void Close(PaellaBowl pan)
    {
        var pot = AddPot(Kitchen.Make($"Machine_{Setup.Id.Name()[2..]}"));
        pot.InitPaellaPot(
            this,
            pan.m_MakeRecipe,
            pan.m_TableID,
            description.Pans[pan.m_TableID],
            Setup.Data!
        );
        m_PaellaPotList.Add(pot);
        m_PaellaBowlList.Remove(pan);
        pan.Object.Destroy();
    }

    public void PlayLanding(StuffItems id)
    {
        if (description.Sounds.Landing.TryGetValue(Restaurant.Plain(id), out var sound))
            Sound.Play(sound);
    }

    public void DeleteBowl(PaellaBowl pan)
    {
        if (m_PaellaBowlList.Remove(pan))
            Free(pan.m_TableID);
    }

    public void DeletePot(PaellaPot pot)
    {
        if (m_PaellaPotList.Remove(pot))
            Free(pot.m_TableID);
    }

    void Free(int table)
    {
        SetFire(table, PAELLA_FIRE_MOTION.OFF);
        Kitchen.PlacesOf(TABLE_TYPE.FIRST).ElementAtOrDefault(table)?.Empty = true;
    }

    void SetFire(int table, PAELLA_FIRE_MOTION motion) =>
        m_PaellaFireList.ElementAtOrDefault(table)?.SetPaellaFireMotion(motion);

    protected virtual PaellaFire AddFire(SceneObject made) => made.Add<PaellaFire>();

    protected virtual PaellaBowl AddPan(SceneObject made) => made.Add<PaellaBowl>();

    protected virtual PaellaPot AddPot(SceneObject made) => made.Add<PaellaPot>();

    static void Place(SceneObject made, Spot at) =>
        (made.Position, made.LocalScale) = (at.Position, at.Scale);
}

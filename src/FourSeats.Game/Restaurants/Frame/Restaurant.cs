namespace FourSeats.Game.Restaurants;

/// <summary>The frame of every restaurant: it builds the stage from a description and routes presses and messages.</summary>
public abstract partial class Restaurant(RestaurantDescription description) : GameManager
{
    public const string DispenserPrefix = "UI_";

    const float OpeningDelay = 1;
    const int NearPickReach = 100;

    Sound? m_Bgm
    {
        get => field.OrNone();
        set;
    }

    /// <summary>Which channels are off, as the switches, the stage's end or an advert last left them.</summary>
    bool musicOff,
        effectsOff;

    /// <summary>What it was built from.</summary>
    public RestaurantDescription Blueprint => description;

    public override RestaurantRules Rules => description.Rules;

    public override void InitShop()
    {
        (musicOff, effectsOff) = (!Sound.CheckPlay(music: true), !Sound.CheckPlay(music: false));
        LoadOpen();
        InitGame();
        LoadHallBg();
        LoadInterior();
        foreach (var row in description.Tables)
            CreateTable(row, row.Table == TableItems.T_0000 ? row.Places.Most : SlotsOf(Own(row.Table)));
        foreach (var machine in description.Machines)
            LoadMachine(machine);
        KeepRowsLaid();
        ForeseeFood();
        LoadSauce();
        GameExtern.Instance.InitAppetizer(
            [.. description.Appetizers.Select(spot => spot.Position)],
            AddBowlList,
            [.. description.Appetizers.Select(spot => spot.Size)]
        );
        OnBuilt();
        m_Bgm = Sound.Play(description.Music, music: true);
        After(OpeningDelay, OpenAnimation);
    }

    /// <summary>Whether an item of this area is in play in this stage.</summary>
    public bool IsOpen<T>(T item)
        where T : struct, Enum => JsonParse.Instance.IsEnableItem(Area, GameExtern.Instance.GetStage(), item);

    /// <summary>The main game's id of an item, which is what descriptions go by.</summary>
    public static T Plain<T>(T id)
        where T : struct, Enum => EnumName.Parse<T>(id.Name().Replace(Pack.VariantSuffix, ""));

    public override void CollisonBowlSound(StuffItems taken)
    {
        if (Record.PlateSounds.TryGetValue(taken, out var sound))
            Sound.Play(sound);
    }

    public override void PauseGame() => Pausables().ForEach(part => part.Pause());

    public override void ResumeGame() => Pausables().ForEach(part => part.Resume());

    public override void PauseSound(SOUND_TYPE type) => Switch(type, off: true);

    public override void ResumeSound(SOUND_TYPE type) => Switch(type, off: false);

    /// <summary>
    /// A switch, the stage's end or an advert turns a channel off or on: the music goes with the music, and each
    /// machine's sounds with the switch that the restaurant names for it.
    /// </summary>
    void Switch(SOUND_TYPE type, bool off)
    {
        // A channel that the player switched off stays off, whoever asks for it back, as an advert that ends does.
        if (!off && !Sound.CheckPlay(music: type == SOUND_TYPE.BGM))
            return;
        var (wasMusicOff, wasEffectsOff) = (musicOff, effectsOff);
        if (type == SOUND_TYPE.BGM)
        {
            musicOff = off;
            if (off)
                m_Bgm?.Pause();
            else if (m_Bgm is { } music)
                music.Resume();
            else
                m_Bgm = Sound.Play(description.Music, music: true);
        }
        else
            effectsOff = off;
        // A channel that comes on lets every machine left heard start what could not start while it was off.
        foreach (var part in Pausables())
        {
            var follows = SwitchOf(part);
            var isQuiet = KitchenSounds.IsQuiet(follows, musicOff, effectsOff);
            if (isQuiet && !KitchenSounds.IsQuiet(follows, wasMusicOff, wasEffectsOff))
                part.PauseSound();
            else if (!isQuiet && !off)
                part.ResumeSound();
        }
    }

    /// <summary>Whether the switches as they stand quiet a part of the kitchen, which a part built now starts as.</summary>
    public bool IsQuiet(IPausable part) => KitchenSounds.IsQuiet(SwitchOf(part), musicOff, effectsOff);

    SoundSwitch SwitchOf(IPausable part) =>
        part is Machine { Setup.Id: var id and not MachineItems.None }
            ? description.Switches.Of(Plain(id))
            : description.Switches.Others;

    /// <summary>Runs when everything described is built.</summary>
    protected virtual void OnBuilt() { }

    /// <summary>Runs in every step of live play, after the input.</summary>
    protected virtual void OnPlaying() { }

    protected override void OnStart() => PopupUIManager.Instance.Clear();

    protected override void Update()
    {
        if (!IsInputLive)
            return;
        if (CheckTouch())
            UpdateReduceMasterScore();
        KeepRowsLaid();
        OnPlaying();
    }

    /// <summary>An object answers a press itself, or else is picked up, or else passes it to the station it is part of.</summary>
    protected override void Press(SceneObject? hit)
    {
        if (hit is null)
            FindNearObject();
        else if ((hit.Get<ITappable>() is not { } tapped || !tapped.TakesTap(hit)) && IsDraggable(hit))
            SelectObject(hit);
        else
            hit.GetInParents<ITappable>()?.Tap(hit);
    }

    /// <summary>A machine shown locked until a later stage, and the covers of places not bought yet.</summary>
    public override IEnumerable<SceneObject> ShutPieces =>
        World
            .Scene.All<Machine>()
            .SelectMany(machine => machine.IsOpen ? machine.ShutParts : [machine.Object]);

    void LoadSauce()
    {
        foreach (var bottle in Record.Bottles.Keys.Where(IsOpen))
            CreateSauce(GameExtern.Instance.InputSutff(bottle));
    }

    static bool IsDraggable(SceneObject hit) =>
        (hit.Get<Stuff>() ?? (object?)hit.Get<IServable>() ?? hit.Get<MyCallBack>()) is not null;

    /// <summary>
    /// Takes the first plate of the list that is within reach, which need not be the nearest, or else the first portion
    /// within reach that a station keeps.
    /// </summary>
    void FindNearObject()
    {
        var near = m_BowlList.FirstOrDefault(bowl =>
            (
                Rules.NearPick == NearPick.All
                || (Rules.NearPick == NearPick.AllButAppetizers && bowl is not IServable { IsWildcard: true })
            )
            && Vector2.Distance(bowl.Object.Position.XY(), World.Input.Position) < NearPickReach
        );
        SelectObject(
            near?.Object
                ?? World
                    .Scene.All<INearPickup>()
                    .Select(keeper => keeper.NearPortion(World.Input.Position, NearPickReach))
                    .FirstOrDefault(portion => portion is not null)
        );
    }

    List<IPausable> Pausables() => [.. World.Scene.All<IPausable>()];
}

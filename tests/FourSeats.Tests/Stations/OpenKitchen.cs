namespace FourSeats.Tests.Stations;

/// <summary>A restaurant at its last stage with every upgrade, in play, with handles on what its stations make.</summary>
sealed class OpenKitchen : IDisposable
{
    const int LastStage = 30;

    /// <summary>The longest that a station which starts by itself waits for its turn.</summary>
    const float LongestTurn = 6;

    public OpenKitchen(AreaItems area)
        : this(area, LastStage) { }

    OpenKitchen(AreaItems area, int stage, ContentLibrary? content = null, Action<TestGame>? prepare = null)
    {
        Game = new TestGame(area, content is null ? null : options => options with { Content = content });
        Game.Game.m_Stage = stage;
        Game.Model.m_ItemData.SetDefault(area, stage - 1);
        if (stage == LastStage)
            BuyEverything(area);
        prepare?.Invoke(Game);
        Extern.GoScene(SCENE.GAME);
        Game.RunUntil(() => GameManager.Existing is { IsInputLive: true });
        if (TutorialManager.Existing is { m_IsTutorial: true } lesson)
            lesson.StopTutorial();
        Shop = (Restaurant)GameManager.Instance;
    }

    OpenKitchen(TestGame game)
    {
        Game = game;
        Shop = (Restaurant)GameManager.Instance;
    }

    /// <summary>A point at which nothing takes a drop.</summary>
    public static Vector2 Nowhere => new(0, 480);

    /// <summary>A point off the screen, where the pointer can be held down without pressing anything.</summary>
    static Vector2 Aside => new(0, Screen.Height);

    /// <summary>A lesson's step that points at an object, and that a tap on it finishes unless it names a drag's target.</summary>
    public static TutorialStruct LessonStep(string focus, string target = "") =>
        new(
            new MongoDB.Bson.BsonDocument
            {
                ["type"] = (int)TutorialTypes.Action,
                ["focus"] = focus,
                ["target"] = target,
            }
        );

    public TestGame Game { get; }

    public Restaurant Shop { get; }

    public IEnumerable<Station> Stations => Game.World.Scene.All<Station>();

    /// <summary>The machines that stand locked, and the covers of the places of open ones that are not bought yet.</summary>
    public IEnumerable<SceneObject> Shut =>
        Game
            .World.Scene.All<Machine>()
            .SelectMany(machine => machine.IsOpen ? machine.ShutParts : [machine.Object]);

    /// <summary>The station of a machine, which must stand in the hall exactly once.</summary>
    public Station StandingOnce(string machine)
    {
        var standing = Game
            .World.Scene.Roots.SelectMany(root => root.Tree())
            .Count(obj => obj.Name == machine);
        Assert.Equal(1, standing);
        return Assert.Single(Stations, station => station.Object.Name == machine);
    }

    /// <summary>The portion that the press which started a station put straight into the hand, held there since.</summary>
    (Station Station, SceneObject Portion)? handedOut;

    /// <summary>The effects that repeat until somebody stops them and are playing now, the guests' humming apart.</summary>
    public IEnumerable<AudioPlayer> Loops =>
        Game
            .World.Scene.All<AudioPlayer>()
            .Where(audio => audio is { IsPlaying: true, Clip.Def.Loop: true })
            .Where(audio =>
                audio.Name is not (nameof(SND.GUEST_EVENT_7_1_SND) or nameof(SND.GUEST_EVENT_7_2_SND))
            );

    /// <summary>The restaurant as a new player finds it, from the shipped content or from the given one.</summary>
    public static OpenKitchen AtFirstStage(AreaItems area, ContentLibrary? content = null) =>
        new(area, 1, content);

    /// <summary>The restaurant at its last stage with every upgrade, changed before it opens, as its levels or its times.</summary>
    public static OpenKitchen Prepared(AreaItems area, Action<TestGame> prepare) =>
        new(area, LastStage, prepare: prepare);

    /// <summary>The restaurant at a stage that was never played, with the upgrades that it is due.</summary>
    public static OpenKitchen AtStage(AreaItems area, int stage, ContentLibrary? content = null) =>
        new(area, stage, content);

    /// <summary>
    /// A fixture's own kitchen, compiled into <paramref name="content"/>, run until play starts. Its layout has a
    /// hidden "Room" for the hall and the interior.
    /// </summary>
    /// <param name="prepare">Runs before the kitchen opens, as to set the levels that it starts with.</param>
    /// <param name="machines">The fixture's own stations, which its layout has templates for.</param>
    /// <param name="shop">The fixture's own restaurant, made from the description; a plain one without it.</param>
    public static OpenKitchen Own(
        AreaItems area,
        ContentLibrary content,
        InteriorItems firstDecor,
        Row[] tables,
        Action<TestGame>? prepare = null,
        MachineEntry[]? machines = null,
        Func<RestaurantDescription, Restaurant>? shop = null
    )
    {
        var game = new TestGame(area, options => options with { Content = content });
        // Everything on the fixture's menu is open, whichever stage would bring it.
        var levels = game.Model.m_ItemData;
        foreach (var item in JsonParse.Instance.ItemsOf(area))
        foreach (var attribute in Enum.GetValues<UpgradeAttribute>().Except([UpgradeAttribute.None]))
        {
            if (levels.GetLevel(attribute, item.ID) == 0)
                levels.Update(attribute, item.ID);
        }
        prepare?.Invoke(game);
        ThemeManager.Instance.Open(
            (shop ?? (description => new Kitchen(description)))(
                new()
                {
                    Hall = "Room",
                    Interior = "Room",
                    FirstDecor = firstDecor,
                    Music = SND.TITLE_SND,
                    Tables = tables,
                    Machines = machines ?? [],
                    Appetizers = [(500, -200, -100)],
                }
            )
        );
        game.RunUntil(() => GameManager.Instance.IsInputLive);
        return new OpenKitchen(game);
    }

    public void Dispose() => Game.Dispose();

    public SceneObject Find(string name) => Assert.IsType<SceneObject>(Game.World.Scene.Find(name));

    /// <summary>
    /// The object that <paramref name="name"/> names, or, for a name ending in "#" and a number, that one (counted from
    /// 0) of the active objects of the name before it, in the order the scene holds them.
    /// </summary>
    public SceneObject FindNumbered(string name)
    {
        var mark = name.LastIndexOf('#');
        if (mark < 0)
            return Find(name);
        var (bare, number) = (
            name[..mark],
            int.Parse(name[(mark + 1)..], System.Globalization.CultureInfo.InvariantCulture)
        );
        var found = Game
            .World.Scene.Roots.SelectMany(root => root.Tree())
            .Where(o => o.Name == bare && o.IsActiveInScene)
            .ToList();
        Assert.True(number < found.Count, $"there are only {found.Count} objects named {bare}");
        return found[number];
    }

    /// <summary>
    /// Starts a station as a player would: by dropping the inputs of its first recipe (or of the one that makes the
    /// product asked for) in their order, by a press, with a tool that its machine hands out, or else by waiting for
    /// its turn.
    /// </summary>
    public void Start(Station station) => Start(station, null);

    /// <summary>The game time at which the way that started the station last began: the tries before it took time.</summary>
    public double StartedAt { get; private set; }

    /// <inheritdoc cref="Start(Station)"/>
    public void Start(Station station, StuffItems? making)
    {
        StartedAt = Game.World.Time;
        var recipes = JsonParse.Instance.GetMachineFunc(station.Setup.Id);
        var recipe = making is { } product
            ? Assert.Single(recipes, recipe => recipe.Output.Contains(Shop.Own(product)))
            : recipes[0];
        foreach (var input in recipe.Input1)
        {
            var info = Shop.m_Info.GetInfo(input) ?? Game.Game.InputSutff(input);
            var ingredient = Shop.MakeStuff(info).InitStuffWithSkel(info, input.Name());
            if (station.Wants(ingredient.Object))
                station.TakeDrop(ingredient.Object);
            ingredient.Object.Destroy();
        }
        foreach (var way in new Action<Station>[] { PressOn, BringTool, BringPlate })
            if (!station.StartsItself && station.IsIdle)
            {
                StartedAt = Game.World.Time;
                way(station);
            }
        // One that fills a plate set on it from a stack starts on a press on the stack, which sets the plate on the
        // first of them that is free.
        foreach (var plate in station.FillsPlates.Take(1))
        {
            var stack = Find(Restaurant.DispenserPrefix + Shop.Own(plate).Name());
            for (var press = 0; station.IsIdle && press < Stations.Count(); press++)
                Game.Click(stack);
        }
        // One that sets itself going begins when its turn comes, as a teapot does.
        for (
            var end = Game.World.Time + LongestTurn;
            station.StartsItself && station.IsIdle && Game.World.Time < end;

        )
            Game.Step();
    }

    /// <summary>
    /// Taps a station with the pointer down, as a player's press is. A portion that the press puts straight into the
    /// hand, as a refrigerator's glass, stays held there and is what the station offers until it is used.
    /// </summary>
    public void PressOn(Station station)
    {
        Game.Press(Aside);
        station.Object.GetInParents<ITappable>()?.Tap(station.Object);
        if (Shop.m_SelectObj is { } portion)
            handedOut = (station, portion);
        else
            Game.Release();
    }

    /// <summary>What the player would take away from a station now, counting a portion that its press put into the hand.</summary>
    public SceneObject? ProductOf(Station station) =>
        station.Product
        ?? (
            handedOut is var (pressed, portion) && pressed == station && Shop.m_SelectObj == portion
                ? portion
                : null
        );

    /// <summary>
    /// Starts a station that takes a tool its machine hands out, as a counter whose holder gives the empty scoop
    /// that a tub fills: presses each part of the machine until the hand holds what the station's place takes, and
    /// brings that, until the place has set this very station to work or takes no more.
    /// </summary>
    void BringTool(Station station)
    {
        if (station.Object.GetInParents<ITappable>() is not Component machine)
            return;
        while (station.IsIdle && HandOver(station, machine)) { }
    }

    /// <summary>
    /// Starts a station that takes an empty plate carried from its stack, as a churn takes a cup: presses each stack of
    /// a plate that the station would take, and brings what that puts into the hand.
    /// </summary>
    void BringPlate(Station station)
    {
        var stacks = PlateStacksOf(station);
        foreach (var stack in stacks.TakeWhile(_ => station.IsIdle))
        {
            Game.Press(stack.Require<Collider>().Bounds.Center);
            if (Shop.m_SelectObj is { } held)
                Shop.DeleteSelectObj(
                    station.Wants(held) && station.TakeDrop(held) ? DragResult.Success : DragResult.Fail
                );
            Game.Release();
            Game.Step();
        }
    }

    /// <summary>The stacks of plates whose empty plates the station takes, as a churn takes a cup.</summary>
    public List<SceneObject> PlateStacksOf(Station station) =>
        Game
            .World.Scene.All<Collider>()
            .Select(box => box.Object)
            .ToList()
            .FindAll(stack => TakesPlateOf(station, stack));

    /// <summary>Whether a station would take an empty plate of the kind that a stack of plates is named after.</summary>
    bool TakesPlateOf(Station station, SceneObject stack)
    {
        var prefix = Restaurant.DispenserPrefix + "B_";
        if (
            !stack.Name.StartsWith(prefix, StringComparison.Ordinal)
            || !EnumName.TryParse<BowlItems>(stack.Name[Restaurant.DispenserPrefix.Length..], out var plate)
        )
            return false;
        var probe = Shop.Make(plate.Name()).Add<Bowl>();
        probe.InitBowl(plate, TABLE_TYPE.NONE, 0, Vector3.Zero, Vector3.One, GoodsType.Combine);
        var takes = station.Wants(probe.Object);
        probe.Object.Destroy();
        return takes;
    }

    bool HandOver(Station station, Component machine)
    {
        foreach (var part in machine.Object.Tree().Where(part => part.Get<Collider>() is not null).ToList())
        {
            ((ITappable)machine).Tap(part);
            if (Shop.m_SelectObj is not { } held)
                continue;
            if (
                PlacesAround(station).FirstOrDefault(place => place.Wants(held)) is { } place
                && place.TakeDrop(held)
            )
            {
                Shop.DeleteSelectObj(DragResult.Success);
                return true;
            }
            Shop.DeleteSelectObj(DragResult.Fail);
        }
        return false;
    }

    static IEnumerable<IDropTarget> PlacesAround(Station station)
    {
        for (var around = station.Object; around is not null; around = around.Parent)
        {
            if (around.Get<IDropTarget>() is { } place)
                yield return place;
        }
    }

    /// <summary>Uses an object up, as a plate or a guest would.</summary>
    public void Use(SceneObject product)
    {
        var laid = PickUp(product);
        (laid ?? product).Get<IServable>()?.Remove();
        Shop.DeleteSelectObj(DragResult.Success);
        if (handedOut?.Portion == product)
        {
            handedOut = null;
            Game.Release();
        }
        Game.Step();
    }

    /// <summary>Carries an object to a drop target with the pointer, and lets go.</summary>
    public void Carry(SceneObject carried, SceneObject target)
    {
        Game.Press(Aside);
        PickUp(carried);
        Game.MoveTo(target.Require<Collider>().Bounds.Center - new Vector2(0, GameManager.TOUCH_GAP));
        Game.Step();
        Game.Release();
        Game.Run(0.2f);
    }

    /// <summary>Drags what a dispenser hands out onto a target with the pointer, and lets go.</summary>
    public void Drag(string dispenser, SceneObject target)
    {
        Game.Drag(
            Find(dispenser).Position.XY(),
            target.Position.XY() - new Vector2(0, GameManager.TOUCH_GAP)
        );
        Game.Run(0.1f);
    }

    /// <summary>Presses on an object and keeps the pointer down. The answer is what that put into the hand.</summary>
    public SceneObject PressOn(SceneObject pressed)
    {
        Game.Press(pressed.Require<Collider>().Bounds.Center);
        return Assert.IsType<SceneObject>(Shop.m_SelectObj);
    }

    public void LetGoAt(Vector2 point)
    {
        Game.MoveTo(point);
        Game.Step();
        Game.Release();
        Game.Run(0.2f);
    }

    /// <summary>Presses on each box in turn: none may put anything into the hand, and each is answered with a "no".</summary>
    public void AssertEachPressIsRefused(IEnumerable<Collider> boxes)
    {
        foreach (var box in boxes)
        {
            Game.Press(box.Bounds.Center);
            Game.Release();
            Game.Step();
            Assert.Null(Shop.m_SelectObj);
            Assert.Contains(
                Game.World.Scene.All<ClipPlayer>(),
                clips => clips.Object.Name == "Refusal" && clips.IsActive && clips.ClipName == "no"
            );
            Game.Run(1);
        }
    }

    public void Trash(SceneObject waste) => Carry(waste, Game.World.Scene.All<Trash>().Single().Object);

    /// <summary>Every item at its highest level, set as a server's list of levels sets them: in one save, not one a level.</summary>
    void BuyEverything(AreaItems area)
    {
        var items = JsonParse.Instance.ItemsOf(area);
        JsonObject levels = [];
        foreach (var attribute in Enum.GetValues<UpgradeAttribute>().Except([UpgradeAttribute.None]))
            levels[((int)attribute).Digits()] = new JsonObject(
                items.Select(item => KeyValuePair.Create(item.ID, (JsonNode?)item.MaxLevel(attribute)))
            );
        Game.Model.m_ItemData.Update(area.Name(), levels, Cmds.ITEM_UPGRADE);
    }

    /// <summary>
    /// Takes an object into the hand, or the portion that it hands out. The answer is the plate that a press laid on a
    /// row, if it laid one.
    /// </summary>
    SceneObject? PickUp(SceneObject product)
    {
        var before = Shop.m_BowlList.ToList();
        if (
            product.Get<Source>() is not null
            || product.Get<Tables>() is not null
            || product.Get<Station>()?.OnOffer is not null
        )
            product.GetInParents<ITappable>()?.Tap(product);
        else
            Shop.SelectObject(product);
        var laid = Shop.m_SelectObj is null ? Shop.m_BowlList.Except(before).FirstOrDefault()?.Object : null;
        if (laid is not null)
            Shop.SelectObject(laid);
        Assert.NotNull(Shop.m_SelectObj);
        return laid;
    }

    sealed class Kitchen(RestaurantDescription description) : Restaurant(description);
}

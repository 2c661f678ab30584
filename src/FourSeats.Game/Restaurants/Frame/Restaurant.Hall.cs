namespace FourSeats.Game.Restaurants;

// Building the room: hall, trash, dispensers, decor and machines.
public abstract partial class Restaurant
{
    /// <summary>Decor pieces raise these in turn.</summary>
    static readonly UpgradeAttribute[] DecorAttributes =
    [
        UpgradeAttribute.PlayTime,
        UpgradeAttribute.WaitTime,
        UpgradeAttribute.Bonus,
    ];

    /// <summary>The master stages that are played without a trash can.</summary>
    static readonly int[] StagesWithoutTrash = [1, 5];

    const int DecorCount = 6;

    static ItemModel Levels => ModelManager.Instance.m_ItemData;

    /// <summary>A machine at the player's levels; null when the tables lack it.</summary>
    public static MachineStruct? GetMachineInfo(MachineItems id)
    {
        try
        {
            return JsonParse.Instance.GetItemInfo(
                id,
                Levels.GetOperationLv(id.Name()),
                Levels.GetSlotLv(id.Name())
            );
        }
        catch (DataNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The level that the dispenser of an ingredient or a plate shows.</summary>
    protected virtual int DispenserLevel(string id) => Levels.GetPriceLv(id);

    /// <summary>
    /// Makes the dispenser of an item, which shows its level by its sprite or by its rig's skin. One that is not
    /// open yet is left out, or, where the restaurant shows it closed, stands there greyed with a padlock, as its
    /// picture of level 0 shows it, and refuses a press.
    /// </summary>
    protected void LoadSauceUI<T>(T item, Action<SceneObject> pressed, bool showsClosed = false)
        where T : struct, Enum
    {
        var (name, open) = (DispenserPrefix + item.Name(), IsOpen(item));
        if (!open && !showsClosed)
            return;
        var made = MakeShowingLevel(name, open ? DispenserLevel(item.Name()) : 0);
        made.Name =
            open ? name
            : item is BowlItems ? "NotOpenBowl"
            : "NotOpenStuff";
        made.Add(new Dispenser(open ? pressed : _ => { }));
    }

    /// <summary>Makes a dispenser's or a sign's template, showing a level by its sprite or by its rig's skin.</summary>
    SceneObject MakeShowingLevel(string name, int level)
    {
        var made = Make(name);
        made.Get<Sprite>()?.SetSprite($"{name}_{level}");
        if (made.GetInTree<ClipPlayer>() is { } figure)
        {
            figure.SetSkin($"{level}");
            figure.Play("wait", loop: true);
        }
        return made;
    }

    /// <summary>Makes the ingredient of a dispenser that was pressed, in the player's hand.</summary>
    protected virtual SceneObject? CreateShopSauce(SceneObject dispenser, StuffInfo info) =>
        CreateStuffInHand(info, checkTutorial: false);

    void LoadHallBg()
    {
        Make(description.Hall);
        CreateTrash();
        foreach (var (plate, stack) in Record.Stacks)
        {
            PlateSource source = new(Plain(plate), RowOf(stack.Table), stack.Sound)
            {
                Kind = description.PlateKind,
            };
            LoadSauceUI(plate, _ => CreateBowl(source), description.ShownClosed.Contains(source.Plate));
        }
        List<Source> sources = [.. description.Sources.Select(source => source())];
        foreach (var id in Record.Dispensers.Except(sources.Select(source => Own(source.Input))))
            LoadSauceUI(
                id,
                dispenser => CreateShopSauce(dispenser, GameExtern.Instance.InputSutff(id)),
                description.ShownClosed.Contains(Plain(id))
            );
        sources.ForEach(source => source.BuildForIngredient());
        foreach (var id in Record.Signs.Where(IsOpen))
            ShowSign(id);
    }

    /// <summary>A sign of an ingredient's level, as a dispenser shows it, that takes no press.</summary>
    void ShowSign(StuffItems id)
    {
        var sign = MakeShowingLevel(DispenserPrefix + id.Name(), DispenserLevel(id.Name()));
        foreach (var box in sign.AllInTree<Collider>())
            box.Enabled = false;
    }

    /// <summary>The row of the places on a worktable; the first when it is on none.</summary>
    TABLE_TYPE RowOf(TableItems? table) =>
        description
            .Tables.Concat(description.Machines.Select(machine => machine.Row).OfType<Row>())
            .FirstOrDefault(row => row.Table != TableItems.T_0000 && Own(row.Table) == table)
            ?.Type
        ?? TABLE_TYPE.FIRST;

    void CreateTrash()
    {
        var trash = Make("Trash").Add<Trash>();
        if (
            !GameExtern.Instance.IsMasterMode
            || !StagesWithoutTrash.Contains(GameExtern.Instance.m_MasterStage)
        )
            return;
        trash.SetNotUse();
        CreateNotUseMark(trash);
    }

    void CreateNotUseMark(Trash trash)
    {
        var mark = World.Resources.Instantiate(
            "Prefabs/Box/NotUseMark",
            trash.Object.Find("Mark") ?? trash.Object
        );
        mark.LocalScale = new(1.2f, 1.2f, 1);
    }

    /// <summary>Each part of the interior whose picture is drawn from a decor piece's id shows that piece's level.</summary>
    void LoadInterior()
    {
        var interior = Make(description.Interior);
        for (var piece = 0; piece < DecorCount; piece++)
        {
            var plain = description.FirstDecor + piece;
            var id = Own(plain).Name();
            var level = Levels.GetLevel(DecorAttributes[piece % DecorAttributes.Length], id);
            var drawn = $"{plain.Name()}_";
            foreach (
                var part in interior
                    .Tree()
                    .Where(part =>
                        part.Get<Sprite>()?.SpriteName.StartsWith(drawn, StringComparison.Ordinal) == true
                    )
            )
            {
                part.Get<Sprite>()?.SetSprite($"{id}_{level}");
                part.Get<ClipPlayer>()?.Play($"{id}_{level}", loop: true);
            }
        }
    }

    void LoadMachine(MachineEntry entry)
    {
        var id = Own(entry.Id);
        if (!IsOpen(id) && !entry.ShowsLocked && !entry.BuildsAll)
            return;
        var setup = new MachineSetup(id, GetMachineInfo(id), IsOpen(id));
        var slots = setup is { Open: true, Data: { } data } ? data.SlotCount : 0;
        var slotLevel = setup is { Open: true, Data: { } level } ? level.SlotLv : 0;
        if (entry.Row is { } row)
            CreateTable(
                row,
                entry.RowBySlotLevel ? slotLevel
                    : entry.RowWhileLocked && setup.Data is { } known ? known.SlotCount
                    : slots
            );
        var most = entry.Create().MostPlaces;
        var perSlot = entry.OnePerSlotLevel ? slotLevel : slots;
        var count =
            entry.BuildsAll && most < int.MaxValue ? most
            : entry.OnePerSlot || entry.OnePerSlotLevel || entry.BuildsAll ? Math.Clamp(perSlot, 1, most)
            : 1;
        for (var index = 0; index < count; index++)
            entry
                .Create()
                .Build(
                    setup with
                    {
                        Index = index,
                        Count = count,
                        Open = setup.Open && (!entry.BuildsAll || index < slots),
                    }
                );
    }

    /// <summary>How many places a worktable has at the player's level; 0 while a later stage is still to open it.</summary>
    public int SlotsOf(TableItems table) =>
        IsOpen(table) ? JsonParse.Instance.GetItemInfo(table, Levels.GetSlotLv(table.Name())).Slot : 0;

    sealed class Dispenser(Action<SceneObject> pressed) : Component, ITappable
    {
        public void Tap(SceneObject hit)
        {
            if (TutorialManager.Instance.IsButtonDown(Name))
                pressed(Object);
        }
    }
}

namespace FourSeats.Game.Stations;

/// <summary>
/// A machine built from the template "{machine}_Prefab". The children of its node "Machine" become its slots, as far
/// as the player has bought them. A child of "Fire" goes with its slot, and a child of "Cover" hides a missing one:
/// the cover of place i is named "{machine}_Cover_{i}".
/// </summary>
/// <param name="slot">Makes one of its slots.</param>
/// <param name="at">Where it stands, if not where its template has it.</param>
/// <param name="bodyStartsSlots">Whether a press on its body taps each of its slots, rather than none.</param>
public sealed class MachineBaseManager(
    Func<MachineBaseSlot> slot,
    Spot? at = null,
    bool bodyStartsSlots = false
)
    : Rack(
        new()
        {
            Template = "{machine}_Prefab",
            At = at is { } spot ? [spot] : [],
            Place = slot,
        }
    ),
        ITappable
{
    const string BodyNode = "Machine";
    const string CoverNode = "Cover";
    const string FireNode = "Fire";

    List<InstantTableInfo> tables = [];

    /// <summary>Where the products of all its slots wait.</summary>
    public IReadOnlyList<InstantTableInfo> m_tableList => tables;

    public override int? Room => base.Room is not null && tables.Count > 0 ? tables.Count : base.Room;

    protected override IReadOnlyList<SceneObject> BuiltInPlaces => ChildrenOf(BodyNode);

    IEnumerable<MachineBaseSlot> Slots => m_SlotList.Cast<MachineBaseSlot>();

    /// <summary>
    /// A press on an output place goes to every slot, and one on a slot to that slot alone. One on the body goes to
    /// none, or to each slot in turn where the machine says so, and each answers as to a tap of its own.
    /// </summary>
    public void Tap(SceneObject hit)
    {
        if (tables.Exists(table => hit.IsInside(table.m_tableObj)))
        {
            foreach (var slot in Slots)
                slot.ClickTable();
        }
        else if (Slots.FirstOrDefault(slot => hit.IsInside(slot.Object)) is { } pressed)
            pressed.Tap(hit);
        else if (bodyStartsSlots)
        {
            foreach (var slot in Slots.ToList())
                slot.Tap(slot.Object);
        }
    }

    /// <summary>Builds an output place for each of the machine's slots, unless an earlier slot has done so.</summary>
    public void CreateMachineTable(Row row)
    {
        if (tables.Count > 0)
            return;
        tables =
        [
            .. Kitchen
                .CreatePlaces(row, Setup.Data?.SlotCount ?? 0)
                .Select(place => new InstantTableInfo(place.Object)),
        ];
        foreach (var table in tables)
            table.m_tableObj.SetParent(Object, keepPlace: true);
    }

    protected override void OnCreate()
    {
        // A machine at operation level 0 is dressed as at level 1.
        Object.Find<ClipPlayer>(BodyNode)?.SetSkin($"{Math.Max(1, Setup.Data?.OperationLv ?? 1)}");
        base.OnCreate();

        var (bought, fires) = (m_SlotList.Count, ChildrenOf(FireNode));
        foreach (var (index, cover) in ChildrenOf(CoverNode).Index())
            cover.Name = $"{Setup.Id.Name()}_Cover_{index}";
        foreach (var (slot, fire) in Slots.Zip(fires))
            slot.setFireAnim(fire.GetInTree<ClipPlayer>());
        foreach (var unused in fires.Skip(bought).Concat(ChildrenOf(CoverNode).Take(bought)))
            unused.Destroy();
        foreach (var cover in ChildrenOf(CoverNode).Skip(bought))
            Shut(cover);
    }
}

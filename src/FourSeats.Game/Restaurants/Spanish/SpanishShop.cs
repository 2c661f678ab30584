/*
 * Describes the Spanish kitchen mostly as data: Paella sets up the stove, and Description lists
 * the machines, tables, source and rules that the base Restaurant is given. The overrides add what
 * the data does not cover. CreateBowl sends a new pan to PaellaManager but lays a tapas plate
 * itself, and OnBuilt adds the decoration. SpanishShopCW builds its variant from copies of both
 * descriptions, so a change to either reaches that kitchen too, except where it replaces the
 * value.
 */
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Spanish;

/// <summary>
/// A tiled bodega in a Seville courtyard: paella cooks whole in its pan on a row of burners, ham is carved for tapas,
/// gambas sizzle in garlic, and sangria is poured from the jug.
/// </summary>
public class SpanishShop(RestaurantDescription description) : Restaurant(description)
{
    public SpanishShop()
        : this(Description) { }

    /// <summary>
    /// PaellaManager looks up landing sounds by plain id, so the keys here must be plain ones; an
    /// ingredient without an entry lands silently. LayerLook names the picture by ingredient:
    /// S_13007 gets no suffix, S_13005 and S_13006 get "_A", and the others "_rare".
    /// </summary>
    protected static readonly PaellaDescription Paella = new()
    {
        Template = "",
        Pan = B_13001,
        Rice = S_13001,
        Closing = S_13064,
        Raised = S_13002,
        BurnTime = 9,
        Pans = Places.Laid("Pans"),
        Covers = Places.Laid("PanCovers"),
        Burners = Places.Laid("Burners"),
        Lights = Places.Laid("BurnerLights"),
        LayerLook = added =>
            added.ID == S_13007 ? ""
            : added.ID is S_13005 or S_13006 ? "_A"
            : "_rare",
        Sounds = new(
            SND.SPAIN_PAN_ON_SND,
            SND.SPAIN_BOIL_SND,
            SND.SPAIN_PAN_OPEN_SND,
            new Dictionary<StuffItems, SND>
            {
                [S_13002] = SND.SPAIN_SOURCIN_SND,
                [S_13003] = SND.SPAIN_SOURCIN_SND,
                [S_13004] = SND.SPAIN_SOURCIN_SND,
                [S_13005] = SND.SPAIN_SIDE_SND,
                [S_13006] = SND.SPAIN_SIDE_SND,
                [S_13007] = SND.SPAIN_SIDE_SND,
                [S_13064] = SND.SPAIN_PAN_CLOSE_SND,
            }
        ),
    };

    protected static readonly RestaurantDescription Description = new()
    {
        Hall = "SpanishShopHall",
        Interior = "SpanishShopInterior",
        FirstDecor = InteriorItems.I_13001,
        Music = SND.SPAIN_BGM_SND,
        Sources = [() => new Sangria()],
        Machines =
        [
            new(M_13001, () => new PaellaManager(Paella))
            {
                // One index serves this row and the stove: the place found empty here is passed to
                // CreatePaellaBowl, which uses it for Pans and Burners, and PaellaManager frees
                // the same entry of the row. The laid places must therefore be in the same order.
                Row = new(TABLE_TYPE.FIRST, Places.Laid("PanPlaces")),
                RowBySlotLevel = true,
            },
            new(M_13002, () => new Harmon()) { ShowsLocked = true },
            new(M_13003, () => new Gambas())
            {
                Row = new(TABLE_TYPE.THIRD, Places.Laid("GambasPlaces")),
                ShowsLocked = true,
            },
            new(M_13004, () => new SangriaCup()) { OnePerSlot = true, ShowsLocked = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.SECOND, Places.Laid("TapasPlaces"))
            {
                Table = TableItems.T_13001,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnTapas"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 90,
            NearPick = NearPick.All,
            LayerRules =
            [
                new("{name}_rare") { On = [B_13001] },
                new("{name}_A") { On = [B_13002], For = [S_13010, S_13011, S_13016] },
            ],
        },
    };

    /// <summary>The stack of paella pans shows how far the stove is upgraded, since the pans themselves are not.</summary>
    protected override int DispenserLevel(string id) =>
        id == Own(B_13001).Name()
            ? ModelManager.Instance.m_ItemData.GetOperationLv(Own(M_13001).Name())
            : base.DispenserLevel(id);

    /// <summary>
    /// Cases match the plain plate id, while Own gives the id that this kitchen uses for what is
    /// made. Other plates do nothing here.
    /// </summary>
    protected override void CreateBowl(PlateSource source)
    {
        switch (source.Plate)
        {
            case B_13001:
                // A negative index means that no place is free, and the tap is then ignored.
                // Single requires exactly one stove in the scene.
                if (GetEmptyTableIndex(TABLE_TYPE.FIRST) is >= 0 and var table)
                    World.Scene.All<PaellaManager>().Single().CreatePaellaBowl(table);
                break;
            case B_13002:
                // Without a free place on the row nothing is made and no sound is played.
                if (GetBowlData(source.Row) is not { idx: >= 0 } place)
                    return;
                var tapas = CreatePlate(Own(source.Plate), source.Row, place, source.Kind);
                tapas.Object.Add<ShakeBowl>();
                // A tapas plate is never laid empty: it starts with S_13008 on it, much as a new
                // pan starts with rice.
                tapas.AddStuff(GameExtern.Instance.InputSutff(Own(S_13008)));
                Sound.Play(SND.SPAIN_DISH_SND);
                break;
        }
    }

    /// <summary>
    /// SpanishShopCW overrides this with an empty body, so anything that both kitchens need must
    /// not be set up here.
    /// </summary>
    protected override void OnBuilt()
    {
        foreach (var spot in Places.Laid("TableLights"))
        {
            var light = Make("HallTable_Light");
            (light.Position, light.LocalScale) = (spot.Position, spot.Scale);
            light.GetInTree<ClipPlayer>()?.Play("halltable_light", loop: true);
        }
        // InitWallArt has to follow Add, since it finds the clip player and shows the first
        // picture; until then the motion is NONE, from which Update starts no change.
        Make("M_13_Wallart").Add<WallArt>().InitWallArt();
    }
}

using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Bakery;

/// <summary>
/// A Parisian pâtisserie: sponges from the cake ovens are filled and crowned on cake stands, tart shells come out of
/// their oven on plates, croissants wait in a basket and the teapots pour by themselves.
/// </summary>
public class BakeryShop(RestaurantDescription? variant = null) : Restaurant(variant ?? Description)
{
    /// <summary>A cake stand takes a sponge and becomes its cake board; there is no stack of boards.</summary>
    public static readonly Row CakeStands = new(TABLE_TYPE.FIRST, Places.Laid("CakeStands"))
    {
        Table = TableItems.T_16001,
        Pieces = ["{table}_1", "{table}_2"],
        Plates = Places.Laid("OnCakeStands"),
        Place = () => new CakeTable(),
    };

    /// <summary>The creams and the meringue, each in its piping bag.</summary>
    protected static readonly StuffItems[] Creams = [S_16004, S_16005, S_16006, S_16007, S_16008];

    protected static readonly RestaurantDescription Description = new()
    {
        Hall = "BakeryShopHall",
        Interior = "BakeryShopInterior",
        FirstDecor = InteriorItems.I_16001,
        Music = SND.BAKERY_BGM_SND,
        // Only the teapots go quiet with the effects switch.
        Switches = new() { WithEffects = [M_16004] },
        ShownClosed = [S_16009, S_16010],
        Sources = [.. Creams.Select(cream => (Func<Source>)(() => new BakerySpriteUI(cream)))],
        Machines =
        [
            MachineEntry.Slots<CakeOven>(M_16001),
            new(M_16002, () => new TartOven()) { ShowsLocked = true, Row = TartOven.TartTable },
            new(M_16003, () => new CroissantOven()) { ShowsLocked = true },
            new(M_16004, () => new BakeryTea()) { OnePerSlot = true },
        ],
        Tables = [CakeStands],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 60,
            LayerRules = [new("{name}_B") { On = [B_16001] }, new("{name}_A") { On = [B_16002] }],
        },
    };

    internal static BakeryShop Current => (BakeryShop)Instance;

    protected override void OnBuilt() =>
        InitCurtain(ModelManager.Instance.m_ItemData.GetBonusLv(Own(InteriorItems.I_16003).Name()));

    protected virtual void InitCurtain(int level) => BakeryCurtain.Instance.InitBakeryCurtain(level);

    protected internal override void OnLowTime() => BakeryCurtain.Instance.CurtainClose();

    /// <summary>Sets a cake board on a stand with the sponge that was dropped there.</summary>
    public void CreateBowlWithCakeBase(int index, StuffInfo sponge)
    {
        var type = TABLE_TYPE.FIRST;
        var board = CreatePlate(
            Own(B_16001),
            type,
            new(index, GetTablePos(type, index), GetTableScale(type, index)),
            GoodsType.Combine
        );
        board.Object.Add<ShakeBowl>();
        board.AddStuff(sponge);
        Sound.Play(SND.BAKERY_MAINMOVE_SND);
    }
}

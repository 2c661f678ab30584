/*
 * Runs the pizza kitchen from a static description and a list of the pizzas in play. The sauce's
 * callback lays a new dough on a free board; after that the pizzas, boards and wood fire call back
 * through Current to take or free a board, delete a pizza or hurry the baking. A board's Empty
 * flag and its pizza's m_TableID have to agree, so board changes go through SetFullDoughTable and
 * DoughBowl's own clearing.
 */
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Pizza;

/// <summary>Pizzas are topped on boards, baked in a wood-fired oven and garnished back on a board.</summary>
public sealed class PizzaShop() : Restaurant(Description)
{
    /// <summary>
    /// M_17004 is listed twice, so the fire and the woodpile share one machine's data, whose SlotLv
    /// is the number of logs.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "PizzaShopHall",
        Interior = "PizzaShopInterior",
        FirstDecor = InteriorItems.I_17001,
        Music = SND.PIZZA_BGM_SND,
        // The fire under the oven crackles with the music.
        Switches = new() { WithMusic = [M_17004] },
        ShownClosed = [S_17014],
        Machines =
        [
            new(M_17001, () => new PizzaFirePot()),
            new(M_17004, () => new WoodFire()),
            new(M_17004, () => new Wood()),
            new(M_17002, () => new ShrimpFried())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.SECOND, Places.Laid("Prawns"))
                {
                    Pieces = ["T_17003"],
                    Plates = Places.Laid("OnPrawns"),
                },
            },
            new(M_17003, () => new SoftDrink()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Boards"))
            {
                Table = TableItems.T_17001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnBoards"),
                Place = () => new DoughTable(),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            Seating = Seating.Straight,
            CashHeight = 60,
            LayerRules =
            [
                new("{name}_B") { On = [BowlItems.B_17002], For = [S_17004, S_17005, S_17006] },
                new("{name}_B") { For = [S_17013], With = [S_17014] },
                new("{name}_A"),
            ],
        },
    };

    readonly List<DoughBowl> doughs = [];

    /// <summary>Every pizza in the kitchen, oldest first. They are no ordinary plates: a press beside one misses it.</summary>
    public IReadOnlyList<DoughBowl> m_DoughBowlList => doughs;

    internal static PizzaShop Current => (PizzaShop)Instance;

    /// <summary>Frees the board that a pizza lies on, if it lies on one.</summary>
    public void SetEmptyDoughTable(DoughBowl dough) =>
        PlacesOf(TABLE_TYPE.FIRST).ElementAtOrDefault(dough.m_TableID)?.Empty = true;

    /// <summary>
    /// The index is used unchecked, so it must name a real board, while SetEmptyDoughTable lets the
    /// -1 of a pizza that is on none pass without effect.
    /// </summary>
    public void SetFullDoughTable(int index, DoughBowl dough)
    {
        PlacesOf(TABLE_TYPE.FIRST)[index].Empty = false;
        dough.ChangeBowlPositionAndScale(
            new(index, GetTablePos(TABLE_TYPE.FIRST, index), GetTableScale(TABLE_TYPE.FIRST, index))
        );
    }

    /// <summary>
    /// Does not free the board: DoughBowl.Remove does that first, while m_TableID still names it.
    /// </summary>
    public void DeleteDoughBowl(DoughBowl dough)
    {
        dough.Object.Destroy();
        doughs.Remove(dough);
    }

    public void SetFireMotion() => World.Scene.All<PizzaFirePot>().Single().Flare();

    /// <summary>A log has burnt: every pizza that is baking gains its seconds.</summary>
    public void SetFireTime() => doughs.ForEach(dough => dough.SetFireTime());

    protected override void OnBuilt()
    {
        LoadSauceUI(S_17001, _ => CreateDoughBowl());

        // Level 1 lets off kind 3 alone, and level 2 kinds 2 and 3. The call also clears the
        // finale flag, so random gaps last until OnLowTime.
        FireworkManager.Instance.InitFirework(
            ModelManager.Instance.m_ItemData.GetWaittimeLv(nameof(InteriorItems.I_17005))
        );
    }

    protected internal override void OnLowTime() => FireworkManager.Instance.Finale();

    void CreateDoughBowl()
    {
        // A null place or a negative idx means no board is free, and then no dough is made.
        if (GetBowlData(TABLE_TYPE.FIRST) is not { idx: >= 0 } place)
            return;
        var dough = Make("PizzaDough").Add(new DoughBowl(BowlItems.B_17001));
        dough.ChangeBowlPositionAndScale(place);
        dough.AddStuff(GameExtern.Instance.InputSutff(S_17001));
        doughs.Add(dough);
        Sound.Play(SND.PIZZA_MOVE_1_SND);
    }
}

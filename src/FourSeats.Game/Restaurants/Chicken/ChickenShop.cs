using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Chicken;

/// <summary>
/// A chicken truck parked on the sand at sundown: fried and yangnyeom chicken in baskets, waffles from the iron,
/// hot dogs off the grill in buns that the bread bag drops onto their trays, and soda from three fountains.
/// </summary>
public sealed class ChickenShop() : Restaurant(Description)
{
    /// <summary>The hot-dog trays: as one is served or thrown away, a new one takes the first free place.</summary>
    static readonly Row HotDogTable = new(TABLE_TYPE.SECOND, Places.Laid("HotDogRack"))
    {
        Table = TableItems.T_312002,
        Pieces = ["{table}"],
        KeptLaid = new(B_312003),
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "ChickenShopHall",
        Interior = "ChickenShopInterior",
        FirstDecor = InteriorItems.I_312001,
        Music = SND.CHICKEN_BGM_SND,
        Machines =
        [
            new(M_312001, () => new ChickenWaffle()),
            new(M_312002, () => new ChickenFried()) { OnePerSlot = true },
            new(M_312003, () => new ChickenMixBowl()) { OnePerSlot = true },
            new(M_312004, () => new ChickenGrillManager()) { ShowsLocked = true },
            new(M_312005, () => new ChickenDrink()) { BuildsAll = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Hatch"))
            {
                Table = TableItems.T_312001,
                Pieces = ["{table}_{index}"],
                Plates = Places.Laid("OnHatch"),
            },
            HotDogTable,
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            Seating = Seating.Straight,
            CashHeight = 110,
            LayerRules =
            [
                new("{name}_dog") { On = [B_312003], For = [S_312008, S_312009, S_312015] },
                new("{name}_waffle") { On = [B_312002], For = [S_312018] },
            ],
        },
    };

    /// <summary>The bag of buns stands by the grill once hot dogs are on the menu.</summary>
    protected override void OnBuilt()
    {
        var bun = Own(S_312011);
        if (!IsOpen(bun))
            return;
        var bag = Make(DispenserPrefix + bun.Name());
        bag.Get<Sprite>()?.SetSprite($"{bag.Name}_{DispenserLevel(bun.Name())}");
        bag.Add(new BreadBag(GameExtern.Instance.InputSutff(bun)));
    }

    /// <summary>
    /// The bag of buns puts nothing into the hand: a press drops a bun onto the first hot-dog tray that takes one.
    /// With none that does, nothing happens.
    /// </summary>
    sealed class BreadBag(StuffInfo bun) : Component, ITappable
    {
        public void Tap(SceneObject hit)
        {
            if (!TutorialManager.Instance.IsButtonDown(Name))
                return;
            var kitchen = (ChickenShop)GameManager.Instance;
            if (
                kitchen.m_BowlList.FirstOrDefault(bowl => Plain(bowl.m_ID) == B_312003 && bowl.AddStuff(bun))
                is null
            )
                return;
            kitchen.Answered();
            Sound.Play(SND.CHICKEN_BREAD_SND);
        }
    }
}

using static FourSeats.Game.Data.InteriorItems;
using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Barbecue;

/// <summary>
/// A yakiniku house under smoke hoods: beef, pork, chicken and prawns grill on the table grill beside the guests,
/// miso soup comes from the pot and chawanmushi from the steamer, with grill oil and fresh wasabi at hand.
/// </summary>
public sealed class BarbecueShop() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "JapanseBarbecueShopHall",
        Interior = "JapanseBarbecueShopInterior",
        FirstDecor = I_19001,
        Music = SND.TEPAN_BGM_SND,
        Sources = [() => new WasabiStuff()],
        Machines =
        [
            new(M_19004, () => new BarbecueOil()),
            new(M_19001, () => new BarbecueManager()) { ShowsLocked = true },
            new(M_19002, () => new BarbecueMiso())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.SECOND, Places.Laid("MisoBowls")),
            },
            new(M_19003, () => new BarbecueEgg()) { Row = new(TABLE_TYPE.THIRD, Places.Laid("EggCups")) },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Plates"))
            {
                Table = TableItems.T_19001,
                Pieces = ["{table}_{number}"],
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        // Its dishes are drawn on wider plates, which three to a balloon would crowd.
        Rules = new() { ThreeDishSpacing = 115 },
    };

    static ItemModel Levels => ModelManager.Instance.m_ItemData;

    /// <summary>Its plates are set straight down at the turn of their place on the curved table, without a wobble.</summary>
    protected override void CreateBowl(PlateSource source)
    {
        if (GetBowlData(source.Row) is not { idx: >= 0 } place)
            return;
        CreatePlate(Own(source.Plate), source.Row, place, source.Kind);
        Answered();
        if (source.Sound is { } sound)
            Sound.Play(sound);
    }

    protected override void OnBuilt()
    {
        BarbecueDoorManager.Instance.Init(Levels.GetBonusLv(Own(I_19003).Name()));
        LoadStandLight(Levels.GetWaittimeLv(Own(I_19005).Name()));
    }

    /// <summary>The paper stand lamp by the doors, brighter and finer with its level, glowing softly.</summary>
    void LoadStandLight(int level)
    {
        var light = Make("StandLight").GetInTree<ClipPlayer>();
        light?.SetSkin($"{Math.Max(1, level)}");
        light?.Play("play", loop: true);
    }
}

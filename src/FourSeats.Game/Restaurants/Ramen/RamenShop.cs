using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Ramen;

/// <summary>A ramen stall in a back alley: broth from the pots, noodles from the boiler, fried sides and draft beer.</summary>
public sealed class RamenShop() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "RamenShopHall",
        Interior = "RamenShopInterior",
        FirstDecor = InteriorItems.I_9001,
        Music = SND.RAMEN_BGM_SND,
        Sources = [() => new Soup(S_9001), () => new Soup(S_9002)],
        Machines =
        [
            new(M_9001, () => new RamenNoodle()),
            new(M_9002, () => new RicePanManager()) { ShowsLocked = true },
            new(M_9003, () => new RamenBeer()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Counter"))
            {
                Table = TableItems.T_9001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnCounter"),
            },
            new(TABLE_TYPE.SECOND, Places.Laid("SideTable"))
            {
                Table = TableItems.T_9002,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnSideTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            NearPick = NearPick.All,
            ExactTutorialTarget = false,
            // Broth is a ladle in the hand and a surface in the bowl.
            LayerRules = [new("{name}_bowl") { For = [S_9001, S_9002] }],
        },
    };

    /// <summary>The simmering of the stock, which plays beside the music and with it.</summary>
    Sound? m_StcokBgm
    {
        get => field.OrNone();
        set;
    }

    protected override void OnBuilt() => m_StcokBgm = Sound.Play(SND.RAMEN_STCOK_1_SND, music: true);

    /// <summary>The noodle button puts nothing into the hand: it tips a portion into the boiler.</summary>
    protected override SceneObject? CreateShopSauce(SceneObject dispenser, StuffInfo info)
    {
        if (Plain(info.ID) != S_9003)
            return base.CreateShopSauce(dispenser, info);
        World.Scene.All<RamenNoodle>().FirstOrDefault()?.Feed(dispenser, info);
        return null;
    }

    public override void PauseSound(SOUND_TYPE type)
    {
        base.PauseSound(type);
        if (type == SOUND_TYPE.BGM)
            m_StcokBgm?.Pause();
    }

    public override void ResumeSound(SOUND_TYPE type)
    {
        base.ResumeSound(type);
        if (type != SOUND_TYPE.BGM)
            return;
        if (m_StcokBgm is { } stock)
            stock.Resume();
        else
            m_StcokBgm = Sound.Play(SND.RAMEN_STCOK_1_SND, music: true);
    }
}

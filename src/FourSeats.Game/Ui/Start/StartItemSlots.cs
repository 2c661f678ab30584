/*
 * The constructor writes the captions, wires the buttons, clears what was equipped and draws the
 * slots as empty or locked. SetItems then fills them, either at once when TempEquipItem is still
 * set or later as the advert's reward. SetItems and AutoEquip both go through EquipItemChange,
 * which writes ItemManager's dictionary and the slot's icon together, so that the picture matches
 * what is equipped.
 */
namespace FourSeats.Game.Ui;

/// <summary>The three play-item slots of the pre-stage popup, and the advert that fills them.</summary>
sealed class StartItemSlots
{
    static readonly IReadOnlyList<string> AdvertItems = ["item_1002", "item_2003", "item_6002"];

    const float NudgeScale = 1.12f;
    const float NudgeSeconds = 0.3f;

    readonly SceneObject popup;
    readonly SceneObject m_BoosterAdsBtn;
    /// <summary>
    /// Read once, when the slots are made; the advert button, the ghosts, the colliders and the
    /// empty icons all follow this one value.
    /// </summary>
    readonly bool unlocked = GameExtern.Instance.CheckInventoryUnlock(GameExtern.Instance.m_AreaItem);

    public StartItemSlots(SceneObject popup)
    {
        this.popup = popup;
        m_BoosterAdsBtn = Caption("BoosterAdsBtn", "STAGE_START_FREE_ITEMS");
        m_BoosterAdsBtn.Active = unlocked;
        m_BoosterAdsBtn.Require<Button>().Clicked += ClickItem;
        Caption("AutoEquipBtn", "AUTO_BOOSTER_ITEM");
        Caption("ItemsReady", "STAGE_START_ITEMS_READY");
        if (!unlocked)
            popup.Require<Label>("ItemsLocked").Text = Extern.FormatMsg(
                "STAGE_START_ITEMS_LOCKED",
                GameExtern.InventoryUnlockStage
            );

        // Has to come before SetItems below, whose items it would otherwise wipe.
        Items.ClearEquipItem();
        for (var slot = 0; slot < AdvertItems.Count; slot++)
        {
            Caption($"Card_{slot}", $"STAGE_START_ITEM_{slot}").Require("Ghost").Active = unlocked;
            ShowItem(slot, "");
            var button = popup.Require($"ItemBtn_{slot}");
            button.Require<Button>().Clicked += ExplainSlot;
            // A locked slot takes no press, so ExplainSlot speaks only for unlocked ones.
            button.Require<Collider>().Enabled = unlocked;
        }
        // The advert was watched for an earlier popup and its items are still due, so they are put
        // back without another one.
        if (Items.TempEquipItem)
            SetItems();
    }

    static ItemManager Items => ItemManager.Instance;

    static InvenShowType View =>
        GameExtern.Instance.m_GameMode switch
        {
            GameMode.MASTER => InvenShowType.Game_Master,
            GameMode.RANKING => InvenShowType.Game_Ranking,
            GameMode.COOKING_WORLD => InvenShowType.Game_CWorld,
            _ => InvenShowType.Game_Normal,
        };

    public void AutoEquip() =>
        Items.AutoEquip(
            GameExtern.Instance.IsMasterMode ? InvenShowType.Game_Master : InvenShowType.Game_Normal,
            EquipItemChange
        );

    public void AutoEquipButtonCheck() =>
        popup.Require("AutoEquipBtn").Active = Items.IsAutoEquipEnable(View);

    void ClickItem()
    {
        // Once the items are set, a further press must not play an advert that would bring nothing
        // new.
        if (!Items.TempEquipItem)
            MediationAdsMgr.Instance.showRewardedAdForCompensation(
                CompensationAdsType.AD_1002,
                _ => SetItems(),
                null
            );
    }

    /// <summary>A slot is filled only by the advert, so a press on one says so, and points at the advert's button.</summary>
    void ExplainSlot()
    {
        DefaultToast.Remark(Items.TempEquipItem ? "STAGE_START_ITEMS_SET" : "STAGE_START_ITEMS_HOW");
        // Nudges only while there is still an advert to point at. The half sine wave takes the
        // scale from 1 to 1.12 at t = 0.5 and back to 1 at t = 1, so the button ends at its normal
        // size.
        if (!Items.TempEquipItem)
            m_BoosterAdsBtn.Animate(
                NudgeSeconds,
                t => m_BoosterAdsBtn.LocalScale = new(1 + (NudgeScale - 1) * MathF.Sin(MathF.PI * t))
            );
    }

    /// <summary>The advert's items last until a stage is started, however often the popup is closed.</summary>
    void SetItems()
    {
        for (var slot = 0; slot < AdvertItems.Count; slot++)
            EquipItemChange(slot, AdvertItems[slot]);
        // The flag is kept in ItemManager rather than here, which is how it outlives this popup
        // and reaches the constructor of the next.
        Items.TempEquipItem = true;
        m_BoosterAdsBtn.Active = false;
        popup.Require("ItemsReady").Active = true;
    }

    void EquipItemChange(int slot, string id)
    {
        Items.m_dicEpuipItems[slot] = id;
        ShowItem(slot, id);
    }

    /// <summary>
    /// An empty id means an empty slot: it shows box_booster when unlocked and lock otherwise, with
    /// the effect off. Any other id is itself the sprite's name.
    /// </summary>
    void ShowItem(int slot, string id)
    {
        var button = popup.Require($"ItemBtn_{slot}");
        button
            .Require<Sprite>("Icon")
            .SetSprite(
                id != "" ? id
                : unlocked ? "box_booster"
                : "lock"
            );
        button.Require("Fx_ItemBtn").Active = id != "";
    }

    /// <summary>
    /// Returns the object it has captioned, so that the caller can go on setting it up without a
    /// second lookup.
    /// </summary>
    SceneObject Caption(string name, string key)
    {
        var found = popup.Require(name);
        found.Require<Label>().Text = Extern.GetMsg(key);
        return found;
    }
}

/*
 * Draws one upgrade offer and plays the effect when its level rises. Create picks the prefab and
 * attaches the component, whose OnCreate calls Show to fill in the picture, texts, values and
 * button. The card holds no level of its own: it reads the offer each time, so the owner must
 * raise the offer's level before calling PlayUpgrade, which runs Show again. ShowPrices can also
 * be called alone when the wallet has changed.
 */
namespace FourSeats.Game.Ui;

/// <summary>The card of one offer: what it is, what gets better, and what that costs.</summary>
public sealed class UpgradeCell(UPGRADE_CELL_INFOMATION offer, Action<UpgradeCell> clicked) : Component
{
    const float ClosedAlpha = 0.65f;
    const float EffectSpeed = 1.5f;

    /// <summary>The picture jumps this long before the middle of the effect's clip, in the clip's own seconds.</summary>
    const float SwellLead = 0.2f;

    /// <summary>It settles in this share of the clip's first half.</summary>
    const float SwellShare = 0.3f;

    static readonly Vector3 ButtonPlace = new(0, -230, -1);
    const float Swollen = 1.5f;
    static readonly Color TooDear = new(1, 0, 0);
    static readonly Color Outline = new(0.29f, 0.17f, 0.13f);

    /// <summary>
    /// Null on a card for an item at level 0, which has no button, and so ShowPrices checks for it.
    /// </summary>
    SceneObject? button;
    /// <summary>
    /// The picture's normal scale, taken at the first swell so that a later one cannot mistake a
    /// half-shrunk size for it.
    /// </summary>
    Vector3? pictureScale;

    public UPGRADE_CELL_INFOMATION Offer => offer;

    /// <summary>The item and what of it gets better, since a machine has a card for each.</summary>
    public string Title => Extern.FormatMsg($"{Kind.Key}_TITLE", offer.Name);

    /// <summary>What the next level costs, in words.</summary>
    public string Price
    {
        get
        {
            var coins = Extern.FormatMsg("UPGRADE_COINS", Extern.GetByTheThousands(offer.Coin));
            var gems =
                offer.Gem == 1
                    ? Extern.GetMsg("UPGRADE_GEM")
                    : Extern.FormatMsg("UPGRADE_GEMS", Extern.GetByTheThousands(offer.Gem));
            // An offer that costs nothing falls through to the coin text.
            return offer switch
            {
                { Coin: > 0, Gem: > 0 } => Extern.FormatMsg("UPGRADE_COINS_AND_GEMS", coins, gems),
                { Gem: > 0 } => gems,
                _ => coins,
            };
        }
    }

    static GameExtern Game => GameExtern.Instance;

    Sprite Picture => Object.Require<Sprite>("Texture");

    (string Key, string Icon) Kind =>
        offer.UpgradeAttr switch
        {
            UpgradeAttribute.OperationTime => ("OPERATION_LV", "type_icon_time"),
            UpgradeAttribute.Slot => ("SLOT_LV", "type_icon_slot"),
            UpgradeAttribute.Price => ("PRICE_LV", "type_icon_price"),
            UpgradeAttribute.PlayTime => ("PLAY_TIME_LV", "type_icon_playtime"),
            UpgradeAttribute.WaitTime => ("WAIT_TIME_LV", "type_icon_time_waiting"),
            _ => ("BONUS_LV", "type_icon_tip"),
        };

    /// <summary>
    /// IsMax has to be tested first: at the highest level the offer's prices still come from the
    /// last row, so they can be above zero.
    /// </summary>
    string ButtonKind =>
        offer switch
        {
            { IsMax: true } => "Max",
            { Coin: > 0, Gem: > 0 } => "CoinGem",
            { Gem: > 0 } => "Gem",
            _ => "Coin",
        };

    public static UpgradeCell Create(
        UPGRADE_CELL_INFOMATION offer,
        SceneObject grid,
        bool isNew,
        Action<UpgradeCell> clicked
    )
    {
        // The prefab is chosen once, from the level at creation; Show does not swap it.
        var look = offer.Lv == 0 ? "Close" : "Open";
        var card = grid.World.Resources.Instantiate($"Screens/StageUI/UpgradeCell_{look}", grid);
        // UpgradePopup finds the card again by this name, so both places must build it alike.
        card.Name = $"cell_{offer.KEY}";
        card.Find("NewIcon")?.Active = isNew && !offer.IsMax;
        card.Require("Pips").Add<UpgradeSlotCtrl>();
        return card.Add(new UpgradeCell(offer, clicked));
    }

    /// <summary>Greys the button and reddens each price that the wallet cannot meet.</summary>
    public void ShowPrices()
    {
        if (button is null || offer.IsMax)
            return;
        var wallet = ModelManager.Instance.m_UserData;
        ShowPrice(button.Find<Label>("coin_count"), offer.Coin, wallet.Coin);
        ShowPrice(button.Find<Label>("gem_count"), offer.Gem, wallet.Gem);
        // Both prices must be met for green. With 500 coins and 1 gem, an offer of 400 coins and 2
        // gems turns grey, and only the gem price turns red.
        button
            .Require<Sprite>()
            .SetSprite(wallet.Coin >= offer.Coin && wallet.Gem >= offer.Gem ? "button_green" : "button_grey");
    }

    /// <summary>Celebrates a new level, which the card shows from half way through.</summary>
    public void PlayUpgrade(Action shown, Action ended)
    {
        var effect = World.Resources.Instantiate("Prefabs/Effect/Upgrade", Object).Require<ClipPlayer>();
        var clip = offer.IsMax ? "maxlevel" : "upgrade";
        effect.Speed = EffectSpeed;
        // The effect object is destroyed first, and then the caller's action runs.
        effect.Completed += effect.Object.Destroy + ended;
        effect.Play(clip);

        // Clip seconds are divided by the speed to get real ones. A clip of 3 seconds has its
        // middle at 3 / 2 / 1.5 = 1 second; the swell starts about 0.13 seconds before that and
        // lasts 0.3, so the picture is exchanged while it is still large.
        var half = effect.LengthOf(clip) / 2 / EffectSpeed;
        After(half - SwellLead / EffectSpeed, () => Swell(half * SwellShare));
        // Show runs before the caller's action, which can thus rely on the new button and texts.
        After(half, Show + shown);
    }

    protected override void OnCreate() => Show();

    static void ShowPrice(Label? label, int price, int owned)
    {
        if (label is null)
            return;
        label.Text = Extern.GetByTheThousands(price);
        (label.Color, label.OutlineColor) = owned < price ? (TooDear, Color.White) : (Color.White, Outline);
    }

    void Swell(float seconds)
    {
        // Scaling starts from the stored size, so repeated swells do not add up.
        var resting = pictureScale ??= Picture.Object.LocalScale;
        Picture.Object.LocalScale = resting * new Vector3(Swollen, Swollen, 1);
        Picture.Object.ScaleTo(resting, seconds).With(Ease.InOut);
    }

    void Show()
    {
        Write("Name", Title);
        Object.Require<UpgradeSlotCtrl>().InitData(offer);
        // ImageIcon never goes below level 1, so an item not yet owned shows its first picture,
        // dimmed to ClosedAlpha.
        Game.ChangeUITextures(
            Picture,
            MyAssetBundle.LoadTexture(Game.m_AreaItem.Name(), offer.ImageIcon),
            alpha: offer.Lv == 0 ? ClosedAlpha : 1
        );
        Object.Require<Sprite>("TypeIcon").SetSprite(Kind.Icon);
        Write("TypeName", Extern.GetMsg(Kind.Key));
        // An item at level 0 names the stage that opens it and stops here, without level, values
        // or button.
        if (offer.Lv == 0)
        {
            Write("Explain", Extern.FormatMsg("OPEN_STAGE", offer.OpenStage));
            return;
        }
        Write("Level", Extern.FormatMsg("UPGRADE_LEVEL", offer.Lv));
        ShowValues();
        CreateButton();
    }

    /// <summary>At the highest level there is one value, and no arrow to the next.</summary>
    void ShowValues()
    {
        Object.Require("Change").Active = !offer.IsMax;
        Object.Require("TopValue").Active = offer.IsMax;
        Write("CurValue", $"{offer.m_ItemAttribute?.Now}");
        Write("TopValue", $"{offer.m_ItemAttribute?.Now}");
        Write("NextValue", $"{offer.m_ItemAttribute?.Next}");
        Write("Unit", Extern.GetMsg($"{Kind.Key}_UNIT"));
    }

    void CreateButton()
    {
        // The kind of button can change with the level, for example from Coin to Max, so it is
        // built anew each time.
        button?.Destroy();
        button = World.Resources.Instantiate($"Screens/StageUI/UpgradeBtn_{ButtonKind}", Object);
        (button.Name, button.LocalPosition) = ($"UpgradeBtn_{offer.ID}", ButtonPlace);
        button.Get<Button>()?.Clicked += () => clicked(this);
        button.Find<Label>("Label")?.Text = Extern.GetMsg("UPGRADE_MAXLEVEL");
        ShowPrices();
    }

    void Write(string label, string text) => Object.Require<Label>(label).Text = text;
}

namespace FourSeats.Game.Ui;

/// <summary>The coin and gem counters. They do not watch the wallet: whoever changes it refreshes them.</summary>
public sealed class UserMoneyUI : Singleton<UserMoneyUI>
{
    const float IdleSeconds = 5;

    /// <summary>Each icon glints at one in so many chances.</summary>
    const int IdleOdds = 5;

    SceneObject? panel;
    MoneyCounter? coins;
    MoneyCounter? gems;
    float startButtonEffectAniTime;

    /// <summary>The icons glint now and then.</summary>
    public bool isEnabledButton { get; private set; }

    static UserData Wallet => ModelManager.Instance.m_UserData;

    public void Init()
    {
        isEnabledButton = true;
        panel?.Destroy();
        panel = World.Resources.Instantiate("Screens/UI/UserMoneyUI", World.UiRoot);
        panel.Require("MoneyWidget").LocalPosition = new(
            Extern.m_CurScene == SCENE.CIRCLE_STAGE ? 60 : -17,
            0,
            0
        );
        coins = new(panel.Require<Label>("CoinCount"), panel.Require<ClipPlayer>("CoinSkel"), Wallet.Coin);
        gems = new(panel.Require<Label>("GemCount"), panel.Require<ClipPlayer>("GemSkel"), Wallet.Gem);
    }

    /// <summary>Shows what the wallet holds: rolling from the numbers on the screen, or at once.</summary>
    public void UpdateUserMoney(bool animated)
    {
        coins?.Refresh(Wallet.Coin, animated);
        gems?.Refresh(Wallet.Gem, animated);
    }

    public void SetCoinCount(int count) => coins?.Show(count);

    public void SetGemCount(int count) => gems?.Show(count);

    public void SetCoinAnimation(string clip) => coins?.Animate(clip);

    public void SetGemAnimation(string clip) => gems?.Animate(clip);

    public void InitCoinNumberAni() => coins?.Settle(Wallet.Coin);

    public void InitGemNumberAni() => gems?.Settle(Wallet.Gem);

    public void SetCoinNumberAni(int amount) => coins?.Add(amount);

    public void SetGemNumberAni(int amount) => gems?.Add(amount);

    public void EnableButton(bool enabled) => isEnabledButton = enabled;

    public void SetCworld(bool cworld) => ShowUI(cworld);

    /// <summary>The Cooking World has no coins.</summary>
    public void ShowUI(bool cworld) => panel?.Require("Coin").Active = !cworld;

    public void Show() => panel?.Active = true;

    public void Hide() => panel?.Active = false;

    protected override void Update()
    {
        if (isEnabledButton)
            Idle();
        coins?.Step();
        gems?.Step();
    }

    void Idle()
    {
        startButtonEffectAniTime += World.DeltaTime;
        if (startButtonEffectAniTime <= IdleSeconds)
            return;
        startButtonEffectAniTime = 0;
        var counter = World.Random.Next(IdleOdds) switch
        {
            0 => gems,
            1 => coins,
            _ => null,
        };
        counter?.Animate("1_play");
    }
}

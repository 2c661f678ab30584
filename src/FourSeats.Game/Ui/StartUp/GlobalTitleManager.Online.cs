namespace FourSeats.Game.Ui;

// The steps of an online start. The offline start takes none of them.
public sealed partial class GlobalTitleManager
{
    /// <summary>Shows the progress of the start, if somebody supplies it.</summary>
    public Loading? m_Loading
    {
        get => field.OrNone();
        set;
    }

    public void UpdateFileLoadPercent(int percent) => m_Loading?.UpdateState($"{percent}%", percent / 100f);

    public void UpdateLoginStep(int step) => m_Loading?.UpdateStep(step);

    /// <summary>Brings the downloaded tables up to date, then goes on to load the tables.</summary>
    public void LoadStaticData() =>
        new SceneObject(nameof(StaticData))
            .Add<StaticData>()
            .LoadStaticFileFromCdn(() => SetStep(E_TITLE_STEP.JSON_PARSE_INIT));

    /// <summary>Goes on as a new guest. All progress on this device is deleted.</summary>
    public void CompleteGuestLogin()
    {
        var settings = GameSetting.Instance;
        settings.SetLoginPlatform(LOGIN_PLATFORMS.GUEST);
        settings.LoadSetting();
        settings.ClearUserID();
        Config.Instance.NewMakeGUID();
        settings.GuestForGuidLogin = true;
        SetStep(E_TITLE_STEP.CREATE_TOUCH_SCREEN);
    }
}

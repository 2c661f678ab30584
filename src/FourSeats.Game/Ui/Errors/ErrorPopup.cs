namespace FourSeats.Game.Ui;

/// <summary>Tells the player what to try after a network failure. The error itself is one press away.</summary>
public sealed class ErrorPopup() : ErrorBoxBase("ErrorPopup/ErrorPopup")
{
    Action? m_OkCallBack;
    string info = "";

    public string ErrorText { get; private set; } = "";

    /// <summary>The back key closes the popup without running <paramref name="ok"/>.</summary>
    public void ShowBox(string error, string userId, Action? ok)
    {
        (ErrorText, m_OkCallBack) = (error, ok);
        info =
            $"v.{GameSetting.VERSION} {Config.Instance.PLATFORM_NAME} {Extern.m_CountryCode} UserID:{userId}";
        Show(info);
    }

    protected override void CreatePopup()
    {
        SetErrorMessage("Container_ment", "ERROR_POPUP_TITLE");
        SetErrorMessage("Label_Solve", "ERROR_POPUP_SOLUTION_TITLE");
        SetErrorMessage("Label_Explain", "ERROR_POPUP_SOLUTION_DISCRIPTION");
        SetErrorMessage("Label_Question", "ERROR_POPUP_SOLUTION_TEXT");
        SetErrorMessage("Label_Detail", "ERROR_POPUP_DETAIL_BTN");
        Bind("OkBtn", ClickOk);
        Bind("DetailBtn", () => new SceneObject("").Add<ErrorDetailPopup>().ShowBox(ErrorText, info));
    }

    void ClickOk()
    {
        if (IsClosing)
            return;
        ClickClose();
        m_OkCallBack?.Invoke();
    }
}

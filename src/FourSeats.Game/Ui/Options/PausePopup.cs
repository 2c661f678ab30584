/*
 * Init keeps the paused stage, hides its order balloon and opens the popup; ClickClose undoes this
 * and lets the game go on. ClickExit changes the scene instead, without resuming the stage. The
 * sound switches act on the stage through ApplySetting, both when they are connected and at each
 * flip.
 */
namespace FourSeats.Game.Ui;

/// <summary>The screen of a paused stage: resume, leave, and the sound switches.</summary>
public sealed class PausePopup : Popup<PausePopup>
{
    static readonly Vector3 MasterRibbonPosition = new(0, 302, 0);

    IPausedStage? stage;

    protected override PopupFrame Frame { get; } = new("Screens/GameUI/PausePopup");

    public void Init(IPausedStage paused)
    {
        // Stored before opening, because connecting the switches in CreatePopup already applies
        // both settings to the stage, and a null stage would ignore them.
        stage = paused;
        paused.HideOrderBalloon();
        Open();
    }

    /// <summary>Abandons the stage, with no result.</summary>
    public void ClickExit()
    {
        if (IsOpen)
            Extern.GoScene(SCENE.CIRCLE_STAGE, SCENE.GAME);
    }

    /// <summary>Opens the support page. The desktop's popup has no button for it.</summary>
    public void ClickiOS() => UtilityEx.OpenUrl(Links.Support);

    public override void ClickClose()
    {
        // Without this check, a second click on a popup that is no longer open would resume the
        // game again.
        if (!IsOpen)
            return;
        stage?.ShowOrderBalloon();
        Release();
        // The game resumes only after the popup has been released.
        stage?.ResumeGame();
        PlaySelectSound();
    }

    protected override void CreatePopup()
    {
        LabelOf("StageNumber").Text = StartPopup.StageTitle();
        if (GameExtern.Instance.IsMasterMode)
            DressForMasterMode();

        SetMessage("MusicLabel", "OPTION_MUSIC");
        SetMessage("SoundLabel", "OPTION_SOUND");
        SetMessage("CloseBtn", "PAUSE_RESUME");
        SetMessage("ExitBtn", "PAUSE_EXIT");
        Bind("CloseBtn", ClickClose);
        Bind("ExitBtn", ClickExit);
        // Here the channel comes first in a picture's name, as in "music_on".
        new SoundSwitches(this, (channel, state) => $"{channel}_{state}", ApplySetting).Connect();
    }

    void DressForMasterMode()
    {
        objPrefab.Require<Sprite>("Back").SetSprite("box_r_1");
        var ribbon = objPrefab.Require<Sprite>("Back_1");
        ribbon.SetSprite("box_r_3");
        ribbon.Object.LocalPosition = MasterRibbonPosition;
        LabelOf("StageNumber").Color = Color.White;
    }

    /// <summary>
    /// Both channels are passed on, so the stage silences its music and its effects separately.
    /// </summary>
    void ApplySetting(SOUND_TYPE channel, bool on)
    {
        if (on)
            stage?.ResumeSound(channel);
        else
            stage?.PauseSound(channel);
    }
}

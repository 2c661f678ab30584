/*
 * Init opens the popup, and CreatePopup sets the texts, binds the buttons and hands the two sound
 * buttons to SoundSwitches. That class flips and saves the settings, and calls ApplySetting back
 * with the new state, as well as once for each channel on connecting.
 */
namespace FourSeats.Game.Ui;

/// <summary>The settings screen: the sound switches, and links to the terms and the privacy policy.</summary>
public sealed class OptionPopup : Popup<OptionPopup>
{
    protected override PopupFrame Frame { get; } =
        new("Screens/OptionUI/OptionPopup_Local") { SoundsOnOpening = true };

    public void Init() => Open();

    public void ClickTerms() => Follow(Links.Terms);

    public void ClickPrivacy() => Follow(Links.Privacy);

    protected override void CreatePopup()
    {
        SetMessage("Title", "OPTION_TITLE");
        SetMessage("MusicLabel", "OPTION_MUSIC");
        SetMessage("SoundLabel", "OPTION_SOUND");
        SetMessage("PrivacyLabel", "OPTION_PRIVACY_POLICY");
        SetMessage("TermsLabel", "OPTION_TERM");
        Bind("CloseBtn", ClickClose);
        Bind("PrivacyBtn", ClickPrivacy);
        Bind("TermsBtn", ClickTerms);
        // Picture names put the state first, as in "setting_on_music".
        new SoundSwitches(this, (channel, state) => $"setting_{state}_{channel}", ApplySetting).Connect();
    }

    static void Follow(string link)
    {
        PlaySelectSound();
        UtilityEx.OpenUrl(link);
    }

    static void ApplySetting(SOUND_TYPE channel, bool on)
    {
        // Only the music is paused or resumed here; a change of the effects channel needs no call
        // to the scene's sound.
        if (channel != SOUND_TYPE.BGM)
            return;
        if (on)
            Extern.SceneSound?.ResumeSound();
        else
            Extern.SceneSound?.PauseSound();
    }
}

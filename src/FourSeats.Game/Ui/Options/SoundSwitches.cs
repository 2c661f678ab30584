namespace FourSeats.Game.Ui;

/// <summary>The music and sound buttons of a popup: they show the settings, flip them and save them.</summary>
/// <param name="popup">The open popup, which holds "BgmBtn" and "SoundEffectBtn".</param>
/// <param name="pictures">The name of a button's picture, from "music" or "sound" and "on" or "off".</param>
/// <param name="apply">Makes a channel's setting heard.</param>
sealed class SoundSwitches(Popup popup, Func<string, string, string> pictures, Action<SOUND_TYPE, bool> apply)
{
    /// <summary>Binds both buttons, and applies both settings once.</summary>
    public void Connect()
    {
        foreach (var channel in Enum.GetValues<SOUND_TYPE>())
        {
            ButtonOf(channel).Require<Button>().Clicked += () => Flip(channel);
            Show(channel);
        }
    }

    static bool IsOn(SOUND_TYPE channel) => Sound.CheckPlay(channel == SOUND_TYPE.BGM);

    SceneObject ButtonOf(SOUND_TYPE channel) =>
        popup.objPrefab.Require(channel == SOUND_TYPE.BGM ? "BgmBtn" : "SoundEffectBtn");

    void Flip(SOUND_TYPE channel)
    {
        if (!popup.IsOpen)
            return;
        var settings = GameSetting.Instance;
        var value = IsOn(channel) ? 0 : 1;
        if (channel == SOUND_TYPE.BGM)
            settings.Music = value;
        else
            settings.Sound = value;
        settings.SaveSetting();
        Show(channel);
        Sound.Play(SND.SELECT_BT_SND);
    }

    void Show(SOUND_TYPE channel)
    {
        var picture = pictures(channel == SOUND_TYPE.BGM ? "music" : "sound", IsOn(channel) ? "on" : "off");
        ButtonOf(channel).Require<Sprite>().SetSprite(picture);
        apply(channel, IsOn(channel));
    }
}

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
        ButtonOf(SOUND_TYPE.BGM).Require<Button>().Clicked += ClickBGM;
        ButtonOf(SOUND_TYPE.EFFECT).Require<Button>().Clicked += ClickSoundEffect;
        ChangeBGM();
        ChangeSoundEffect();
    }

    static bool IsOn(SOUND_TYPE channel) => Sound.CheckPlay(channel == SOUND_TYPE.BGM);

    static int Flipped(SOUND_TYPE channel) => IsOn(channel) ? 0 : 1;

    SceneObject ButtonOf(SOUND_TYPE channel) =>
        popup.objPrefab.Require(channel == SOUND_TYPE.BGM ? "BgmBtn" : "SoundEffectBtn");

    void ClickBGM() => Flip(settings => settings.Music = Flipped(SOUND_TYPE.BGM), ChangeBGM);

    void ClickSoundEffect() =>
        Flip(settings => settings.Sound = Flipped(SOUND_TYPE.EFFECT), ChangeSoundEffect);

    void ChangeBGM() => Show(SOUND_TYPE.BGM, "music");

    void ChangeSoundEffect() => Show(SOUND_TYPE.EFFECT, "sound");

    void Flip(Action<GameSetting> change, Action show)
    {
        if (!popup.IsOpen)
            return;
        change(GameSetting.Instance);
        GameSetting.Instance.SaveSetting();
        show();
        Sound.Play(SND.SELECT_BT_SND);
    }

    void Show(SOUND_TYPE channel, string name)
    {
        ButtonOf(channel).Require<Sprite>().SetSprite(pictures(name, IsOn(channel) ? "on" : "off"));
        apply(channel, IsOn(channel));
    }
}

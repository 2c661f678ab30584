namespace FourSeats.Game.Ui;

/// <summary>The scene in which the player picks a stage: the restaurant in its world, the wheel around it, and the music.</summary>
public sealed class CycleStageManager : Singleton<CycleStageManager>, ISceneSound, IBackKeyHandler
{
    const int ChefOrder = 3;

    static readonly Vector3 BuildingPlace = new(0, 0, -300);
    static readonly Vector3 ChefPlace = new(-334, -42, -1);
    static readonly Vector3 ChefScale = new(0.23f, 0.23f, 1);
    static readonly Vector3 OutOfView = new(0, 2000, 0);

    ClipPlayer? m_StageBgAni;
    DovizSkinManager? m_StageDoviz;

    /// <summary>What the background plays: a mode's loop, or the change that leaves that mode.</summary>
    public enum CYCLE_BG_MOTION
    {
        NONE,
        NORMAL_WAIT,
        NORMAL_CHANGE,
        MASTER_WAIT,
        MASTER_CHANGE,
    }

    /// <summary>The parent of the normal stages' wheel.</summary>
    public SceneObject NormalStage { get; } = new("NormalStage");

    public SceneObject MasterStage { get; } = new("MasterStage");

    public CYCLE_BG_MOTION m_CurMotion { get; private set; }

    /// <summary>The background is changing between the modes, and the wheel takes no input.</summary>
    public bool m_ModeChanging { get; private set; }

    Sound? m_StageBgm
    {
        get => field.OrNone();
        set;
    }

    static GameExtern Game => GameExtern.Instance;

    static ModelManager Models => ModelManager.Instance;

    /// <summary>The wheel always opens on the normal stages.</summary>
    public void CurrentGameMode() => ShowOnly(NormalStage);

    public void HideAllStageInfo() => ShowOnly(null);

    public void ClickChangeModeButton()
    {
        m_ModeChanging = true;
        SetCycleStageBgMotion(
            Game.m_GameMode == GameMode.MASTER ? CYCLE_BG_MOTION.MASTER_CHANGE : CYCLE_BG_MOTION.NORMAL_CHANGE
        );
        HideAllStageInfo();
    }

    public void SetCycleStageBgMotion(CYCLE_BG_MOTION motion)
    {
        m_CurMotion = motion;
        m_StageBgAni?.Clear();
        var (clip, loop) = motion switch
        {
            CYCLE_BG_MOTION.NORMAL_WAIT => ("1_normal", true),
            CYCLE_BG_MOTION.NORMAL_CHANGE => ("2_change", false),
            CYCLE_BG_MOTION.MASTER_WAIT => ("3_master", true),
            CYCLE_BG_MOTION.MASTER_CHANGE => ("4_change", false),
            _ => (null, false),
        };
        if (clip is not null)
            m_StageBgAni?.Play(clip, loop);
    }

    public void ResumeSound()
    {
        if (m_StageBgm is not { } music)
            m_StageBgm = Sound.Play(SND.INTOR_STAGE_SND, music: true);
        else if (GameSetting.Instance.Music == 1)
            music.Resume();
    }

    public void PauseSound() => m_StageBgm?.Pause();

    /// <summary>With no popup open, only a tutorial can have left the chef on the screen.</summary>
    public void OnBackKey() => Game.m_Doviz.HideDoviz();

    /// <summary>Makes the chef at the restaurant's door anew, for when her costume has changed.</summary>
    public void ChangeSkin()
    {
        m_StageDoviz?.DeleteDoviz();
        CreateCircleStageDoviz();
    }

    protected override void OnStart()
    {
        LoadStageBg();
        CreateCircleStageDoviz();
        Models.m_StageModel.SelectArea(Game.m_AreaItem);
        Models.m_ItemData.SetDefault(Game.m_AreaItem, Models.m_StageModel.GetClearStage());
        SetStageDefaultInfo();
        ResumeSound();
    }

    void LoadStageBg()
    {
        // Made from the restaurant's own content, so that a restaurant may draw its own world.
        m_StageBgAni = World
            .Resources.Instantiate($"Area/{Game.m_AreaItem.Name()}/Prefabs/CircleStage/CircleStageBg")
            .Require<ClipPlayer>();
        m_StageBgAni.Completed += EndCycleStageBgMotion;
        if (GameSetting.Instance.CurWorld is >= WORLD.FIRST_WORLD and <= WORLD.SIXTH_WORLD and var world)
            m_StageBgAni.SetSkin($"w{world - WORLD.FIRST_WORLD + 1}");

        if (Game.GetThemeObject(Game.m_AreaItem)?.Instantiate() is not { } building)
            return;
        building.Position = BuildingPlace;
        building.Find("StarIcon")?.Active = false;
        building.GetInTree<ClipPlayer>()?.Play("2_wait", loop: true);
    }

    void CreateCircleStageDoviz()
    {
        var chef = m_StageDoviz = new SceneObject("StageDovizSkinManager").Add<DovizSkinManager>();
        chef.CreateSkin(ChefOrder, chef.Object);
        chef.ShowWorldDoviz(ChefPlace, ChefScale, DIR.LEFT, ChefOrder);
        chef.SetDovizMotion(DOVIZ_MOTION.HELLO, loop: true);
    }

    void SetStageDefaultInfo()
    {
        var area = Game.m_AreaItem;
        var tryStage = Models.m_StageModel.GetNormalTryStage();
        var focus = Config.Instance.GetFocusStage(area)[(int)GameMode.NORMAL];
        if (Extern.m_OldScene == SCENE.TITLE)
            focus = Math.Max(focus, tryStage);
        Game.SetAreaInfo(area.Name(), tryStage, 0);
        Config.Instance.SaveConfig();
        LoadStage(tryStage, focus);
    }

    void LoadStage(int tryStage, int focus)
    {
        if (Extern.m_OldScene != SCENE.GAME)
            Game.m_GameMode = GameMode.NORMAL;
        SetCycleStageBgMotion(CYCLE_BG_MOTION.NORMAL_WAIT);
        CircleManager.Instance.InitCircleManager(
            JsonParse.Instance.GetNormalStageCount(Game.m_AreaItem),
            tryStage,
            focus
        );
    }

    void EndCycleStageBgMotion()
    {
        if (m_CurMotion is CYCLE_BG_MOTION.NORMAL_CHANGE or CYCLE_BG_MOTION.MASTER_CHANGE)
            DoneUpdateBlueBg(toMaster: m_CurMotion == CYCLE_BG_MOTION.NORMAL_CHANGE);
    }

    /// <summary>Master stages use every item; the normal ones only those that the player has reached.</summary>
    void DoneUpdateBlueBg(bool toMaster)
    {
        var area = Game.m_AreaItem;
        SetCycleStageBgMotion(toMaster ? CYCLE_BG_MOTION.MASTER_WAIT : CYCLE_BG_MOTION.NORMAL_WAIT);
        Game.m_GameMode = toMaster ? GameMode.MASTER : GameMode.NORMAL;
        ShowOnly(toMaster ? MasterStage : NormalStage);
        Models.m_ItemData.CloseUnboughtKitchenItems(area);
        Models.m_ItemData.SetDefault(
            area,
            toMaster ? JsonParse.Instance.GetNormalStageCount(area) : Models.m_StageModel.GetClearStage()
        );
        m_ModeChanging = false;
    }

    void ShowOnly(SceneObject? wheel)
    {
        NormalStage.LocalPosition = wheel == NormalStage ? Vector3.Zero : OutOfView;
        MasterStage.LocalPosition = wheel == MasterStage ? Vector3.Zero : OutOfView;
    }
}

namespace FourSeats.Game.Ui;

/// <summary>The wheel of a restaurant's stages, which the player turns and picks a stage from.</summary>
public sealed class CircleManager : Singleton<CircleManager>
{
    const int MAX_POINT = 12;

    /// <summary>How far the pointer may move between its press and its release, and still tap.</summary>
    const float TapTolerance = 20;
    const float MenuDelay = 0.1f;

    readonly List<CircleSlot> m_NormalStageSlotList = [];
    readonly List<NormalStageObj> m_NormalStageObjList = [];
    WheelSpin? spin;
    Vector2? m_ClickPos;

    /// <summary>The web address of a picture for any stage that has one; read when the wheel is built.</summary>
    public Dictionary<int, string> m_PictureDic { get; } = [];

    /// <summary>The stage that was at the front when the wheel was built.</summary>
    public int m_FocusNormalStage { get; private set; }

    /// <summary>How far the wheel is turned: 0 has the first stage at the front, and each stage adds 30.</summary>
    public int m_ScrollAngle => spin?.m_ScrollAngle ?? 0;

    public void InitCircleManager(int stageCount, int tryStage, int focusStage)
    {
        m_FocusNormalStage = Math.Clamp(focusStage, 1, stageCount);
        spin = new((m_FocusNormalStage - 1) * CircleSlot.ANGLE_GAP, stageCount * CircleSlot.ANGLE_GAP, Turn);
        for (var stage = 1; stage <= stageCount; stage++)
        {
            var button = World.Resources.Instantiate("Prefabs/CircleStage/NormalStage").Add<NormalStageObj>();
            button.InitNormalStageObj(
                stage,
                CircleSlot.Front + (stage - m_FocusNormalStage) * CircleSlot.ANGLE_GAP,
                tryStage
            );
            if (m_PictureDic.TryGetValue(stage, out var address))
                button.ShowPicture(address);
            button.Object.Active = false;
            m_NormalStageObjList.Add(button);
        }
        var scene = CycleStageManager.Instance;
        for (var index = 0; index < MAX_POINT; index++)
            m_NormalStageSlotList.Add(new(index, scene.NormalStage, GetObject));

        UserMoneyUI.Instance.Init();
        CheckPopup();
        scene.CurrentGameMode();
        After(MenuDelay, () => StageMenuUI.Instance.Init());
    }

    public void ShowStageHand() =>
        m_NormalStageObjList.ElementAtOrDefault(GameExtern.Instance.m_Stage - 1)?.ShowPointHand();

    /// <summary>Opens the popup that the result of the last stage asked for.</summary>
    public void CheckPopup()
    {
        var game = GameExtern.Instance;
        if (!game.m_IsUpgradeShop && !game.m_IsStartPopup)
            return;
        if (game.IsNormalMode)
            game.m_Stage = Math.Min(
                m_FocusNormalStage,
                ModelManager.Instance.m_StageModel.GetNormalTryStage()
            );
        if (game.m_IsUpgradeShop)
        {
            // The other mark stays: the upgrade popup hands on to the pre-stage popup.
            game.m_IsUpgradeShop = false;
            UpgradePopup.Instance.Init(UPGRADE_TAP_KIND.Kitchen, tutorial: false, stage: 1);
            return;
        }
        game.m_IsStartPopup = false;
        StartPopup.Instance.Init();
    }

    protected override void Update()
    {
        var input = World.Input;
        if (spin is null)
            return;
        if (!input.Held && !input.Released)
        {
            m_ClickPos = null;
            spin.LetGo();
        }
        if (
            CycleStageManager.Instance.m_ModeChanging
            || GameExtern.Instance.IsMasterMode
            || World.IsPointerTaken()
        )
            return;
        if (input.Pressed)
            m_ClickPos = input.Position;
        if (input.Released && TappedButton(input.Position) is { } button)
        {
            ClickStage(button);
            return;
        }
        spin.ScrollCircle(input);
        spin.RotationStage();
    }

    NormalStageObj? TappedButton(Vector2 at) =>
        m_ClickPos is { } pressed && Vector2.Distance(pressed, at) <= TapTolerance
            ? World.Physics.HitTest(at)?.Get<NormalStageObj>()
            : null;

    void ClickStage(NormalStageObj button)
    {
        if (button.m_StageID > ModelManager.Instance.m_StageModel.GetNormalTryStage())
            return;
        GameExtern.Instance.m_Stage = button.m_StageID;
        StartPopup.Instance.Init();
        spin?.StopRotation();
        button.DeletePointHand();
    }

    NormalStageObj? GetObject(int angle)
    {
        foreach (var button in m_NormalStageObjList)
        {
            if (button.m_Angle == angle)
                return button;
        }
        return null;
    }

    void Turn(int degrees)
    {
        foreach (var button in m_NormalStageObjList)
            button.Rotation(degrees);
        foreach (var slot in m_NormalStageSlotList)
            slot.Rotation(degrees);
    }
}

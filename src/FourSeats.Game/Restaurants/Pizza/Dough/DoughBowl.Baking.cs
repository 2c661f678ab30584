/*
 * Carries a pizza through the oven, from sliding in to baked and then burnt. `SetDataWithFirePot`
 * starts it, `EndDoughBowlMotion` leads the two short run-in motions on to the lasting ones, and
 * `Update` runs the clock that ends baking and danger. Both timed stages share `m_Time`, which
 * each change of motion sets back to zero.
 */
using static FourSeats.Game.Restaurants.Pizza.DOUGH_BOWL_MOTION;

namespace FourSeats.Game.Restaurants.Pizza;

// The oven only lends a place: each pizza keeps its own clock.
public sealed partial class DoughBowl
{
    const int m_BurnTime = 7;
    const int TutorialMakeTime = 3;

    /// <summary>
    /// Indexed by the number of the motion, so the order must match the enum: `DANGER` is 4 and
    /// plays "04_danger".
    /// </summary>
    static readonly string[] Clips =
    [
        "",
        "01_wait",
        "02_start",
        "03_play",
        "04_danger",
        "05_end",
        "06_fail_start",
        "07_fail",
    ];

    readonly int m_MakeTime = Restaurant.GetMachineInfo(MachineItems.M_17001)?.OperationTime ?? 0;
    readonly int m_FireWoodTime = Restaurant.GetMachineInfo(MachineItems.M_17004)?.OperationTime ?? 0;
    float m_Time;
    SceneObject? m_FxEffect;
    StationGauge? gauge;
    int m_FloorID = Nowhere;
    int m_PosID = Nowhere;

    public DOUGH_BOWL_MOTION m_CurMotion { get; private set; }

    /// <summary>Whether it has been lifted out of the oven and is still in the hand. Its clock then stands still.</summary>
    public bool m_bCatch { get; set; }

    public bool IsInDanger => m_CurMotion == DANGER;

    public bool IsBurnt => m_CurMotion is FAIL_START or FAIL;

    string SafeSlotKey => $"{m_FloorID}_{m_PosID}";

    static bool IsTutorial => TutorialManager.Existing is { m_IsTutorial: true };

    /// <summary>Leaves its board for a place in the oven, and starts baking.</summary>
    public void SetDataWithFirePot(int floor, int place, Vector3 pos)
    {
        ClearDoughTable();
        SetDown(pos, Vector3.One);
        (m_FloorID, m_PosID) = (floor, place);
        // Comes after the floor and place are set, because the key is built from them: floor 1,
        // place 2 gives "1_2".
        GameExtern.Instance.DeleteSafeSlot(SafeSlotKey);
        gauge = new(Object);
        SetDoughBowlMotion(START);
    }

    /// <summary>Gains the seconds of one log, if it is baking.</summary>
    public void SetFireTime() => m_Time += m_CurMotion == PLAY ? m_FireWoodTime : 0;

    public void SetDoughBowlMotion(DOUGH_BOWL_MOTION motion)
    {
        (m_CurMotion, m_Time) = (motion, 0);
        m_AniList.ForEach(layer => layer.Play(Clips[(int)motion], loop: motion is not (START or FAIL_START)));
        // `FAIL` is left out, so the black steam begun at `FAIL_START` stays over the burnt pizza.
        if (motion is DANGER or END or FAIL_START)
            m_FxEffect?.Destroy();
        if (motion is DANGER or FAIL_START)
            CreateFxEffect(motion == DANGER ? "WhiteSteam" : "NewBlackSteam");
    }

    protected override void Update()
    {
        // The clock runs before the gauge is drawn, so the gauge shows the motion reached in this
        // frame.
        if (Shop is { m_bPause: false, m_bGameOver: false } && !m_bCatch)
            CheckDoughTimer();
        if (IsInDanger && !m_bCatch)
            gauge?.ShowDanger(m_Time / m_BurnTime);
        else
            gauge?.ShowProgress(m_CurMotion == PLAY && !m_bCatch ? m_Time / GetMakeTime() : null);
    }

    protected override void OnDestroy() => gauge?.Destroy();

    float GetMakeTime() => IsTutorial ? TutorialMakeTime : m_MakeTime;

    void CheckDoughTimer()
    {
        // In a lesson the clock stops at `DANGER`, so a baked pizza does not burn there.
        if (m_CurMotion != PLAY && (!IsInDanger || IsTutorial))
            return;
        m_Time += World.DeltaTime;
        if (m_Time < (IsInDanger ? m_BurnTime : GetMakeTime()))
            return;
        // Matters when the safe slot saves the pizza: the motion stays `DANGER`, and another full
        // 7 seconds begin.
        m_Time = 0;
        if (!IsInDanger)
            SetDoughBowlMotion(DANGER);
        else if (!GameExtern.Instance.CheckSafeSlot(SafeSlotKey, Object))
            SetDoughBowlMotion(FAIL_START);
    }

    void EndDoughBowlMotion()
    {
        if (m_CurMotion is START or FAIL_START)
            SetDoughBowlMotion(m_CurMotion == START ? PLAY : FAIL);
    }

    void CreateFxEffect(string template)
    {
        m_FxEffect = World.Resources.Instantiate($"Prefabs/Effect/{template}", Object);
        m_FxEffect.LocalPosition = Places.Laid("OvenFlare")[0].Position;
    }
}

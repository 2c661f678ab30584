/*
 * Runs a pot from the moment it replaces a closed pan until it is served or burnt, as a state
 * machine over m_CurMotion. PaellaManager.Close adds the component and calls InitPaellaPot, which
 * enters the first motion. EndMotion then moves on from motions that last as long as their clip,
 * and Update from those that last a set time. Both go through SetMotion, which restarts the clock
 * and starts the clip, sounds and steam. A successful drag ends in Remove, which gives the place
 * back through the manager.
 */
namespace FourSeats.Game.Restaurants.Spanish;

/// <summary>
/// Update goes from PLAY_1 to PLAY_2 and then to END by adding one, so these three must stay
/// adjacent and in this order.
/// </summary>
public enum PAELLA_POT_MOTION
{
    NONE,
    START,
    PLAY_1,
    PLAY_2,
    END,
    DANGER,
    FAIL_START,
    FAIL,
}

/// <summary>
/// A closed paella pan that cooks on its burner in two halves, opens, and then waits to be served whole until it
/// burns. It holds the pan's recipe, so it knows its dish from the start but gives it only once it has opened.
/// </summary>
public class PaellaPot : Component, IServable, IPlate
{
    /// <summary>The sizes of its steam and smoke, as a wide pan's among the stations' effects.</summary>
    const float WhiteSteamSize = 1;

    const float BlackSteamSize = 0.9f;

    PaellaManager m_Manager = null!;
    ClipPlayer? m_Ani;
    SceneObject? m_FxEffect;
    float m_Time;
    float m_MakeTime;
    int m_BurnTime;
    int m_OperationLv;

    public PAELLA_POT_MOTION m_CurMotion { get; private set; }

    public int m_TableID { get; private set; }

    public GoodsRecipe? m_MakeRecipe { get; private set; }

    /// <summary>Whether the pot is in the player's hand, which holds its clock.</summary>
    public bool m_bCatch { get; private set; }

    /// <summary>
    /// The dish is given only in DANGER, between opening and burning; in other motions, or without
    /// a recipe, this is None.
    /// </summary>
    public GoodsItems m_CompleteGoods =>
        m_CurMotion == PAELLA_POT_MOTION.DANGER
            ? m_MakeRecipe?.CompleteGoodsID ?? GoodsItems.None
            : GoodsItems.None;

    public int Price => m_MakeRecipe?.CompleteGoods?.Price ?? 0;

    public bool IsInDanger => m_CurMotion == PAELLA_POT_MOTION.DANGER;

    public bool IsBurnt => m_CurMotion is PAELLA_POT_MOTION.FAIL_START or PAELLA_POT_MOTION.FAIL;

    string SafeSlotKey => $"{Object.Name}";

    public void InitPaellaPot(
        PaellaManager manager,
        GoodsRecipe recipe,
        int table,
        Spot at,
        MachineStruct machine
    )
    {
        (m_Manager, m_MakeRecipe, m_TableID) = (manager, recipe, table);
        (m_MakeTime, m_BurnTime, m_OperationLv) = (
            machine.OperationTime,
            manager.BurnTime,
            machine.OperationLv
        );
        // SafeSlotKey reads this name, so it has to be set before SetMotion(START) uses the key.
        Object.Name = $"{manager.Setup.Id}_{table}";
        (Object.Position, Object.LocalScale) = (at.Position, at.Scale);
        m_Ani = Object.GetInTree<ClipPlayer>();
        m_Ani?.SetSkin(recipe.BowlImage[1..]);
        // Subscribed before the first clip plays, because the end of that clip is what moves START
        // on to PLAY_1.
        m_Ani?.Completed += EndMotion;
        MyCallBack.SetCallBack(Object, Moving);
        SetMotion(PAELLA_POT_MOTION.START);
    }

    /// <summary>How long each half of the cooking lasts.</summary>
    protected virtual float HalfSeconds => m_MakeTime * 0.5f;

    /// <summary>
    /// The manager puts out the burner and empties the place only if the pot is still in its list,
    /// so a second call does nothing.
    /// </summary>
    public void Remove() => m_Manager.DeletePot(this);

    protected override void Update()
    {
        var kitchen = GameManager.Instance;
        if (kitchen.m_bPause || kitchen.m_bGameOver || m_bCatch)
            return;
        switch (m_CurMotion)
        {
            case PAELLA_POT_MOTION.PLAY_1 or PAELLA_POT_MOTION.PLAY_2:
                m_Time += World.DeltaTime;
                // An operation time of 10 gives 5 seconds in PLAY_1 and 5 in PLAY_2, as SetMotion
                // zeroes the clock in between.
                if (m_Time >= HalfSeconds)
                    SetMotion(m_CurMotion + 1);
                break;
            // While a tutorial runs this case does not match, so the clock stands still and the
            // pot cannot burn.
            case PAELLA_POT_MOTION.DANGER when TutorialManager.Existing is not { m_IsTutorial: true }:
                m_Time += World.DeltaTime;
                if (m_Time < m_BurnTime)
                    break;
                // Zeroed before the safe slot is asked: if that check holds, the pot stays in
                // DANGER for another full burn time instead of asking again on the next frame.
                m_Time = 0;
                if (!GameExtern.Instance.CheckSafeSlot(SafeSlotKey, Object))
                    SetMotion(PAELLA_POT_MOTION.FAIL_START);
                break;
        }
    }

    void Moving(DragResult result)
    {
        // Any result but Catch lets the clock run on from where it stopped.
        m_bCatch = result == DragResult.Catch;
        if (result == DragResult.Success)
            Remove();
    }

    void EndMotion()
    {
        // Motions without a case ignore the end of a clip: the cooking halves and DANGER wait for
        // Update, and FAIL is final.
        switch (m_CurMotion)
        {
            case PAELLA_POT_MOTION.START:
                SetMotion(PAELLA_POT_MOTION.PLAY_1);
                break;
            case PAELLA_POT_MOTION.END:
                SetMotion(PAELLA_POT_MOTION.DANGER);
                break;
            case PAELLA_POT_MOTION.FAIL_START:
                SetMotion(PAELLA_POT_MOTION.FAIL);
                break;
        }
    }

    void SetMotion(PAELLA_POT_MOTION motion)
    {
        (m_CurMotion, m_Time) = (motion, 0);
        GameManager.Existing?.Answered();
        var (clip, loop) = motion switch
        {
            PAELLA_POT_MOTION.START => ("1_start", false),
            PAELLA_POT_MOTION.PLAY_1 => ("2_play_1nd", true),
            PAELLA_POT_MOTION.PLAY_2 => ("3_play_2nd", true),
            PAELLA_POT_MOTION.END => ("4_end", false),
            PAELLA_POT_MOTION.DANGER => ("5_danger", true),
            _ => ("6_fail_start", false),
        };
        m_Ani?.Clear();
        m_Ani?.Play($"{clip}_lv{m_OperationLv}", loop);
        switch (motion)
        {
            case PAELLA_POT_MOTION.START:
                // Each pot on a place gets the same name and so the same key; the slot is deleted
                // here so that a new pot does not inherit it.
                GameExtern.Instance.DeleteSafeSlot(SafeSlotKey);
                m_bCatch = false;
                break;
            case PAELLA_POT_MOTION.PLAY_1:
                Sound.Play(m_Manager.Sounds.Boil);
                break;
            case PAELLA_POT_MOTION.END:
                Sound.Play(m_Manager.Sounds.Open);
                break;
            case PAELLA_POT_MOTION.DANGER:
                ShowSteam("WhiteSteam", WhiteSteamSize);
                break;
            case PAELLA_POT_MOTION.FAIL:
                ShowSteam("NewBlackSteam", BlackSteamSize);
                break;
        }
    }

    void ShowSteam(string effect, float size)
    {
        // Only one effect hangs on the pot: the white steam of DANGER lasts through FAIL_START and
        // gives way to black smoke in FAIL.
        m_FxEffect?.Destroy();
        m_FxEffect = World.Resources.Instantiate($"Prefabs/Effect/{effect}", Object);
        m_FxEffect.LocalPosition = new(0, 0, -1);
        m_FxEffect.LocalScale *= size;
    }
}

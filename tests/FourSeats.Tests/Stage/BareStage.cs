/*
 * Provides a stage that runs the real GameManager engine while its restaurant side only takes
 * notes. Open sets the stage number, progress and items, adds the component and calls InitShop,
 * and Play also runs the game until play starts. Calls from the engine land in Heard or in empty
 * overrides, so tests can check what was announced without any plates or stations.
 */
namespace FourSeats.Tests.Stage;

/// <summary>A stage of the sushi tables with no kitchen, which notes what the stage engine tells its restaurant.</summary>
sealed class BareStage : GameManager
{
    /// <summary>
    /// Entries stand in the order of the calls, with an argument after a space, as in "OnHintClosed
    /// 3".
    /// </summary>
    public List<string> Heard { get; } = [];

    public GameInterface Hud => Assert.IsType<GameInterface>(m_GameUI);

    public RestaurantRules HouseRules { get; set; } = new();

    /// <summary>
    /// Reads HouseRules at each call, so rules set by a test after opening count from the next
    /// read.
    /// </summary>
    public override RestaurantRules Rules => HouseRules;

    /// <summary>Opens a stage and runs until play starts. Stage 2 has no tutorial.</summary>
    public static BareStage Play(TestGame game, int number = 2, params string[] items)
    {
        var stage = Open(game, number, items);
        game.RunUntil(() => stage.m_bPlayGame);
        return stage;
    }

    public static BareStage Open(TestGame game, int number = 2, params string[] items)
    {
        game.Game.m_Stage = number;
        game.Model.m_ItemData.SetDefault(game.Game.m_AreaItem, number - 1);
        // Slots count from 0 in the order given. They must be filled before ApplyItemLocal below,
        // which puts them to use.
        foreach (var (slot, id) in items.Index())
            ItemManager.Instance.m_dicEpuipItems[slot] = id;
        game.Game.ApplyItemLocal();
        var stage = new SceneObject(nameof(BareStage)).Add<BareStage>();
        stage.InitShop();
        return stage;
    }

    /// <summary>Takes every seat, so that nobody comes in.</summary>
    public static void TakeEverySeat()
    {
        var seats = ChairManager.Instance;
        // GetEmptyChairIndex takes the seat it returns, so the loop condition does the work. With
        // four seats the fifth call should give a negative index. If it gave a seat, taken would
        // be 4 and the assertion would stop an endless loop.
        for (var taken = 0; seats.GetEmptyChairIndex() >= 0; taken++)
            Assert.True(taken < seats.m_ChairList.Count, "a seat stays free however often it is taken");
    }

    public string HudText(string label) => Hud.Object.Require<Label>(label).Text;

    /// <summary>
    /// The stage is loaded and set up before the three appetizer places are handed over.
    /// OpenAnimation follows after a delay of 1, so play has not begun when this returns.
    /// </summary>
    public override void InitShop()
    {
        LoadOpen();
        InitGame();
        GameExtern.Instance.InitAppetizer(
            [new(-100, -400, -100), new(0, -400, -100), new(100, -400, -100)],
            AddBowlList
        );
        After(1, OpenAnimation);
    }

    /// <summary>
    /// This and the overrides below do not call the base, so a notice is recorded and has no other
    /// effect here.
    /// </summary>
    public override void PauseGame() => Heard.Add(nameof(PauseGame));

    public override void ResumeGame() => Heard.Add(nameof(ResumeGame));

    public override void PauseSound(SOUND_TYPE type) => Heard.Add($"{nameof(PauseSound)} {type}");

    public override void ResumeSound(SOUND_TYPE type) => Heard.Add($"{nameof(ResumeSound)} {type}");

    /// <summary>
    /// With no kitchen there is no bowl list to keep, so plates reported here are dropped.
    /// </summary>
    public override void AddBowlList(Bowl bowl) { }

    public override void DeleteBowl(Bowl bowl) { }

    public override void SetEmptyTable(Bowl bowl) { }

    public override void CollisonBowlSound(StuffItems taken) { }

    protected internal override void OnLowTime() => Heard.Add(nameof(OnLowTime));

    protected internal override void OnTutorialEnded() => Heard.Add(nameof(OnTutorialEnded));

    protected internal override void OnHintClosed(int hintId) =>
        Heard.Add($"{nameof(OnHintClosed)} {hintId}");

    /// <summary>
    /// Presses on the scene are ignored, as there is nothing to pick up.
    /// </summary>
    protected override void Press(SceneObject? hit) { }
}

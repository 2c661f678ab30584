/*
 * Plays master stages on borrowed settings and checks their opening, the rewards for a full gauge
 * and the owner's lines. The constructor registers the settings and switches the game to master
 * mode; only then can `Open` pick a number and build the stage. A test that plays must also wait
 * for `IsInputLive` before it acts. The game belongs to the test object and is disposed with it.
 */
namespace FourSeats.Tests.Stage;

/// <summary>No master stage ships, so the sushi bar's last stage stands in for each of five.</summary>
public sealed class MasterStageTests : IDisposable
{
    const int Stages = 5;

    readonly TestGame game = new();

    public MasterStageTests()
    {
        var last = JsonParse.Instance.GetNormalStageSetting(AreaItems.A_0004, 30);
        // All five numbers share one settings object, so differences between them come from the
        // number alone.
        JsonParse.Instance.m_masters[AreaItems.A_0004] = new(
            Enumerable.Range(1, Stages).ToDictionary(number => number, _ => last)
        );
        (game.Game.m_GameMode, game.Game.m_Stage) = (GameMode.MASTER, last.Stage);
        game.Model.m_ItemData.SetDefault(AreaItems.A_0004, last.Stage);
    }

    static GameManager Stage => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(5, false)]
    public void ItOpensWithItsOwnBannerAndTheFirstAndLastShutTheTrash(int number, bool hasTrash)
    {
        Open(number);
        Assert.Contains("Master challenge", game.Texts);
        game.RunUntil(() => Stage.IsInputLive);

        var board = Assert.Single(((Restaurant)Stage).m_BowlList).Object;
        // The trash is in the scene either way; when shut it refuses the board and carries the
        // mark.
        Assert.Equal(hasTrash, game.World.Scene.All<Trash>().Single().Wants(board));
        Assert.Equal(hasTrash, game.World.Scene.Find("NotUseMark") is null);
        Assert.True(Master.IsCreatedInstance && game.World.Scene.Find("CheckBg") is not null);
        game.AssertNothingMissing();
    }

    [Fact]
    public void AFullGaugeGivesPatienceTimeOrAnAppetizerButNeverAFourthOfThose()
    {
        Open(2);
        game.RunUntil(() => Stage.IsInputLive);
        var hud = Assert.IsType<GameInterface>(Stage.m_GameUI);
        // With the clock display switched off, time changes only through gifts, so the differences
        // below are exact.
        hud.Enabled = false;
        List<string> rewards = [];

        for (var draw = 0; draw < 40; draw++)
        {
            // The clock stands twenty seconds into the stage, with room for a gift.
            hud.AddPlayTime((int)hud.m_PlayTime - 20);
            var (time, plates) = (hud.GetRemainingTime(), AppetizerManager.Instance.GetAppetizerCount());
            Stage.SetCheckScore(Stage.m_MaxMasterPoint, chair: 0);
            // Read before the three seconds run, while the owner still shows which reward was
            // drawn.
            var givesPatience = Master.Instance.m_CurMotion == MASTER_MOTION.TIME;
            game.Run(3);
            rewards.Add(
                (
                    givesPatience,
                    hud.GetRemainingTime() - time,
                    AppetizerManager.Instance.GetAppetizerCount() - plates
                ) switch
                {
                    (true, 0, 0) => "patience",
                    (false, 7, 0) => "time",
                    (false, 0, 1) => "appetizer",
                    var other => $"{other}",
                }
            );
        }

        Assert.Equal(["appetizer", "patience", "time"], rewards.Distinct().Order());
        // Forty draws leave ample room for a fourth appetizer, so exactly three shows the limit.
        Assert.Equal(3, rewards.Count(reward => reward == "appetizer"));
        game.AssertNothingMissing();
    }

    [Fact]
    public void TheOwnerHasAWordToSayBeforeEach()
    {
        foreach (var number in Enumerable.Range(1, Stages))
        {
            game.Game.m_MasterStage = number;
            StartVisitorInfoUI.Instance.Init(GuestItems.C_0001, depth: 0);
            game.AssertNothingMissing();
        }
    }

    void Open(int number)
    {
        // The number must be one that the constructor registered, and be set before the build.
        game.Game.m_MasterStage = number;
        ThemeManager.Build();
    }
}

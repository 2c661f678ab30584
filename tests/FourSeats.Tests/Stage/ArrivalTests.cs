/*
 * Checks when guests enter a stage and in what order, using a BareStage so that no kitchen
 * interferes. Each test starts play, steers the seats, the clock or the expected guests, and then
 * reads CustomerManager and the HUD. The helpers reach the running stage through singletons, so
 * they are of use only after BareStage.Play.
 */
namespace FourSeats.Tests.Stage;

public sealed class ArrivalTests : IDisposable
{
    readonly TestGame game = new();

    static CustomerManager Guests => CustomerManager.Instance;

    /// <summary>
    /// Read from the running stage's setting, so it needs an open stage.
    /// </summary>
    static int Period => Assert.IsType<StageStruct>(GameManager.Setting).NextGenTime;

    public void Dispose() => game.Dispose();

    [Fact]
    public void GuestsComeInTheOrderOfTheirIconsUntilTheStageEndsWithTheLast()
    {
        var stage = BareStage.Play(game, 15);
        var expected = Guests.m_OrderList.Select(row => row.Guest.Name()).ToList();
        for (var count = 0; count < expected.Count; count++)
        {
            game.RunUntil(() => Guests.m_CustomerCnt == count, limit: 120);
            game.Run(0.35f);
            Assert.Equal($"{count}/{expected.Count}", stage.HudText("MaxPlayer"));
            var icons = stage.Hud.Object.Require("ShopIcon").Children;
            Assert.Equal(expected[count], icons[0].Require<Sprite>().SpriteName);
            // The added time keeps the clock from ending the stage, so that m_bTimeOver is still
            // false when the last guest is done.
            stage.AddPlayTime(60);
        }
        game.RunUntil(() => stage.m_bGameOver, limit: 200);
        Assert.False(stage.m_bTimeOver);
        game.AssertNothingMissing();
    }

    [Fact]
    public void AGuestWhoFindsNoSeatEntersAsSoonAsOneIsFree()
    {
        BareStage.Play(game);
        BareStage.TakeEverySeat();
        game.Run(2 * Period);
        Assert.Equal(0, Guests.m_CustomerCnt);

        ChairManager.Instance.SetEmptyChair(2);
        // One step is far less than a Period, so the guest must have been waiting and not newly
        // due.
        game.Step();
        Assert.Equal(2, Assert.Single(Guests.m_CustomerList).m_ChairID);
    }

    [Fact]
    public void TheOnlyGuestOfAStageIsSeated()
    {
        var stage = BareStage.Play(game);
        stage.Hud.Object.Destroy();
        // The list is cut to one guest before the new interface is created, so that the interface
        // is built for that one guest.
        Guests.Expect([Guests.m_OrderList[0]]);
        var hud = game.World.Resources.Instantiate("Prefabs/UI/GameUI", game.World.UiRoot);
        hud.Add(new GameInterface(stage, hud));

        game.Run(Period + 1);
        Assert.Single(Guests.m_CustomerList);
    }
}

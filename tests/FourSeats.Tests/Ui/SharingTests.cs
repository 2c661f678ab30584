/*
 * Checks the daily share reward and what it stores. The class acts as the clipboard itself:
 * SetText keeps the shared text and returns clipboardWorks, so a test can make a share fail. The
 * constructor registers it and waits for the share popup, and each test then presses the share
 * button there and reads coins and the day's count.
 */
namespace FourSeats.Tests.Ui;

public sealed class SharingTests : IDisposable, IClipboard
{
    readonly TestGame game = new(configure: TestGame.With(("ShareUrl", "https://example.org/play")));
    string copied = "";
    bool clipboardWorks = true;

    public SharingTests()
    {
        game.World.Provide<IClipboard>(this);
        FriendSharePopup.Instance.Init();
        game.AwaitPopup<FriendSharePopup>();
    }

    public void Dispose() => game.Dispose();

    bool IClipboard.SetText(string text)
    {
        copied = text;
        return clipboardWorks;
    }

    [Fact]
    public void TheFirstThirdAndFifthShareOfADayPay()
    {
        List<int> coins = [];
        for (var share = 1; share <= 6; share++)
        {
            game.Click("ShareBtn");
            game.Run(1.5f);
            game.AssertNothingMissing();
            coins.Add(game.Model.m_UserData.Coin);
        }
        // The paying shares add 10,000, 30,000 and 50,000; the second, fourth and sixth add
        // nothing, and the count stays at 5 after the sixth.
        Assert.Equal([10_000, 10_000, 40_000, 40_000, 90_000, 90_000], coins);
        Assert.Equal(5, Config.Instance.TodayShareCount);
        Assert.EndsWith("\nhttps://example.org/play", copied);
    }

    [Fact]
    public void QuittingDuringTheRewardKeepsTheCoins()
    {
        game.Click("ShareBtn");
        game.Click("ShareBtn");
        game.Back();
        Assert.IsType<FriendSharePopup>(game.Popup);

        // No time is run before the restart, so the coins and the count must already be stored
        // while the reward is still showing. The second press must not count.
        using var again = game.Restart();
        Assert.Equal((1, 10_000), (Config.Instance.TodayShareCount, again.Model.m_UserData.Coin));
    }

    [Fact]
    public void AShareThatFailsCountsNothing()
    {
        clipboardWorks = false;
        game.Click("ShareBtn");
        Assert.Equal(0, Config.Instance.TodayShareCount);
        Assert.Contains(Extern.GetMsg("CLIPBOARD_FAILED"), game.Texts);
    }
}

/*
 * Checks which configured addresses are handed to the browser and what the player is told
 * otherwise. The test class is itself the browser: Start provides it to the game, and its Open
 * notes each page in the list the tests compare. Start has to be called before a link is pressed,
 * and the caller disposes the game it returns.
 */
namespace FourSeats.Tests.Ui;

public sealed class LinkTests : IBrowser
{
    readonly List<string> opened = [];

    bool IBrowser.Open(Uri page)
    {
        // Noted before the answer, so a page the browser fails to open still counts as handed
        // over.
        opened.Add(page.AbsoluteUri);
        return page.Host != "broken.example";
    }

    [Theory]
    [InlineData("https://example.org/terms", true, null)]
    [InlineData("https://broken.example/", true, "LINK_FAILED")]
    [InlineData("", false, "LINK_NOT_SET")]
    [InlineData("/bin/sh", false, "LINK_NOT_SET")]
    [InlineData("javascript:alert(1)", false, "LINK_NOT_SET")]
    public void OnlyWebAddressesReachTheBrowserAndAFailureIsTold(string url, bool handedOver, string? toast)
    {
        using var game = Start(("TermsUrl", url));
        OptionPopup.Instance.Init();
        game.Click("TermsBtn");

        // The list holds AbsoluteUri, so an address expected here must be written in its normal
        // form, as with the closing slash of the broken one.
        Assert.Equal(handedOver ? [url] : [], opened);
        Assert.Equal(toast is null ? null : Extern.GetMsg(toast), DefaultToast.Existing?.msg);
        game.AssertNothingMissing();
    }

    [Fact]
    public void TheTermsLinkBothDocuments()
    {
        using var game = Start(
            ("TermsUrl", "https://example.org/terms"),
            ("PrivacyUrl", "https://example.org/privacy")
        );
        TermsPopup.Instance.Init(null);
        var text = game.AwaitPopup<TermsPopup>().objPrefab.Require<Label>("Label1").Bounds;

        // Clicks a grid of points, 30 by 80 apart, over the whole label, because the links are
        // parts of its text and not objects with names. Several points can hit one link, hence
        // Distinct, which keeps the order of first hits.
        for (var y = text.Max.Y; y > text.Min.Y; y -= 30)
        for (var x = text.Min.X; x < text.Max.X; x += 80)
            game.Click(new Vector2(x, y));
        Assert.Equal(["https://example.org/terms", "https://example.org/privacy"], opened.Distinct());
    }

    [Theory]
    [InlineData("https://example.org/store")]
    [InlineData("")]
    public void MoreToCookLeadsToTheStorePageOrSaysHowToCookElsewhere(string url)
    {
        using var game = Start(("StoreUrl", url));
        PLDownloadPopup.Instance.Init();
        game.AwaitPopup<PLDownloadPopup>();

        Assert.Equal(url == "", game.Texts.Any(text => text.Contains("--restaurant pizza")));
        game.Click("DownloadBtn");
        game.Run(1);

        Assert.Equal(url == "" ? [] : [url], opened);
        Assert.Null(DefaultToast.Existing);
        // With a store page the popup stays open after the press; without one the same button only
        // closes it.
        Assert.Equal(url != "", game.Popup is PLDownloadPopup);
        game.AssertNothingMissing();
    }

    TestGame Start(params (string, string)[] settings)
    {
        var game = new TestGame(configure: TestGame.With(settings));
        game.World.Provide<IBrowser>(this);
        return game;
    }
}

/*
 * Checks how popups share the screen: which one takes the back key or a click, and what becomes of
 * them when the scene changes. Each box writes its answer into one list, so an answer given twice,
 * or by the wrong box, shows in the comparison.
 */
namespace FourSeats.Tests.Ui;

public sealed class PopupStackTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBackKeyAnswersOnlyTheNewestBoxAndNeverSaysYes()
    {
        Ask("older");
        game.Game.OkBox("newer", () => answers.Add("ok"), () => answers.Add("closed"));

        game.Back();
        Assert.Equal(["closed"], answers);
        game.Back();
        Assert.Equal(["closed", "older no"], answers);

        // Time for both boxes to finish closing and leave nothing under the UI root.
        game.Run(0.5f);
        Assert.Empty(game.World.UiRoot.Children);
        game.AssertNothingMissing();
    }

    [Fact]
    public void ADoubleClickAnswersOnce()
    {
        Ask("box");
        game.Click("YesBtn");
        game.Click("YesBtn");
        Assert.Equal(["box yes"], answers);
    }

    [Fact]
    public void ALaterPopupCoversAnEarlierOneWhateverTheirTemplatesSay()
    {
        Ask("box");
        OptionPopup.Instance.Init();
        game.AwaitPopup<OptionPopup>();

        // The older box's button still exists, but the option popup opened later, so the click
        // must not reach it.
        game.Click("YesBtn");
        Assert.Empty(answers);
    }

    [Fact]
    public void ASceneChangeReleasesEveryPopupOnce()
    {
        TermsPopup.Instance.Init(() => answers.Add("released"));
        Ask("box");

        Extern.GoScene(SCENE.LOGO);
        // No time has passed since the scene change, so the popups must stop counting as shown at
        // once; their release may follow.
        Assert.False(PopupUIManager.Instance.IsShowPopup());
        game.Run(0.4f);
        // The confirm box adds nothing: being swept away by a scene change is not taken for a
        // "no".
        Assert.Equal(["released"], answers);
        Assert.False(TermsPopup.IsCreatedInstance);
    }

    void Ask(string name) =>
        game.Game.ConfirmBox(name, () => answers.Add($"{name} yes"), () => answers.Add($"{name} no"));
}

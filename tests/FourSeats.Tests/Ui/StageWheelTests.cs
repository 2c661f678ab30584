/*
 * Checks the stage wheel and the buttons around it by playing through a simulated game. Each test
 * creates its own TestGame, brings it to the wheel with AtWheel, acts with clicks, drags and
 * elapsed time, and reads the result from the scene, the open popup or the managers' singletons.
 * Settings that decide how the wheel opens, such as the focused stage or a pending popup, have to
 * be made before AtWheel.
 */
namespace FourSeats.Tests.Ui;

public class StageWheelTests
{
    static readonly Vector2 Lawn = new(0, -150);
    static readonly Vector2 FrontButton = new(0, -360);

    /// <summary>
    /// With 9 stages cleared, coming from the title puts stage 10 in front, while coming from a
    /// game puts the focused stage 3 there. Up to five stages show on either side: 5 to 15 around
    /// stage 10, and 1 to 8 around stage 3, where the numbers run out.
    /// </summary>
    [Theory]
    [InlineData(SCENE.TITLE, 10, 5, 15)]
    [InlineData(SCENE.GAME, 3, 1, 8)]
    public void TheWheelOpensOnTheNextStageOrOnTheOneJustLeft(SCENE from, int front, int first, int last)
    {
        using var game = new TestGame();
        Config.Instance.SetNormalFocusStage(AreaItems.A_0004, 3);
        game.AtWheel(cleared: 9, from);

        Assert.Equal(Enumerable.Range(first, last - first + 1), game.VisibleStages());
        Assert.Equal($"Stage_{front}", game.World.Physics.HitTest(FrontButton)?.Name);
        game.AssertNothingMissing();
    }

    /// <summary>
    /// With 2 stages cleared, stage 3 is the last open one. A tap may slip by 20 and still count,
    /// but 25 makes it a drag; stage 4 is locked and ignores even a still tap.
    /// </summary>
    [Theory]
    [InlineData(3, 20, true)]
    [InlineData(3, 25, false)]
    [InlineData(4, 0, false)]
    public void OnlyATapOnAnOpenStageOpensIt(int stage, float slip, bool opens)
    {
        using var game = new TestGame().AtWheel(cleared: 2);
        var at = game.World.Scene.Find($"Stage_{stage}")!.Position.XY();

        game.Drag(at, at + new Vector2(0, slip), steps: 1);

        Assert.Equal(opens, game.Popup is StartPopup);
    }

    /// <summary>
    /// The wheel starts at 270, with stage 10 in front. A flick to the left ends at 393 and one to
    /// the right at 147; neither is a multiple of the 30 degrees between stages, so the wheel does
    /// not snap to a stage.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(-10, 2 + 121)]
    [InlineData(10, -2 - 121)]
    public void AFlickTurnsTheWheelAndItRestsWhereItStops(float flick, int degrees)
    {
        using var game = new TestGame().AtWheel(cleared: 9);
        game.Press(Lawn);
        game.MoveTo(Lawn + new Vector2(flick, 0));
        // Only the row that expects no turn gets a frame between the move and the release.
        if (degrees == 0)
            game.Step();
        game.Release();
        game.Run(3);

        Assert.Equal(270 + degrees, CircleManager.Instance.m_ScrollAngle);
    }

    [Fact]
    public void ButtonsThatLeaveTheWheelVanishAndComeBack()
    {
        using var game = new TestGame().AtWheel();
        game.Press(Lawn);
        game.MoveTo(Lawn - new Vector2(40, 0));
        // The pointer is held 40 to the left and never released, so the wheel keeps turning until
        // it meets its end.
        game.Run(10);
        // At 30 degrees a stage, with stage 1 at 0, this is one place past stage 30. That leaves
        // only the five stages on one side in view.
        Assert.Equal(30 * 30, CircleManager.Instance.m_ScrollAngle);
        Assert.Equal([26, 27, 28, 29, 30], game.VisibleStages());

        game.MoveTo(Lawn + new Vector2(40, 0));
        game.Run(10);
        Assert.Equal([1, 2, 3, 4, 5], game.VisibleStages());
        game.AssertNothingMissing();
    }

    /// <summary>
    /// The focused stage 4 is still locked with 2 stages cleared, so the pending popup must fall
    /// back to stage 3. The flag must be cleared too, or the popup would stay pending.
    /// </summary>
    [Fact]
    public void APendingPopupNeverOpensALockedStage()
    {
        using var game = new TestGame();
        Config.Instance.SetNormalFocusStage(AreaItems.A_0004, 4);
        game.Game.m_IsStartPopup = true;
        game.AtWheel(cleared: 2, SCENE.GAME).AwaitPopup<StartPopup>();

        Assert.Contains("Stage 3", game.Texts);
        Assert.False(game.Game.m_IsStartPopup);
    }

    [Fact]
    public void ComingBackFromMasterModeClosesWhatItOpened()
    {
        using var game = new TestGame().AtWheel();
        // Buying a level first means that the way back must keep what the player owns as well as
        // close what master mode opened.
        game.Model.m_ItemData.Update(UpgradeAttribute.Price, "S_4002");
        var before = Levels();

        Switch(to: GameMode.MASTER);
        Assert.DoesNotContain(0, Levels());
        Switch(to: GameMode.NORMAL);

        // Without a closed offer at the start, the comparison below could not show that anything
        // was closed again.
        Assert.Contains(0, before);
        Assert.Equal(before, Levels());

        static List<int> Levels() => [.. UpgradeOffers.Kitchen(AreaItems.A_0004).Select(cell => cell.Lv)];

        void Switch(GameMode to)
        {
            CycleStageManager.Instance.ClickChangeModeButton();
            // The mode changes over several frames, so the levels are read only once the change
            // has ended.
            game.RunUntil(() => !CycleStageManager.Instance.m_ModeChanging);
            Assert.Equal(to, game.Game.m_GameMode);
        }
    }

    [Theory]
    [InlineData("KitchenBtn")]
    [InlineData("InteriorBtn")]
    public void ADriftingSignTakesAPressWhereItWasAimedAtAndStopsUnderThePointer(string sign)
    {
        using var game = new TestGame().AtWheel();
        var button = game.World.Scene.Find(sign)!;
        var aimed = button.Position.XY();
        game.Run(7);
        // Makes sure that the sign has really drifted; otherwise the click on the old place would
        // prove nothing.
        Assert.True(Vector2.Distance(aimed, button.Position.XY()) > 40);

        game.MoveTo(button.Position.XY());
        var held = button.Position.XY();
        game.Run(3);
        Assert.Equal(held, button.Position.XY());

        // The pointer goes back to where the sign was seen 10 seconds earlier, and the press must
        // still reach it.
        game.Click(aimed);
        game.AwaitPopup<UpgradePopup>();
    }

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndPaysGems()
    {
        using var game = new TestGame().AtWheel();
        var gems = game.Model.m_UserData.Gem;
        game.Click("AdsBtn");
        game.AwaitPopup<CookingTipCard>();
        // Leaving the advert early closes it, and the second after it gives a wrongly paid reward
        // time to arrive.
        game.Back();
        game.Run(1);
        Assert.Equal(gems, game.Model.m_UserData.Gem);

        game.Click("AdsBtn");
        game.Run(CookingTipCard.Seconds + 3);

        Assert.Equal(gems + 3, game.Model.m_UserData.Gem);
        Assert.Equal($"{gems + 3}", game.World.UiRoot.Require<Label>("GemCount").Text);
    }

    [Theory]
    [InlineData(AreaItems.A_0004, true)]
    [InlineData(AreaItems.A_0004_CW, false)]
    public void OnlyADayRestaurantHasARecipeBookAndMoreToCookTakesItsCornerAtNight(AreaItems area, bool book)
    {
        using var game = new TestGame(area).AtWheel();
        // Walks the whole tree because the button is inactive in a night restaurant and its
        // position is needed there too. Single also fails if the name occurs twice.
        var recipes = game
            .World.Scene.Roots.SelectMany(root => root.Tree())
            .Single(o => o.Name == "RecipeBtn");
        var corner = recipes.Position;

        Assert.Equal(book, recipes.IsActiveInScene);
        Assert.Equal(!book, game.World.Scene.Find("LinkButton")!.Position == corner);
        game.Click(corner.XY());
        if (book)
            game.AwaitPopup<RecipesPopup>();
        else
            game.AwaitPopup<PLDownloadPopup>();
    }

    /// <summary>A button says what it opens: the title of its popup, or the tab of upgrades that it shows.</summary>
    [Theory]
    [InlineData("LinkButton", "LabelTitle")]
    [InlineData("OptionBtn", "Title")]
    [InlineData("KitchenBtn", "KitchenLabel")]
    [InlineData("InteriorBtn", "InteriorLabel")]
    public void EveryButtonOfTheWheelIsNamedForWhatItOpens(string button, string title)
    {
        using var game = new TestGame().AtWheel();
        // The name is read before the click, while the wheel is still the only thing showing.
        var name = game.World.Scene.Find(button)!.Require("Label_name").Require<Label>().Text;

        game.Click(button);
        game.Run(1);

        Assert.NotNull(game.Popup);
        Assert.Equal(name, game.World.UiRoot.Require(title).Require<Label>().Text);
    }

    [Fact]
    public void TheKitchenIsMarkedUntilThePlayerHasSeenItsNewItems()
    {
        using var game = new TestGame().AtWheel(cleared: 9);

        // Only the last stage looked at differs between the two calls: with 9 cleared, there is
        // something new since stage 1 but nothing since stage 10.
        Assert.True(StageMenuUI.Instance.IsNewMark_Kitchen(lastLookedStage: 1));
        Assert.False(StageMenuUI.Instance.IsNewMark_Kitchen(lastLookedStage: 10));
    }

    /// <summary>
    /// Every button around the wheel is named at one size, in words that keep clear of the screen's edge and stand
    /// apart from those of the button beside it, in a restaurant with a recipe book and in a night one, whose
    /// "More to cook" takes the book's corner.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_0003)]
    [InlineData(AreaItems.A_0003_CW)]
    public void EveryButtonOfTheWheelIsNamedAtOneSizeWithRoomAroundIt(AreaItems area)
    {
        const float Edge = 20;
        using var game = new TestGame(area).AtWheel(cleared: 2);
        var names = game
            .World.Scene.All<Label>()
            .Where(label => label.Object.Name == "Label_name" && label.Object.IsActiveInScene)
            .ToList();
        // The edge is taken off both sides, so the room is 40 narrower and 40 lower than the
        // screen.
        var room = Rect.Around(Vector2.Zero, Screen.Bounds.Size - new Vector2(2 * Edge));

        // A night restaurant has no recipe button, which leaves 6 names instead of 7.
        Assert.Equal(7 - (game.Game.CWorld ? 1 : 0), names.Count);
        // Comparing with the set size also catches names that were all shrunk alike to fit.
        Assert.Equal([names[0].FontSize], names.Select(name => name.PrintedFontSize).Distinct());
        foreach (var name in names)
        {
            var words = name.MeasureDrawn()!.Value;
            Assert.True(room.Contains(words.Min) && room.Contains(words.Max), $"{name.Text} at {words}");
            foreach (var other in names.Where(other => other != name))
            {
                var apart = other.MeasureDrawn()!.Value;
                // Widens the words by one letter height on the left and one on the right. At a
                // printed size of 30 the neighbour must stay 30 away, while the vertical distance
                // only has to avoid an overlap.
                var gap = Rect.Around(words.Center, words.Size + new Vector2(2 * name.PrintedFontSize, 0));
                Assert.False(
                    gap.Overlaps(apart),
                    $"{name.Text} at {words} is close to {other.Text} at {apart}"
                );
            }
        }
    }
}

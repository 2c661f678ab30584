namespace FourSeats.Tests.Ui;

/// <summary>What a player is told is never drawn under the chef, her chick or any other piece of the screen.</summary>
public sealed class DrawnOnTopTests
{
    const string ChickPicture = "chef_chick";
    const string Words = "A word on top of the chick";

    public static TheoryData<AreaItems, string> Screens()
    {
        var screens = new TheoryData<AreaItems, string>();
        foreach (var area in (AreaItems[])[AreaItems.A_0003, AreaItems.A_0003_CW])
        foreach (var screen in (string[])["title", "wheel", "start", "result", "lesson"])
            screens.Add(area, screen);
        screens.Add(AreaItems.A_0003, "hint");
        return screens;
    }

    /// <summary>A toast is raised on the chick that stands highest on each screen where she shows.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void AToastIsDrawnOverEveryPieceOfTheScreenItIsRaisedOn(AreaItems area, string screen)
    {
        using var game = new TestGame(area);
        Open(game, screen);
        var chick = Topmost(game.World, ChickPicture);
        var at = chick.MeasureDrawn()!.Value.Center;

        DefaultToast.Instance.Init(Words, x: (int)at.X, y: (int)at.Y);
        game.Step();

        var toast = game.World.Scene.All<Label>().Single(label => label.Text == Words).Object.Parent!;
        Assert.True(Box(toast).Overlaps(chick.MeasureDrawn()!.Value), "the toast does not lie on the chick");
        Assert.Empty(DrawnOver(game.World, toast));
    }

    /// <summary>
    /// A press on a slot of the start popup says how it is filled below the popup, covering nothing on it but its
    /// frame, on the screen, at a size that reads, and clear of the chef and her chick, who stand beside the popup.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_0003)]
    [InlineData(AreaItems.A_0003_CW)]
    public void ARemarkOnTheStartPopupLeavesTheChefAndHerChickClear(AreaItems area)
    {
        using var game = new TestGame(area);
        Open(game, "start");
        game.Click("ItemBtn_0");
        game.Step();

        var words = Extern.GetMsg("STAGE_START_ITEMS_HOW");
        var label = game.World.Scene.All<Label>().Single(label => label.Text == words);
        var toast = Box(label.Object.Parent!);
        var frame = game.World.Scene.Find("Bg")!;
        var covered = Painted(game.World)
            .Where(visual =>
                visual.Object.IsInside(frame.Parent!)
                && visual.Object != frame
                && visual.MeasureDrawn() is { } drawn
                && drawn.Overlaps(toast)
            )
            .Select(visual => visual.Object.Name);
        Assert.Empty(covered);
        Assert.True(
            Screen.Bounds.Contains(toast.Min) && Screen.Bounds.Contains(toast.Max),
            $"the remark at {toast} runs off the screen"
        );
        Assert.True(
            label.PrintedFontSize >= 0.85f * label.FontSize,
            $"the remark is set at {label.PrintedFontSize}"
        );
        var chef = Painted(game.World)
            .Where(visual =>
                visual
                    .DrawnNow()
                    .Any(item =>
                        item.Picture?.Drawing.Id.StartsWith("chef_", StringComparison.Ordinal) == true
                    )
            )
            .ToList();
        Assert.Contains(
            chef,
            visual => visual.DrawnNow().Any(item => item.Picture?.Drawing.Id == ChickPicture)
        );
        Assert.DoesNotContain(chef, visual => visual.MeasureDrawn() is { } drawn && drawn.Overlaps(toast));
    }

    /// <summary>
    /// The chef who gives a hint stands beside it, and nothing else is drawn over it: the stage's picture, or what
    /// the result says would earn a star.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_0003, "hint", 1, "HintImage/Bg")]
    [InlineData(AreaItems.A_0003, "hint", 2, "HintImage/Bg")]
    [InlineData(AreaItems.A_0003, "result", 3, "MentBack")]
    [InlineData(AreaItems.A_0003_CW, "result", 3, "MentBack")]
    public void NothingIsDrawnOverAHint(AreaItems area, string screen, int stage, string hintPath)
    {
        using var game = new TestGame(area);
        game.Game.SetAreaInfo(area.Name(), stage, masterStage: 0);
        Open(game, screen);

        var hint = hintPath
            .Split('/')
            .Aggregate(
                (SceneObject?)null,
                (parent, name) => parent?.Require(name) ?? game.World.Scene.Find(name)
            )!;
        Assert.True(hint.IsActiveInScene, $"{hintPath} is not shown");
        Assert.Empty(DrawnOver(game.World, hint));
    }

    static void Open(TestGame game, string screen)
    {
        switch (screen)
        {
            case "title":
                Extern.GoScene(SCENE.TITLE);
                game.Run(1);
                break;
            case "wheel":
                game.AtWheel(cleared: 2);
                break;
            case "start":
                game.AtWheel(cleared: 2).PickStage(3);
                game.Run(1);
                break;
            case "result":
                game.AtWheel(cleared: 2).PickStage(3);
                game.Click("StartBtn");
                game.RunUntil(() => GameManager.Existing is { IsInputLive: true });
                ResultPopup.Instance.Init(0, 0, 0, 0, 0, 0, 0, 0, 0, true, 0, 0);
                game.AwaitPopup<ResultPopup>();
                game.Run(1);
                break;
            case "lesson":
                Extern.GoScene(SCENE.GAME);
                game.RunUntil(
                    () =>
                        game.World.UiRoot.Children.Any(balloon =>
                            balloon.Name.StartsWith("Balloon_", StringComparison.Ordinal)
                        ),
                    what: "the chef speaks"
                );
                game.Run(1);
                break;
            case "hint":
                // The second stage's hint follows its lesson; the first one's is a step of it.
                Extern.GoScene(SCENE.GAME);
                game.RunUntil(() => TutorialManager.Existing is not null, what: "the lesson begins");
                TutorialManager.Existing!.StopTutorial();
                if (game.Game.m_Stage != 2)
                    ImageTutorialManager.Instance.InitImageTutorialManager(game.Game.m_Stage);
                game.AwaitPopup<ImageTutorialManager>();
                game.Run(1);
                break;
        }
    }

    /// <summary>The last drawn of the visuals that show a picture.</summary>
    static Visual Topmost(World world, string picture) =>
        Painted(world).Last(visual => visual.DrawnNow().Any(item => item.Picture?.Drawing.Id == picture));

    /// <summary>What is drawn after the first of a piece's visuals, over its box, and is not a part of it.</summary>
    static List<string> DrawnOver(World world, SceneObject piece)
    {
        var (box, painted) = (Box(piece), Painted(world));
        var first = painted.FindIndex(visual => visual.Object.IsInside(piece));
        Assert.True(first >= 0, $"{piece.Name} is not drawn");
        return
        [
            .. painted
                .Skip(first)
                .Where(visual =>
                    !visual.Object.IsInside(piece)
                    && visual.MeasureDrawn() is { } drawn
                    && drawn.Overlaps(box)
                )
                .Select(visual =>
                    $"{visual.Object.Name} at {visual.MeasureDrawn()} over {piece.Name} at {box}"
                ),
        ];
    }

    static Rect Box(SceneObject piece) =>
        piece
            .AllInTree<Visual>()
            .Where(visual => visual.Object.IsActiveInScene)
            .Select(visual => visual.MeasureDrawn())
            .OfType<Rect>()
            .Aggregate((all, one) => all.Union(one));

    static List<Visual> Painted(World world) =>
        [.. new PaintOrder().OfAll(world).ToArray().Select(placed => placed.Item).OfType<Visual>()];
}

namespace FourSeats.Tools;

/// <summary>
/// Abuses the pointer and the back key, as fast as the game steps. Some of its gestures are those of a good cook, done
/// badly or twice: chance alone would never fill a plate or get through a tutorial.
/// </summary>
sealed class Storm(HeadlessHost host, Random random)
{
    /// <summary>The steps between two actions: mostly none, or few enough to fall into a fly-back or a tween.</summary>
    static readonly int[] Gaps = [0, 0, 0, 0, 0, 1, 1, 2, 3, 5, 8, 13, 30];

    readonly CookMemory memory = new();
    readonly Marks marks = new(host.World, random);

    /// <summary>Is told of every gesture.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Whether it may give the stage up from the pause popup. It never quits the game.</summary>
    public bool MayLeaveStage { get; init; }

    Input Pointer => host.World.Input;

    static GameManager? LiveStage => GameManager.Existing is { IsInputLive: true } stage ? stage : null;

    /// <summary>Rages for some seconds of game time, and ends with the button up.</summary>
    public void Rage(double seconds)
    {
        for (var end = host.World.Time + seconds; host.World.Time < end; Hesitate())
        {
            if (LiveStage is null)
                MeddleWithScreen();
            else
                MeddleWithKitchen();
        }
    }

    void MeddleWithKitchen()
    {
        switch (random.Next(100))
        {
            case < 45 when GoodMove() is { } move:
                var from = Aim.PressPoint(move.Pressed, move.Carried) ?? marks.On(move.Pressed);
                for (var times = Chance(20) ? 2 : 1; times > 0; times--)
                    Gesture(from, move.Target);
                break;
            case < 75:
                Gesture(marks.InKitchen(), marks.DropTarget());
                break;
            case < 91:
                Clicks(marks.InKitchen());
                break;
            case < 96:
                Gesture(marks.Anywhere(), marks.DropTarget());
                break;
            case < 97:
                Clicks(marks.Widget());
                break;
            case < 98:
                Back();
                break;
            default:
                // Long enough for food to cook, or to burn.
                host.Run(random.NextSingle() * 6);
                break;
        }
    }

    void MeddleWithScreen()
    {
        switch (random.Next(100))
        {
            case < 55:
                Clicks(marks.Widget());
                break;
            case < 70:
                Clicks(marks.InKitchen());
                break;
            case < 82:
                Press(Chance(50) ? marks.Widget() : marks.InKitchen());
                Travel(Chance(50) ? marks.Widget() : marks.Anywhere());
                Release();
                break;
            case < 87:
                Pointer.QueueWheel(random.Next(-30, 31));
                host.MoveTo(marks.Widget());
                break;
            case < 95:
                Back();
                break;
            default:
                host.Run(random.NextSingle());
                break;
        }
    }

    Move? GoodMove() =>
        TutorialManager.Existing?.CurrentStep is { } step
            ? (step.Focus == "" ? null : Pupil.Follow(step, memory))
            : marks.OneOf([.. new Plan(memory).Moves.Take(3)]);

    /// <summary>A tap or a drag, which may be interrupted, led astray, or ended outside the window.</summary>
    void Gesture(Vector2 from, SceneObject? target)
    {
        Press(from);
        if (target is not null && GameManager.Existing?.m_SelectObj is { } held)
        {
            if (Chance(25))
                Travel(marks.Over(marks.DropTarget(), held));
            Travel(
                marks.Over(Chance(Kitchen.Accepts(target, held) ? 85 : 40) ? target : marks.Taker(held), held)
            );
            host.Step(
                Chance(75) ? 1
                : Chance(90) ? 0
                : random.Next(300)
            );
        }
        switch (random.Next(100))
        {
            case < 3:
                PauseAndResume();
                break;
            case < 6:
                Travel(marks.OutsideTheWindow());
                break;
            case < 7:
                // The back key in the very step of the release.
                Pointer.QueueBack();
                break;
        }
        Release();
    }

    /// <summary>Pauses with the button down. Meanwhile it may go up, and down again elsewhere.</summary>
    void PauseAndResume()
    {
        Back();
        host.Step(random.Next(20, 90));
        if (Chance(50))
            Travel(marks.InKitchen());
        if (Chance(50))
            Release();
        if (Chance(30))
            Press(marks.InKitchen());
        Back();
    }

    void Clicks(Vector2 at)
    {
        for (var times = Chance(60) ? 1 : random.Next(2, 6); times > 0; times--)
        {
            Press(at);
            Release();
            host.Step(random.Next(4));
        }
    }

    void Press(Vector2 at)
    {
        Note($"press at {at:0} on {Aim.HitAt(at)}");
        host.Press(at);
    }

    void Travel(Vector2 to)
    {
        var (from, steps) = (Pointer.Position, random.Next(1, 5));
        for (var step = 1; step <= steps; step++)
            host.MoveTo(Vector2.Lerp(from, to, (float)step / steps));
    }

    void Release()
    {
        if (IsSpared(host.World.Ui.HitTest(Pointer.Position)))
            host.MoveTo(marks.OutsideTheWindow());
        if (GameManager.Existing is { m_SelectObj: { } held } stage)
            Note($"let go of {held} at {Pointer.Position:0} over {stage.m_CollisionObj}");
        host.Release();
    }

    void Back()
    {
        Note($"back key, at {PopupUIManager.Instance.Top?.Name ?? host.World.SceneName}");
        host.Back();
    }

    bool IsSpared(SceneObject? button) =>
        button?.Name switch
        {
            "YesBtn" => ExitPopup.Existing is { } question && button.IsInside(question.objPrefab),
            "ExitBtn" => !MayLeaveStage,
            _ => false,
        };

    void Hesitate() => host.Step(Gaps[random.Next(Gaps.Length)]);

    bool Chance(int percent) => random.Next(100) < percent;

    void Note(string what) => Trace?.Invoke($"step {host.World.Frame, 6}  {what}");
}

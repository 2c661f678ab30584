/*
 * Plays a result that is already decided, and pays nothing itself. OnCreate sets the counting time
 * and plans the cheer; StartCounting, called when the popup has opened, animates the total and
 * plans AwardStars, which plays the star clip and one gem effect for each new star. RaiseTotal
 * replaces that count with one that Update steps through raise. Both counts write through
 * ShowTotal, which keeps shown equal to the figure on the label, so that a raise can go on from
 * there.
 */
namespace FourSeats.Game.Ui;

/// <summary>The show on the result popup: the total counts up, then the stars land and give up their gems.</summary>
sealed class ResultTally(StageResult result) : Component
{
    public const int AllStars = 3;

    const float FailSeconds = 1.5f;
    const float NormalPace = 0.7f;
    const float CheerDelay = 0.5f;
    const float GemDelay = 1;
    const float GemStagger = 0.3f;

    /// <summary>How long the total takes to count on to a sum that an advert has raised.</summary>
    const float RaiseSeconds = 1;

    /// <summary>Under the window, where it hides none of the figures.</summary>
    const int ToastY = -455;

    readonly NumberRollingAni raise = new();
    /// <summary>
    /// A failed stage keeps this value; after a pass OnCreate replaces it, so OnCreate has to run
    /// before StartCounting.
    /// </summary>
    float scoreAniTime = FailSeconds;
    Tween? counting;
    int shown;

    static bool IsMasterMode => GameExtern.Instance.IsMasterMode;

    string CurAniName => $"result_star{result.Stars}";

    /// <summary>
    /// An empty list of thresholds gives 0 instead of throwing.
    /// </summary>
    int FirstGoal => result.Thresholds.ElementAtOrDefault(0);

    ClipPlayer Stars => Object.Require<ClipPlayer>(IsMasterMode ? "MasterStarSkel" : "NormalStarSkel");

    Label Total => Object.Require<Label>("TotalScore");

    public void StartCounting()
    {
        Sound.Play(SND.RESULT_COUNT_SND);
        counting = Object.Animate(scoreAniTime, share => ShowTotal((int)(share * result.Total)));
        // The stars are timed for the moment the count reaches the first goal: with a goal of 500,
        // a total of 1,000 and a time of 4, they come after 2. The Max keeps a total of 0 from
        // being the divisor.
        if (result.IsPassed)
            After(scoreAniTime * FirstGoal / Math.Max(1, result.Total), AwardStars);
    }

    /// <summary>Counts the total on from the figure it shows to a larger sum, as when an advert pays again.</summary>
    public void RaiseTotal(int sum)
    {
        // Left running, the first count would go on writing the smaller total over the raised one.
        counting?.Cancel();
        Sound.Play(SND.RESULT_COUNT_SND);
        raise.SetStart(shown, sum, null, RaiseSeconds);
    }

    protected override void Update()
    {
        if (!raise.isUpdate)
            return;
        raise.Step();
        ShowTotal((int)raise.curNumber);
    }

    protected override void OnCreate()
    {
        Stars.Object.Active = true;
        // Only stars not held before have a gem to give: with one old star, gem 0 is off while
        // gems 1 and 2 show, even if this result reaches just one of them.
        for (var star = 0; star < AllStars; star++)
            Gem(star).Object.Active = result.IsPassed && star >= result.OldStars;
        if (!result.IsPassed)
        {
            Sound.Play(SND.RESULT_FALE_SND);
            Show("FailEffect").Play("animation");
            Object.Require<Label>("Goal").Text = Extern.FormatMsg(
                "RESULT_GOAL",
                Extern.GetByTheThousands(FirstGoal)
            );
            return;
        }
        // The count outlasts the star clip by 1 before the pace is applied: a clip length of 3
        // gives 4 in master mode and 2.8 otherwise.
        scoreAniTime = (Stars.LengthOf(CurAniName) + 1) * (IsMasterMode ? 1 : NormalPace);
        After(CheerDelay, Cheer);
    }

    void ShowTotal(int figure) => (shown, Total.Text) = (figure, Extern.GetByTheThousands(figure));

    ClipPlayer Gem(int star) => Object.Require<ClipPlayer>($"GemEffect_{star}");

    ClipPlayer Show(string name)
    {
        var effect = Object.Require<ClipPlayer>(name);
        effect.Object.Active = true;
        return effect;
    }

    void Cheer()
    {
        if (result.IsNewRecord)
        {
            var mark = Show("NewRecordEffect");
            mark.Play("start");
            mark.Queue("wait", loop: true);
            mark.Object.Require<Label>().Text = Extern.GetMsg("RESULT_NEW_RECORD");
        }
        if (result.Stars == AllStars)
            World.Resources.Instantiate("Prefabs/Effect/ResultStarEffect", Object);
    }

    void AwardStars()
    {
        Stars.Play(CurAniName);
        Stars.Queue($"wait_star{result.Stars}", loop: true);
        if (result.NewStars == 0)
            return;
        // Going from one star to three plays gems 1 and 2, after 1.3 and 1.6 seconds. The local
        // gem gives each delayed call its own clip player.
        for (var star = result.OldStars; star < result.Stars; star++)
        {
            var gem = Gem(star);
            After(GemDelay + star * GemStagger, () => GemEffect(gem));
        }
        DefaultToast.Instance.Init(Extern.GetMsg("STAGE_RESULT_GEMGET"), y: ToastY);
        if (result.Stars == AllStars)
            FxEffect.Create(Object, "Fx_ResultPopup", Vector3.Zero);
    }

    static void GemEffect(ClipPlayer gem)
    {
        Sound.Play(SND.RESULT_STAR_SND);
        gem.Completed += () => gem.Object.Active = false;
        gem.Play("result");
    }
}

/*
 * Drives a loading screen made from a template. Show builds the screen, sets the title and
 * disables the UserMoneyUI button; Release enables that button again and destroys the screen, so
 * the two belong in pairs. In between, the owner reports through UpdateState and UpdateStep, while
 * Update animates the title, the bar and the glow sprite.
 */
namespace FourSeats.Game.Net;

/// <summary>The full-screen loading display: a title with running dots, a gauge and a count.</summary>
public sealed class Loading : Component
{
    const string Template = "Screens/UI/LoadingUI";
    const int StepsPerDot = World.StepsPerSecond / 5;
    const int MaxDots = 3;
    const int LoginSteps = 9;
    const float GlidePerSecond = 2;
    const float GlowFrom = 0.01f;
    const float GlowHeight = 13;

    readonly Label m_labelTitle;
    readonly Label m_labelPercent;
    readonly Label m_labelStep;
    readonly ProgressBar m_Bar;
    readonly Sprite m_sprBarFx;
    string[] titles = [];
    int steps;
    /// <summary>
    /// The bar's goal. Before any report it is 1, so Update fills the bar by itself; a report sets
    /// goal and bar together, so the bar jumps there.
    /// </summary>
    float m_fTartgetRate = 1;

    Loading(SceneObject screen)
    {
        m_labelTitle = screen.Require<Label>("NowLoading");
        m_labelPercent = screen.Require<Label>("LoadingPercent");
        m_labelStep = screen.Require<Label>("Step");
        m_Bar = screen.Require<ProgressBar>("Gauge");
        m_sprBarFx = screen.Require<Sprite>("bar_fx");
    }

    /// <summary>Puts a loading screen up. Its owner takes it down with <see cref="Release"/>.</summary>
    public static Loading Show(string title)
    {
        var screen = World.Current.Resources.Instantiate(Template, World.Current.UiRoot);
        var loading = screen.Add(new Loading(screen));
        loading.SetTitle(title);
        UserMoneyUI.Existing?.EnableButton(false);
        return loading;
    }

    public void SetTitle(string title)
    {
        // Built once per title, from no dots up to three, so Update only picks one. Show calls
        // this before any Update, whose remainder would fail on an empty array.
        titles = [.. Enumerable.Range(0, MaxDots + 1).Select(dots => title + new string('.', dots))];
        m_labelTitle.Text = title;
    }

    public void UpdateState(string count, float fraction)
    {
        m_labelPercent.Text = count;
        UpdateState(fraction);
    }

    public void UpdateState(float fraction) => m_Bar.Value = m_fTartgetRate = fraction;

    public void UpdateStep(int step) => m_labelStep.Text = $"({step}/{LoginSteps})";

    public void Release()
    {
        UserMoneyUI.Existing?.EnableButton(true);
        Object.Destroy();
    }

    protected override void Update()
    {
        m_labelTitle.Text = titles[steps++ / StepsPerDot % titles.Length];

        const float glide = GlidePerSecond * World.DeltaTime;
        m_Bar.Value += Math.Clamp(m_fTartgetRate - m_Bar.Value, -glide, glide);

        var front = m_Bar.Front;
        // The glow rides on the edge of the fill: with the front at X 10, a right bound of 200 and
        // a value of 0.25, it sits at 60. It is hidden when the bar is nearly empty or full.
        m_sprBarFx.Enabled = m_Bar.Value is > GlowFrom and < 1;
        m_sprBarFx.Object.LocalPosition = new Vector3(
            front.Object.LocalPosition.X + front.LocalBounds.Max.X * m_Bar.Value,
            GlowHeight,
            0
        );
    }
}

namespace FourSeats.Game.Stage;

/// <summary>Shows the score as a number, and as a bar whose stars light up as it passes them.</summary>
sealed class CoinBar
{
    const int MAX_STAR = 5;
    const string DarkStar = "ui_10";
    public const string LitStar = "ui_11";
    public const float SwellScale = 2;
    const float SwellSeconds = 0.2f;
    const float SparkleSeconds = 1;

    readonly HudCounter count;
    readonly ProgressBar? m_CoinBar;
    readonly int m_MaxCoin;
    readonly List<(int Threshold, Sprite Mark)> darkStars = [];

    /// <param name="hud">Holds the bar and its marks.</param>
    /// <param name="label">The name of the label for the number.</param>
    /// <param name="goals">None in a mode that has no stars.</param>
    public CoinBar(SceneObject hud, string label, StageStruct? goals)
    {
        count = new HudCounter(hud, label, Extern.GetByTheThousands);
        if (goals is not { MaxCoin: > 0 })
            return;
        m_MaxCoin = goals.MaxCoin;
        m_CoinBar = hud.Require<ProgressBar>("CoinBg");
        var length = (int)m_CoinBar.Front.Width;
        foreach (var (index, threshold) in goals.Stars.Take(MAX_STAR).Index())
        {
            var mark = hud.Require<Sprite>($"Star_{index}");
            var x = (int)((float)threshold / m_MaxCoin * length) - length / 2;
            (mark.Object.LocalPosition, mark.Object.Active) = (
                mark.Object.LocalPosition with
                {
                    X = x,
                },
                true
            );
            mark.SetSprite(DarkStar);
            darkStars.Add((threshold, mark));
        }
    }

    public void Show(int coins)
    {
        count.Show(coins);
        m_CoinBar?.Value = (float)coins / m_MaxCoin;
        while (darkStars is [var next, ..] && coins >= next.Threshold)
        {
            darkStars.RemoveAt(0);
            next.Mark.SetSprite(LitStar);
            StarScaleAni(next.Mark.Object);
        }
    }

    static void StarScaleAni(SceneObject mark)
    {
        var size = mark.LocalScale;
        FxEffect.Create(mark, "Fx_GameUI_Star", Vector3.Zero, SparkleSeconds);
        mark.ScaleTo(size * SwellScale, SwellSeconds).Then(() => mark.ScaleTo(size, SwellSeconds));
    }
}

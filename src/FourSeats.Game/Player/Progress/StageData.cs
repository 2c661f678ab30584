namespace FourSeats.Game.Player;

/// <summary>The player's best result in one stage.</summary>
public sealed class StageData(AreaItems area, int stage, int score = 0, int stars = 0)
{
    public const int MostStars = 3;

    public AreaItems m_area => area;
    public int m_stage => stage;
    public int SCORE { get; private set; } = score;
    public int STAR { get; private set; } = stars;

    /// <summary>Known for master stages only, which can be played once a day.</summary>
    public DateTime LastPlayDate { get; private set; }

    public bool IsPlayable => LastPlayDate != Extern.GetCurTime().Date;

    public void Update(int newScore, int newStars) => (SCORE, STAR) = (newScore, newStars);

    public void SetLastPlayDate(DateTime date) => LastPlayDate = date;

    public override string ToString() =>
        new JsonObject
        {
            ["area"] = area.Name(),
            ["stage"] = stage.Digits(),
            [nameof(SCORE)] = SCORE.Digits(),
            [nameof(STAR)] = STAR.Digits(),
        }.JsonText();
}

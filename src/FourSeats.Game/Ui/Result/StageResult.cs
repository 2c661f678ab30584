namespace FourSeats.Game.Ui;

/// <summary>What a stage earned, measured against its star thresholds and the player's record.</summary>
public sealed record StageResult(
    int Receipts,
    int Tip,
    int TimeBonus,
    int OldStars,
    int OldScore,
    IReadOnlyList<int> Thresholds
)
{
    public int Total => Receipts + Tip + TimeBonus;

    public int Stars { get; } = Thresholds.Count(threshold => threshold <= Receipts + Tip + TimeBonus);

    public bool IsPassed => Stars > 0;

    public bool IsNewRecord => Total > OldScore;

    /// <summary>Each of these pays a gem.</summary>
    public int NewStars => Math.Max(0, Stars - OldStars);

    /// <summary>Keeps the better score and the better stars of a normal stage.</summary>
    public void Store(int stage)
    {
        Debug.Log($"OldStar ===>{OldStars}");
        if (IsNewRecord || NewStars > 0)
            ModelManager.Instance.m_StageModel.NormalStageUpdate(
                stage,
                Math.Max(Total, OldScore),
                OldStars + NewStars
            );
    }

    /// <summary>The takings and the gift are paid whatever the outcome.</summary>
    public void Pay(int giftGems, int giftCoins) =>
        ModelManager.Instance.m_UserData.Update(gem: NewStars + giftGems, coin: Total + giftCoins);
}

namespace FourSeats.Content.Tables;

/// <summary>Shares a restaurant's takings out over its upgrades, each by the bills of the stage when it is due.</summary>
sealed class UpgradePrices
{
    /// <summary>Kitchen equipment helps with every dish, so it costs more than one ingredient's level.</summary>
    const int EquipmentWeight = 2;

    readonly Curve logTakings;
    readonly double coinsPerWeight;
    readonly int gemsEach;

    public UpgradePrices(Menu menu, IReadOnlyList<Stage> stages)
    {
        // A smooth curve through the stages' bills, so that a later level never costs less by the luck of a draw.
        // It grows by a factor a stage, as they do, which keeps the first upgrades within a beginner's reach.
        logTakings = new Curve(Math.Log(stages[0].Bills), Math.Log(stages.Max(stage => stage.Bills)));
        var levels = menu
            .Equipment.SelectMany(Upgrade.Of)
            .SelectMany(
                upgrade => Enumerable.Range(2, upgrade.Values.Count - 1),
                (upgrade, level) => (upgrade, level)
            )
            .ToList();
        var budget = stages.Sum(stage => stage.Bills) * Balance.CoinsSpent;
        coinsPerWeight = budget / Math.Max(1, levels.Sum(step => Weight(step.upgrade, step.level)));
        gemsEach = Math.Max(
            1,
            Balance.GemsSpent / Math.Max(1, levels.Count(step => TakesGems(step.upgrade, step.level)))
        );
    }

    public int Coins(Upgrade upgrade, int level) =>
        level == 1
            ? 0
            : Balance.RoundSum
                * Math.Max(1, (int)(Weight(upgrade, level) * coinsPerWeight / Balance.RoundSum));

    public int Gems(Upgrade upgrade, int level) => TakesGems(upgrade, level) ? gemsEach : 0;

    double Weight(Upgrade upgrade, int level) =>
        Math.Exp(logTakings.At(upgrade.DueStage(level)))
        * (upgrade.Item is Machine or Worktable ? EquipmentWeight : 1);

    static bool TakesGems(Upgrade upgrade, int level) =>
        upgrade.Item is not PricedItem && level > 1 && level == upgrade.Values.Count;
}

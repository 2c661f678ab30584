using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>A restaurant: its stage counts, bonuses, opening prices and rewards.</summary>
public sealed class AreaStructV2 : NamedRecord
{
    const int OpenLevels = 4;
    const int RewardGrades = 5;
    const int PricedResets = 5;
    const float Percent = 100;

    public AreaStructV2(AreaItems area, BsonValue row, TextTable texts)
        : base(row.Has("reward") ? texts[area.Name()] : ItemText.Empty)
    {
        ID = area;
        var info = row.Has("info") ? row.Doc("info") : [];
        NormalStage = info.Int("normal_stage", 0);
        MasterStage = info.Int("master_stage", 0);
        TimeBonus = info.Int("time_bonus", 0);
        TipBonus = info.Decimal("tip_bonus", 0) / Percent;
        TipAble = info.Decimal("tip_enable", 0) / Percent;
        Difficulty = info.Int("difficulty", 0);
        RequireGem = info.Int("require_gem", 0);
        RequireLuny = info.Int("require_luny", 0);
        MasterModeReset = Enumerable
            .Range(1, PricedResets)
            .Where(reset => info.Has($"reset{reset}"))
            .ToDictionary(reset => reset, reset => info.Int($"reset{reset}"));

        RequirePreviousArea = row.Has("open") ? row.Doc("open").Ids<AreaItems>("require_area") : [];
        AreaOpenPrice = Enumerable
            .Range(0, row.Has("open") ? OpenLevels : 0)
            .ToDictionary(index => index, index => new AreaStructOpen(row.Doc("open"), index + 1));
        AreaLevelReward = Enumerable
            .Range(1, row.Has("reward") ? RewardGrades : 0)
            .ToDictionary(grade => grade, grade => new AreaStructReward(row.Doc("reward"), grade));
    }

    public AreaItems ID { get; }
    public int NormalStage { get; }
    public int MasterStage { get; }

    /// <summary>Coins for each whole second left at the end of a stage.</summary>
    public int TimeBonus { get; }

    /// <summary>The full tip, as a fraction of the bill.</summary>
    public float TipBonus { get; }

    /// <summary>The fraction of patience from which the full tip is paid; from half of it, half the tip.</summary>
    public float TipAble { get; }
    public int Difficulty { get; }
    public int RequireGem { get; }
    public int RequireLuny { get; }

    /// <summary>Prices by reset number, from 1.</summary>
    public IReadOnlyDictionary<int, int> MasterModeReset { get; }
    public IReadOnlyList<AreaItems> RequirePreviousArea { get; }

    /// <summary>The opening levels, from key 0.</summary>
    public IReadOnlyDictionary<int, AreaStructOpen> AreaOpenPrice { get; }

    /// <summary>The reward grades, from key 1.</summary>
    public IReadOnlyDictionary<int, AreaStructReward> AreaLevelReward { get; }

    public CompensationAdsType AdvertiseID =>
        GetSalesGroupFromGarde(1)?.AdvertiseID ?? CompensationAdsType.None;
    public AreaStructOpen Open1 => AreaOpenPrice[0];
    public AreaStructOpen Open2 => AreaOpenPrice[1];
    public AreaStructOpen Open3 => AreaOpenPrice[2];
    public AreaStructOpen Open4 => AreaOpenPrice[3];
    public AreaStructReward AutoSales1 => AreaLevelReward[1];
    public AreaStructReward AutoSales2 => AreaLevelReward[2];
    public AreaStructReward AutoSales3 => AreaLevelReward[3];
    public AreaStructReward AutoSales4 => AreaLevelReward[4];
    public AreaStructReward AutoSales5 => AreaLevelReward[5];

    /// <summary>The highest reward grade that this many stars reach.</summary>
    public AreaStructReward? GetSalesGroup(int stars) =>
        AreaLevelReward.Values.Where(reward => reward.RequireStars <= stars).MaxBy(reward => reward.Grade);

    public AreaStructReward? GetSalesGroupFromGarde(int grade) => AreaLevelReward.GetValueOrDefault(grade);

    /// <summary>The price of the next master-mode reset; beyond the table it stays at the last price.</summary>
    public int ResetPrice(int count) =>
        count + 1 < 0
            ? 0
            : MasterModeReset.GetValueOrDefault(count + 1, MasterModeReset.GetValueOrDefault(PricedResets));
}

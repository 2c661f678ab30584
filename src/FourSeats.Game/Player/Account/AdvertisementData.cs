namespace FourSeats.Game.Player;

/// <summary>How many adverts of one placement were watched today, and what each view pays.</summary>
public sealed class AdvertisementDataForDay
{
    readonly JsonNode? rewards;

    public AdvertisementDataForDay(JsonNode counter)
    {
        RefreshAdvertisementDataForDay(counter);
        rewards = counter.At("next");
    }

    public int m_nNowStep { get; private set; }
    public int m_nLimit { get; private set; }

    /// <summary>What the n-th view pays, counting from 1; no gems where the server named nothing.</summary>
    public (MoneyTypes Type, int Amount) GetReward(int view)
    {
        var reward = rewards.At(view.Digits());
        return ((MoneyTypes)reward.Int("moneytype"), reward.Int("moneyamount"));
    }

    public void RefreshAdvertisementDataForDay(JsonNode counter) =>
        (m_nNowStep, m_nLimit) = (counter.Int("count"), counter.Int("limit"));
}

/// <summary>How many free adverts of one placement were watched in the current period.</summary>
public sealed record AdvertisementDataForFree(int m_nNowStep, int m_nLimit, int m_nPass)
{
    public AdvertisementDataForFree(JsonNode counter)
        : this(counter.Int("count"), counter.Int("limit"), counter.Int("pass")) { }
}

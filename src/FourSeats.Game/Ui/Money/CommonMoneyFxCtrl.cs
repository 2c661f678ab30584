/*
 * SetRewardInfo queues the positive amounts found under the reply's "user" node, in the order of
 * Gains, and keeps a callback for the end. RunRewardEffect then takes one gain, shows it and
 * schedules itself again, until it finds the queue empty, clears the state and calls back. Fill
 * the queue before starting the run, since an empty one ends it at once.
 */
namespace FourSeats.Game.Ui;

/// <summary>Shows the currency gains of a server reply one after another, from left to right.</summary>
public sealed class CommonMoneyFxCtrl : Component
{
    const float Spacing = 100;
    const float Height = -20;
    const float PauseBetween = 0.3f;
    const float PauseAtEnd = 0.7f;

    static readonly (string Key, MoneyTypes Type)[] Gains =
    [
        ("add_gem", MoneyTypes.Gem),
        ("add_coin", MoneyTypes.Tuppo),
        ("add_tiara", MoneyTypes.Tiara),
        ("add_ticket", MoneyTypes.Ticket),
        ("add_energy", MoneyTypes.Energy),
        ("add_energy_free", MoneyTypes.FreeEngrgy),
        ("add_luny", MoneyTypes.Luny),
        ("add_mineral", MoneyTypes.Mineral),
    ];

    readonly Queue<(MoneyTypes Type, int Amount)> m_RewardList = [];
    int m_nEffectCount;
    Action? m_endCallBack;

    public void SetReward(MoneyTypes type, int amount)
    {
        if (amount > 0)
            m_RewardList.Enqueue((type, amount));
    }

    public void SetRewardInfo(JsonNode? output, Action? done)
    {
        foreach (var (key, type) in Gains)
            SetReward(type, output.At("user").Int(key));
        m_endCallBack = done;
    }

    public void RunRewardEffect() => RunRewardEffect(Object);

    /// <summary>Shows the next gain under a parent; the ones after it appear under this object.</summary>
    public void RunRewardEffect(SceneObject parent)
    {
        if (!m_RewardList.TryDequeue(out var reward))
        {
            // The callback is copied because ClearData drops it, and it runs last so that it can
            // queue new rewards without losing them.
            var done = m_endCallBack;
            ClearData();
            done?.Invoke();
            return;
        }
        // Gains stand at x = 0, 100, 200 and so on.
        var position = new Vector3(m_nEffectCount++ * Spacing, Height, 0);
        GameExtern.Instance.CreateInGameMoneyEffect(reward.Type.Name(), reward.Amount, position, parent);
        // The count no longer includes the gain just shown. With two gains, the second follows
        // after 0.3 seconds and the callback 0.7 seconds after that.
        After(m_RewardList.Count > 0 ? PauseBetween : PauseAtEnd, RunRewardEffect);
    }

    public void ClearData()
    {
        m_endCallBack = null;
        m_nEffectCount = 0;
        m_RewardList.Clear();
    }
}

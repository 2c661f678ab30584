namespace FourSeats.Game.Service;

/// <summary>A guest's bill and tip, lying at its seat.</summary>
public sealed class Cash : SeatDrop
{
    /// <summary>What the drop is worth, tip included.</summary>
    public int m_CashValue { get; private set; }

    public int m_TipValue { get; private set; }

    public MONEY_EFFECT m_MoneyEffectType { get; private set; }

    protected override string ClipSet =>
        m_MoneyEffectType switch
        {
            MONEY_EFFECT.TIP_100 => "100%_",
            MONEY_EFFECT.TIP_50 => "50%_",
            _ => "0%_",
        };

    protected override string Number => $"+{m_CashValue}";

    public void InitCash(int id, MONEY_EFFECT type, int value, int tip, Vector3 pos)
    {
        (m_MoneyEffectType, m_CashValue, m_TipValue) = (type, value, tip);
        FallIn($"Cash_{id}", pos, GameManager.Instance.Rules.CashHeight);
    }

    protected override void Credit(GameManager stage)
    {
        // Lets the next tap through to cash that lies behind.
        Object.Require<Collider>().Enabled = false;
        stage.m_TotalCoin += m_CashValue;
        stage.m_TotalTip += m_TipValue;
        stage.UpdateUI();
    }
}

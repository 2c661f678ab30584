namespace FourSeats.Game.Service;

/// <summary>What a guest owes for the dishes it was given, and the tip it adds.</summary>
public sealed class Bill
{
    public int m_GoodsPrice { get; set; }

    public int m_GoodsTip { get; set; }

    public MONEY_EFFECT m_MoneyType { get; private set; }

    public int Total => m_GoodsPrice + m_GoodsTip;

    /// <summary>Decides the tip. Too little patience leaves the tip of an earlier order as it was.</summary>
    /// <param name="patience">The share of patience left.</param>
    /// <param name="tipAble">The share from which the full tip is paid; from half of it, half the tip.</param>
    /// <param name="tipBonus">The full tip, as a fraction of the price.</param>
    /// <param name="interiorPercent">What the decor adds to either tip.</param>
    public void SetTip(float patience, float tipAble, float tipBonus, int interiorPercent)
    {
        m_MoneyType =
            patience >= tipAble ? MONEY_EFFECT.TIP_100
            : patience >= tipAble * 0.5f ? MONEY_EFFECT.TIP_50
            : MONEY_EFFECT.NOT_TIP;
        if (m_MoneyType == MONEY_EFFECT.NOT_TIP)
            return;
        // Single precision on purpose: in double, a fifth of 45 would round up to 10.
        var rate =
            (m_MoneyType == MONEY_EFFECT.TIP_100 ? tipBonus : tipBonus * 0.5f) + interiorPercent / 100f;
        m_GoodsTip = (int)MathF.Ceiling(rate * m_GoodsPrice);
    }
}

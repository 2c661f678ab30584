/*
 * Counts the seconds a guest has used up against its maximum and shows the remaining share on the
 * gauge and in the guest's motion. Each UpdateWaitBar call spends one step of a running buff, else
 * one of a debuff, else lets time pass at the rate CustomerManager gives. Buff and Debuff only
 * load these trickles, so they do nothing until the next update. Shown is a copy of Share taken at
 * a gauge refresh and can lag behind it in between.
 */
namespace FourSeats.Game.Service;

/// <summary>How long a guest will still wait, and what it shows of that.</summary>
sealed class Patience(Customer guest, float maxWaitTime)
{
    /// <summary>From this share up a guest is content.</summary>
    public const float Content = 0.5f;

    /// <summary>Below this share a guest is cross.</summary>
    public const float Cross = 0.25f;

    /// <summary>From this share up a cross guest calms down again.</summary>
    const float Soothed = 0.3f;

    /// <summary>
    /// Take changes the struct in place, so these fields must not become readonly: each call would
    /// then count down a copy.
    /// </summary>
    Trickle buff;
    Trickle debuff;

    public float m_MaxWaitTime => maxWaitTime;

    /// <summary>The seconds used up.</summary>
    public float m_WaitTime { get; private set; }

    /// <summary>The share that the gauge last showed, which decides the tip.</summary>
    public float Shown { get; private set; } = 1;

    /// <summary>
    /// With 30 of 40 seconds used this is 0.25. It can fall below zero, because RunAtRate does not
    /// cap the time.
    /// </summary>
    public float Share => 1 - m_WaitTime / maxWaitTime;

    public bool IsBuffed => buff.IsRunning;

    /// <summary>
    /// The last condition keeps a trickle from rescuing a guest whose patience has already run out.
    /// </summary>
    bool CanChange =>
        !GameManager.Instance.m_bGameOver
        && guest.m_State != CUSTOMER_STATE.GET_OUT
        && guest.m_OrderList.Count > 0
        && m_WaitTime < maxWaitTime;

    bool LooksAngry => guest.Focus.Motion == CUSTOMER_MOTION.ANGRY;

    /// <summary>Runs one step of waiting; false once patience is gone.</summary>
    public bool UpdateWaitBar(PatienceGauge gauge)
    {
        if (buff.IsRunning)
        {
            // The step is spent even if AddWaitTime refuses it. Taking before showing lets
            // ShowTrickle see the last step as finished and remove the mood effect.
            AddWaitTime(buff.Take());
            ShowTrickle(gauge, buff, FEEL_EFFECT_TYPE.SONG, PatienceGauge.Blue, PatienceGauge.CalmGlow);
        }
        else if (debuff.IsRunning)
        {
            MinusWaitTime(debuff.Take());
            ShowTrickle(gauge, debuff, FEEL_EFFECT_TYPE.SCARE, PatienceGauge.Red, PatienceGauge.HastyGlow);
        }
        else
            RunAtRate(gauge, CustomerManager.Instance.GetWaitTimeControl(guest));

        gauge.Show(Shown = Share);
        if (Shown > 0 && !buff.IsRunning)
            ShowTemper(gauge);
        return Shown > 0;
    }

    /// <inheritdoc cref="Customer.GetWarningGauge"/>
    public int GetWarningGauge(PatienceGauge gauge)
    {
        // This also renews Shown, and with it the share that decides the tip.
        gauge.Show(Shown = Share);
        return Shown <= 0 ? 0
            : Shown < Content ? 1
            : 2;
    }

    public void AddWaitTime(float seconds)
    {
        if (!CanChange)
            return;
        m_WaitTime = Math.Max(0, m_WaitTime - seconds);
        // The gap between Cross and Soothed stops flicker: a guest angered at 0.24 stays so at
        // 0.27 and calms at 0.3.
        if (LooksAngry && Share >= Soothed)
            guest.Focus.SetCustomerMotion(CUSTOMER_MOTION.WAIT_2);
    }

    public void MinusWaitTime(float seconds)
    {
        if (CanChange)
            m_WaitTime = Math.Min(maxWaitTime, m_WaitTime + seconds);
    }

    /// <summary>
    /// A new buff replaces what is left of the old one rather than adding to it, and zero percent
    /// or less stops it.
    /// </summary>
    public void Buff(int percent) => buff = Trickle.Of(percent, maxWaitTime);

    public void Debuff(int percent) => debuff = Trickle.Of(percent, maxWaitTime);

    /// <summary>
    /// Seconds already given back stay; only the remaining steps are dropped.
    /// </summary>
    public void ZeroWaitTimeFromPelko() => buff = default;

    /// <summary>
    /// Bypasses CanChange, unlike AddWaitTime, and leaves running trickles in place.
    /// </summary>
    public void FullChargeWaitTime()
    {
        m_WaitTime = 0;
        if (LooksAngry)
            guest.Focus.SetCustomerMotion(CUSTOMER_MOTION.WAIT_0);
    }

    public void Exhaust() => m_WaitTime = maxWaitTime;

    void ShowTrickle(PatienceGauge gauge, Trickle trickle, FEEL_EFFECT_TYPE mood, string bar, string glow)
    {
        gauge.Paint(bar);
        gauge.Glow(glow);
        if (trickle.IsRunning)
            guest.Mood.CreateFeelEffect(mood);
        else
            guest.Mood.DeleteFeelEffect();
    }

    void RunAtRate(PatienceGauge gauge, float rate)
    {
        // A rate of 0.5 uses up one second of patience in two.
        m_WaitTime += rate * World.DeltaTime;
        gauge.Glow(
            rate < 1 ? PatienceGauge.CalmGlow
            : rate > 1 ? PatienceGauge.HastyGlow
            : null
        );
        if (rate > 1)
            gauge.Paint(PatienceGauge.Red);
        else if (rate < 1 && guest.ID == Cast.Yogi)
            gauge.Paint(PatienceGauge.Green);
        if (rate == 1 || guest.Mood.Kind == FEEL_EFFECT_TYPE.FREE)
            guest.Mood.DeleteFeelEffect();
    }

    void ShowTemper(PatienceGauge gauge)
    {
        // This guest turns angry a band early, from below 0.5 instead of 0.25. TurnAngry is true
        // only on a change of motion, so the buffs are not cleared again at every step.
        if (guest.ID == Cast.Dj && Shown is >= Cross and < Content)
        {
            gauge.Paint(PatienceGauge.Red);
            if (TurnAngry())
                CustomerManager.Instance.ZeroWaitTimeFromPelko();
        }
        else if (!gauge.IsGlowing)
        {
            gauge.Paint(
                Shown < Cross ? PatienceGauge.Red
                : Shown < Content ? PatienceGauge.Yellow
                : PatienceGauge.Green
            );
            if (Shown < Cross)
                TurnAngry();
        }
    }

    /// <summary>
    /// A tireless guest shows GOOD instead of ANGRY, so LooksAngry stays false for it and soothing
    /// leaves its motion alone.
    /// </summary>
    bool TurnAngry()
    {
        var motion = guest.Feature.IsTireless ? CUSTOMER_MOTION.GOOD : CUSTOMER_MOTION.ANGRY;
        if (guest.Focus.Motion == motion)
            return false;
        guest.Focus.SetCustomerMotion(motion);
        return true;
    }

    /// <summary>Seconds of patience that are given or taken a little in every step.</summary>
    struct Trickle
    {
        const int Steps = 400;

        float perStep;
        int stepsLeft;

        public readonly bool IsRunning => stepsLeft > 0;

        /// <summary>
        /// 50 percent of 40 seconds is 20, or 0.05 in each of 400 steps. Steps count updates, not
        /// time, so the duration follows the update rate.
        /// </summary>
        public static Trickle Of(int percent, float whole) =>
            new() { perStep = percent / 100f * whole / Steps, stepsLeft = percent > 0 ? Steps : 0 };

        /// <summary>
        /// Does not check for an end itself; callers test IsRunning first.
        /// </summary>
        public float Take()
        {
            stepsLeft--;
            return perStep;
        }
    }
}

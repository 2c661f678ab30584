namespace FourSeats.Game.Service;

/// <summary>Something a guest leaves at its seat, which waits there until it is tapped.</summary>
public abstract class SeatDrop : Component
{
    /// <summary>From a guest's feet up to a counter of the usual height.</summary>
    const float CounterHeight = 250;

    /// <summary>The height at which the pictures stand, by an inner seat at such a counter.</summary>
    const float UsualLedge = 20;

    /// <summary>How far above a guest's feet its mouth ends.</summary>
    const float Chin = 320;

    /// <summary>How far the top of a drop rises above its pivot as it falls in.</summary>
    const float FallTop = 80;

    const float Depth = -200;
    const float NumberSeconds = 1;
    const float NumberRise = 40;

    /// <summary>
    /// The highest that the middle of the number goes, above a guest's feet: its figures then end under the chin.
    /// </summary>
    const float NumberCeiling = 280;

    Vector3 feet;

    public MONEY_MOTION m_Motion { get; private set; }

    /// <summary>What the clips have between their number and their phase: "50%_" in "1_50%_wait".</summary>
    protected virtual string ClipSet => "";

    /// <summary>The text that floats up on collection.</summary>
    protected virtual string Number => "";

    ClipPlayer Clips => field ??= Object.Require<ClipPlayer>();

    /// <summary>Adds the drop to the stage's totals; false when it was collected before.</summary>
    public bool Collect()
    {
        if (m_Motion == MONEY_MOTION.TOUCH)
            return false;
        SetCashMotion(MONEY_MOTION.TOUCH, $"2_{ClipSet}touch");
        Sound.Play(SND.MONEY_GET_SND);
        ShowNumber();
        Credit(GameManager.Instance);
        return true;
    }

    protected abstract void Credit(GameManager stage);

    /// <summary>
    /// It is placed some way above a guest's feet, and drawn and pressed where the hall's "Ledge" says that the
    /// counter is, or lower where that would cover the face of a guest on the seat.
    /// </summary>
    protected void FallIn(string name, Vector3 feet, float lift = 0)
    {
        Object.Name = name;
        this.feet = feet;
        Object.Position = new(feet.X, feet.Y + CounterHeight + lift, Depth);
        // It lies on the counter, but never so high that it reaches the mouth of a guest on the seat, not even as
        // it falls in: over a high counter it lies on the counter's front.
        var onLedge = World.Scene.Find("Ledge") is { } ledge ? ledge.Position.Y - UsualLedge - lift : 0;
        Vector2 shift = new(0, MathF.Min(onLedge, feet.Y + Chin - FallTop - Object.Position.Y));
        Clips.Offset += shift;
        Object.Require<Collider>().Offset += shift;
        Clips.Completed += CompleteMoneyMotion;
        SetCashMotion(MONEY_MOTION.START, $"0_{ClipSet}start");
    }

    void SetCashMotion(MONEY_MOTION motion, string clip)
    {
        m_Motion = motion;
        Clips.Play(clip, loop: motion == MONEY_MOTION.WAIT);
    }

    void CompleteMoneyMotion()
    {
        if (m_Motion == MONEY_MOTION.START)
            SetCashMotion(MONEY_MOTION.WAIT, $"1_{ClipSet}wait");
        else if (m_Motion == MONEY_MOTION.TOUCH)
            Object.Destroy();
    }

    void ShowNumber()
    {
        // It pops up where the drop lay and floats a little way up, but never so far that it hides the face of
        // the guest who paid: a high counter has it start lower.
        var lay = Object.Position.Y + Object.Require<Collider>().Offset.Y;
        var top = MathF.Min(lay + NumberRise, feet.Y + NumberCeiling);
        var number = World.Resources.Instantiate("Prefabs/Effect/NumberEffect");
        number.Position = new(Object.Position.X, top - NumberRise, Object.Position.Z);
        number.Require<Label>().Text = Number;
        number.LocalScale = new(0.6f, 0.6f, 1);
        number.ScaleTo(Vector3.One, NumberSeconds / 4).With(Ease.Overshoot);
        number.FadeTo(0, NumberSeconds / 2).Delay(NumberSeconds / 2);
        number.MoveTo(number.Position with { Y = top }, NumberSeconds).With(Ease.Out).Then(number.Destroy);
    }
}

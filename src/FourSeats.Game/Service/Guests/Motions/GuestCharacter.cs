using static FourSeats.Game.Service.CUSTOMER_MOTION;

namespace FourSeats.Game.Service;

/// <summary>One animated person. A guest is one character, or a pair.</summary>
sealed class GuestCharacter
{
    const int PlainIdlePercent = 70;
    const int SecondIdlePercent = 85;

    readonly ClipPlayer clips;
    readonly GuestHum? hum;
    Action? ended;
    int playsLeft;

    public GuestCharacter(ClipPlayer clips, GuestHum? hum)
    {
        (this.clips, this.hum) = (clips, hum);
        clips.Completed += CompleteCustomerMotion;
        SetCustomerMotion(MOVE);
    }

    public CUSTOMER_MOTION Motion { get; private set; }

    public bool IsPaused
    {
        set => clips.Speed = value ? 0 : 1;
    }

    /// <summary>Starts a motion, unless the character is in the middle of appearing by magic.</summary>
    /// <param name="motion">Replaces the current one, whose action then never runs.</param>
    /// <param name="then">Runs after the last play. Without it the character idles.</param>
    public void SetCustomerMotion(CUSTOMER_MOTION motion, Action? then = null)
    {
        if (Motion == APPEAR_MAGIC && playsLeft > 0)
            return;
        (Motion, ended, playsLeft) = (motion, then, MotionClip.Of(motion).Plays);
        hum?.Check_C_1010_Sound(motion);
        StartClip();
    }

    void StartClip()
    {
        var clip = MotionClip.Of(Motion);
        clips.Play(clip.Name, clip.Loops);
        clips.ClipSpeed = clip.Speed;
    }

    void CompleteCustomerMotion()
    {
        if (clips.IsLooping)
            return;
        if (--playsLeft > 0)
            StartClip();
        else if (ended is not null)
            ended();
        else
            SetCustomerMotion(Motion is WAIT_0 or WAIT_1 or WAIT_2 ? NextIdle() : WAIT_0);
    }

    CUSTOMER_MOTION NextIdle() =>
        clips.World.Random.Next(100) switch
        {
            < PlainIdlePercent => WAIT_0,
            < SecondIdlePercent => WAIT_1,
            _ => WAIT_2,
        };
}

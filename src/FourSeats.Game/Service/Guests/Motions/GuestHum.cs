namespace FourSeats.Game.Service;

/// <summary>The two loops of a guest who is heard while he waits: one content, one cross.</summary>
sealed class GuestHum
{
    SND? wanted;
    Sound? sound;

    public void Check_C_1010_Sound(CUSTOMER_MOTION motion)
    {
        SND? next = motion switch
        {
            CUSTOMER_MOTION.WAIT_0 or CUSTOMER_MOTION.WAIT_1 or CUSTOMER_MOTION.WAIT_2 =>
                SND.GUEST_EVENT_7_1_SND,
            CUSTOMER_MOTION.ANGRY => SND.GUEST_EVENT_7_2_SND,
            _ => null,
        };
        // With effects switched off nothing is held, so the next motion tries again.
        if (next == wanted && sound.OrNone() is not null)
            return;
        sound?.Stop();
        (wanted, sound) = (next, next is { } id ? Sound.Play(id) : null);
    }

    public void Pause() => sound.OrNone()?.Pause();

    public void Resume() => sound.OrNone()?.Resume();
}

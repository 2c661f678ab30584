namespace FourSeats.Game.Service;

// What the stage, and the guests themselves, do to everybody in the hall.
public sealed partial class CustomerManager
{
    public void Pause() => guests.ForEach(static guest => guest.Pause());

    public void Resume() => guests.ForEach(static guest => guest.Resume());

    public void PauseSound(SOUND_TYPE type)
    {
        if (type == SOUND_TYPE.EFFECT)
            guests.ForEach(static guest => guest.PauseSound());
    }

    public void ResumeSound(SOUND_TYPE type)
    {
        if (type == SOUND_TYPE.EFFECT)
            guests.ForEach(static guest => guest.ResumeSound());
    }

    public void HideOrderBalloon() => guests.ForEach(static guest => guest.HideOrderBalloonFromPause());

    public void ShowOrderBalloon() => guests.ForEach(static guest => guest.ShowOrderBalloonFromPause());

    public void FullChargeWaitTime() => guests.ForEach(static guest => guest.Patience.FullChargeWaitTime());

    public void GetOutAllCustomer() => guests.ForEach(static guest => guest.ZeroWaitTime());

    /// <summary>Something was thrown away, which the first guest who minds notices.</summary>
    public void CheckGarbageFeature() =>
        guests.Find(static guest => guest.Feature is HatesWaste)?.Feature.UseTrashCan();

    /// <summary>The pace at which a guest loses patience: the sum of all influences on it, or 1 without any.</summary>
    public float GetWaitTimeControl(Customer waiting)
    {
        var percent = 0;
        foreach (var guest in guests)
            percent += guest.Feature.Influence(waiting);
        return percent == 0 ? 1 : percent / 100f;
    }

    /// <summary>Gives a percentage of their patience to all guests but those of one kind.</summary>
    public void WaitTimeBuff(int percent, GuestItems except) =>
        ForOthers(except, percent, static (guest, percent) => guest.AddWaitTimeFromBuff(percent));

    public void WaitTimeDeBuff(int percent, GuestItems except) =>
        ForOthers(except, percent, static (guest, percent) => guest.MinusWaitTimeFromBuff(percent));

    /// <summary>Drops every buff that is still being paid out.</summary>
    public void ZeroWaitTimeFromPelko() =>
        guests.ForEach(static guest => guest.Patience.ZeroWaitTimeFromPelko());

    public void ReleaseScare(GuestItems except) =>
        ForOthers(except, 0, static (guest, _) => guest.Mood.ReleaseScare());

    /// <summary>The magician's trick: covers everybody else's order.</summary>
    public void HideAllOrderBalloon()
    {
        Sound.Play(SND.GUEST_EVENT_9_SND);
        ForOthers(Cast.Magician, 0, static (guest, _) => guest.HideOrderBalloon());
    }

    void ForOthers(GuestItems except, int percent, Action<Customer, int> affect)
    {
        foreach (var guest in guests)
        {
            if (guest.ID != except)
                affect(guest, percent);
        }
    }
}

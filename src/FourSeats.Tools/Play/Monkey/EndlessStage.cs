namespace FourSeats.Tools;

/// <summary>Keeps the stage that is opening from ending: its clock is wound back, and guests keep ordering every dish.</summary>
sealed class EndlessStage : IDisposable
{
    /// <summary>More guests than a storm and its sequel can send away.</summary>
    const int GuestCount = 500;

    const int WindUpSeconds = 20;

    /// <summary>Orders can block each other's stations in the test player's plan, until a guest gives up.</summary>
    const int DeadlockSeconds = 60;

    readonly HeadlessHost host;
    readonly IReadOnlyList<GoodsItems> dishes;
    bool hasInvited;
    (int Count, double At) handled;

    public EndlessStage(HeadlessHost host, IReadOnlyList<GoodsItems> dishes)
    {
        (this.host, this.dishes) = (host, dishes);
        host.Stepped += Prolong;
    }

    /// <summary>Whether nobody gives up waiting while the service goes on.</summary>
    public bool GuestsArePatient { get; set; }

    public void Dispose() => host.Stepped -= Prolong;

    void Prolong()
    {
        if (GameManager.Existing is not { m_GameUI: { } hud } stage)
            return;
        var guests = CustomerManager.Instance;
        if (!hasInvited)
            guests.Expect(Crowd(guests.m_OrderList));
        hasInvited = true;
        if (hud.m_PlayTime > WindUpSeconds)
            stage.AddPlayTime(WindUpSeconds);
        if (guests.m_ServiceCnt != handled.Count)
            handled = (guests.m_ServiceCnt, host.World.Time);
        if (GuestsArePatient && host.World.Time - handled.At < DeadlockSeconds)
            guests.FullChargeWaitTime();
    }

    /// <summary>The stage's own guests, of whom a tutorial needs the first, and then the same kinds again and again.</summary>
    List<OrderStruct> Crowd(IReadOnlyList<OrderStruct> own) =>
        [
            own[0],
            .. from seq in Enumerable.Range(1, GuestCount)
            let like = own[host.World.Random.Next(own.Count)]
            select new OrderStruct(like.Guest, seq, like.Hurdle, [dishes[seq % dishes.Count]]),
        ];
}

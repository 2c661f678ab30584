namespace FourSeats.Game.Service;

/// <summary>The guests who have a habit of their own beyond their feature.</summary>
static class Cast
{
    /// <summary>Her gauge stays green while she waits slowly.</summary>
    public const GuestItems Yogi = GuestItems.C_1002;

    /// <summary>Hums while he waits, and turns cross at half his patience.</summary>
    public const GuestItems Dj = GuestItems.C_1010;

    /// <summary>Comes and goes by magic, hiding the other orders each time.</summary>
    public const GuestItems Magician = GuestItems.C_1014;

    /// <summary>Hides her order for as many seconds as her feature value.</summary>
    public const GuestItems Spy = GuestItems.C_2004;

    /// <summary>The others stop shivering when his order goes.</summary>
    public const GuestItems Vampire = GuestItems.C_2005;

    /// <summary>His feature value is all the patience he has.</summary>
    public const GuestItems Sleeper = GuestItems.C_2009;
}

/*
 * Keeps at most one effect object per guest, with Kind recording the mood it stands for.
 */
namespace FourSeats.Game.Service;

/// <summary>Shows notes or shivers beside a guest while others cheer or rattle it.</summary>
sealed class GuestMood(Customer guest)
{
    static readonly Vector3 BesideHead = new(0, 400, -1);

    SceneObject? effect;

    public FEEL_EFFECT_TYPE Kind { get; private set; }

    public void CreateFeelEffect(FEEL_EFFECT_TYPE kind)
    {
        // Frightening asks again on every Influence call, so a repeated kind returns here instead
        // of restarting the clip.
        if (
            kind == Kind
            || guest.Feature.IsTireless
            || guest.m_State is CUSTOMER_STATE.GET_IN or CUSTOMER_STATE.GET_OUT
        )
            return;
        // Has to come before the assignment below, because it resets Kind to NONE.
        DeleteFeelEffect();
        Kind = kind;
        effect = guest.World.Resources.Instantiate("Prefabs/Effect/Feel_Effect");
        effect.Position = guest.Object.Position + BesideHead;
        var clip = kind == FEEL_EFFECT_TYPE.SONG ? "guitar" : "scare";
        effect.Require<ClipPlayer>().Play(guest.IsPair ? $"{clip}_pair" : clip, loop: true);
    }

    public void DeleteFeelEffect()
    {
        effect?.Destroy();
        (Kind, effect) = (FEEL_EFFECT_TYPE.NONE, null);
    }

    /// <summary>
    /// Leaves the shivers on screen; a later SCARE no longer equals Kind, so it builds them anew.
    /// </summary>
    public void ReleaseScare()
    {
        if (Kind == FEEL_EFFECT_TYPE.SCARE)
            Kind = FEEL_EFFECT_TYPE.FREE;
    }
}

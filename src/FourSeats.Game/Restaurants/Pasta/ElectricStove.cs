namespace FourSeats.Game.Restaurants.Pasta;

/// <summary>The hob that keeps the sauce pots warm. It is only for show.</summary>
public sealed class ElectricStove : Component
{
    protected override void OnCreate()
    {
        if (GetAnimationName() is { } clip)
            Object.Require<ClipPlayer>().Play(clip, loop: true);
    }

    static string? GetAnimationName() =>
        GameExtern.Instance.m_GameMode switch
        {
            GameMode.NORMAL => "1on",
            GameMode.MASTER or GameMode.RANKING => "3on",
            _ => null,
        };
}

namespace FourSeats.Game.Data;

/// <summary>The currencies. Tuppo is the coin.</summary>
public enum MoneyTypes
{
    None = -1,
    Gem,
    Tuppo,
    Ticket,
    Energy,
    Tiara,
    FreeEngrgy,
    Luny,
    Mineral,
    ChargeTime,
    RankingTicket = 98,
    Heart,
}

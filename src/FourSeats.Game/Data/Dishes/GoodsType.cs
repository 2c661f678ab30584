namespace FourSeats.Game.Data;

/// <summary>Whether a dish is drawn layer by layer on its plate or as one finished picture.</summary>
public enum GoodsType
{
    None,
    Combine,
    Completion,
}

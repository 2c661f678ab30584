namespace FourSeats.Game.Data;

/// <summary>The effect shown over a plate.</summary>
public enum FX_Effect
{
    None,
    FX_B_1001,
    FX_B_1002,
    FX_B_1003,
    FX_B_1004,
}

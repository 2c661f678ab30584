namespace FourSeats.Game.Data;

/// <summary>The gift that a stage hands out.</summary>
public enum StageGiftBox
{
    GB_0000,
    GB_0001,
    GB_0002,
    GB_0003,
    GB_0004,
    GB_0005,
}

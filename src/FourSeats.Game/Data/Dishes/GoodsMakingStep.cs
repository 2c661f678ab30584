namespace FourSeats.Game.Data;

/// <summary>The ingredient group that a candidate dish is filling.</summary>
public enum GoodsMakingStep
{
    FAIL,
    STEP1,
    STEP2,
    STEP3,
    STEP4,
    STEP5,
    COMPLATE,
}

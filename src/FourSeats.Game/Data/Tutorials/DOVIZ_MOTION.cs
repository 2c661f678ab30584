/*
 * Numbers the motions by position, from 0 for NONE to 22 for TRICK, so inserting one renumbers
 * those after it.
 */
namespace FourSeats.Game.Data;

/// <summary>The chef's motions.</summary>
public enum DOVIZ_MOTION
{
    NONE,
    STAR_1,
    STAR_2,
    STAR_3,
    ANGRY,
    FAIL,
    FIGHTING,
    HELLO,
    REFER_0,
    REFER_1,
    REFER_2,
    REFER_3,
    SURSPISE,
    IDLE,
    ANGRY_IDLE,
    SURSPISE_IDLE,
    FIGHTING_IDLE,
    WEAR,
    CRY,
    EMBARRASSED,
    POKERFACE,
    SHY,
    TRICK,
}

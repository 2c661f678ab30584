/*
 * Numbers the behaviours from 0 in declaration order. GuestStruct casts a row's "hurdle" number to
 * this type, so 5 means TIP_2X and reordering members changes existing rows.
 */
namespace FourSeats.Game.Data;

/// <summary>The special behaviour of a kind of guest.</summary>
public enum CUSTOMER_FEATURE
{
    NONE,
    FREE_SERVICE,
    ALONE_WAITTIME_BUFF,
    ONE_MORE_ORDER,
    ALL_WAITTIME_BUFF,
    TIP_2X,
    NOT_OUT,
    PLAYTIME_BUFF,
    GARBAGE,
    ALONE_WAITTIME_DEBUFF,
    MULTI_ORDER,
    HIDE_ORDER,
    ALL_WAITTIME_DEBUFF,
    STEP_BY_STEP_ORDER,
    APPETIZER,
    JOBLESS,
    ALL_BUFF_AND_DEBUFF,
    HURRY,
    EXTREME_GIRL,
    DEVLOPER,
    SLEEPYHEAD,
    ARIA_DEBUFF,
    MAGICIAN,
}

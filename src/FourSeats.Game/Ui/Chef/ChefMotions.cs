/*
 * Drives the chef's animation in two steps: SetDovizMotion looks up a motion's clip here and plays
 * it on her layers, and when the body layer's clip completes, Settle looks up the follow-up motion
 * and loops it.
 */
using static FourSeats.Game.Data.DOVIZ_MOTION;

namespace FourSeats.Game.Ui;

/// <summary>The clip of each of the chef's motions, and the motion that she settles into after it.</summary>
static class ChefMotions
{
    /// <summary>
    /// A motion without a clip gives null, and SetDovizMotion then leaves the layers cleared and in
    /// their setup pose.
    /// </summary>
    public static string? Clip(this DOVIZ_MOTION motion) =>
        motion switch
        {
            STAR_1 or STAR_2 => "2star",
            STAR_3 => "3star",
            ANGRY => "angry",
            FAIL => "fail",
            FIGHTING => "fighting",
            HELLO => "hello",
            REFER_0 => "refer",
            REFER_1 => "refer2",
            REFER_2 => "refer3",
            REFER_3 => "refer4",
            SURSPISE => "surprised",
            IDLE => "idle",
            ANGRY_IDLE => "angry_idle",
            SURSPISE_IDLE => "surprised_idle",
            FIGHTING_IDLE => "fighting_idle",
            WEAR => "fitting",
            CRY => "cry",
            EMBARRASSED => "embarrassed",
            POKERFACE => "pokerface",
            SHY => "shy",
            TRICK => "trick",
            _ => null,
        };

    /// <summary>
    /// Null ends the chain, so Settle starts nothing. After REFER_1, for example, "refer2"
    /// completes and "refer" loops as REFER_0.
    /// </summary>
    public static DOVIZ_MOTION? FollowUp(this DOVIZ_MOTION motion) =>
        motion switch
        {
            ANGRY => ANGRY_IDLE,
            FIGHTING => FIGHTING_IDLE,
            HELLO => HELLO,
            REFER_1 => REFER_0,
            REFER_3 => REFER_2,
            SURSPISE => SURSPISE_IDLE,
            WEAR or CRY or EMBARRASSED or POKERFACE or SHY or TRICK => IDLE,
            _ => null,
        };
}

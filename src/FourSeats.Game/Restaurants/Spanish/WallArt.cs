/*
 * Changes a wall picture as the stage's time passes. Update turns the play time into a whole
 * percentage and, at each mark in m_ChangeMotion, starts a transition clip; EndMotion then settles
 * on the looping picture it leads to. With the percentage rising, the marks 20, 40, 60 and 80 give
 * A to B, B to A, A to B and B to C.
 */
namespace FourSeats.Game.Restaurants.Spanish;

public enum WALLART_MOTION
{
    NONE,
    ART_A,
    ART_B,
    ART_C,
    ART_A_TO_B,
    ART_A_TO_C,
    ART_B_TO_A,
    ART_B_TO_C,
}

/// <summary>
/// The painted tiles over the counter: the courtyard goes from morning to noon, back, to noon again and at last to
/// evening, at a fifth, two fifths, three fifths and four fifths of the stage's time.
/// </summary>
public sealed class WallArt : Component
{
    const int Evening = 80;

    /// <summary>
    /// The value tells whether a mark has been used. The percentage stays the same over many
    /// frames, so without it one mark would set off several changes.
    /// </summary>
    readonly Dictionary<int, bool> m_ChangeMotion = new()
    {
        [20] = false,
        [40] = false,
        [60] = false,
        [Evening] = false,
    };
    ClipPlayer? m_Ani;

    public WALLART_MOTION m_CurMotion { get; private set; }

    public void InitWallArt()
    {
        m_Ani = Object.GetInTree<ClipPlayer>();
        m_Ani?.Completed += EndMotion;
        SetMotion(WALLART_MOTION.ART_A);
    }

    protected override void Update()
    {
        // A maximum of zero is turned away here too, which keeps it out of the division below.
        if (GameManager.Existing?.m_GameUI is not { m_MaxPlayTime: > 0 } hud)
            return;
        var percent = (int)(hud.m_PlayTime * 100 / hud.m_MaxPlayTime);
        if (!m_ChangeMotion.TryGetValue(percent, out var used) || used)
            return;
        // The mark is spent even if a transition is still playing, in which case the picture does
        // not change for it.
        m_ChangeMotion[percent] = true;
        switch (m_CurMotion)
        {
            case WALLART_MOTION.ART_A:
                // Evening is handled from both A and B, so the picture ends on C whichever of them
                // is showing.
                SetMotion(percent == Evening ? WALLART_MOTION.ART_A_TO_C : WALLART_MOTION.ART_A_TO_B);
                break;
            case WALLART_MOTION.ART_B:
                SetMotion(percent == Evening ? WALLART_MOTION.ART_B_TO_C : WALLART_MOTION.ART_B_TO_A);
                break;
        }
    }

    void EndMotion()
    {
        // Looping pictures have no case and wait for Update; C has none there either, so it stays
        // to the end.
        switch (m_CurMotion)
        {
            case WALLART_MOTION.ART_A_TO_B:
                SetMotion(WALLART_MOTION.ART_B);
                break;
            case WALLART_MOTION.ART_B_TO_A:
                SetMotion(WALLART_MOTION.ART_A);
                break;
            case WALLART_MOTION.ART_A_TO_C or WALLART_MOTION.ART_B_TO_C:
                SetMotion(WALLART_MOTION.ART_C);
                break;
        }
    }

    void SetMotion(WALLART_MOTION motion)
    {
        m_CurMotion = motion;
        var (clip, loop) = motion switch
        {
            WALLART_MOTION.ART_A => ("wallart_A", true),
            WALLART_MOTION.ART_B => ("wallart_B", true),
            WALLART_MOTION.ART_C => ("wallart_C", true),
            WALLART_MOTION.ART_A_TO_B => ("wallart_AtoB", false),
            WALLART_MOTION.ART_A_TO_C => ("wallart_AtoC", false),
            WALLART_MOTION.ART_B_TO_A => ("wallart_BtoA", false),
            _ => ("wallart_BtoC", false),
        };
        m_Ani?.Clear();
        m_Ani?.Play(clip, loop);
    }
}

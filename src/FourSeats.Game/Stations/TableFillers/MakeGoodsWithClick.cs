namespace FourSeats.Game.Stations;

/// <summary>What a <see cref="MakeGoodsWithClick"/> does between its working clip and its portions.</summary>
public enum Finish
{
    AtOnce,

    /// <summary>It plays "4_end".</summary>
    EndClip,

    /// <summary>Half way through the make time it changes to "4_play".</summary>
    SecondLoop,
}

/// <summary>A pot, grill or oven that repeats its working clip. It finishes a pass, so it may run over the make time.</summary>
public sealed class MakeGoodsWithClick(FillerDescription filler, Finish finish = Finish.AtOnce)
    : TableFiller(filler, Phase.Still("1_wait" + filler.ClipSuffix), Cycle(filler, finish))
{
    float firstLoopSeconds;

    protected override void Update()
    {
        base.Update();
        if (m_CurMotion.Share > 0 && IsFirstLoop(m_CurMotion))
            firstLoopSeconds = m_Time;
    }

    /// <summary>One clock runs through both loops: what the first ran over, the second is spared.</summary>
    protected override float GetMakeTime(Phase phase)
    {
        var whole = base.GetMakeTime(phase) / phase.Share;
        return !IsFirstLoop(phase) ? whole - firstLoopSeconds
            : IsTutorial ? whole
            : whole * phase.Share;
    }

    static bool IsFirstLoop(Phase phase) => phase.Sound is not null;

    static Phase[] Cycle(FillerDescription filler, Finish finish)
    {
        var suffix = filler.ClipSuffix;
        var start = Phase.UntilClipEnds("2_start" + suffix);
        var play = Phase.ForWholePasses("3_play" + suffix).Playing(filler.Sound);
        return finish switch
        {
            Finish.EndClip => [start, play, Phase.UntilClipEnds("4_end" + suffix)],
            Finish.SecondLoop =>
            [
                start,
                play with
                {
                    Share = 0.5f,
                },
                Phase.ForWholePasses("4_play" + suffix, 0.5f),
            ],
            _ => [start, play],
        };
    }
}

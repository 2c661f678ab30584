namespace FourSeats.Tests.Stations;

public sealed class PhaseTests
{
    /// <summary>A cycle written for one figure and given the clips of another keeps which of its phases repeat.</summary>
    [Fact]
    public void NewClipsKeepWhetherEachPhaseRepeats()
    {
        Phase[] cycle = [Phase.UntilClipEnds("start"), Phase.ForMakeTime(null), Phase.UntilBurnt("done")];

        var renamed = Phase.WithClips(cycle, "2_start", "3_play", "4_danger");

        Assert.Equal(
            [
                new MotionInfo("2_start", false),
                new MotionInfo("3_play", true),
                new MotionInfo("4_danger", true),
            ],
            renamed.Select(phase => phase.Motion)
        );
        Assert.Equal(new MotionInfo("x", false), (Phase.Loop("x") with { Loops = false }).Motion);
    }
}

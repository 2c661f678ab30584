namespace FourSeats.Game.Stations;

/// <summary>Fills glasses, cups or cones with one clip that lasts just the make time.</summary>
/// <param name="filler">What it makes, and where.</param>
/// <param name="waitsByLevel">Whether its idle clip has the suffix too.</param>
public sealed class FillUpTheJuice(FillerDescription filler, bool waitsByLevel = false)
    : TableFiller(
        filler,
        Phase.Still("1_wait" + (waitsByLevel ? filler.ClipSuffix : "")),
        [
            Phase.UntilClipEnds("2_start" + filler.ClipSuffix),
            Phase.Stretched("3_play" + filler.ClipSuffix).Playing(filler.Sound),
            Phase.UntilClipEnds("4_end" + filler.ClipSuffix),
        ],
        Phase.Still("0_lock")
    );

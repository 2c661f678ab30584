namespace FourSeats.Game.Restaurants.Pretzel;

/// <summary>
/// A machine that a tap starts with its own ingredient: it spins or swirls for its make time and sets one finished
/// plate on a free place of its row. With the row full the batch is lost.
/// </summary>
/// <param name="clipSuffix">What ends the names of its clips, such as the operation level of the soft-serve machine.</param>
public sealed class PretzelMachine(
    StuffItems input,
    BowlItems plate,
    TABLE_TYPE row,
    SND sound,
    string clipSuffix
)
    : TableFiller(
        new(input, row, sound)
        {
            Plate = plate,
            Skin = clipSuffix == "" ? "{op}" : "{level}",
            Output = Sink.Plate(plate).OnRow(row, most: 1),
            Locked = Phase.Still("0_lock"),
        },
        Phase.Still("1_wait" + clipSuffix),
        [Phase.UntilClipEnds("2_start" + clipSuffix), Phase.Stretched("3_play" + clipSuffix).Playing(sound)]
    );

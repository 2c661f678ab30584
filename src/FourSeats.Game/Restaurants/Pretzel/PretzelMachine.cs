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
            Output = Sink.Plate(plate).OnFreePlace(row),
            Locked = Phase.Still("0_lock"),
            // A lesson waits out the whole spin too.
            Tutorial = new(),
        },
        Phase.Still("1_wait" + clipSuffix),
        [
            Phase.UntilClipEnds("2_start" + clipSuffix),
            // A machine whose clips go by its level is fitted to the make time by its first level's spin.
            Phase
                .Stretched("3_play" + clipSuffix, measuredBy: clipSuffix == "" ? null : "3_play_1")
                .Playing(sound),
        ]
    );

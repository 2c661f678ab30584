namespace FourSeats.Game.Restaurants.JejuCafe;

/// <summary>
/// The ade fountain. A tap presses hallabong over ice; it pours in whole passes until the make time is over, then
/// sets a glass on each free place of its row.
/// </summary>
public sealed class JejuCafeJuice()
    : TableFiller(
        Filler,
        Phase.Still("1_wait"),
        [
            Phase.UntilClipEnds("2_start"),
            Phase.ForWholePasses("3_play").Playing(SND.JEJU_CAFE_DRINK_SND),
            Phase.UntilClipEnds("4_end"),
        ]
    )
{
    static readonly FillerDescription Filler = new(
        StuffItems.S_502014,
        TABLE_TYPE.FOURTH,
        SND.JEJU_CAFE_DRINK_SND
    )
    {
        Plate = BowlItems.B_502004,
        Skin = "machine{op}",
        Locked = Phase.Still("0_lock"),
        Tutorial = new() { MakeTime = 1.5f },
    };
}

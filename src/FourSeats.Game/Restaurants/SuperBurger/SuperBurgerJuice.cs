namespace FourSeats.Game.Restaurants.SuperBurger;

/// <summary>
/// The milkshake mixer. A tap whips a tall glass for each free holder of its row, and glasses that find no holder
/// are not made. Its clips carry its own level and its skin the level of the ice cream; before it opens it stands
/// locked.
/// </summary>
public sealed class SuperBurgerJuice()
    : TableFiller(
        Filler,
        Phase.Still("1_wait_lv{op}"),
        [
            Phase.UntilClipEnds("2_start_lv{op}"),
            Phase
                .Stretched("3_play_lv{op}", measuredBy: "3_play_lv1")
                .Playing(SND.SUPER_BURGER_MILKSHAKE_SND),
            Phase.UntilClipEnds("4_end_lv{op}"),
        ]
    )
{
    static readonly FillerDescription Filler = new(
        StuffItems.S_505024,
        TABLE_TYPE.THIRD,
        SND.SUPER_BURGER_MILKSHAKE_SND
    )
    {
        Plate = BowlItems.B_505003,
        Skin = "{level}",
        Locked = Phase.Still("0_lock_lv1"),
    };
}

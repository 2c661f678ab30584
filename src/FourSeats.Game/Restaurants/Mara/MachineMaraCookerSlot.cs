namespace FourSeats.Game.Restaurants.Mara;

/// <summary>Cooks rice on a tap, and fills a bowl of it on each free place in front of the cooker.</summary>
public sealed class MachineMaraCookerSlot() : MachineInstantSlot(Description)
{
    static readonly Row Bowls = new(TABLE_TYPE.FIFTH, Places.Laid("RiceBowls")) { Pieces = ["T_609004"] };

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_609015,
        Skin = "{op}",
        Idle = Phase.Still("1_wait"),
        // The lid closing and the steam let out take their own time, and the cooking the rest of the make time.
        Phases =
        [
            Phase.UntilClipEnds("2_start").Counted().Hurried().Playing(SND.MARA_RICE_SND),
            Phase.Stretched("3_play").Hurried(),
            Phase.UntilClipEnds("4_end").Counted().Hurried(),
        ],
        Output = Sink.Ingredient("{product}_{level}").At(Places.Laid("InRiceBowl")),
        Tables = new(Bowls),
    };
}

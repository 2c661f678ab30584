namespace FourSeats.Game.Restaurants.Dakgalbi;

/// <summary>Boils buckwheat noodles on a tap, and sets a bowl of makguksu on each free place beside the pot.</summary>
public sealed class MachineDakgalbiPotSlot() : MachineInstantSlot(Description)
{
    static readonly Row Bowls = new(TABLE_TYPE.FOURTH, Places.Laid("NoodleBowls")) { Pieces = ["T_608014"] };

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_608013,
        Skin = "{op}",
        // The pot's clips follow how fine its noodles are, not the pot's own level.
        PriceOf = StuffItems.S_608013,
        Idle = Phase.Still("1_wait_lv{price}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_lv{price}").Hurried().Playing(SND.DAKALBI_SOUP_SND),
            Phase.ForMakeTime("3_play_lv{price}").Hurried(),
            Phase.UntilClipEnds("4_end_lv{price}"),
        ],
        StretchesLoops = false,
        Output = Sink.Plate(BowlItems.B_608002, GoodsType.Completion).At(Places.Laid("InNoodleBowl")),
        Tables = new(Bowls),
    };
}

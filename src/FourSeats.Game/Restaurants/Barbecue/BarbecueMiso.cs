namespace FourSeats.Game.Restaurants.Barbecue;

/// <summary>The miso pot: a tap ladles soup, and sets a bowl on every free place beside it.</summary>
public sealed class BarbecueMiso() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "MisoPot",
        Skin = "{op}",
        Input = StuffItems.S_19028,
        Idle = Phase.Loop("2_wait_lv{slotlv}"),
        Phases =
        [
            Phase.Stretched("3_play_lv{slotlv}").Playing(SND.TEPAN_MISO_MACHINE_SND),
            Phase.UntilClipEnds("4_end_lv{slotlv}"),
        ],
        Locked = Phase.Loop("1_lock_lv{slotlv}"),
        Output = Sink.Dish().OnRow(TABLE_TYPE.SECOND),
    };

    /// <summary>More bowls stand round a bigger pot.</summary>
    protected override void DefineOwnHoles()
    {
        base.DefineOwnHoles();
        Define("slotlv", Setup.Data?.SlotLv ?? 1);
    }
}

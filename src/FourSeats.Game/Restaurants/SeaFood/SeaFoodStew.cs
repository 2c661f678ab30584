namespace FourSeats.Game.Restaurants.SeaFood;

/// <summary>The chowder pot. A tap simmers a batch and ladles a bowl onto each free place of the row beside it.</summary>
public sealed class SeaFoodStew() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Pot",
        Skin = "range{op}",
        Input = StuffItems.S_14023,
        Idle = Phase.Loop("1_wait_lv{slotlv}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_lv{slotlv}").Playing(SND.SEAFOOD_STEW_BOIL_SND),
            Phase.ForMakeTime("3_play_lv{slotlv}"),
        ],
        Output = Sink.Dish().OnRow(TABLE_TYPE.SECOND),
    };

    /// <summary>Its clips grow with its slot level: a bigger pot ladles more bowls.</summary>
    protected override void DefineOwnHoles() => Define("slotlv", Setup.Data?.SlotLv ?? 1);
}

namespace FourSeats.Game.Restaurants.Sichuan;

/// <summary>The bun fryer. Condensed milk dropped on it joins its own mantou; it fries them golden in two turns and sets a plate on each free place beside it.</summary>
public sealed class FlowerBun() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        PriceOf = StuffItems.S_302013,
        Start = Trigger.Drop,
        Alongside = StuffItems.S_302013,
        Idle = Phase.Still("01_wait_lv{price}"),
        Phases =
        [
            Phase.ForMakeTime("02_play_lv{price}", share: 0.5f).Playing(SND.SICHUAN_FRY_SND),
            Phase.ForMakeTime("03_play_lv{price}", share: 0.5f),
            Phase.UntilClipEnds("01_wait_lv{price}"),
        ],
        Locked = Phase.Still("04_lock"),
        Output = Sink.Plate(BowlItems.B_302002).OnRow(TABLE_TYPE.SECOND),
        Tutorial = new() { MakeTime = 2 },
    };
}

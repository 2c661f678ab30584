namespace FourSeats.Game.Restaurants.Pizza;

/// <summary>Fries prawns on a tap and sets a basket of them on every free mat.</summary>
public sealed class ShrimpFried() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Name = "ShrimpFried",
        Skin = "{op}",
        Input = StuffItems.S_17015,
        Idle = Phase.Loop("01_wait_lv{level}"),
        Phases =
        [
            Phase.ForMakeTime("02_play_lv{level}", share: 0.5f).Playing(SND.PIZZA_FRY_SND),
            Phase.ForMakeTime("03_play_lv{level}", share: 0.5f),
        ],
        Locked = Phase.Still("04_lock"),
        Output = Sink.Plate(BowlItems.B_17002).OnRow(TABLE_TYPE.SECOND),
    };
}

namespace FourSeats.Game.Restaurants.Burger;

/// <summary>Fries a batch of potatoes on a tap, in two halves, and sets out a basket on each free place of the side row.</summary>
public sealed class BurgerPotato() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "Machine_12003",
        Skin = "potato{price}",
        PriceOf = StuffItems.S_12014,
        Input = StuffItems.S_12014,
        Idle = Phase.Loop("1_wait_lv{op}"),
        Phases =
        [
            Phase.ForMakeTime("2_play_1nd_lv{op}", share: 0.5f).Playing(SND.BURGER_FRENCH_SND),
            Phase.ForMakeTime("3_play_2nd_lv{op}", share: 0.5f),
        ],
        Output = Sink.Plate(BowlItems.B_12002).OnRow(TABLE_TYPE.SECOND),
    };

    /// <summary>Each half lasts whole seconds.</summary>
    protected override float GetMakeTime(Phase phase) => MathF.Floor(base.GetMakeTime(phase));
}

namespace FourSeats.Game.Restaurants.Salad;

/// <summary>
/// The salad spinner at the front of the bar. A tap washes and spins a basket of lettuce, which fills every place
/// on its drying rack that is free by then; nothing starts it but a tap. It stands locked until it is bought.
/// </summary>
public sealed class SaladeSpinDryer() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_311001,
        Start = Trigger.Tap,
        Locked = Phase.Still("0_lock"),
        Idle = Phase.Still("3_end"),
        Phases =
        [
            Phase.UntilClipEnds("1_start"),
            Phase.ForMakeTime("2_play").Playing(SND.SALADE_VEGETABLES_SND, after: 0.1f),
            Phase.UntilClipEnds("3_end").Yielding(),
        ],
        Output = Sink.Ingredient().OnRow(TABLE_TYPE.FIFTH),
        Tutorial = new() { MakeTime = 0.5f },
    };
}

namespace FourSeats.Game.Restaurants.Salad;

/// <summary>
/// The salad spinner at the front of the bar. A tap washes and spins a basket of lettuce, which fills every place
/// on its drying rack that is free by then; nothing starts it but a tap. Until it is bought it stands still at the end
/// of a spin and takes no tap.
/// </summary>
public sealed class SaladeSpinDryer() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "0{op}",
        Input = StuffItems.S_311001,
        Start = Trigger.Tap,
        Locked = Phase.Still("3_end"),
        Idle = Phase.Still("3_end"),
        Phases =
        [
            Phase.UntilClipEnds("1_start"),
            Phase.ForMakeTime("2_play").Playing(SND.SALADE_VEGETABLES_SND, after: 0.1f),
            Phase.UntilClipEnds("3_end").Yielding(),
        ],
        Output = Sink.Ingredient("{product}_{level}").OnRow(TABLE_TYPE.FIFTH),
        Tutorial = new() { MakeTime = 0.5f },
    };
}

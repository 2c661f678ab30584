namespace FourSeats.Game.Restaurants.Coffee;

/// <summary>Blends a batch of smoothies on a tap and sets them down in front of itself.</summary>
public class Mixer(ProducerDescription? variant = null) : Producer(variant ?? Description)
{
    protected static readonly ProducerDescription Description = new()
    {
        Template = "Mixer_{op}",
        Input = StuffItems.S_1017,
        Idle = Phase.Still("wait"),
        Phases =
        [
            Phase.UntilClipEnds("1_lv{level}_operation_start"),
            Phase.ForWholePasses("2_operation_play").AtSpeed(5).Humming(SND.MIXER_MACHINE_SND),
            Phase.UntilClipEnds("3_operation_end"),
        ],
        Output = Sink.Dish(Sink.UsualPicture + "_off").OnRow(TABLE_TYPE.SECOND),
    };
}

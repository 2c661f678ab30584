namespace FourSeats.Game.Restaurants.Mexican;

/// <summary>Fries potatoes on a tap and lays a portion on each free place behind it; the rest are lost.</summary>
public sealed class PotatoFry() : Producer(Description)
{
    public static readonly Row PotatoTable = new(TABLE_TYPE.THIRD, Places.Laid("Potatoes"));

    static readonly ProducerDescription Description = new()
    {
        Template = "PotatoFry",
        Skin = "{level}",
        Input = StuffItems.S_8007,
        Idle = Phase.Still("0_wait_lv{op}"),
        Phases =
        [
            Phase.UntilClipEnds("1_start_lv{op}").Playing(SND.TACO_POTATO_MAKE_SND),
            Phase.ForMakeTime("2_play_1nd_lv{op}", 0.5f),
            Phase.ForMakeTime("2_play_2nd_lv{op}", 0.5f),
        ],
        Output = Sink.Ingredient().OnRow(TABLE_TYPE.THIRD),
    };

    protected override void Yield(StuffInfo product)
    {
        Sound.Play(SND.TACO_POTATO_ALARM_SND);
        base.Yield(product);
    }
}

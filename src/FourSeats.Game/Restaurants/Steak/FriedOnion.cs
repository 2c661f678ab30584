namespace FourSeats.Game.Restaurants.Steak;

/// <summary>Fries a batch of onion rings on a tap and lays the portions on the side row.</summary>
public class FriedOnion(ProducerDescription? variant = null) : Producer(variant ?? Description)
{
    protected static readonly ProducerDescription Description = new()
    {
        Template = "FriedOnion",
        Skin = "{op}",
        Input = StuffItems.S_3013,
        Idle = Phase.Still("1_wait_lv{level}"),
        Phases =
        [
            Phase.ForMakeTime("2_play_lv{level}", share: 0.5f).Keeping(SND.ONION_FRY_SND),
            Phase.ForMakeTime("3_play_lv{level}", share: 0.5f),
        ],
        Output = Sink.Dish().OnRow(TABLE_TYPE.SECOND),
    };

    /// <summary>Each half lasts whole seconds, so an odd make time is a second shorter than it says.</summary>
    protected override float GetMakeTime(Phase phase) => MathF.Floor(base.GetMakeTime(phase));

    protected override void Yield(StuffInfo product)
    {
        Sound.Play(SND.ONION_MAKE_SND);
        base.Yield(product);
    }
}

namespace FourSeats.Game.Restaurants.Sushi;

/// <summary>Fries prawns on a tap and hands them out on a second tap, unless they have burnt by then.</summary>
public sealed class FriedShrimp() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "FriedShrimp",
        Skin = "{level}",
        Input = StuffItems.S_4014,
        Idle = Phase.Still("1_wait_lv{op}"),
        Phases =
        [
            Phase.ForMakeTime("2_play_lv{op}").Keeping(SND.SHRIMP_FRY_SND),
            Phase.UntilBurnt("3_danger_lv{op}").Playing(SND.SUSHI_FRY_SND),
        ],
        Output = Sink.Dish().OnRow(TABLE_TYPE.SECOND),
    };

    /// <summary>Nothing burns behind the picture that explains the fryer.</summary>
    protected override bool IsClockHeld => ImageTutorialManager.IsShowing;

    protected override void Yield(StuffInfo product)
    {
        base.Yield(product);
        if (IsBurnt)
            Sound.Play(SND.BURNING_SND);
    }
}

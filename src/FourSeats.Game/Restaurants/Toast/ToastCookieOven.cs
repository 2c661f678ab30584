namespace FourSeats.Game.Restaurants.Toast;

/// <summary>A countertop oven: a tap bakes a tray of chocolate chip cookies, which wait on their own places.</summary>
public sealed class ToastCookieOven() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}_{level}",
        Input = StuffItems.S_402017,
        Locked = Phase.Still("0_lock"),
        Idle = Phase.Still("1_wait"),
        Phases =
        [
            Phase.ForMakeTime("2_play").Playing(SND.TOAST_OVEN_SND),
            Phase.UntilClipEnds("3_end").Yielding(),
        ],
        Output = Sink.Dish().OnRow(TABLE_TYPE.SECOND),
        Tutorial = new() { MakeTime = 2 },
    };
}

namespace FourSeats.Game.Restaurants.Korean;

/// <summary>
/// The rice cauldron. It starts full, and a tap steams a fresh pot whatever is left; a press on its rice lays a stone
/// bowl with rice on the bibimbap table.
/// </summary>
public class Cauldron(CounterDescription? variant = null) : PortionCounter(variant ?? Description)
{
    protected static readonly CounterDescription Description = new()
    {
        Template = "Cauldron",
        Skin = "{op}",
        Input = StuffItems.S_10001,
        StartsFull = true,
        Idle = Phase.Still("1_wait"),
        Phases =
        [
            Phase.UntilClipEnds("2_start").Playing(SND.KOREAN_RICE_ON_SND),
            Phase.ForMakeTime("3_play"),
            Phase.UntilClipEnds("4_end"),
        ],
        Counter = new()
        {
            Template = "KoreanRice",
            Name = "KoreanRice",
            Resting = Phase.Still("rice_tray_{price}_{count}"),
            Empty = Phase.Still("rice_tray_1_0"),
            Output = Sink.Plate(BowlItems.B_10001).OnRow(TABLE_TYPE.FIRST, most: 1),
            Out = Phase.Still("rice_tray_{price}_{count}").Playing(SND.KOREAN_DISH_1_SND),
            PriceOf = BowlItems.B_10001,
        },
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsOpen)
            Kitchen.Make("UI_B_10001");
    }

    protected override void OnCycleEnd()
    {
        Sound.Play(SND.KOREAN_RICE_OFF_SND);
        base.OnCycleEnd();
    }
}

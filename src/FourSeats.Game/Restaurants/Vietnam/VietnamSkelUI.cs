namespace FourSeats.Game.Restaurants.Vietnam;

/// <summary>The stock pot's ladle. It is lifted while a ladle of stock is in the hand and dips back once that is poured or dropped.</summary>
public sealed class VietnamSkelUI() : Source(Description)
{
    static readonly SourceDescription Description = new()
    {
        Template = "UI_{input}",
        Skin = "lv{level}",
        Input = StuffItems.S_15003,
        Gate = TutorialGate.Asks,
        Resting = Phase.Loop("1_on"),
        Out = Phase.Loop("2_off") with { Sound = SND.VIET_STCOK_2_SND },
        Closing = Phase.UntilClipEnds("3_drop"),
    };
}

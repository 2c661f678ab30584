namespace FourSeats.Game.Restaurants.Spanish;

/// <summary>
/// The sangria jug: a press tips it and puts sangria in the hand, and it rights itself once that has been poured or
/// has flown back. Until sangria is on the menu it stands corked and gives nothing.
/// </summary>
public class Sangria(SourceDescription? variant = null) : Source(variant ?? Description)
{
    protected static readonly SourceDescription Description = new()
    {
        Template = "UI_{input}",
        Skin = "lv{level}",
        Input = StuffItems.S_13014,
        Resting = Phase.Loop("1_wait"),
        Out = Phase.Still("2_start"),
        Closing = Phase.Loop("3_end"),
        Locked = Phase.Still("0_lock"),
        Gate = TutorialGate.Asks,
    };
}

namespace FourSeats.Game.Restaurants.Bakery;

/// <summary>
/// A tap bakes a batch of croissants into the basket beside the oven, which starts empty. A press on the basket
/// hands one out, and one that is let go of over nothing goes back into it.
/// </summary>
public class CroissantOven(CounterDescription? variant = null) : PortionCounter(variant ?? Description)
{
    protected static readonly CounterDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}_{price}",
        PriceOf = StuffItems.S_16017,
        Input = StuffItems.S_16017,
        Locked = Phase.Still("0_lock"),
        Idle = Phase.Loop("!_wait"),
        Phases =
        [
            Phase.ForMakeTime("2_play").Playing(SND.BAKERY_OVENSTART_SND),
            // The basket is filled as the door opens.
            Phase.UntilClipEnds("3_end").Yielding().Playing(SND.BAKERY_OVENEND_SND),
        ],
        StartsEmpty = true,
        // A batch done while a croissant is held fills the basket around it and goes back to waiting.
        UnderHand = UnderHand.FillsAroundIt,
        Tutorial = new() { Gate = TutorialGate.Allows },
        Counter = new()
        {
            Template = "UI_{portion}",
            HandsOut = Portion.Dish,
            Resting = Phase.Still("basket_{count}"),
            Empty = Phase.Still("basket_0"),
        },
    };
}

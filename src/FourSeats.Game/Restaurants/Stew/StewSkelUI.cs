namespace FourSeats.Game.Restaurants.Stew;

/// <summary>The basket of the bread oven or of the chip fryer: it shows how many portions are left in it.</summary>
public sealed class StewSkelUI(SourceDescription counter, PortionCounter machine)
    : PortionCounter.Stand(counter, machine);

/// <summary>
/// The bread oven or the chip fryer, each of which fills its basket beside it as a run ends, whether or not one of its
/// portions is in the hand.
/// </summary>
public abstract class StewBasketMachine(CounterDescription description)
    : PortionCounter(description with { UnderHand = UnderHand.Fills })
{
    protected static SourceDescription Basket =>
        new()
        {
            Template = "UI_{portion}",
            Skin = "{level}",
            Resting = Phase.Loop("slot_{count}"),
            Gate = TutorialGate.AsksForInput,
        };

    protected override Stand CreateCounter(SourceDescription counter) => new StewSkelUI(counter, this);
}

namespace FourSeats.Game.Restaurants.Fruit;

/// <summary>
/// A cutter that slices a whole fruit into its tray. Once a piece is used it cuts the next fruit, in two strokes with a
/// turn between, and the tray is full again.
/// </summary>
public abstract class FruitCutter(StuffItems fruit)
    : PortionCounter(
        new CounterDescription
        {
            Template = "{machine}_Prefab",
            Skin = "cutter_{op}",
            Input = fruit,
            Start = Trigger.Use,
            Locked = Phase.Still("0_closed"),
            Idle = Phase.Loop("1_wait"),
            Phases =
            [
                Phase.UntilClipEnds("2_start").Counted(),
                Phase.Stretched("3_play", share: 0.5f),
                Phase.UntilClipEnds("4_move").Counted(),
                Phase.Stretched("5_play2", share: 0.5f, measuredBy: "3_play"),
                Phase.UntilClipEnds("6_end"),
            ],
            // A fruit cut while a piece is held fills the tray all the same.
            UnderHand = UnderHand.Fills,
            Counter = new()
            {
                Template = "UI_{portion}",
                Skin = "{level}",
                Resting = Phase.Loop("slot{count}"),
                Gate = TutorialGate.AsksForInput,
            },
        }
    )
{
    protected override Stand CreateCounter(SourceDescription counter) => new FruitSkelUI(counter, this);
}

/// <summary>The watermelon cutter: its tray holds wedges.</summary>
public sealed class WaterMelon() : FruitCutter(StuffItems.S_303005);

/// <summary>The pineapple cutter: its tray holds spears.</summary>
public sealed class PineApple() : FruitCutter(StuffItems.S_303009);

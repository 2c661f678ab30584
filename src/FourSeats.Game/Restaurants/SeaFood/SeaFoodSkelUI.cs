namespace FourSeats.Game.Restaurants.SeaFood;

/// <summary>
/// A wine bottle in its cooler. A press lifts it and puts its wine in the hand; it is stood back once a glass has
/// poured that wine, or at once when the wine flew back. Until the wine is on the menu it stays corked.
/// </summary>
public sealed class SeaFoodSkelUI(StuffItems wine)
    : Source(
        new SourceDescription
        {
            Template = "UI_{input}",
            Skin = "{level}",
            Input = wine,
            Resting = Phase.Loop("1_wait"),
            Out = Phase.Loop("2_catch"),
            Closing = Phase.UntilClipEnds("3_end").Playing(SND.SEAFOOD_WINE_SND),
            Locked = Phase.Loop("0_lock"),
            OutUntilClosed = true,
            Gate = TutorialGate.AsksForInput,
        }
    );

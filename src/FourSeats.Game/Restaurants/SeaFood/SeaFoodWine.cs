using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.SeaFood;

/// <summary>
/// A wine glass. A bottle's wine dropped on it pours for as long as the pour takes, the bottle is stood back up, and the full
/// glass waits on its coaster until it is served.
/// </summary>
public sealed class SeaFoodWine() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Glass",
        Name = "{machine}_{index}",
        At = Places.Laid("Glasses"),
        Kind = wine => wine == S_14027 ? "blue" : "white",
        Skin = "{kind}_{level}",
        Start = Trigger.Drop,
        HoverScale = 1.2f,
        Idle = Phase.Still("1_wait"),
        // The pour lasts its clip, whatever the make time, and is heard until the glass is full.
        Phases =
        [
            Phase.UntilClipEnds("2_play").Keeping(SND.SEAFOOD_DRINK_SND),
            Phase.Still("3_end").Yielding().Hushing(),
        ],
        Output = Sink.Dish().At(Places.Laid("PouredGlass")),
        Tutorial = new() { Gate = TutorialGate.Allows },
    };

    protected override void Yield(StuffInfo product)
    {
        base.Yield(product);
        var wine = Restaurant.Plain(m_InputStuff?.ID ?? StuffItems.None);
        World.Scene.All<SeaFoodSkelUI>().FirstOrDefault(bottle => bottle.Input == wine)?.Close();
    }
}

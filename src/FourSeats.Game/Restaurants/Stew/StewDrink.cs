namespace FourSeats.Game.Restaurants.Stew;

/// <summary>
/// A drinks tap on its own little stand. Apples or lemons dropped on it go back to their crate, and it pours a pint
/// glass of cider or lemonade, which waits on the stand until it is taken.
/// </summary>
public sealed class StewDrink() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Name = "{machine}_{index}",
        At = Places.Laid("Taps"),
        Skin = "{kind}_{level}",
        // Before anything is dropped the tap shows its apple badge.
        Kind = fruit => (fruit == StuffItems.None ? StuffItems.S_308022 : fruit).ToString(),
        PriceOf = BowlItems.B_308003,
        Start = Trigger.Drop,
        ReturnsInput = true,
        HoverScale = 1.2f,
        Idle = Phase.Still("1_wait_{price}"),
        Phases =
        [
            Phase.Stretched("2_play_{price}", measuredBy: "2_play_1").Playing(SND.STEW_DRINK_SND, after: 1),
            Phase.Still("3_end_{price}").Yielding(),
        ],
        Output = Sink.Plate(BowlItems.B_308003).At(Places.Laid("GlassOnTap")),
    };

    /// <summary>The glass wobbles as it is set down.</summary>
    protected override IEnumerable<SceneObject> CreateGoods(StuffInfo product)
    {
        foreach (var glass in base.CreateGoods(product))
        {
            glass.Add<ShakeBowl>();
            yield return glass;
        }
    }
}

namespace FourSeats.Game.Restaurants.Ballpark;

/// <summary>
/// The nacho warmer: a tap warms a batch of tortilla chips, which fill the basket in front of it; a press on the
/// basket hands out one handful, and a handful that is not used goes back in. It is dressed as the chips it warms.
/// </summary>
public sealed class BaseballNacho()
    : MakeStuffWithCooker(
        StuffItems.S_412009,
        SND.BASEBALL_NACHO_START_SND,
        stock: "nacho_stock_{count}",
        skin: "{level}"
    );

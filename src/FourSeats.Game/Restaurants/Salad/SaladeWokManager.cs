namespace FourSeats.Game.Restaurants.Salad;

/// <summary>
/// The wok range. It stands from the first stage with a cover on every place; each place that the player has loses
/// its cover and gets a lit burner and a wok.
/// </summary>
public sealed class SaladeWokManager() : Stove(() => new SaladeWok(), skin: "{op}");

/// <summary>
/// A wok. Beef strips or prawns dropped in are seared at once and wait hot until they catch; the wok is carried to a
/// salad bowl whole, and a fresh one stands in its place.
/// </summary>
public sealed class SaladeWok()
    : Vessel(Stove.Wok(SND.SALADE_FRY_PAN_SND) with { Template = "{machine}_Wok" });

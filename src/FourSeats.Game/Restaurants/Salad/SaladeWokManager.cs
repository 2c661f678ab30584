namespace FourSeats.Game.Restaurants.Salad;

/// <summary>
/// The wok range. It stands from the first stage with a cover on every place; each place that the player has loses
/// its cover and gets a lit burner and a wok.
/// </summary>
public sealed class SaladeWokManager() : Stove(() => new SaladeWok(), skin: "{op}");

/// <summary>
/// A wok. Beef strips or prawns dropped in are tipped in with a flare, seared, and wait hot until they catch; the wok
/// is carried to a salad bowl whole, and a fresh one stands in its place. In a lesson it sears in 3 s. It is dressed
/// for meat or seafood by what was dropped in last, at that ingredient's level.
/// </summary>
public sealed class SaladeWok() : Vessel(Description)
{
    static readonly VesselDescription Wok = Stove.Wok(SND.SALADE_FRY_PAN_SND);

    static readonly VesselDescription Description = Wok with
    {
        Template = "{machine}_Wok",
        Skin = "{kind}_0{level}",
        Kind = dropped => dropped == StuffItems.S_311003 ? "Meat" : "seafood",
        HoverScale = 1.2f,
        Phases =
        [
            Phase.UntilClipEnds("01_start_{product}{image}").Humming(SND.SALADE_FRY_PAN_SND),
            .. Wok.Phases,
        ],
        Tutorial = new() { MakeTime = 3, NeverBurns = true },
    };
}

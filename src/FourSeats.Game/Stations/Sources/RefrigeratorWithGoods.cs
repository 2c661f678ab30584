namespace FourSeats.Game.Stations;

/// <summary>A refrigerator of ready dishes. Its door stays open while one is carried.</summary>
/// <param name="input">What its machine makes the dish of.</param>
/// <param name="sound">Played when it opens.</param>
/// <param name="at">Where it stands, if not where its template has it.</param>
public sealed class RefrigeratorWithGoods(StuffItems input, SND? sound = null, Spot? at = null)
    : Source(
        new()
        {
            Template = "{machine}_Prefab",
            Name = "Refrigerator",
            At = at is { } spot ? [spot] : [],
            Skin = "{level}",
            Input = input,
            HandsOut = Portion.Dish,
            Locked = Phase.Still("0_lock"),
            Resting = Phase.Still("1_wait"),
            Out = Phase.Still("2_open") with { Sound = sound },
        }
    );

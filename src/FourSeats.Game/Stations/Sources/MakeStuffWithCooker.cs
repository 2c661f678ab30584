namespace FourSeats.Game.Stations;

/// <summary>The rice cooker that several restaurants share: a tap cooks a batch for the stock beside it.</summary>
/// <param name="input">What it cooks.</param>
/// <param name="sound">Played when it starts.</param>
/// <param name="stock">The pattern of the stock's picture, where one serves for every count.</param>
/// <param name="endClip">The pattern of the clip that ends a batch.</param>
/// <param name="at">Where it stands, if not where its template has it. The stock stands where its own template has it.</param>
/// <param name="skin">The pattern of its skin: its operation level, unless it is dressed as what it cooks.</param>
public class MakeStuffWithCooker(
    StuffItems input,
    SND sound,
    string? stock = null,
    string endClip = "4_end",
    Spot? at = null,
    string skin = "{op}"
)
    : PortionCounter(
        new()
        {
            Template = "{machine}_Prefab",
            At = at is { } spot ? [spot] : [],
            Skin = skin,
            Input = input,
            Idle = Phase.Still("1_wait"),
            Phases =
            [
                Phase.UntilClipEnds("2_start").Playing(sound),
                Phase.ForMakeTime("3_play"),
                Phase.UntilClipEnds(endClip),
            ],
            Counter = new()
            {
                Template = "UI_{portion}",
                Resting = Phase.Still(stock ?? "{portion}_{level}_{count}"),
                Empty = Phase.Still(stock ?? "{portion}_0"),
            },
        }
    );

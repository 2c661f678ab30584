namespace FourSeats.Game.Restaurants.German;

/// <summary>An oak barrel: a tap draws one stein over the make time, which stands on the first free place of the barrel's shelf.</summary>
public sealed class GermanyBeer(StuffItems beer, TABLE_TYPE shelf) : Producer(Describe(beer, shelf))
{
    static ProducerDescription Describe(StuffItems beer, TABLE_TYPE shelf) =>
        new()
        {
            Template = "{machine}_Prefab",
            Input = beer,
            Skin = "{input}_{level}",
            PriceOf = beer,
            Start = Trigger.Tap,
            Idle = Phase.Still("1_wait_{op}"),
            Locked = Phase.Still("0_closed"),
            Phases =
            [
                Phase.UntilClipEnds("2_start_{op}"),
                Phase.Stretched("3_play_{op}", measuredBy: "3_play_1").Playing(SND.GERMANY_BEER_SND),
                Phase.UntilClipEnds("4_end_{op}"),
            ],
            Output = Sink.Dish().OnFreePlace(shelf),
            // A lesson never points at a barrel, so a tap draws whatever step it is on.
            Tutorial = new() { Gate = TutorialGate.Allows },
        };

    /// <summary>A barrel is dressed as the beer it holds even before it opens, when it has none to draw yet.</summary>
    protected override void DefineOwnHoles()
    {
        if (m_InputStuff is null)
            Define("input", beer.Name());
    }
}

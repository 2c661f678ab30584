namespace FourSeats.Game.Restaurants.Salad;

/// <summary>
/// The soup pot. It simmers tomato soup by itself as the stage begins, and again whenever a bowl of it is served;
/// a pot fills every bowl place beside it that is free by then, and each bowl is a dish by itself.
/// </summary>
public sealed class SaladeSoup() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "pot_0{op}",
        Input = StuffItems.S_311017,
        Start = Trigger.Use,
        RunsAtStart = true,
        Idle = Phase.Loop("1_wait"),
        Phases =
        [
            Phase.UntilClipEnds("2_start"),
            Phase.ForMakeTime("3_play").Playing(SND.SPAIN_CUT_SND, after: 1),
        ],
        Output = Sink.Dish().OnRow(TABLE_TYPE.FOURTH),
        // The lesson on tomato soup cooks it in 2 s; any other lesson leaves its time as it is.
        Tutorial = new()
        {
            MakeTime = 2,
            MakeTimeTeaching = GoodsItems.G_311010,
            SelfStart = TutorialGate.Asks,
        },
    };
}

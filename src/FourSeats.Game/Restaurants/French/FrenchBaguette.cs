namespace FourSeats.Game.Restaurants.French;

/// <summary>
/// The baguette board lays a baguette on each free place as the stage begins, and bakes a fresh batch whenever one
/// is used, which fills every place that is free by then.
/// </summary>
public sealed class FrenchBaguette() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{price}",
        PriceOf = StuffItems.S_401004,
        Input = StuffItems.S_401004,
        Start = Trigger.Use,
        StartsFull = true,
        Idle = Phase.Loop("0_wait_{op}"),
        Phases =
        [
            Phase.UntilClipEnds("1_start_{op}"),
            // Fitted to the make time by the first level's bake, however long this level's is.
            Phase
                .Stretched("2_play_{op}", measuredBy: "2_play_1")
                .Playing(SND.FRENCH_BAGUETTE_SND)
                .Hurried(),
        ],
        Output = Sink.Ingredient().OnRow(TABLE_TYPE.THIRD),
    };
}

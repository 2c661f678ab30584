namespace FourSeats.Game.Restaurants.Fruit;

/// <summary>
/// A batido blender. A fruit dropped in joins the blender's own milk and sugar; it whirls in two bursts and pours the
/// batido into a glass on its own little table, one glass at a time.
/// </summary>
public sealed class FruitBlender() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Name = "{machine}_{index}",
        At = Places.Laid("Blenders"),
        Skin = "{input}",
        Start = Trigger.Drop,
        Alongside = StuffItems.S_303016,
        Idle = Phase.Loop("1_wait_{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_{op}"),
            Phase.ForMakeTime("3_play_{op}", share: 0.5f).Playing(SND.FRUIT_BLENDER_SND),
            Phase.ForMakeTime("4_play2_{op}", share: 0.5f),
        ],
        Output = Sink.Plate(BowlItems.B_303002).At(Places.Laid("BlenderGlass")),
        Tutorial = new() { MakeTime = 2 },
    };
}

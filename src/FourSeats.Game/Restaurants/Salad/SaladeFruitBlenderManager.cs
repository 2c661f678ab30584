namespace FourSeats.Game.Restaurants.Salad;

/// <summary>
/// The smoothie bench: a blender for each of the machine's slots, the nearest biggest, and the glasses they pour
/// waiting in one line in front of them.
/// </summary>
public sealed class SaladeFruitBlenderManager()
    : Rack(
        new RackDescription
        {
            Template = "{machine}_Prefab",
            Skin = "{op}",
            Place = () => new SaladeFruitBlender(),
        }
    );

/// <summary>
/// A blender. Strawberries or mango dropped in whirl into a smoothie, which is poured into
/// a glass on the first free place of the line as the blending stops; with none free the smoothie is lost. The jug shows the fruit.
/// </summary>
public sealed class SaladeFruitBlender() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Blender",
        Name = "{machine}_{index}",
        At = Places.Laid("Blenders"),
        Skin = "{kind}_{op}",
        Kind = fruit => fruit == StuffItems.S_311023 ? "yellow" : "red",
        Start = Trigger.Drop,
        Idle = Phase.Loop("4_wait"),
        Phases =
        [
            Phase.UntilClipEnds("1_start"),
            Phase.ForMakeTime("2_operation_play").Playing(SND.SALADE_BLENDER_SND),
            Phase.UntilClipEnds("3_operation_end").Yielding(),
        ],
        Output = Sink.Plate(BowlItems.B_311002).OnRow(TABLE_TYPE.SECOND, most: 1),
        Tutorial = new() { MakeTime = 0.1f },
    };
}

namespace FourSeats.Game.Restaurants.Hawaii;

/// <summary>
/// What the wagon's blender and ice shaver share: each sets a batch on every free place of its row by itself, as the
/// stage begins and again whenever one of those portions is used while it rests.
/// </summary>
static class WagonBatch
{
    public static ProducerDescription Of(
        StuffItems input,
        Phase resting,
        Phase[] run,
        BowlItems plate,
        TABLE_TYPE row
    ) =>
        new()
        {
            Template = "{machine}_Prefab",
            Skin = "{op}",
            Input = input,
            Start = Trigger.Use,
            RunsAtStart = true,
            Idle = resting,
            Phases = run,
            Output = Sink.Plate(plate).OnRow(row),
            Tutorial = new() { MakeTime = 3 },
        };
}

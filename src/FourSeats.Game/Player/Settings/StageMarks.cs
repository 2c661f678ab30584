/*
 * Keeps the marks in a JSON object keyed by area name, so saving and loading copy it whole.
 */
namespace FourSeats.Game.Player;

/// <summary>One remembered stage number for each area; 0 where none is known.</summary>
public sealed class StageMarks
{
    JsonObject stages = [];

    public int this[AreaItems area]
    {
        get => stages.Int(area.Name());
        internal set => stages[area.Name()] = value.Digits();
    }

    internal void SetAll(int stage)
    {
        foreach (var area in Areas.All)
            this[area] = stage;
    }

    internal void Read(JsonNode? saved)
    {
        // A JSON node can have only one parent, hence the copy; null or another kind sets zeros.
        if (saved?.DeepClone() is JsonObject marks)
            stages = marks;
        else
            SetAll(0);
    }

    internal JsonNode ToJson() => stages.DeepClone();
}

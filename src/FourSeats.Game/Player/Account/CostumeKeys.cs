namespace FourSeats.Game.Player;

/// <summary>Reads the server's objects that have one member for each costume part.</summary>
static class CostumeKeys
{
    /// <summary>The members whose key is a part's number or name; others are passed over.</summary>
    public static IEnumerable<(CostumeParts Part, JsonNode? Value)> ByCostumePart(this JsonNode? node)
    {
        foreach (var (key, value) in node.Members())
        {
            if (Enum.TryParse(key, out CostumeParts part) && Enum.IsDefined(part))
                yield return (part, value);
        }
    }
}

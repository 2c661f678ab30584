namespace FourSeats.Game.Player;

/// <summary>The areas that the player can have progress in.</summary>
static class Areas
{
    public static readonly IReadOnlyList<AreaItems> All =
    [
        .. Enum.GetValues<AreaItems>().Where(area => area != AreaItems.None),
    ];

    /// <summary>The area that a member of a reply names, or null.</summary>
    public static AreaItems? Area(this JsonNode? node, string key) =>
        EnumName.TryParse(node.Text(key), out AreaItems area) && area != AreaItems.None ? area : null;
}

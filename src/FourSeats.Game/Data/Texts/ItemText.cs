namespace FourSeats.Game.Data;

/// <summary>The name and the descriptions of something, in the player's language.</summary>
public sealed record ItemText(string Name, string Description1, string Description2)
{
    public static ItemText Empty { get; } = new("", "", "");
}

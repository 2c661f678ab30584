namespace FourSeats.Game.Data;

/// <summary>A goal that opens a story.</summary>
public sealed record StoryOpen(StoryOpenKinds Kind, string Target, int Goal);

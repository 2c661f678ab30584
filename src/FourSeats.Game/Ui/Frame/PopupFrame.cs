namespace FourSeats.Game.Ui;

/// <summary>What a popup is built from and how it opens.</summary>
/// <param name="Template">The path of its template, whose root is a panel with a full-screen blocker.</param>
/// <param name="Background">The name of the object in it that grows and shrinks.</param>
public sealed record PopupFrame(string Template, string Background = "Bg")
{
    /// <summary>Where the template stands under the UI root.</summary>
    public Vector3 Position { get; init; } = new(1, 11, 1);

    public bool SoundsOnOpening { get; init; }
}

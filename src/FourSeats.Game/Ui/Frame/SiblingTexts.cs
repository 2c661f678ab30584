namespace FourSeats.Game.Ui;

/// <summary>
/// Sets the like-named texts of a row of cards at one size: the largest at which each of them fits its box, so that
/// a long text does not stand smaller than its neighbours.
/// </summary>
public sealed class SiblingTexts(params string[] names) : Component
{
    /// <summary>The size each text was made at, which it starts from whenever the row is fitted again.</summary>
    readonly Dictionary<Label, float> designed = [];

    /// <summary>Fits every text of the row again, as after a card has come or a text has changed.</summary>
    public void Fit()
    {
        var labels = Object.AllInTree<Label>();
        foreach (var name in names)
        {
            var row = labels.Where(label => label.Object.Name == name).ToList();
            foreach (var label in row)
                label.FontSize = designed.TryGetValue(label, out var size)
                    ? size
                    : designed[label] = label.FontSize;
            if (row.Count == 0)
                continue;
            var fitted = row.Min(label => label.PrintedFontSize);
            row.ForEach(label => label.FontSize = fitted);
        }
    }
}

namespace FourSeats.Game.Data;

/// <summary>A record that the player knows by a name and two lines of description.</summary>
public abstract class NamedRecord(ItemText text)
{
    public string Name => Text.Name;
    public string Description1 => Text.Description1;
    public string Description2 => Text.Description2;

    protected ItemText Text { get; set; } = text;

    /// <summary>The log text of the record: its own fields, then its texts.</summary>
    protected string Describe(params ReadOnlySpan<(string, object?)> fields) =>
        RecordText.Of([
            .. fields,
            ("Name", Name),
            ("Description1", Description1),
            ("Description2", Description2),
        ]);
}

namespace FourSeats.Game.Data;

/// <summary>What a guest may say on one occasion, and in which balloon.</summary>
public sealed class GuestMentStruct
{
    readonly List<string> m_ment = [];

    public MentType Balloon { get; private set; }

    /// <summary>Every line that may be picked.</summary>
    public IReadOnlyList<string> Lines => m_ment;

    /// <summary>One of the lines, picked anew at every read.</summary>
    public string Ment => m_ment.Count == 0 ? "" : m_ment[World.Current.Random.Next(m_ment.Count)];

    /// <summary>Adds lines and replaces the balloon.</summary>
    public void Set(IEnumerable<string> lines, MentType balloon)
    {
        m_ment.AddRange(lines);
        Balloon = balloon;
    }

    // The first line, not a random one: logging must not change how a seeded game plays.
    public override string ToString() =>
        RecordText.Of(("Ment", m_ment.FirstOrDefault("")), ("Balloon", Balloon));
}

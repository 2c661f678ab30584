using System.Globalization;
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>
/// Names the picture of what a machine holds or makes by a suffix such as "_3_0": one number for each
/// ingredient that shows, which is its level or 1 when it is there and 0 when it is not.
/// </summary>
public sealed class NamingRule
{
    const int Hidden = 0;
    const int ByLevel = 1;
    const int ByPresence = 2;

    readonly OrderedDictionary<StuffItems, int> m_rule = [];
    readonly string m_fmt = "";
    string m_name = "";

    public NamingRule() { }

    public NamingRule(BsonValue row)
    {
        ID = row.Id<MachineItems>("id");
        foreach (var (name, shows) in row.Doc("rule"))
            if (EnumName.TryParse(name, out StuffItems id))
                m_rule.Add(id, shows.AsInt());
        m_fmt = string.Concat(
            m_rule.Where(rule => rule.Value != Hidden).Select(rule => "_" + Placeholder(rule.Key))
        );
    }

    public MachineItems ID { get; }

    /// <summary>The name that was built last.</summary>
    public string GetImageName() => m_name;

    /// <summary>A made ingredient counts as what it was made from, and a repeat counts once.</summary>
    public string GetImageName(IEnumerable<StuffInfo> stuffs)
    {
        Dictionary<StuffItems, int> levels = [];
        foreach (var stuff in stuffs)
        {
            if (stuff.SubLevel.Count == 0)
                levels.TryAdd(stuff.ID, stuff.Lv);
            foreach (var (id, level) in stuff.SubLevel)
                levels.TryAdd(id, level);
        }
        return GetImageName(levels);
    }

    public string GetImageName(IReadOnlyDictionary<StuffItems, int> levels) =>
        m_name = FormatFromDictionary(m_fmt, levels);

    /// <summary>Replaces each placeholder such as "{S_1001}" by its number.</summary>
    public string FormatFromDictionary(string formatString, IReadOnlyDictionary<StuffItems, int> ValueDict)
    {
        foreach (var id in ValueDict.Keys)
            if (!m_rule.ContainsKey(id))
                throw new DataNotFoundException($"The naming rule of {ID} does not list {id}.");

        foreach (var (id, shows) in m_rule)
        {
            var number = (ValueDict.TryGetValue(id, out var level), shows) switch
            {
                (true, ByLevel) => level,
                (true, ByPresence) => 1,
                _ => 0,
            };
            formatString = formatString.Replace(
                Placeholder(id),
                number.ToString(CultureInfo.InvariantCulture)
            );
        }
        return formatString;
    }

    public NamingRule Clone() => (NamingRule)MemberwiseClone();

    static string Placeholder(StuffItems id) => $"{{{id}}}";
}

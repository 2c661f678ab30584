/*
 * Keeps dish tutorials unread until asked for and screen tutorials parsed at load; LoadLangauge
 * fills both. Both kinds go through ReadSteps, and lookups give null for an unknown key.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

// The tutorials of dishes and of screens.
public sealed partial class JsonParse
{
    /// <summary>
    /// A key that is no GoodsItems member yields null, which the dictionary treats as absent.
    /// </summary>
    readonly LazyDictionary<List<TutorialStruct>> m_tutorial = new(
        (dish, steps) => EnumName.TryParse(dish, out GoodsItems _) ? ReadSteps(steps) : null
    );
    readonly Dictionary<string, List<TutorialStruct>> m_ui_tutorial = [];

    /// <summary>A dish's steps are read when its tutorial is first asked for.</summary>
    public void LoadTutotalForBson(PackedDocument section) => m_tutorial.Add(section);

    public void LoadUITutotalForBson(BsonDocument section)
    {
        foreach (var (screen, steps) in section)
            m_ui_tutorial[screen] = ReadSteps(steps);
    }

    /// <summary>
    /// Returns the cached list itself, so callers that change steps need the deep copy.
    /// </summary>
    public IReadOnlyList<TutorialStruct>? GetTutorialList(GoodsItems goods) =>
        m_tutorial.GetValueOrDefault(goods.Name());

    public IReadOnlyList<TutorialStruct>? GetTutorialList(string key) => m_ui_tutorial.GetValueOrDefault(key);

    /// <summary>Steps that a running tutorial may rewrite.</summary>
    public List<TutorialStruct>? GetTutorialListDeepCopy(GoodsItems goods) =>
        m_tutorial.GetValueOrDefault(goods.Name())?.ConvertAll(step => step.Copy());

    /// <summary>
    /// Sorts by number, not by text or stored order: keys 10, 2, 1 come out as 1, 2, 10. A key that
    /// is no integer throws.
    /// </summary>
    static List<TutorialStruct> ReadSteps(BsonValue steps) =>
        [
            .. steps
                .Numbered(row => new TutorialStruct(row))
                .OrderBy(step => step.Key)
                .Select(step => step.Value),
        ];
}

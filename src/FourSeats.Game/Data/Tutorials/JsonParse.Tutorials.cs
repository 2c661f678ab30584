using MongoDB.Bson;

namespace FourSeats.Game.Data;

// The tutorials of dishes and of screens.
public sealed partial class JsonParse
{
    readonly Dictionary<GoodsItems, List<TutorialStruct>> m_tutorial = [];
    readonly Dictionary<string, List<TutorialStruct>> m_ui_tutorial = [];

    public void LoadTutotalForBson(BsonDocument section)
    {
        foreach (var (dish, steps) in section.RowsById<GoodsItems>())
            m_tutorial[dish] = ReadSteps(steps);
    }

    public void LoadUITutotalForBson(BsonDocument section)
    {
        foreach (var (screen, steps) in section)
            m_ui_tutorial[screen] = ReadSteps(steps);
    }

    public IReadOnlyList<TutorialStruct>? GetTutorialList(GoodsItems goods) =>
        m_tutorial.GetValueOrDefault(goods);

    public IReadOnlyList<TutorialStruct>? GetTutorialList(string key) => m_ui_tutorial.GetValueOrDefault(key);

    /// <summary>Steps that a running tutorial may rewrite.</summary>
    public List<TutorialStruct>? GetTutorialListDeepCopy(GoodsItems goods) =>
        m_tutorial.GetValueOrDefault(goods)?.ConvertAll(step => step.Copy());

    static List<TutorialStruct> ReadSteps(BsonValue steps) =>
        [
            .. steps
                .Numbered(row => new TutorialStruct(row))
                .OrderBy(step => step.Key)
                .Select(step => step.Value),
        ];
}

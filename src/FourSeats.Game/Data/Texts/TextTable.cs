using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>The names and descriptions of the language file, by id.</summary>
public sealed class TextTable
{
    readonly LazyDictionary<ItemText> entries = new(
        (_, row) => new(row.Text("name"), row.Text("description1", ""), row.Text("description2", ""))
    );

    public IReadOnlyDictionary<string, ItemText> Entries => entries;

    /// <summary>Empty texts when the id has none.</summary>
    public ItemText this[string id] => entries.GetValueOrDefault(id, ItemText.Empty);

    /// <summary>As the indexer, for things that must have a name: a miss is logged.</summary>
    public ItemText Expect(string id)
    {
        if (!entries.ContainsKey(id))
            Debug.LogError("언어 text 파일에 키가 없음 :" + id);
        return this[id];
    }

    /// <summary>Each row is keyed by its id.</summary>
    public void Load(PackedDocument section) => entries.Add(section);
}

using MongoDB.Bson;
using MongoDB.Bson.Serialization;

namespace FourSeats.Tests.Data;

/// <summary>A world on a private copy of the shipped tables, which a test may change before they load.</summary>
sealed class TableHost : HeadlessHost
{
    readonly string content;

    public TableHost()
        : this(CopyCommonPack()) { }

    TableHost(string content)
        : base(options => options with { Content = new(content) }) => this.content = content;

    public JsonParse Tables => JsonParse.Instance;

    public IEnumerable<string> Errors =>
        Log.Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    /// <summary>The texts of the labels on the screen.</summary>
    public IEnumerable<string> Shown => World.UiRoot.AllInTree<Label>().Select(label => label.Text);

    public string PathOf(string table) =>
        Path.Combine(content, Pack.CommonId, "texts", "StageData", Tables.GetFilePath(table) + ".txt");

    public void Write(string table, string json) => Write(table, BsonDocument.Parse(json));

    public void Write(string table, BsonDocument rows) =>
        File.WriteAllText(PathOf(table), Convert.ToBase64String(rows.ToBson()));

    public void Change(string table, Action<BsonDocument> change)
    {
        // Read from the file, not through the game, which keeps a table that it has read for every world.
        var rows = BsonSerializer.Deserialize<BsonDocument>(
            Convert.FromBase64String(File.ReadAllText(PathOf(table)))
        );
        change(rows);
        Write(table, rows);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        Directory.Delete(content, recursive: true);
    }

    /// <summary>Leaves out the sounds and the stage files, which are large.</summary>
    static string CopyCommonPack()
    {
        var source = Path.Combine(AppContext.BaseDirectory, "content", Pack.CommonId);
        var copy = Directory.CreateTempSubdirectory("four-seats-tables-").FullName;
        foreach (var file in new DirectoryInfo(source).EnumerateFiles("*", SearchOption.AllDirectories))
        {
            if (
                file.Extension is not (".txt" or ".json")
                || file.Name.StartsWith("MySource_A_", StringComparison.Ordinal)
            )
                continue;
            var target = new FileInfo(
                Path.Combine(copy, Pack.CommonId, Path.GetRelativePath(source, file.FullName))
            );
            target.Directory?.Create();
            file.CopyTo(target.FullName);
        }
        return copy;
    }
}

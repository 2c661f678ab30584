using System.Runtime.CompilerServices;
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>
/// Holds the tables that ship with the game. This file reads them; each table's loader and lookups lie in
/// the folder of its records. Lookups hand out shared records, and one that finds nothing throws
/// <see cref="DataNotFoundException"/> unless its result is nullable.
/// </summary>
public sealed partial class JsonParse : Singleton<JsonParse>
{
    /// <summary>False once a table has failed to load.</summary>
    public bool IsDone { get; private set; } = true;

    /// <summary>True while the start-up files are only partly in, and for good if one of them fails.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>The settings come first, as they may change the language; then the texts that records need.</summary>
    Func<bool>[] StartUpFiles =>
        [
            () => LoadSetting("setting"),
            () => LoadLangauge(Config.Instance.m_Language.Name().ToLowerInvariant()),
            () => LoadItem("item_index"),
            () => LoadUpgradeTable("upgrade_table"),
            () => LoadMachineTable("machine_table"),
            () => LoadGoods("goods"),
            () => LoadBowlImage("bowl_image"),
            () => LoadPolicy("policy"),
            () => LoadInventoryItem("inventory_items"),
        ];

    /// <summary>Loads the start-up files, one in each step. A file that fails shows a box and ends the load.</summary>
    /// <param name="progress">Told the percentage after each file but the last.</param>
    /// <param name="done">Called once all are in.</param>
    public void InitJsonParse(Action<int> progress, Action done) =>
        StartRoutine(LoadStaticFile(progress, done));

    /// <summary>Loads the start-up files and prepares the stages within the call, for hosts without a title.</summary>
    /// <exception cref="TableLoadException">A table is missing or malformed.</exception>
    public bool LoadAll()
    {
        if (!StartUpFiles.All(load => load()))
            return false;
        LoadStages();
        return true;
    }

    public string GetFilePath(string name) => "MySource_" + name;

    /// <summary>Reads one table by its file name. An empty one shows the failure box.</summary>
    public BsonDocument Read(string filePath) => ReadPacked(filePath).Read();

    /// <summary>As <see cref="Read"/>, but leaves the rows unread.</summary>
    public PackedDocument ReadPacked(string filePath)
    {
        var path = "StageData/" + filePath;
        Debug.Log($"name : {path} -++++++++++++++++++++++ fileLoad");
        var table = (
            World.Resources.LoadFromText(
                path,
                text => new StrongBox<PackedDocument>(PackedTable.Unpack(text))
            ) ?? throw new FileNotFoundException("The table is missing.", path)
        ).Value;
        if (table.Count == 0)
            LoadFail(filePath);
        return table;
    }

    public void LoadFail(string str)
    {
        IsDone = false;
        GameExtern.Instance.OkBox($"{str} {Extern.GetMsgFromLocal("REQUIRE_INTERNET")}", QuitApp, null);
    }

    public void QuitApp() => GameExtern.Instance.GameQuit();

    // Tables whose records live with the player's state.
    public bool LoadInventoryItem(string filePath) => Load(filePath, ItemManager.Instance.InitInvenItemTable);

    public bool LoadExchangeItemTable(string filePath) =>
        Load(filePath, ItemManager.Instance.InitExchangeItemTable);

    public bool LoadInventoryRandomBox(string filePath) =>
        Load(filePath, ItemManager.Instance.InitRandomBoxTable);

    public bool LoadLevelTable(string filePath) => Load(filePath, ProfileManager.Instance.InitLevelTable);

    public bool LoadDailyReward(string filePath) => Load(filePath, GameSetting.Instance.SetDailyBonus);

    protected override void OnCreate() => Object.KeepAcrossScenes();

    IEnumerable<Wait> LoadStaticFile(Action<int> progress, Action done)
    {
        IsLoading = true;
        var files = StartUpFiles;
        for (var loaded = 0; loaded < files.Length; loaded++)
        {
            if (loaded > 0)
                progress(loaded * 100 / files.Length);
            if (!LoadOrReport(files[loaded]))
                yield break;
            yield return Wait.NextStep;
        }
        IsLoading = false;
        done();
    }

    bool LoadOrReport(Func<bool> load)
    {
        try
        {
            return load();
        }
        catch (TableLoadException e)
        {
            Debug.LogError(e);
            LoadFail(e.FileName);
            return false;
        }
    }

    /// <summary>Reads a table by its name and hands it over, unless it is empty.</summary>
    bool Load(string name, Action<BsonDocument> fill) => LoadPacked(name, table => fill(table.Read()));

    /// <summary>As <see cref="Load"/>, with the rows left unread.</summary>
    bool LoadPacked(string name, Action<PackedDocument> fill)
    {
        var fileName = GetFilePath(name);
        try
        {
            var table = ReadPacked(fileName);
            if (table.Count == 0)
                return false;
            fill(table);
            return true;
        }
        // One table may load another: the innermost is the one to blame.
        catch (Exception e) when (e is not TableLoadException)
        {
            throw new TableLoadException(fileName, e);
        }
    }
}

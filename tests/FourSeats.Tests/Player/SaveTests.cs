/*
 * Checks what the game writes to its data folder and what it makes of those files at the next
 * start. Most tests follow one path: fill or forge the files, restart the host on the same folder,
 * select the restaurant again, and compare the models, the files, the popups and the log. Content
 * that cannot be read is kept beside the file under a ".damaged" name, whereas a file that cannot
 * be opened stays untouched. Popups are read after a Step, and the static singletons belong to the
 * game started last.
 */
using System.Text.RegularExpressions;
using static FourSeats.Game.Data.UpgradeAttribute;

namespace FourSeats.Tests.Player;

public sealed class SaveTests : IDisposable
{
    const AreaItems Sushi = AreaItems.A_0004;
    const string CommonFile = "data-Common.dat";
    const string AreaFile = "data-A_0004.dat";
    const string PreferencesFile = "preferences.json";

    /// <summary>
    /// The encrypted files, which Plain and Write can handle. The preferences are left out because
    /// they are plain JSON and have tests of their own.
    /// </summary>
    static readonly string[] Files = [CommonFile, AreaFile, Config.FileName, GameSetting.FileName];

    /// <summary>
    /// Each entry turns the encrypted text of a file into a damaged one; together they reach the
    /// decoding, the decryption and the text that comes out.
    /// </summary>
    static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["empty"] = _ => "",
        ["cut inside a block"] = text => text[..(text.Length / 2 + 1)],
        ["cut at a block"] = text => Convert.ToBase64String(Convert.FromBase64String(text)[..^32]),
        ["one byte garbled"] = text => text[..20] + (text[20] == 'A' ? 'B' : 'A') + text[21..],
        ["not Base64"] = _ => "<html>",
        ["another key"] = text =>
            Crypt.EncryptRJ256FromKey(SaveCipher.Decrypt(text), new('k', 16), new('v', 32)),
    };

    readonly TestGame host = new();

    /// <summary>
    /// The theory receives only the names and looks the function up, so a new entry in Damages
    /// becomes a case by itself.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    /// <summary>
    /// Asks for the instance at each use, so after a restart it gives the new game's hub. A hub
    /// kept in a variable would still show the old game's values.
    /// </summary>
    static ModelManager Hub => ModelManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ProgressAndSettingsSurviveARestart()
    {
        Play();
        string guid = Config.Instance.GUID;

        using var again = host.Restart();
        // The restarted hub has no restaurant selected, and the stage and item checks below depend
        // on one.
        Select();

        Assert.Equal((12, 340), (Hub.m_UserData.Gem, Hub.m_UserData.Coin));
        Assert.Equal(
            (900, 2),
            (Hub.m_StageModel.GetNormalStage(1).SCORE, Hub.m_StageModel.GetAreaStars(Sushi))
        );
        Assert.Equal(2, Hub.m_ItemData.GetOperationLv("M_4001"));
        Assert.Equal((1, 0), (GameSetting.Instance.Sound, GameSetting.Instance.Music));
        var config = Config.Instance;
        Assert.Equal((guid, true, 7), (config.GUID, config.AcceptTerms, config.m_UpgradeLookStage[Sushi]));
        // The stage in focus for normal play comes first, then the one for master mode.
        Assert.Equal([2, 5], config.GetFocusStage(Sushi));
    }

    /// <summary>
    /// Compares the whole decrypted text, so the order of the members counts too. Each section is a
    /// string that itself holds JSON, with numbers as strings: USER is gems then coins, and a STAGE
    /// row is stage, score, stars.
    /// </summary>
    [Fact]
    public void FilesKeepTheirFormat()
    {
        Play();

        Assert.Equal(
            """{"USER":"[\"12\",\"340\"]","AREA":"[[\"A_0004\",\"2\"]]","MAILBOX":"[]","POSTBOX":"[]","QUEST":"[]"}""",
            Plain(CommonFile)
        );
        Assert.Equal(
            """{"ITEM":"[[\"0\",[[\"M_4001\",\"2\"]]]]","STAGE":"[[\"1\",\"900\",\"2\"]]","MSTAGE":"[]","MasterModePlayDate":""}""",
            Plain(AreaFile)
        );
        Assert.Equal("""{"sound":"1","music":"0"}""", Plain(GameSetting.FileName));
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void DamagedFilesAreKeptAndTheGameStartsAfresh(string damage)
    {
        Play();
        string guid = Config.Instance.GUID;
        var damaged = Files.ToDictionary(
            file => file,
            file => Damages[damage](File.ReadAllText(host.PathOf(file)))
        );
        foreach (var (file, text) in damaged)
            File.WriteAllText(host.PathOf(file), text);

        using var again = host.Restart();
        Select();

        // These are the values of a first start: no coins, nothing cleared and the music on,
        // although Play had turned it off.
        Assert.Equal(
            (0, 0, 1),
            (Hub.m_UserData.Coin, Hub.m_StageModel.GetClearStage(), GameSetting.Instance.Music)
        );
        Assert.True(LocalData.Instance.CompareMasterModeDate(Sushi, ""));
        // Parsing also proves that the replacement is a well-formed GUID.
        Assert.NotEqual(Guid.Parse(guid), Guid.Parse(Config.Instance.GUID));
        // Saves new files over the same names, so the checks below show that later saves leave the
        // damaged copies alone.
        Play();
        again.Step();
        Assert.All(
            Files,
            file => Assert.Equal(damaged[file], File.ReadAllText(host.PathOf(file + ".damaged")))
        );
        var told = again.World.Scene.All<DefaultPopup>().Select(box => box.labelMessage.Text).ToList();
        // Each copy's path must stand in exactly one popup, so the player is neither left
        // uninformed nor told twice.
        Assert.All(
            Files,
            file =>
                Assert.Single(
                    told,
                    text => text.Contains(host.PathOf(file + ".damaged"), StringComparison.Ordinal)
                )
        );
        Assert.All(
            Files,
            file =>
                Assert.Contains(
                    again.Log.Lines,
                    line => line.Message.StartsWith($"Cannot read {file}", StringComparison.Ordinal)
                )
        );
    }

    [Fact]
    public void AFileFarLargerThanAnySaveIsSetAsideUnread()
    {
        // 1200 MiB, or 1,258,291,200 bytes.
        const long Huge = 1200L << 20;
        Play();
        foreach (string file in Files)
        {
            // Sparse, so it takes no room on the disk.
            using var stream = File.OpenWrite(host.PathOf(file));
            stream.SetLength(Huge);
        }

        using var again = host.Restart();
        Select();

        Assert.Equal((0, 1), (Hub.m_UserData.Coin, GameSetting.Instance.Music));
        // The full length shows that the file was put aside whole.
        Assert.All(Files, file => Assert.Equal(Huge, new FileInfo(host.PathOf(file + ".damaged")).Length));
        Assert.All(
            Files,
            file =>
                Assert.Contains(
                    again.Log.Lines,
                    line => line.Message == $"Cannot read {file}: it is far larger than any save"
                )
        );
    }

    /// <summary>
    /// Every case decrypts well and fails only in its content: a word for a number, a list where a
    /// string belongs, broken inner JSON, a row that is too short, or a missing, blank or mistyped
    /// member.
    /// </summary>
    [Theory]
    [InlineData(CommonFile, """{"USER":"[\"12\",\"lots\"]"}""")]
    [InlineData(CommonFile, """{"USER":["12","340"]}""")]
    [InlineData(CommonFile, """{"AREA":"{"}""")]
    [InlineData(AreaFile, """{"ITEM":"[[\"0\",\"M_4001\"]]"}""")]
    [InlineData(AreaFile, """{"STAGE":"[[\"1\"]]"}""")]
    [InlineData(Config.FileName, "{}")]
    [InlineData(Config.FileName, """{"guid":7}""")]
    [InlineData(Config.FileName, """{"guid":" "}""")]
    [InlineData(GameSetting.FileName, "{}")]
    [InlineData(GameSetting.FileName, """{"sound":"0"}""")]
    [InlineData(GameSetting.FileName, """{"sound":"0","music":"loud"}""")]
    public void AMalformedSectionIsKeptAsideAndNeverReplacesAnEarlierCopy(string file, string json)
    {
        // Occupies the first name, so the new copy has to take "-2".
        File.WriteAllText(host.PathOf(file + ".damaged"), "earlier");
        Write(file, json);

        using var again = host.Restart();

        Assert.Equal("earlier", File.ReadAllText(host.PathOf(file + ".damaged")));
        // Checked before any model is asked for, so the copy must already exist when Restart
        // returns.
        Assert.Equal(json, Plain(file + ".damaged-2"));
        Assert.True(Guid.TryParse(Config.Instance.GUID, out _));
        // Settings are taken whole or not at all: a readable "sound":"0" beside a missing or bad
        // music value still ends as 1.
        Assert.Equal((1, 1), (GameSetting.Instance.Sound, GameSetting.Instance.Music));
    }

    [Theory]
    [InlineData(AreaFile, "permission")]
    [InlineData(CommonFile, "disk")]
    [InlineData(Config.FileName, "permission")]
    [InlineData(GameSetting.FileName, "disk")]
    public void AFileThatCannotBeOpenedIsNamedToThePlayerAndNeitherSetAsideNorSavedOver(
        string file,
        string fault
    )
    {
        Play();
        var saved = Files.ToDictionary(name => name, name => File.ReadAllBytes(host.PathOf(name)));
        string path = host.PathOf(file);
        Exception cause =
            fault == "permission"
                ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
                : new IOException("Input/output error");
        // Fails for the file under test alone; the others open as usual, which is why just one
        // popup may appear.
        Stream Disk(string opened) => opened == path ? throw cause : File.OpenRead(opened);

        using (var again = host.Restart(change: options => options with { OpenRead = Disk }))
        {
            Select();
            // Changes every model, so the game has reason to save over the file that it could not
            // open.
            Play();
            again.Step();

            Assert.Equal(saved[file], File.ReadAllBytes(path));
            Assert.False(File.Exists(path + ".damaged"));
            var told = Assert.Single(again.World.Scene.All<DefaultPopup>()).labelMessage.Text;
            Assert.Contains(path, told);
            Assert.Contains(fault == "permission" ? "not allowed to open it" : cause.Message, told);
            // The permission error's own message includes the path, so a popup that quoted it
            // beside the path would show the path twice.
            Assert.Single(Regex.Matches(told, Regex.Escape(path)));
            Assert.Contains(
                again.Log.Lines,
                line => line.Message.StartsWith($"Cannot open {file}", StringComparison.Ordinal)
            );
        }

        using var later = host.Restart();
        // With the fault gone, the file must still hold the earlier progress. Decrypted text is
        // compared, so a rewrite with equal content would pass.
        Assert.Equal(Plain(saved[file]), Plain(file));
    }

    [Fact]
    public void PreferencesThatCannotBeOpenedAreNeitherSetAsideNorSavedOver()
    {
        string path = host.PathOf(PreferencesFile);
        File.WriteAllText(path, """{"TOKEN":"old"}""");
        Stream Disk(string opened) =>
            opened == path ? throw new IOException("Input/output error") : File.OpenRead(opened);

        using var again = host.Restart(change: options => options with { OpenRead = Disk });
        // Setting a value would normally write the file; here the old text has to stay.
        again.World.Preferences.SetString("TOKEN", "new");

        Assert.Equal("""{"TOKEN":"old"}""", File.ReadAllText(path));
        Assert.False(File.Exists(path + ".damaged"));
    }

    /// <summary>
    /// None of these is accepted as a count of coins; 2147483648 is one more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("1e9")]
    [InlineData("NaN")]
    [InlineData("")]
    [InlineData("2147483648")]
    public void ABadValueCostsOnlyItselfAndTheFileAsItWasIsKeptAndNamed(string coins)
    {
        // With two dollar signs only the doubled braces insert a value, so the JSON braces can
        // stand as they are.
        string json =
            $$"""{"USER":"[\"12\",\"{{coins}}\"]","AREA":"[[\"A_0004\",\"2\"],[\"A_0001\",\"x\"]]","MAILBOX":"[]","POSTBOX":"[]","QUEST":"[\"q\"]"}""";
        Write(CommonFile, json);
        // Mixes good rows with bad ones: M_4002 lacks its level, group 1 lacks its list and stage
        // 2 has no numeric score.
        Write(
            AreaFile,
            """{"ITEM":"[[\"0\",[[\"M_4001\",\"2\"],[\"M_4002\"]]],[\"1\"]]","STAGE":"[[\"1\",\"900\",\"2\"],[\"2\",\"NaN\",\"3\"]]"}"""
        );

        using var again = host.Restart();
        Select();
        again.Step();

        Assert.Equal((12, 0), (Hub.m_UserData.Gem, Hub.m_UserData.Coin));
        // The good rows survive beside the bad ones, and A_0001, whose total was "x", reads as -1,
        // like an area without results.
        Assert.Equal(
            (2, -1, 900, 2),
            (
                Hub.m_StageModel.GetAreaStars(Sushi),
                Hub.m_StageModel.GetAreaStars(AreaItems.A_0001),
                Hub.m_StageModel.GetNormalStage(1).SCORE,
                Hub.m_ItemData.GetOperationLv("M_4001")
            )
        );
        Assert.Equal(0, Hub.m_StageModel.GetNormalStage(2).SCORE);
        Assert.Equal(json, Plain(CommonFile + ".damaged"));
        var told = again.World.Scene.All<DefaultPopup>().Select(box => box.labelMessage.Text).ToList();
        Assert.Contains(
            told,
            text =>
                text.Contains("coins and gems, the star totals", StringComparison.Ordinal)
                && text.Contains(host.PathOf(CommonFile + ".damaged"), StringComparison.Ordinal)
        );
        Assert.Contains(
            told,
            text =>
                text.Contains("upgrade levels, the stage results", StringComparison.Ordinal)
                && text.Contains(host.PathOf(AreaFile + ".damaged"), StringComparison.Ordinal)
        );

        // What was read replaced the file, so the next start finds nothing more to keep.
        var rewritten = JsonNode.Parse(Plain(CommonFile));
        Assert.Equal(
            ("""["12","0"]""", """[["A_0004","2"]]""", """["q"]"""),
            (rewritten.Text("USER"), rewritten.Text("AREA"), rewritten.Text("QUEST"))
        );
        // A further start must find clean files: no second copy, no popup and the same wallet.
        using var later = again.Restart();
        later.Step();
        Assert.False(File.Exists(host.PathOf(CommonFile + ".damaged-2")));
        Assert.Empty(later.World.Scene.All<DefaultPopup>());
        Assert.Equal((12, 0), (Hub.m_UserData.Gem, Hub.m_UserData.Coin));
    }

    [Fact]
    public void WhatANewerVersionWroteThatThisOneDoesNotKnowIsKept()
    {
        Play();
        // One unknown member is a string like the known sections and the other an object, so
        // neither shape may be lost.
        JsonObject unknown = new()
        {
            ["PETS"] = """[["cat","3"]]""",
            ["FUTURE"] = new JsonObject { ["x"] = 1 },
        };
        // A restaurant and a stage that this version lacks, too.
        Dictionary<string, (string Key, string Text)> rows = new()
        {
            [CommonFile] = ("AREA", """[["A_0004","2"],["A_9999","7"]]"""),
            [AreaFile] = ("STAGE", """[["1","900","2"],["999","5","3"]]"""),
        };
        foreach (string file in Files)
        {
            var content = (JsonObject)JsonNode.Parse(Plain(file))!;
            // A JsonNode can have only one parent, so each file needs its own clone; adding the
            // same node twice would throw.
            foreach (var (key, value) in unknown)
                content[key] = value!.DeepClone();
            if (rows.TryGetValue(file, out var row))
                content[row.Key] = row.Text;
            Write(file, content.ToJsonString());
        }

        using var again = host.Restart();
        Select();
        // From here on each file gets a change, because a file that is not rewritten would keep
        // its unknown members without proving anything.
        Hub.m_UserData.Update(1, 1);
        Hub.m_StageModel.NormalStageUpdate(2, 800, 1);
        Config.Instance.SetUpgradeLookStage(Sushi, 8);
        GameSetting.Instance.Sound = 0;
        GameSetting.Instance.SaveSetting();

        // The known values move on, 12 + 1 gems, 340 + 1 coins and 2 + 1 stars, while the row of
        // the unknown restaurant is carried along.
        Assert.Equal(
            ("""["13","341"]""", """[["A_0004","3"],["A_9999","7"]]"""),
            (JsonNode.Parse(Plain(CommonFile)).Text("USER"), JsonNode.Parse(Plain(CommonFile)).Text("AREA"))
        );
        Assert.Equal(
            """[["1","900","2"],["2","800","1"],["999","5","3"]]""",
            JsonNode.Parse(Plain(AreaFile)).Text("STAGE")
        );
        Assert.All(
            Files,
            file =>
            {
                var content = (JsonObject)JsonNode.Parse(Plain(file))!;
                Assert.All(
                    unknown,
                    member => Assert.Equal(member.Value!.ToJsonString(), content[member.Key]?.ToJsonString())
                );
            }
        );
    }

    /// <summary>
    /// Covers broken JSON, valid JSON that is not an object, and an object whose value is not a
    /// string.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{"TOKEN":7}""")]
    public void UnreadablePreferencesAreKeptAsideAndNotSavedOver(string text)
    {
        File.WriteAllText(host.PathOf(PreferencesFile), text);

        using var again = host.Restart();
        again.World.Preferences.SetString("TOKEN", "new");

        Assert.Equal(text, File.ReadAllText(host.PathOf(PreferencesFile + ".damaged")));
        Assert.Contains("new", File.ReadAllText(host.PathOf(PreferencesFile)));
    }

    [Fact]
    public void AFolderNamedLikeATemporaryFileDoesNotStopTheSave()
    {
        // Makes the first save before the folder exists, so the second has a file to replace and
        // must bring 5 to 10.
        Hub.m_UserData.Update(0, 5);
        Directory.CreateDirectory(host.PathOf(CommonFile + AtomicFile.TemporaryEnding));

        Hub.m_UserData.Update(0, 5);
        host.Step();

        Assert.Contains("""[\"0\",\"10\"]""", Plain(CommonFile));
        Assert.Empty(host.World.Scene.All<DefaultPopup>());
    }

    /// <summary>
    /// The folder is there either before the game reads its files or only when it first saves; the
    /// player hears of it once in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFolderInTheFilesPlaceIsNamedToThePlayerOnceAndTheSaveTriesAgain(bool atTheRead)
    {
        string path = host.PathOf(CommonFile);
        if (atTheRead)
            Directory.CreateDirectory(path);

        using var again = host.Restart();
        if (!atTheRead)
            Directory.CreateDirectory(path);
        Hub.m_UserData.Update(0, 5);
        again.Step();
        // A second failed save, which must not raise a second popup.
        Hub.m_UserData.Update(0, 5);
        again.Step();

        // A failed save must not leave its temporary file behind.
        Assert.Empty(Directory.GetFiles(again.World.DataFolder, "*" + AtomicFile.TemporaryEnding));
        Assert.Equal(
            atTheRead,
            again.Log.Lines.Any(line => line.Message == $"Cannot read {CommonFile}: a folder is in its place")
        );
        var told = Assert.Single(again.World.Scene.All<DefaultPopup>()).labelMessage.Text;
        Assert.Contains("a folder stands where the game keeps it", told);
        Assert.Contains(path, told);

        // Deletes only an empty folder, so this would throw if a save had put something inside.
        Directory.Delete(path);
        Hub.m_UserData.Update(0, 5);
        // 5 + 5 + 5: the amounts of the two failed saves stayed in memory and reach the file with
        // the third.
        Assert.Contains("""[\"0\",\"15\"]""", Plain(CommonFile));
    }

    [Fact]
    public void NothingIsWrittenWhenEncryptionFailsOrNothingChanged()
    {
        Hub.m_UserData.Update(0, 5);
        // With the file gone, any write would bring it back, so its absence shows that adding
        // nothing saves nothing.
        File.Delete(host.PathOf(CommonFile));
        Hub.m_UserData.Update(0, 0);
        Assert.False(File.Exists(host.PathOf(CommonFile)));

        // Starts on the same folder with a key that the cipher cannot use, so a real change has to
        // fail before a file appears.
        using var badKey = TestGame.Cold(options =>
            TestGame.With(("SaveKey", "short"))(options) with
            {
                DataFolder = host.World.DataFolder,
            }
        );
        new UserData().Update(0, 5);
        Assert.False(File.Exists(host.PathOf(CommonFile)));
    }

    [Fact]
    public void LevelsThatTheContentLacksAreCappedOrPassedOverButNotLost()
    {
        Write(
            AreaFile,
            """{"ITEM":"[[\"0\",[[\"M_4001\",\"99\"],[\"M_4999\",\"3\"]]]]","STAGE":"[[\"999\",\"5\",\"3\"]]"}"""
        );

        using var again = host.Restart();
        // Upgrades another item to force a save, without which the last check would only read back
        // the forged file.
        Hub.m_ItemData.Update(Price, "S_4005");

        int highest = JsonParse.Instance.m_item["M_4001"].MaxOperationLevel;
        // Level 99 is cut to the item's highest, and an item that the content lacks reports level
        // 1.
        Assert.Equal(
            (highest, 1),
            (Hub.m_ItemData.GetOperationLv("M_4001"), Hub.m_ItemData.GetOperationLv("M_4999"))
        );
        Assert.Contains("M_4999", Plain(AreaFile));
    }

    [Fact]
    public void StarsAndAWalletThatNoPlayCouldGiveAreLoadedAsTheNearest()
    {
        Write(AreaFile, """{"STAGE":"[[\"1\",\"900\",\"7\"],[\"2\",\"800\",\"-2\"]]"}""");
        Write(
            CommonFile,
            """{"USER":"[\"-3\",\"-40\"]","AREA":"[[\"A_0004\",\"999\"],[\"A_0001\",\"-4\"]]"}"""
        );

        using var again = host.Restart();
        Select();

        Assert.Equal((0, 0), (Hub.m_UserData.Gem, Hub.m_UserData.Coin));
        // Numbers out of range are corrected quietly; they do not count as damage.
        Assert.Empty(Directory.GetFiles(host.World.DataFolder, "*.damaged"));

        Assert.Equal(
            (3, 0),
            (Hub.m_StageModel.GetNormalStage(1).STAR, Hub.m_StageModel.GetNormalStage(2).STAR)
        );
        var stages = JsonParse.Instance.GetNormalStageCount(Sushi);
        // A stage gives at most 3 stars, so 999 becomes three times the stage count and -4 becomes
        // 0.
        Assert.Equal(
            (stages * 3, 0),
            (Hub.m_StageModel.GetAreaStars(Sushi), Hub.m_StageModel.GetAreaStars(AreaItems.A_0001))
        );
    }

    /// <summary>
    /// A blank ID, the first real ID and one that differs only by 0 in place of the hyphen all
    /// leave the progress; "other" counts as a new account.
    /// </summary>
    [Fact]
    public void OnlyAChangeOfAccountDeletesProgress()
    {
        Play();

        GameSetting.Instance.SetUserID("   ");
        GameSetting.Instance.SetUserID("ab-cd");
        GameSetting.Instance.SetUserID("ab0cd");
        Assert.True(File.Exists(host.PathOf(AreaFile)));

        GameSetting.Instance.SetUserID("other");
        Assert.False(File.Exists(host.PathOf(AreaFile)));
    }

    [Fact]
    public void ANoticeStaysSeenUntilMidnight()
    {
        GameSetting.Instance.SaveGameNoticeID("n1");

        using var again = host.Restart();
        GameSetting.Instance.LoadGameNoticeID();
        Assert.True(GameSetting.Instance.IsGameNoticeID("n1"));

        // A whole day passes midnight whatever time the clock started at. The next load then
        // forgets the notice and removes its file.
        again.Clock.Now += TimeSpan.FromDays(1);
        GameSetting.Instance.LoadGameNoticeID();
        Assert.False(GameSetting.Instance.IsGameNoticeID("n1"));
        Assert.False(File.Exists(host.PathOf(GameSetting.NoticeFileName)));
    }

    /// <summary>
    /// The area comes first: GetClearStage takes no area and answers for the selected one, and
    /// SetDefault opens the items from that count.
    /// </summary>
    static void Select()
    {
        Hub.m_StageModel.SelectArea(Sushi);
        Hub.m_ItemData.SetDefault(Sushi, Hub.m_StageModel.GetClearStage());
    }

    /// <summary>
    /// Gives every file in Files something to hold. The wallet amounts are added, not set, so a
    /// second call in the same game would double them.
    /// </summary>
    static void Play()
    {
        Select();
        Hub.m_UserData.Update(12, 340);
        Hub.m_StageModel.NormalStageUpdate(1, 900, 2);
        Hub.m_ItemData.Update(OperationTime, "M_4001");
        GameSetting.Instance.Music = 0;
        // Changing Music alone is not relied on to reach the file; the settings are saved
        // explicitly.
        GameSetting.Instance.SaveSetting();
        Config.Instance.AcceptTerms = true;
        Config.Instance.SetNormalFocusStage(Sushi, 2);
        Config.Instance.SetMasterFocusStage(Sushi, 5);
        Config.Instance.SetUpgradeLookStage(Sushi, 7);
    }

    string Plain(string file) => SaveCipher.Decrypt(File.ReadAllText(host.PathOf(file)));

    static string Plain(byte[] saved) => SaveCipher.Decrypt(System.Text.Encoding.UTF8.GetString(saved));

    /// <summary>
    /// Encrypts as the game does, so a forged file can fail only through its content.
    /// </summary>
    void Write(string file, string json) => File.WriteAllText(host.PathOf(file), SaveCipher.Encrypt(json));
}

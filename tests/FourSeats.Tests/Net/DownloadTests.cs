/*
 * Drives the two download paths, static files listed in an index and asset bundles listed in a
 * manifest, along with photos and the deadline of a single exchange. Update and Offer script the
 * server and start the loading, and a test that needs a bad answer for a bundle scripts it again
 * after Offer. The tests then look at three things: the files in the data folder, the requests the
 * server received and the box shown to the player. Refusals of unsafe names also compare the saves
 * with those taken at the start.
 */
using System.IO.Compression;
using System.Text;
using MongoDB.Bson;
using static FourSeats.Tests.Net.LoopbackServer;

namespace FourSeats.Tests.Net;

public sealed class DownloadTests : OnlineTest
{
    /// <summary>
    /// The file travels and is stored as Base64, but its hash is taken over the decoded text. An
    /// archive, by contrast, is hashed as its raw bytes.
    /// </summary>
    static readonly string Table = Crypt.EncodeTo64("new table");
    static readonly string TableHash = Crypt.SHA1_HASH("new table");

    /// <summary>
    /// Set by the callbacks that Update and Offer pass on. Nothing resets it, so a test can wait on
    /// it for one load only.
    /// </summary>
    bool done;

    [Fact]
    public void StaticDataFetchesOnlyWhatDiffers()
    {
        byte[] archive = Zip(("a", "b"));
        File.WriteAllText(Host.PathOf("same.txt"), Table);
        File.WriteAllText(Host.PathOf("old.txt"), "not even Base64");
        File.WriteAllText(Host.PathOf("Language_thai.txt"), Table);
        // One answer for each attempt: a failed status, then a body with the wrong hash, then the
        // right file. It takes all three tries to succeed.
        Server.On("/old.txt", Status(500), Ok("tampered"), Ok(Table));
        Server.On("/art.zip", Ok(archive));

        Update(
            ("same.txt", TableHash),
            ("old.txt", TableHash),
            ("Language_thai.txt", "0"),
            ("art.zip", Crypt.SHA1_HASH(archive))
        );
        // Only the two files that have to be fetched count towards the total. The unchanged file
        // and the one with hash 0 are left out.
        Until(() => Host.World.UiRoot.Find<Label>("LoadingPercent")?.Text == "2/2");
        Until(() => done);

        Assert.Equal("/downloadFile/Global_StaticFiles/65100/0/game.txt", Server.Received[0].Path);
        // One request for the index, three for old.txt and one for art.zip. The file with hash 0
        // is deleted without a request.
        Assert.Equal(5, Server.Received.Count);
        Assert.Equal(Table, File.ReadAllText(Host.PathOf("old.txt")));
        Assert.Equal(archive, File.ReadAllBytes(Host.PathOf("art.zip")));
        Assert.False(File.Exists(Host.PathOf("Language_thai.txt")));
        Assert.Empty(Host.World.UiRoot.Children);
    }

    [Fact]
    public void AFileThatFailsItsHashThreeTimesLeavesTheOldOne()
    {
        File.WriteAllText(Host.PathOf("old.txt"), "b2xk");
        Server.On("/old.txt", Ok(Crypt.EncodeTo64("tampered")));

        Update(("old.txt", TableHash));

        Assert.Equal(Extern.GetMsg("UNSTABLE_NETWORK"), AwaitBox());
        // After three bad bodies the old content is still on disk, so a download is checked before
        // it replaces anything. The callback has not run, and pressing OK leads back to the title.
        Assert.Equal(
            (3, "b2xk", false),
            (Server.To("old.txt").Count, File.ReadAllText(Host.PathOf("old.txt")), done)
        );
        PressOk();
        Assert.Equal(SCENE.TITLE, Extern.m_CurScene);
    }

    /// <summary>
    /// Covers climbing out with either slash, an absolute path, a path that climbs back from a
    /// subfolder, and the bare name of a save, which needs no path to do harm.
    /// </summary>
    [Theory]
    [InlineData("../escape.txt")]
    [InlineData("..\\escape.txt")]
    [InlineData("/tmp/escape.txt")]
    [InlineData("Language/../data-Common.dat")]
    [InlineData("data-Common.dat")]
    public void AnIndexThatNamesAPathOrASaveIsRefused(string id)
    {
        Update((id, TableHash));

        string box = AwaitBox();
        Assert.Equal(Extern.GetMsgFromLocal("STATIC_DATA_FAIL"), box);
        Assert.DoesNotContain("install", box);
        // The index was asked for three times and those are all the requests, so no file it names
        // was ever fetched.
        Assert.Equal((3, 3), (Server.To("game.txt").Count, Server.Received.Count));
        Assert.Equal(SavesAtStart, Saves);
    }

    [Fact]
    public void ABundleArrivesAfterItsDependenciesAndComesFromTheCacheNextTime()
    {
        using var sushi = new MemoryStream();
        ZipFile.CreateFromDirectory(
            Path.Combine(AppContext.BaseDirectory, "content", "A_0004"),
            sushi,
            CompressionLevel.NoCompression,
            false
        );
        // The bundle lists shared.bundle as a dependency, so shared.bundle has to be loaded first
        // although only A_0004 is asked for.
        Offer(
            ("shared.bundle", Zip(("texts/a.txt", "a")), []),
            ("a_0004.bundle", sushi.ToArray(), ["shared.bundle"])
        );

        var loaded = Download("A_0004");

        Assert.Equal(["shared.bundle", "a_0004.bundle"], loaded);
        Assert.Equal(
            "/downloadFile/Global_Assets/65100/Android/0/a_0004.bundle",
            Server.To("4.bundle")[0].Path
        );
        Assert.NotNull(AssetBundleManagerEx.Instance.LoadTextureOut("a_0004.bundle", "S_4005"));

        // Unloading clears the loaded bundles but not the stored ones. The second download
        // therefore reports the same names while the server's count stays at two.
        AssetBundleManagerEx.Instance.UnloadAllAssetBundle();
        Assert.Null(AssetBundleManagerEx.Instance.GetAssetBundleNode("a_0004.bundle"));
        Assert.Equal(loaded, Download("A_0004"));
        Assert.Equal(2, Server.To(".bundle").Count);

        Network.Instance.CleanAssetBundle();
        Assert.False(MyAssetBundle.ExistMyAssetBundle("A_0004"));
    }

    /// <summary>
    /// In the first case the archive differs from the one whose hash the manifest gives. In the
    /// other two the hash is right, and the entry's name alone must cause the refusal.
    /// </summary>
    [Theory]
    [InlineData("a.txt", true)]
    [InlineData("../../../data-Common.dat", false)]
    [InlineData(Pack.PicturesFile, false)]
    public void ABundleThatIsTamperedGarbledOrLeavesItsFolderIsNotStored(string entry, bool tampered)
    {
        Offer(("world.bundle", Zip((entry, "promised")), []));
        // Scripting the same ending again replaces the answer from Offer, while the manifest keeps
        // the hash of the promised archive.
        if (tampered)
            Server.On("world.bundle", Ok(Zip((entry, "tampered"))));

        Assert.Empty(Download("world"));

        Assert.StartsWith(Extern.GetMsg("ASSET_DOWNLOAD_FAIL"), AwaitBox());
        // Four requests show that a refused archive is fetched again, even when its hash was
        // right.
        Assert.Equal(
            (4, false),
            (Server.To("world.bundle").Count, MyAssetBundle.ExistMyAssetBundle("world"))
        );
        Assert.Equal(SavesAtStart, Saves);
    }

    /// <summary>
    /// Each bundle holds 400 characters of text, so all three need 1200 and a limit of 1000 has
    /// room for two. With 700 free not even the first is stored.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, long.MaxValue, "a b top")]
    [InlineData(1000, long.MaxValue, "a top")]
    [InlineData(long.MaxValue, 700, "")]
    public void ADownloadWithItsDependenciesTakesNoMoreThanItsRoom(long most, long free, string stored)
    {
        byte[] Of(char fill) => Zip(("texts/a.txt", new string(fill, 400)));
        Offer(
            ("a.bundle", Of('a'), []),
            ("b.bundle", Of('b'), []),
            ("top.bundle", Of('t'), ["a.bundle", "b.bundle"])
        );
        AssetBundleManagerEx.Instance.Room = new(most, () => free);

        Download("top");
        // What the first try left in the cache counts as well, so another gets no further.
        Download("top");

        Assert.Equal(
            stored,
            string.Join(' ', ((string[])["a", "b", "top"]).Where(MyAssetBundle.ExistMyAssetBundle))
        );
        Assert.Equal(stored != "a b top", Host.Popup is ErrorPopup);
    }

    [Fact]
    public void ABundleThatCannotBeStoredSaysSoInThePlayersTermsAndLogsWhere()
    {
        Offer(("world.bundle", Zip(("a.txt", "a")), []));
        // A plain file now has the name of the cache folder, so storing fails whatever was
        // downloaded. It is written after Offer, once the manifest has loaded.
        File.WriteAllText(Host.PathOf("AssetBundles"), "in the way");

        Assert.Empty(Download("world"));

        string box = AwaitBox();
        Assert.StartsWith(Extern.GetMsg("ASSET_DOWNLOAD_FAIL"), box);
        Assert.DoesNotContain(Host.World.DataFolder, box);
        Assert.Contains(Host.Log.Lines, line => line.Message.Contains(Host.PathOf("AssetBundles")));
    }

    /// <summary>
    /// The server sends a byte every few milliseconds and never ends, so a limit on silence alone
    /// would never fire. The whole exchange needs a limit.
    /// </summary>
    [Fact]
    public void ATricklingDownloadMeetsADeadline()
    {
        Settings["NetworkTimeout"] = "0.2";
        Server.On("slow.zip", Trickle);

        using var download = HttpExchange.Start(HttpCall.Download(Server.Url + "slow.zip"));
        Until(() => download.IsDone);

        Assert.Equal("The server did not answer in time.", download.Reply.Error);
    }

    [Fact]
    public void AManifestThatNamesAPathIsRefused()
    {
        // Offer waits for its callback, so this also shows that loading finishes when the manifest
        // is refused.
        Offer(("../escape.bundle", Zip(("a", "b")), []));

        Assert.EndsWith("manifest is malformed.", AwaitBox());
    }

    [Fact]
    public void APhotoShowsTheLastPictureAskedForAndIgnoresWhatIsNoPicture()
    {
        byte[] png = Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8DwHwAFBQIAX8jx0gAAAABJRU5ErkJggg=="
        );
        Server.On("slow.png", Silence);
        Server.On("red.png", Ok(png));
        Server.On("page.png", Ok("<html>"));
        var frame = new SceneObject("Frame");
        var (sprite, photo) = (frame.Add<Sprite>(), frame.Add<Photo>());
        sprite.Size = new(100, 100);

        // The first picture never arrives and must not hold up the second. Asking for the same
        // address twice in a row must send one request.
        foreach (string name in (string[])["slow.png", "red.png", "red.png"])
            Assert.True(photo.SetInfoFromUrl(Server.Url + name, sprite));
        // The frame has a child while a picture is loading, so an empty frame means that loading
        // has ended, well or badly.
        Until(() => frame.Children.Count == 0);
        photo.SetInfoFromUrl(Server.Url + "page.png", sprite);
        Until(() => frame.Children.Count == 0);

        Assert.Contains(Convert.ToBase64String(png), sprite.Picture?.ToSvg());
        Assert.Single(Server.To("red.png"));
    }

    static byte[] Zip(params (string Name, string Text)[] entries)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so the bytes may be read only
        // after this block. ToArray still works on the stream that the archive has closed by then.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Serves an index as Base64 of BSON, with the keys file0, file1 and so on, and starts the load
    /// without waiting. The callback sets done only when the load succeeds, so a test of a failure
    /// waits for the box instead.
    /// </summary>
    void Update(params (string Id, string Hash)[] files)
    {
        BsonDocument index = [];
        foreach (var (id, hash) in files)
            index[$"file{index.ElementCount}"] = new BsonDocument
            {
                ["id"] = id,
                ["hash"] = hash,
                ["source"] = $"/files/{id}",
            };
        Server.On("game.txt", Ok(Convert.ToBase64String(index.ToBson())));
        new SceneObject("StaticData").Add<StaticData>().LoadStaticFileFromCdn(() => done = true);
    }

    /// <summary>
    /// Serves each archive under its name and a manifest with the hash of those same bytes, then
    /// waits until the manifest has been handled.
    /// </summary>
    void Offer(params (string Name, byte[] Zip, string[] Needs)[] bundles)
    {
        JsonObject manifest = [];
        foreach (var (name, zip, needs) in bundles)
        {
            manifest[name] = new JsonObject
            {
                ["hash"] = BundleManifest.HashOf(zip),
                ["dependencies"] = SaveSection.Row(needs),
            };
            Server.On(name, Ok(zip));
        }
        Server.On(".info", Ok("""{"a_0004":"1000"}"""));
        Server.On("/Android", Ok(Zip(("AssetBundleManifest", manifest.JsonText()))));
        LoadMyAssetBundle.Instance.Init(() => done = true);
        Until(() => done);
    }

    /// <summary>
    /// Returns the bundles in the order they were loaded. The wait is for the routine to stop, so a
    /// failed download gives an empty list and doesn't hang.
    /// </summary>
    List<string> Download(string folder)
    {
        List<string> loaded = [];
        var download = LoadMyAssetBundle.Instance.StartRoutine(
            MyAssetBundle.DownloadAssetBundle(folder, loaded.Add)
        );
        Until(() => !download.IsRunning);
        return loaded;
    }
}

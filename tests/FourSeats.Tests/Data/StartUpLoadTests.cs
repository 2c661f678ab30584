/*
 * Follows JsonParse through the loading at start-up, either step by step with InitJsonParse or in
 * one go with LoadAll. The two callbacks fill percentages and timesDone, and host.Step moves the
 * loading on. Damage must spoil a file before the loading starts, and the tests then look at how
 * far it came and what the screen and the log say.
 */
using MongoDB.Bson;

namespace FourSeats.Tests.Data;

public sealed class StartUpLoadTests : IDisposable
{
    readonly TableHost host = new();
    readonly List<int> percentages = [];
    int timesDone;

    public void Dispose() => host.Dispose();

    [Fact]
    public void LoadsOneFileInEachStepAndReportsTheEndOnce()
    {
        host.Tables.InitJsonParse(percentages.Add, () => timesDone++);
        host.Step(8);
        // The values fit n * 100 / 9 cut to an integer, so 8 steps end at 88. What follows reports
        // the end through the other callback and adds no percentage.
        Assert.Equal([11, 22, 33, 44, 55, 66, 77, 88], percentages);
        Assert.Equal(0, timesDone);

        host.Step(20);

        Assert.Equal((8, 1, true), (percentages.Count, timesDone, host.Tables.IsDone));
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData("goods", "empty", 55)]
    [InlineData("goods", "missing", 55)]
    [InlineData("goods", "not Base64", 55)]
    [InlineData("goods", "cut", 55)]
    [InlineData("goods", "incomplete row", 55)]
    [InlineData("guest", "incomplete row", 11)] // Read from within the language file.
    [InlineData("setting", "a device twice", 0)]
    public void ADamagedTableStopsTheLoadWithABoxThatNamesIt(string table, string damage, int stopsAt)
    {
        Damage(table, damage);

        host.Tables.InitJsonParse(percentages.Add, () => timesDone++);
        host.Step(30);

        // LastOrDefault gives 0 when no step was completed, as for the setting table.
        Assert.Equal((stopsAt, 0, false), (percentages.LastOrDefault(), timesDone, host.Tables.IsDone));
        // The space after the name keeps a longer table name from matching.
        Assert.Single(host.Shown, text => text.Contains($"MySource_{table} "));
        // An empty table is still a readable document, so it brings up the box without an error in
        // the log.
        Assert.Equal(damage != "empty", host.Errors.Any(line => line.Contains($"MySource_{table}")));
    }

    [Fact]
    public void AMissingStageFileShowsTheSameBox()
    {
        host.Tables.LoadAll();

        Assert.False(host.Tables.TryLoadStageLevel(AreaItems.A_0004));
        Assert.Single(host.Shown, text => text.Contains("MySource_A_0004 "));
    }

    [Fact]
    public void ALanguageThatIsNotOfferedFallsBackToEnglish()
    {
        Config.Instance.m_Language = SystemLanguageEx.Faroese;

        Assert.True(host.Tables.LoadAll());
        Assert.Equal(SystemLanguageEx.English, Config.Instance.m_Language);
    }

    void Damage(string table, string damage)
    {
        var path = host.PathOf(table);
        switch (damage)
        {
            case "empty":
                host.Write(table, "{}");
                break;
            case "missing":
                File.Delete(path);
                break;
            case "a device twice":
                host.Change(table, rows => rows["noti_phone"] = new BsonArray { "X1", "X1" });
                break;
            case "incomplete row":
                host.Change(table, rows => rows[0].AsBsonDocument.Remove("id"));
                break;
            default:
                // The cut keeps 400 characters, a multiple of four, so the text still decodes and
                // it is the document that ends too early. The other text fails in decoding,
                // because '!' is no Base64 character.
                File.WriteAllText(path, damage == "cut" ? File.ReadAllText(path)[..400] : damage + "!");
                break;
        }
    }
}

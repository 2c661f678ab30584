/*
 * Compiles short YAML recipes and scores to files in memory, then decodes the sound and measures
 * it, or checks the mistake that is thrown. Compile puts a fixed palette and fixed instruments in
 * the common folder and the text under test in one restaurant's folder, then runs the sound jobs
 * over both. Score wraps a section in a whole tune, and Tune adds a room to it. The last two tests
 * run SoundIds.Job instead, which writes the enum of sound ids. All sources lie in a temporary
 * folder that belongs to one test case.
 */
using System.Text;
using System.Text.Json;
using FourSeats.Content;
using FourSeats.Content.Sounds;
using FourSeats.Content.Sources;

namespace FourSeats.Tests.Content.Sounds;

/// <summary>What an author gets for a recipe or a score, and what a mistake tells them.</summary>
public sealed class SoundCompilerTests : IDisposable
{
    const string Palette = """
        effects:
          hiss: { length: 0.5, loop: true, volume: 0.5, layers: { wave: noise } }
        sounds:
          WASTE_SND: hiss
        """;

    const string Players = """
        instruments:
          sine: { layers: { wave: sine } }
          pluck: { layers: { wave: pluck, low: 1000 } }
        drums:
          tick: { pan: 0.6, layers: { wave: noise, band: 3000, decay: 0.02 } }
        """;

    readonly DirectoryInfo source = Directory.CreateTempSubdirectory();

    public void Dispose() => source.Delete(recursive: true);

    [Fact]
    public void ARestaurantNamesAPaletteEffectWithoutCopyingIt()
    {
        var files = Compile("sounds.yaml", "sounds: { BOIL_SND: { effect: hiss, pitch: 1.5, volume: 0.5 } }");

        var shared = Table("common")["Sound/WASTE_SND"];
        // The restaurant's volume of 0.5 scales the effect's own volume instead of replacing it,
        // hence the half. All other fields are equal, File among them, so both names play the one
        // hiss.wav. The pack A_0001 is named after the part of the folder's name before the
        // hyphen.
        Assert.Equal(shared with { Pitch = 1.5f, Volume = shared.Volume / 2 }, Table("A_0001")["BOIL_SND"]);
        Assert.Equal(("sounds/hiss.wav", 0.5f, true), (shared.File, shared.Seconds, shared.Loop));
        Assert.Equal(
            ["packs/common/sounds/hiss.wav"],
            files.Keys.Where(name => Path.GetExtension(name) == ".wav")
        );

        Dictionary<string, SoundDef> Table(string pack) =>
            JsonSerializer.Deserialize<Dictionary<string, SoundDef>>(files[$"packs/{pack}/sounds.json"])
            ?? [];
    }

    [Fact]
    public void TheSameSourcesMakeTheSameBytes()
    {
        var score = Score("chords: 1, melody: 1234, lead: pluck");
        // The palette is compiled each time too, so its noise has to come out the same, byte for
        // byte, as well as the tune.
        Assert.Equal(Compile("music.yaml", score), Compile("music.yaml", score));
    }

    /// <summary>
    /// A melody counts in the key, whatever the chord: over chord 4 in A minor, 1 is still A at 440
    /// and 3 is C at 523.25. A comma lowers a note by an octave and an apostrophe raises it. A
    /// backing pattern counts in the chord: 4/5 splits the bar, so step 1 is the root of 4, D at
    /// 293.66, and step 2 the third of 5, G at 196. 5M makes that third major, G sharp.
    /// </summary>
    [Theory]
    [InlineData("chords: 4, melody: '1 3', lead: sine", 440, 523.25)]
    [InlineData("chords: 1, melody: \"#7, 5'\", lead: pluck", 415.3, 1318.5)]
    [InlineData("chords: 4/5, backing: { play: sine, pattern: '1 3' }", 293.66, 196)]
    [InlineData("chords: 5M, backing: { play: pluck, octave: 0, pattern: '1 3' }", 329.63, 415.3)]
    public void NotesSoundInTuneAndOnTime(string section, double first, double second)
    {
        var samples = Waves.Decode(Compile("music.yaml", Score(section))["packs/A_0001/sounds/BGM.wav"]);

        // One bar of four beats at 120 a minute lasts 2 seconds, so each of the two steps gets one
        // second.
        Assert.Equal(2 * Signal.Rate, samples.Length);
        foreach (var (hertz, start) in new[] { (first, 0f), (second, 1f) })
        {
            // The right pitch must be stronger than its neighbours 1% away, much closer than a
            // semitone at about 6%, and stronger than the other note, which catches notes in the
            // wrong order. Listening for 0.9 seconds stops short of the next step.
            double[] nearby = [hertz * 0.99, hertz, hertz * 1.01, first, second];
            Assert.Equal(hertz, nearby.MaxBy(pitch => Waves.Strength(samples, pitch, start, start + 0.9f)));
        }
    }

    /// <summary>
    /// The range is for left power over right, so more than 1 leans left. In the fifth case the
    /// second backing player is the louder and busier one, and the ratio under 0.5 shows that it
    /// stands right, opposite the first.
    /// </summary>
    [Theory]
    [InlineData("lead: [sine, pluck], melody: '1 3'", 0.8, 1.25)] // leads in unison share the middle
    [InlineData("backing: { play: pluck, pattern: '1 3' }", 10, 30)] // the first backing player stands left
    [InlineData(
        "backing: [{ play: sine, octave: -2, pattern: '1' }, { play: pluck, pattern: '1 3' }]",
        1.5,
        30
    )]
    [InlineData("backing: { play: sine, octave: -2, pattern: '1 5' }", 0.99, 1.01)] // a bass stands in the middle
    [InlineData(
        "backing: [{ play: sine, pattern: '1' }, { play: pluck, volume: 1, pattern: '1 3 5 3' }]",
        0.05,
        0.5
    )]
    [InlineData("drums: { tick: x.x. }", 0.05, 0.3)] // a drum stands where its kit puts it
    public void PlayersStandApartInStereo(string players, double leastLeftOverRight, double mostLeftOverRight)
    {
        var wave = Tune($"chords: 1, {players}", room: "0");

        var power = wave.Channels.Select(channel => channel.Sum(sample => (double)sample * sample)).ToArray();
        Assert.InRange(power[0] / power[1], leastLeftOverRight, mostLeftOverRight);
    }

    /// <summary>
    /// The room answers a melody in the middle from both sides, each a little differently, which makes it wide
    /// without moving it (a phrase this short meets the two sides' echoes a little unevenly); the bass stays out
    /// of the room, firm in the middle.
    /// </summary>
    [Theory]
    [InlineData("lead: pluck, melody: '1 3 5 3'", 0.3, 0.85)]
    [InlineData("backing: { play: sine, octave: -2, pattern: '1 5' }", 0.97, 1)]
    public void TheRoomWidensWhatStandsInTheMiddle(string players, double least, double most)
    {
        var (dry, roomy) = (
            Tune($"chords: 1, {players}", room: "0"),
            Tune($"chords: 1, {players}", room: "0.5")
        );

        var power = roomy
            .Channels.Select(channel => channel.Sum(sample => (double)sample * sample))
            .ToArray();
        // The limits are about 2/3 and 3/2, so the tune may lean equally far to either side. The
        // dry tune must have a correlation of 1, meaning its two channels match, so any width in
        // the other comes from the room.
        Assert.InRange(power[0] / power[1], 0.67, 1.5);
        Assert.Equal(1, Correlation(dry), 0.001);
        Assert.InRange(Correlation(roomy), least, most);
    }

    /// <summary>
    /// The room goes in as a line of its own before form, and its four spaces must match the indent
    /// in Score, or the YAML no longer nests. If Score stopped containing "form: A", Replace would
    /// change nothing and the tune would stay dry.
    /// </summary>
    SoundWave Tune(string section, string room) =>
        WaveFile.Decode(
            Compile("music.yaml", Score(section).Replace("form: A", $"room: {room}\n    form: A"))[
                "packs/A_0001/sounds/BGM.wav"
            ]
        );

    static double Correlation(SoundWave wave) => FourSeats.Tools.SoundFigures.Width(wave).Correlation;

    /// <summary>
    /// Each recipe has its mistake on its second line, the line that AssertMistake is given. The
    /// second case is a mistake because the common palette already has a hiss.
    /// </summary>
    [Theory]
    [InlineData("sounds:\n  BOIL_SND: his", "unknown effect 'his'")]
    [InlineData("effects:\n  hiss: { length: 1, layers: { wave: noise } }", "already defined")]
    [InlineData("effects:\n  ../up: { length: 1, layers: { wave: noise } }", "only letters")]
    [InlineData("effects:\n  a: { length: 1, layers: { wave: noise, decy: 1 } }", "unknown key 'decy'")]
    [InlineData("effects:\n  a: { length: 1, layers: { wave: noise, attack: 0 } }", "expected 0.002 to")]
    [InlineData("effects:\n  a: { length: 1, layers: { wave: sine, notes: H4 } }", "not 'H4'")]
    [InlineData("effects:\n  a: { length: 1, layers: { wave: noise, gain: 0 } }", "no sound")]
    public void AMistakeInARecipeIsReportedWhereItStands(string recipe, string reason) =>
        AssertMistake("sounds.yaml", recipe, 2, reason);

    /// <summary>
    /// The section stands on the sixth line of Score, so all these mistakes are reported there.
    /// Spaces do not count as steps: "1234 567" has 7.
    /// </summary>
    [Theory]
    [InlineData("chords: 1 5, melody: '1234 | 1234 567', lead: sine", "bar 2 has 7 steps")]
    [InlineData("chords: 1 5, melody: '1234', lead: sine", "the melody has 1 bars and the chords have 2")]
    [InlineData("chords: 1, melody: '1.-3', lead: sine", "'-' cannot stand at step 3")]
    [InlineData("chords: 1, melody: '1238', lead: sine", "'8' cannot stand at step 4")]
    [InlineData("chords: 1, melody: '1234', lead: kazoo", "unknown instrument 'kazoo'")]
    [InlineData("chords: Am", "not 'Am'")]
    public void AMistakeInAScoreIsReportedWhereItStands(string section, string reason) =>
        AssertMistake("music.yaml", Score(section), 6, reason);

    /// <summary>
    /// With two dollar signs, double braces mark the inserted section and single ones stay as YAML.
    /// Adding or removing a line above sections moves the line number that the score mistakes
    /// expect.
    /// </summary>
    static string Score(string section) =>
        $$"""
            music:
              BGM:
                key: A4 minor
                tempo: 120
                form: A
                sections: { A: { {{section}} } }
            """;

    /// <summary>
    /// The jobs are run directly, so the first mistake comes out as an exception. It must name the
    /// restaurant's file, even where the clash is with something in the common folder.
    /// </summary>
    void AssertMistake(string file, string text, int line, string reason)
    {
        var mistake = Assert.Throws<ContentException>(() => Compile(file, text));
        Assert.Contains(reason, mistake.Message, StringComparison.Ordinal);
        Assert.EndsWith(Path.Combine("A_0001-cafe", file), mistake.File, StringComparison.Ordinal);
        Assert.Equal(line, mistake.Line);
    }

    [Fact]
    public void AnIdWithoutASoundIsObsoleteAndASoundNeedsAListedId()
    {
        // Compile is called just to write the source files, and its result is dropped. WASTE_SND
        // has a sound through the palette, while BOIL_SND has none and so keeps its number 7 but
        // becomes an error to use. BOILS_SND, written later, is missing from ids.yaml and is
        // reported on its own line, 3.
        Write("common", "ids.yaml", "NONE: -1\nWASTE_SND: 0\nBOIL_SND: 7\n");
        Compile("sounds.yaml", "sounds: {}");
        var code = Encoding.UTF8.GetString(Ids()["code/SND.cs"]);

        Assert.Contains("    NONE = -1,\n    WASTE_SND = 0,\n", code);
        Assert.Contains("    [Obsolete(\"BOIL_SND has no sound\", error: true)]\n    BOIL_SND = 7,\n", code);

        Write("restaurants/A_0001-cafe", "sounds.yaml", "sounds:\n  WASTE_SND: hiss\n  BOILS_SND: hiss\n");
        var mistake = Assert.Throws<ContentException>(Ids);
        Assert.Equal(3, mistake.Line);
        Assert.StartsWith("'BOILS_SND' has no number", mistake.Message, StringComparison.Ordinal);

        // Discovers the folders afresh at each call, so the second call sees the rewritten
        // sounds.yaml.
        Dictionary<string, byte[]> Ids()
        {
            var output = new BuildOutput();
            SoundIds.Job(ContentFolder.Discover(source.FullName)).Run(output);
            return output.Files;
        }
    }

    /// <summary>A new restaurant numbers its new ids in its own files, and no number or id is given twice.</summary>
    [Theory]
    [InlineData("numbers: { BOILS_SND: 8 }", 0, null)]
    [InlineData("numbers: { BOILS_SND: 7 }", 1, "7 is the number of another id")]
    [InlineData("numbers: { BOILS_SND: 8, WASTE_SND: 9 }", 1, "'WASTE_SND' has a number already, 0")]
    public void ARestaurantNumbersItsOwnNewSounds(string numbers, int line, string? reason)
    {
        Write("common", "ids.yaml", "NONE: -1\nWASTE_SND: 0\nBOIL_SND: 7\n");
        Write(
            "restaurants/A_0001-cafe",
            "sounds.yaml",
            $"{numbers}\nsounds:\n  WASTE_SND: hiss\n  BOILS_SND: hiss\n"
        );
        var output = new BuildOutput();
        var job = SoundIds.Job(ContentFolder.Discover(source.FullName));
        if (reason is null)
        {
            job.Run(output);
            Assert.Contains("    BOILS_SND = 8,\n", Encoding.UTF8.GetString(output.Files["code/SND.cs"]));
            return;
        }
        var mistake = Assert.Throws<ContentException>(() => job.Run(output));
        Assert.Equal((line, reason), (mistake.Line, mistake.Message));
    }

    /// <summary>
    /// Files from earlier calls in the same test stay in the source folder unless they are written
    /// over. The jobs share one output, whose keys are paths such as packs/A_0001/sounds/BGM.wav.
    /// </summary>
    Dictionary<string, byte[]> Compile(string file, string text)
    {
        Write("common", "sounds.yaml", Palette);
        Write("common", "music.yaml", Players);
        Write("restaurants/A_0001-cafe", file, text);
        var output = new BuildOutput();
        foreach (var job in SoundCompiler.Jobs(ContentFolder.Discover(source.FullName)))
            job.Run(output);
        return output.Files;
    }

    void Write(string folder, string file, string text) =>
        File.WriteAllText(Path.Combine(source.CreateSubdirectory(folder).FullName, file), text);
}

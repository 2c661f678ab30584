/*
 * Runs the content build on small sources in a temporary folder, then looks at the packs that come
 * out or the mistakes that come back. Build writes its files into the common folder and runs the
 * picture and layout jobs over it; the two tests of ContentBuild itself hand it jobs of their own.
 * Library opens the finished packs, so a build has to come before it is read. xUnit makes a new
 * instance for each case, so each starts with an empty folder.
 */
using FourSeats.Content;
using FourSeats.Content.Layouts;
using FourSeats.Content.Pictures;
using FourSeats.Content.Sources;

namespace FourSeats.Tests.Content;

public sealed class ArtCompilerTests : IDisposable
{
    /// <summary>
    /// Both uses set --ink, so the fallback red does not show. The gold dot lies exactly on the
    /// blue one, which keeps the bounds the same with or without it.
    /// </summary>
    const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <defs><g id="dot"><circle r="10" fill="var(--ink, red)" stroke="none"/></g></defs>
          <g id="cake">
            <use href="#dot" x="20" y="-30" style="--ink: blue"/>
            <use data-when="3+ !off" href="#dot" x="20" y="-30" style="--ink: gold"/>
          </g>
        </svg>
        """;

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory();

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>
    /// The condition 3+ !off is tried against the suffixes of the name: cake_3_on and cake_CW_0_4
    /// hold a number of at least 3 and no off, cake_2_on falls short, cake_3_off is ruled out, and
    /// plain cake has no number.
    /// </summary>
    [Theory]
    [InlineData("cake", false)]
    [InlineData("cake_2_on", false)]
    [InlineData("cake_3_on", true)]
    [InlineData("cake_CW_0_4", true)]
    [InlineData("cake_3_off", false)]
    public void OneMeasuredDrawingServesEveryVariantOfItsName(string name, bool garnished)
    {
        Assert.Empty(Build(("art.svg", Art)));

        var picture = Library.Common.FindPicture(name)!;

        Assert.Contains("blue", picture.ToSvg());
        Assert.Equal(garnished, picture.ToSvg().Contains("gold"));
        // SVG counts y downwards and the picture counts it upwards, so a dot placed at y -30 has
        // its centre at y 30.
        Assert.InRange(Vector2.Distance(new(20, 30), picture.Bounds.Center), 0, 1);
        Assert.InRange(picture.Bounds.Size.X, 20, 25);
    }

    /// <summary>
    /// Where no cap is named, the expected size reaches half a stroke beyond each end: 100 + 8 for
    /// the first line. A butt cap adds nothing, so the upright line stays 60 high. The broken path
    /// is measured across its gap, from -40 to 40.
    /// </summary>
    [Theory]
    [InlineData("<path d='M-50 10h100' stroke-width='8'/>", 100 + 8, 8)]
    [InlineData("<path d='M0 0v-60' stroke-width='6' stroke-linecap='butt'/>", 6, 60)]
    [InlineData(
        "<line x1='-20' y1='5' x2='20' y2='5' stroke-width='10' stroke-linecap='square'/>",
        40 + 10,
        10
    )]
    [InlineData("<path d='M-40 0h30m20 0h30' stroke-width='4'/>", 80 + 4, 4)]
    [InlineData("<path d='M-40 0h40c10 0 20 10 20 20' stroke-width='4'/>", 60 + 4, 20 + 4)]
    public void AStraightLineStrokedWithAGradientPaintsItsBand(string line, float wide, float high)
    {
        // A gradient is by default fitted to the shape's bounding box, and a straight line's box
        // has no height or no width, for which the SVG standard paints nothing. Here the band must
        // be painted all the same.
        var art = $"""
            <svg xmlns="http://www.w3.org/2000/svg">
              <defs><linearGradient id="gold" x2="0" y2="1"><stop offset="0" stop-color="#ffe680"/><stop offset="1" stop-color="#f5a81c"/></linearGradient></defs>
              <g id="trim">{line.Replace("/>", " fill='none' stroke='url(#gold)'/>")}</g>
            </svg>
            """;
        Assert.Empty(Build(("art.svg", art)));

        var bounds = Library.Common.FindPicture("trim")!.Bounds;

        Assert.InRange(bounds.Size.X, wide, wide + 4);
        Assert.InRange(bounds.Size.Y, high, high + 4);
    }

    [Fact]
    public void ATemplateBuildsOnAnotherKeyByKey()
    {
        // Wide is laid over Card: its size replaces Card's, its Title is matched to Card's by name
        // and so takes the new label but keeps y 9, and Extra, which Card lacks, comes after it.
        const string layout = """
            templates:
              Card: { sprite: { picture: cake, size: [100, 50] }, button: true, children: [{ name: Title, label: Old, at: [0, 9] }] }
              Wide: { use: Card, sprite: { size: [300, 50] }, children: [{ name: Title, label: New }, { name: Extra }] }
            """;
        Assert.Empty(Build(("art.svg", Art), ("layout.yaml", layout)));
        using var host = new HeadlessHost(options => options with { Content = Library });

        var wide = host.World.Resources.Instantiate("Wide");

        Assert.Equal(new(300, 50), wide.Require<Collider>().Size);
        Assert.Equal(["Title", "Extra"], wide.Children.Select(child => child.Name));
        Assert.Equal(("New", 9), (wide.Require<Label>().Text, wide.Children[0].Position.Y));
    }

    [Theory]
    [InlineData(
        "bad.svg",
        "<svg xmlns='http://www.w3.org/2000/svg'>\n<g id='a'>\n<use href='#nope'/></g></svg>",
        3,
        "nothing has the id 'nope'"
    )]
    [InlineData(
        "bad.svg",
        "<svg xmlns='http://www.w3.org/2000/svg'>\n<g id='a'/></svg>",
        2,
        "paints nothing"
    )]
    [InlineData(
        "bad.svg",
        "<svg xmlns='http://www.w3.org/2000/svg'>\n<g id='a'>\n</svg>",
        3,
        "does not match"
    )]
    [InlineData("layout.yaml", "templates:\n  A:\n    sprite: pie", 3, "no picture 'pie'")]
    [InlineData("layout.yaml", "templates:\n  A:\n    colour: red", 3, "unknown key 'colour'")]
    [InlineData("layout.yaml", "templates:\n  A: { use: B }\n  B: { use: A }", 3, "builds on itself")]
    [InlineData(
        "layout.yaml",
        "rigs:\n  r:\n    clips:\n      wait: { length: 1, lid.y: [0, 1] }",
        4,
        "no part 'lid'"
    )]
    [InlineData(
        "layout.yaml",
        "rigs:\n  r:\n    parts: [{ name: glow, alpha: 0 }]\n    clips:\n      wait: { length: 1, glow.alpha: [0, 1] }",
        5,
        "fades a part whose own alpha is 0"
    )]
    public void AMistakeFailsTheBuildWithFileLineAndReason(string file, string text, int line, string reason)
    {
        // The valid art.svg is built alongside and must add no mistake of its own. Lines count
        // from 1, and a fault that spans lines is placed where it shows: an unclosed g at the
        // closing svg tag, a circle of templates at B.
        var mistake = Assert.Single(Build(("art.svg", Art), (file, text)));

        Assert.Equal((file, line), (Path.GetFileName(mistake.File), mistake.Line));
        Assert.Contains(reason, mistake.Message);
    }

    [Fact]
    public void OnlyJobsWhoseSourcesChangedRunAgainAndTheirOldOutputGoes()
    {
        List<string> runs = [];
        var source = Path.Combine(root.FullName, "source.txt");
        // The second pass writes the same text again, which must not set the job off. Each pass
        // has a new ContentBuild, so what it knows of the last one has to come from BuildDir. The
        // third pass names its output "second", and the one named "first" must then be gone.
        foreach (var text in new[] { "first", "first", "second" })
        {
            File.WriteAllText(source, text);
            new ContentBuild(root.FullName, BuildDir).Run(_ =>
                [new("copy", [source], output => Copy(output, text))]
            );
        }

        Assert.Equal(["first", "second"], runs);
        Assert.Equal([null, "second"], new[] { "first", "second" }.Select(Library.Common.FindText));

        void Copy(BuildOutput output, string text)
        {
            runs.Add(text);
            output.Text(Pack.CommonId, text, text);
        }
    }

    [Fact]
    public void ProgressCountsEveryJobOnceWhetherItRanOrWasUpToDate()
    {
        var source = Path.Combine(root.FullName, "source.txt");
        File.WriteAllText(source, "text");
        List<BuildJob> jobs =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(n => new BuildJob($"job{n}", [source], output => output.Code($"{n}.cs", ""))),
        ];
        foreach (var _ in new[] { "built", "up to date" })
        {
            // The bag accepts calls from several threads and keeps duplicates but promises no
            // order, so the counts are sorted before they are compared; a job told twice would
            // show as an extra pair.
            var told = new System.Collections.Concurrent.ConcurrentBag<(int, int)>();
            new ContentBuild(root.FullName, BuildDir) { Progress = (done, all) => told.Add((done, all)) }.Run(
                _ => jobs
            );

            Assert.Equal([(1, 5), (2, 5), (3, 5), (4, 5), (5, 5)], told.Order());
        }
    }

    string BuildDir => Path.Combine(root.FullName, "built");

    ContentLibrary Library => new(Path.Combine(BuildDir, "packs"));

    /// <summary>
    /// Mistakes are returned, not thrown, so a test that expects success must assert that the list
    /// is empty. Common is the one content folder made here, which is why folders[0] serves both
    /// jobs.
    /// </summary>
    IReadOnlyList<ContentException> Build(params (string Name, string Text)[] files)
    {
        var common = root.CreateSubdirectory(Pack.CommonId);
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(common.FullName, name), text);
        return new ContentBuild(root.FullName, BuildDir).Run(folders =>
            [PictureCompiler.Job(folders[0]), LayoutCompiler.Job(folders[0])]
        );
    }
}

/*
 * Builds small scenes in a headless world and looks at what would be drawn or loaded for them,
 * without a screen. Drawn makes a fresh DrawList of the host's world, so it shows the scene as it
 * is at that call. The last tests hand a sprite to Announcements, whose inherited Prepare works
 * out the sizes and passes them to the overrides that note them.
 */
namespace FourSeats.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void OrderBeatsDepthAndWidgetsLieOverTheWorld()
    {
        // The letters spell the expected order and are made in another. Greater z is drawn first,
        // so a at 1000 comes before f at -1000.5, and d and e at the same depth keep the order
        // they were made in. g comes after them for its Order despite z 100, and h last for lying
        // under UiRoot.
        Letter("h", z: 500, host.World.UiRoot);
        Letter("g", z: 100).Object.Order = 1;
        Letter("d", z: -5);
        Letter("e", z: -5);
        Letter("c", z: 0);
        Letter("f", z: -1000.5f);
        Letter("b", z: 0.25f);
        Letter("a", z: 1000);

        Assert.Equal("abcdefgh", string.Concat(Drawn().Select(item => item.Glyph.Rune)));
    }

    [Fact]
    public void ALabelWrapsAndShrinksIntoItsBoxAndKeepsItsMarkupOutOfSight()
    {
        // The last bracket is no known tag, so it has to be printed as text while the others
        // vanish.
        var label = Letter("[ff0000]Hot[-] soup [url=here]today[/url] [sic]", z: 0);
        (label.Size, label.Wrap, label.FontSize) = (new(200, 80), true, 60);

        var drawn = Drawn();

        // Spaces are taken out, so it does not matter whether they are drawn as items.
        Assert.Equal(
            "Hotsouptoday[sic]",
            string.Concat(drawn.Select(item => item.Glyph.Rune)).Replace(" ", "")
        );
        Assert.Equal([new Color(1, 0, 0), Color.White], drawn.Select(item => item.Color).Distinct());
        // Glyphs of one line share a top edge, so two different edges mean two lines.
        Assert.Equal(2, drawn.Select(item => item.Target.Min.Y).Distinct().Count());
        Assert.True(Vector2.LessThanOrEqualAll(label.PrintedSize, label.Size));
        // The d of "today" is the only one in the text and lies inside the link. One unit to the
        // right moves the point off the glyph's edge.
        Assert.Equal(
            "here",
            label.LinkAt(drawn.Single(item => item.Glyph.Rune.Value == 'd').Target.Min + Vector2.UnitX)
        );
        Assert.Null(label.LinkAt(drawn[0].Target.Min + Vector2.UnitX));
    }

    [Fact]
    public void AnUnknownPictureIsAMissAndKeepsTheOldOne()
    {
        var sprite = new SceneObject("icon").Add<Sprite>();
        sprite.SetSprite("icon_coin");
        sprite.SetSprite("nothing_like_it");

        Assert.Equal("icon_coin", Assert.Single(Drawn()).Picture?.Drawing.Id);
        // The failed lookup is recorded under its kind and folder, and the sprite goes on showing
        // the coin.
        Assert.Equal(["picture common/nothing_like_it"], host.World.Misses.All);
    }

    DrawItem[] Drawn() => new DrawList().Of(host.World).ToArray();

    [Fact]
    public void AVisualIsAnnouncedAtTheSizeItIsShownAndMayGrowTo()
    {
        var parent = new SceneObject("Parent") { LocalScale = new(2, 2, 1) };
        var sprite = new SceneObject("Child", parent).Add<Sprite>();
        sprite.Picture = host.World.Resources.FindPicture("white");
        var announced = new Announcements();

        announced.Prepare(sprite, growth: 1.1f);

        // The parent's scale of 2 times the growth of 1.1.
        Assert.Equal(2.2f, Assert.Single(announced.Scales).Value, 3);
    }

    /// <summary>A sprite of a size of its own that stays well below its picture's size is wanted only at that size.</summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(3f, true)]
    public void ASpriteShownSmallIsAnnouncedOnlyAtItsSizeUnlessItGrowsToItsOwn(float growth, bool whole)
    {
        var sprite = new SceneObject("Small").Add<Sprite>();
        sprite.Picture = host.World.Resources.FindPicture("white");
        // At growth 1 the sprite stays at 0.4 of the picture, where a smaller copy does. At growth
        // 3 it reaches 1.2, beyond the picture's own size, so the whole picture is wanted too.
        sprite.Size = sprite.Picture!.Bounds.Size * 0.4f;
        var announced = new Announcements();

        announced.Prepare(sprite, growth);

        Assert.Equal(whole, announced.Scales.ContainsKey(sprite.Picture));
        Assert.Contains(0.4f, announced.ShownAt[sprite.Picture]);
    }

    static Label Letter(string text, float z, SceneObject? parent = null) =>
        new SceneObject(text, parent) { LocalPosition = new(0, 0, z) }.Add(new Label { Text = text });
}

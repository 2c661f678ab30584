using FourSeats.Desktop;

namespace FourSeats.Tools;

/// <summary>One backdrop and 150 drifting sprites: the least that a game like this could draw.</summary>
static class BareLoop
{
    const int Sprites = 150;
    const float SpriteSide = 128;
    const float DriftSeconds = 5;

    public static void Build()
    {
        new SceneObject("Backdrop").Add<Sprite>().Picture = PictureOf(
            """<rect x="-960" y="-540" width="1920" height="1080" fill="wheat"/>""",
            Screen.Bounds
        );
        var ball = PictureOf(
            """<circle r="60" fill="tomato"/>""",
            Rect.Around(Vector2.Zero, new(SpriteSide))
        );
        for (var i = 0; i < Sprites; i++)
        {
            var sprite = new SceneObject("Ball") { Position = Anywhere() };
            sprite.Add<Sprite>().Picture = ball;
            sprite.MoveTo(Anywhere(), DriftSeconds).PingPong();
        }
    }

    /// <summary>The loop's world and what draws it, which holds its textures until it is disposed.</summary>
    public sealed record Running(World World, Renderer Renderer) : IDisposable
    {
        public void Dispose() => Renderer.Dispose();
    }

    static Picture PictureOf(string shape, Rect bounds) =>
        new(new("bare", $"""<svg xmlns="http://www.w3.org/2000/svg">{shape}</svg>""", bounds, null, []), []);

    static Vector3 Anywhere()
    {
        var random = World.Current.Random;
        var share = new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f);
        return (share * (Screen.Bounds.Size - new Vector2(SpriteSide))).WithZ(0);
    }
}

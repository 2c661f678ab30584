using FourSeats.Game.Ui;
using Microsoft.Xna.Framework.Graphics;

namespace FourSeats.Desktop;

/// <summary>The native window: it steps a world sixty times a second and draws it.</summary>
sealed class GameWindow : Xna.Game, IScreenCapture
{
    /// <summary>The share of the screen's width and height that the window takes unless told otherwise.</summary>
    const float ScreenShare = 0.8f;

    const int IconSide = 128;

    readonly Renderer renderer;
    World? world;

    public GameWindow(LaunchOptions options)
    {
        var screen = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var size = options.Fullscreen
            ? new(screen.Width, screen.Height)
            : options.Window ?? new((int)(screen.Width * ScreenShare), (int)(screen.Height * ScreenShare));
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            IsFullScreen = options.Fullscreen,
            HardwareModeSwitch = false,
        };
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;

        // After a stall the game goes on from where it was, rather than racing to catch up.
        MaxElapsedTime = TimeSpan.FromSeconds(0.1);
        graphics.ApplyChanges();
        Window.Title = "Four Seats";
        renderer = new Renderer(GraphicsDevice);
    }

    Letterbox Letterbox => new(new(Window.ClientBounds.Width, Window.ClientBounds.Height));

    /// <summary>Runs a world until it quits or the window is closed.</summary>
    public void Play(World played)
    {
        world = played;
        world.Provide<Preloader>(new DesktopPreloader(renderer, world.Audio as DesktopAudio));
        if (world.Resources.LoadPicture("app_icon") is { } icon)
        {
            using var pixels = Rasteriser.Draw(icon, new(IconSide, IconSide));
            Sdl.SetIcon(Window.Handle, pixels.GetPixels(), IconSide);
        }
        using (new WindowInput(world.Input, () => Letterbox))
            Run();
        world.Quit();
    }

    public void SavePng(string file) =>
        Camera.Save(
            GraphicsDevice,
            renderer,
            World.Current,
            file,
            new(Window.ClientBounds.Width, Window.ClientBounds.Height)
        );

    protected override void Update(Xna.GameTime gameTime)
    {
        if (world is { IsQuitting: false })
            world.Step();
        else
            Exit();
        base.Update(gameTime);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        if (world is not null)
            renderer.Draw(world, Letterbox.Surface);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            renderer.Dispose();
        base.Dispose(disposing);
    }
}

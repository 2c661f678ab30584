using FourSeats.Game.Ui;
using Microsoft.Xna.Framework.Graphics;

namespace FourSeats.Desktop;

/// <summary>The native window: it steps a world sixty times a second and draws it.</summary>
class GameWindow : Xna.Game, IScreenCapture
{
    /// <summary>What the log says when the first frame is on the screen.</summary>
    public const string FirstFrameLine = "The first frame is shown.";

    /// <summary>The share of the screen's width and height that the window takes unless told otherwise.</summary>
    const float ScreenShare = 0.8f;

    const int IconSide = 128;

    readonly Xna.GraphicsDeviceManager graphics;

    /// <summary>Where nobody answers a request to fill the screen, a borderless window of its size does the same.</summary>
    readonly bool coversScreenItself;

    /// <summary>The size that the window takes when it is not full screen.</summary>
    PixelSize windowed;

    bool isFullScreen;

    /// <summary>F11 and Alt+Enter ask for it; the next step does it, outside the window's events.</summary>
    bool isSwitchAsked;

    bool hasShownAFrame;

    /// <summary>Whether the last frame drawn is still to be shown.</summary>
    bool isFramePending;

    /// <summary>Whether the game runs uncapped, or cannot keep to its clock, so that frames follow on at once.</summary>
    bool isBehind;

    public GameWindow(LaunchOptions options, bool waitsForScreen = true)
    {
        var screen = Screen;
        windowed = options.Window?.FittedIn(screen) ?? screen.Scaled(ScreenShare);
        coversScreenItself = !WindowManager.FillsScreenOnRequest;
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredDepthStencilFormat = DepthFormat.None,
            HardwareModeSwitch = false,
            SynchronizeWithVerticalRetrace = waitsForScreen,
        };
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;

        // After a stall the game goes on from where it was, rather than racing to catch up.
        MaxElapsedTime = TimeSpan.FromSeconds(0.1);
        Show(options.Fullscreen);
        Window.Title = "Four Seats";
        Renderer = new Renderer(GraphicsDevice) { Starting = ShowTheLastFrame };
    }

    static PixelSize Screen =>
        new(
            GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Width,
            GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height
        );

    /// <summary>Fills the screen, or goes back to the size that the window had before.</summary>
    void Show(bool fullScreen)
    {
        if (fullScreen && !isFullScreen && hasShownAFrame)
            windowed = new(Window.ClientBounds.Width, Window.ClientBounds.Height);
        var size = fullScreen ? Screen : windowed;
        graphics.PreferredBackBufferWidth = size.Width;
        graphics.PreferredBackBufferHeight = size.Height;
        graphics.IsFullScreen = fullScreen && !coversScreenItself;
        Window.IsBorderless = fullScreen && coversScreenItself;
        graphics.ApplyChanges();
        if (fullScreen && coversScreenItself)
            Window.Position = Xna.Point.Zero;
        else if (!fullScreen && isFullScreen)
            Window.Position = new((Screen.Width - size.Width) / 2, (Screen.Height - size.Height) / 2);
        isFullScreen = fullScreen;
    }

    protected Renderer Renderer { get; }

    /// <summary>The world that is stepped and drawn.</summary>
    protected World? Shown { get; set; }

    protected Letterbox Letterbox => new(new(Window.ClientBounds.Width, Window.ClientBounds.Height));

    /// <summary>Runs a world until it quits or the window is closed.</summary>
    public void Play(World world)
    {
        Shown = world;
        var audio = world.Audio as DesktopAudio;
        world.Provide<Preloader>(new DesktopPreloader(Renderer, audio));
        Renderer.Tidying = audio is null ? null : audio.Brace;
        if (world.Resources.LoadPicture("app_icon") is { } icon)
        {
            using var pixels = Rasteriser.Draw(icon, new(IconSide, IconSide));
            Sdl.SetIcon(Window.Handle, pixels.GetPixels(), IconSide);
        }
        using (new WindowInput(world.Input, () => Letterbox, () => isSwitchAsked = true))
            Run();
        world.Quit();
    }

    public void SavePng(string file) =>
        Camera.Save(
            GraphicsDevice,
            Renderer,
            World.Current,
            file,
            new(Window.ClientBounds.Width, Window.ClientBounds.Height)
        );

    /// <summary>Some drivers take up the window's size only when a frame is shown, and would cut off the logo.</summary>
    protected override void BeginRun()
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        GraphicsDevice.Present();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        isBehind = !IsFixedTimeStep || gameTime.IsRunningSlowly;
        if (isSwitchAsked)
        {
            isSwitchAsked = false;
            Show(!isFullScreen);
        }
        if (Shown is { IsQuitting: false })
            Shown.Step();
        else
            Exit();
        base.Update(gameTime);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        if (Shown is not null)
            Renderer.Draw(Shown, Letterbox.Surface);
    }

    /// <summary>
    /// A frame that keeps to the clock is shown at once. One of a game that runs uncapped, or behind its clock, is
    /// handed to the driver here and shown only as the next one starts to draw: a software renderer colours it on
    /// its own threads meanwhile, while the game steps and lays out the next, where showing it at once would wait
    /// for those threads and leave them idle after.
    /// </summary>
    protected override void EndDraw()
    {
        isFramePending = true;
        if (isBehind)
            Sdl.FlushGraphics();
        else
            ShowTheLastFrame();
    }

    /// <summary>Shows the frame that was handed to the driver, before the next one draws on the window.</summary>
    protected void ShowTheLastFrame()
    {
        if (!isFramePending || GraphicsDevice.RenderTargetCount > 0)
            return;
        isFramePending = false;
        Showing();
        GraphicsDevice.Present();
        if (!hasShownAFrame)
            Shown?.Log.Write(LogLevel.Information, FirstFrameLine);
        hasShownAFrame = true;
        FrameShown();
    }

    /// <summary>Told before a frame goes onto the screen, which waits for the renderer to finish it.</summary>
    protected virtual void Showing() { }

    /// <summary>Told once a frame is on the screen.</summary>
    protected virtual void FrameShown() { }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            Renderer.Dispose();
        base.Dispose(disposing);
    }
}

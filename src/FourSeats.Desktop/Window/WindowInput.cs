namespace FourSeats.Desktop;

/// <summary>
/// Feeds the window's events to a world as they happen. Polling once a frame would lose a click that is
/// shorter than the frame, as a touchpad's tap is.
/// </summary>
sealed class WindowInput : IDisposable
{
    const byte LeftButton = 1;
    const int Escape = 27;
    const int Enter = 13;
    const int KeypadEnter = 0x40000058;
    const int F11 = 0x40000044;
    const ushort EitherAlt = 0x0300;

    /// <summary>The mouse id of events that only echo a touch.</summary>
    const uint TouchEcho = uint.MaxValue;

    readonly Input input;
    readonly Func<Letterbox> letterbox;
    readonly Action switchFullScreen;

    // Native code holds this delegate, so it must stay referenced.
    readonly Sdl.EventWatch watch;
    long? firstFinger;

    public WindowInput(Input input, Func<Letterbox> letterbox, Action switchFullScreen)
    {
        (this.input, this.letterbox, this.switchFullScreen, watch) = (
            input,
            letterbox,
            switchFullScreen,
            OnEvent
        );
        Sdl.AddEventWatch(watch, 0);
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    int OnEvent(nint userData, in SdlEvent e)
    {
        switch (e.Type)
        {
            case SdlEventType.KeyDown when e.Key == Escape && e.KeyRepeat == 0:
                input.QueueBack();
                break;
            case SdlEventType.KeyDown when e.KeyRepeat == 0 && SwitchesFullScreen(e):
                switchFullScreen();
                break;
            case SdlEventType.MouseWheel:
                input.QueueWheel(e.WheelY);
                break;
            case SdlEventType.MouseMotion when e.Mouse != TouchEcho:
            case SdlEventType.MouseDown
            or SdlEventType.MouseUp when e.Mouse != TouchEcho && e.Button == LeftButton:
                OnPointer(e.Type, letterbox().ToWorld(new(e.X, e.Y)));
                break;
            case SdlEventType.FingerDown or SdlEventType.FingerUp or SdlEventType.FingerMotion:
                OnFinger(e);
                break;
        }
        return 0;
    }

    static bool SwitchesFullScreen(in SdlEvent e) =>
        e.Key == F11 || (e.Key is Enter or KeypadEnter && (e.Modifiers & EitherAlt) != 0);

    /// <summary>The first finger down is the pointer until it lifts; any other only pinches.</summary>
    void OnFinger(in SdlEvent e)
    {
        var box = letterbox();
        var at = box.ToWorld(new(e.FingerX * box.Surface.Width, e.FingerY * box.Surface.Height));
        if (e.Type == SdlEventType.FingerDown)
            firstFinger ??= e.Finger;
        if (e.Finger != firstFinger)
        {
            input.SecondTouch = e.Type == SdlEventType.FingerUp ? null : at;
            return;
        }
        OnPointer(e.Type, at);
        if (e.Type == SdlEventType.FingerUp)
            firstFinger = null;
    }

    void OnPointer(SdlEventType type, Vector2 at)
    {
        if (type is SdlEventType.MouseDown or SdlEventType.FingerDown)
            input.QueuePress(at);
        else if (type is SdlEventType.MouseUp or SdlEventType.FingerUp)
            input.QueueRelease(at);
        else
            input.QueueMove(at);
    }
}

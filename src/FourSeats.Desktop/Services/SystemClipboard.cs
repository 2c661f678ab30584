using FourSeats.Game.Core;

namespace FourSeats.Desktop;

/// <summary>The clipboard of the window system.</summary>
sealed class SystemClipboard : IClipboard
{
    public bool SetText(string text) => Sdl.SetClipboardText(text) == 0;
}

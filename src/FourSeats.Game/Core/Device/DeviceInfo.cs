namespace FourSeats.Game.Core;

/// <summary>What the host knows of the machine. Without a host's own, a plain English 16:9 one is assumed.</summary>
public sealed record DeviceInfo
{
    public static DeviceInfo Current => World.Current.State<DeviceInfo>();

    public SystemLanguageEx Language { get; init; } = SystemLanguageEx.English;

    /// <summary>The two-letter country code; empty when unknown.</summary>
    public string Region { get; init; } = "";

    public string Model { get; init; } = "";

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; init; } = Screen.Bounds.Size;

    /// <summary>Whether a notch or the like covers part of the screen.</summary>
    public bool HasCutout { get; init; }
}

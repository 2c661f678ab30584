namespace FourSeats.Game.Restaurants;

/// <summary>Which of the two switches quiets a sound of the kitchen.</summary>
public enum SoundSwitch
{
    /// <summary>Neither switch alone: the sound goes on until both are off.</summary>
    Neither,
    Effects,
    Music,
}

/// <summary>
/// Which switch quiets the sounds of which machines. A sound that neither switch quiets by itself still falls silent
/// while both are off.
/// </summary>
public sealed record KitchenSounds
{
    /// <summary>The effects switch quiets every machine.</summary>
    public static KitchenSounds Effects { get; } = new() { Others = SoundSwitch.Effects };

    /// <summary>The machines that the effects switch quiets.</summary>
    public MachineItems[] WithEffects { get; init; } = [];

    /// <summary>The machines that the music switch quiets, with the music.</summary>
    public MachineItems[] WithMusic { get; init; } = [];

    /// <summary>The switch of every machine not named.</summary>
    public SoundSwitch Others { get; init; } = SoundSwitch.Neither;

    /// <summary>The switch that quiets a machine, by its main game's id.</summary>
    public SoundSwitch Of(MachineItems machine) =>
        WithEffects.Contains(machine) ? SoundSwitch.Effects
        : WithMusic.Contains(machine) ? SoundSwitch.Music
        : Others;

    /// <summary>Whether a sound that follows a switch is quiet with the switches so.</summary>
    public static bool IsQuiet(SoundSwitch follows, bool musicOff, bool effectsOff) =>
        follows switch
        {
            SoundSwitch.Effects => effectsOff,
            SoundSwitch.Music => musicOff,
            _ => musicOff && effectsOff,
        };
}

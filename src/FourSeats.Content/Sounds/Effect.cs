/*
 * Reads a sound effect's settings from its node on construction; Render then plays the voice once
 * for the set length and has Mastering finish it with the room and loop settings.
 */
using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>The recipe of one sound effect.</summary>
sealed class Effect(Node node)
{
    readonly Voice voice = new(node.Allow("length", "loop", "room", "volume", "layers"));
    readonly float room = node["room"]?.Within(0, 1) ?? 0.12f;

    public float Seconds { get; } = node.Required("length").Within(0.05f, Layer.Longest);

    public bool Loop { get; } = node["loop"]?.Flag ?? false;

    public float Volume => voice.Volume;

    public float[][] Render() =>
        Mastering.Finish([voice.Play(1, Seconds)], Seconds, Loop, room, Level.Moment);
}

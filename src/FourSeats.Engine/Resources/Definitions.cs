using System.Text.Json.Serialization;

namespace FourSeats.Engine;

/// <summary>A compiled drawing.</summary>
/// <param name="Svg">A whole document with nothing left to look up.</param>
/// <param name="Bounds">The frame around the pivot, with y up.</param>
/// <param name="Conditions">Those of its optional elements.</param>
public sealed record Drawing(string Id, string Svg, Rect Bounds, Borders? Borders, string[] Conditions);

/// <summary>The widths of the edges of a nine-slice drawing.</summary>
public readonly record struct Borders(Vector2 LowerLeft, Vector2 UpperRight);

/// <summary>A compiled sound. Its file lies in its own pack or in one that this inherits from.</summary>
public sealed record SoundDef(string File, float Seconds, float Volume, bool Loop, float Pitch);

/// <summary>A particle effect; docs/content.md explains the values.</summary>
public sealed record ParticleDef(
    string Picture,
    int Count,
    float Life,
    Vector2 Area,
    Vector2 Move,
    float Scatter,
    float Fall,
    float Spin,
    float StartScale,
    float EndScale,
    Color Color,
    bool Burst
);

/// <summary>One object of a template, with its components and children.</summary>
public sealed record ObjectDef(
    string Name,
    Vector3 At,
    Vector2 Scale,
    float Rotation,
    bool Mirrored,
    float Alpha,
    bool Hidden,
    int? Order,
    ObjectDef[] Children
)
{
    public SpriteDef? Sprite { get; init; }

    public LabelDef? Label { get; init; }

    public PlayerDef? Player { get; init; }

    public ParticleDef? Particles { get; init; }

    public ColliderDef? Collider { get; init; }

    public bool Button { get; init; }

    /// <summary>The name of the sprite that the object's progress bar fills.</summary>
    public string? Bar { get; init; }

    public PanelDef? Panel { get; init; }

    public GridDef? Grid { get; init; }
}

public sealed record SpriteDef(
    string? Picture,
    Vector2 Size,
    Pivot Pivot,
    bool Fit,
    Vector2 Offset,
    Color Color,
    FillDirection Fill,
    float Amount,
    bool Hidden
);

public sealed record LabelDef(
    string Text,
    Vector2 Size,
    Pivot Pivot,
    float FontSize,
    Color Color,
    Color? Outline,
    float OutlineWidth,
    TextAlign Align,
    bool Wrap
);

public sealed record PlayerDef(
    string Rig,
    string? Clip,
    bool Loop,
    string? Skin,
    Dictionary<string, string> Variables,
    Vector2 Offset
);

/// <param name="Box">Null fits the object's sprite or label.</param>
public sealed record ColliderDef(Rect? Box, bool IsCircle);

/// <param name="ScrollsVertically">Null when it does not scroll.</param>
public sealed record PanelDef(int Depth, Rect? Clip, bool? ScrollsVertically);

public sealed record GridDef(Vector2 Cell, int Columns, bool Centered);

/// <summary>The templates and rigs of one pack.</summary>
public sealed record LayoutFile(Dictionary<string, ObjectDef> Templates, Dictionary<string, RigDef> Rigs);

/// <summary>The JSON form of the files in a pack, for the content build that writes them and the game that reads them.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault
)]
[JsonSerializable(typeof(LayoutFile))]
[JsonSerializable(typeof(Dictionary<string, Drawing>), TypeInfoPropertyName = "Drawings")]
[JsonSerializable(typeof(Dictionary<string, SoundDef>), TypeInfoPropertyName = "Sounds")]
[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Strings")]
public sealed partial class PackJson : JsonSerializerContext;

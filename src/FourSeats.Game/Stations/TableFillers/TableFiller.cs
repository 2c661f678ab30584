namespace FourSeats.Game.Stations;

/// <summary>
/// What a restaurant says of a <see cref="TableFiller"/>. In its name patterns {price} is the plate's level.
/// </summary>
/// <param name="Input">What it cooks.</param>
/// <param name="At">Where it stands.</param>
/// <param name="Row">The row that it fills.</param>
/// <param name="Sound">Played when the work begins.</param>
public sealed record FillerDescription(StuffItems Input, TABLE_TYPE Row, SND Sound)
{
    /// <summary>Where it stands, if not where its template has it.</summary>
    public Places At { get; init; } = [];

    /// <summary>The plate of each portion; none when the product is a dish by itself.</summary>
    public BowlItems Plate { get; init; }

    public string? Skin { get; init; } = "{op}";

    /// <summary>The pattern that ends its clips' names, such as "_{level}" or "_lv{op}".</summary>
    public string ClipSuffix { get; init; } = "";

    /// <summary>
    /// What each portion is and where it goes, in place of <see cref="Plate"/> on <see cref="Row"/>: loose
    /// ingredients on a row are <c>Sink.Ingredient().OnRow(TABLE_TYPE.SECOND)</c>.
    /// </summary>
    public Sink? Output { get; init; }

    /// <summary>Its look in a stage in which it is not open, in place of the one that its kind gives.</summary>
    public Phase? Locked { get; init; }

    public TutorialPolicy Tutorial { get; init; } = new() { MakeTime = 2, Speed = 3 };
}

/// <summary>A machine that turns a tap into a portion on each free place of a row. Portions without a place are lost.</summary>
public abstract class TableFiller(FillerDescription filler, Phase idle, Phase[] phases, Phase? locked = null)
    : Producer(
        new()
        {
            Template = "{machine}_Prefab",
            At = filler.At,
            Skin = filler.Skin,
            Input = filler.Input,
            PriceOf = filler.Plate,
            Idle = idle,
            Phases = phases,
            Locked = filler.Locked ?? locked ?? idle,
            Output = filler.Output ?? Sink.Plate(filler.Plate).OnRow(filler.Row),
            Tutorial = filler.Tutorial,
        }
    );

namespace FourSeats.Game.Restaurants.Chinese;

/// <summary>
/// A teapot on its brazier. It brews by itself, pours a cup onto its own place of the tea row, and brews again
/// once that cup has gone. The pots begin one after another, two seconds apart.
/// </summary>
public class ChineseTea(ProducerDescription description) : Producer(description)
{
    public ChineseTea()
        : this(Description) { }

    public const float Stagger = 2;

    protected static readonly ProducerDescription Description = new()
    {
        Template = "GreenTea_Kettle",
        At = Places.Laid("Teapots"),
        Skin = "{level}",
        Input = StuffItems.S_6019,
        Start = Trigger.Use,
        Phases =
        [
            Phase.ForMakeTime("1_wait").Showing("GreenTeaSteam", -10.3f, 147.6f),
            Phase.UntilClipEnds("2_start").Clearing(),
            Phase
                .UntilClipEnds("3_play")
                .Keeping(SND.CHINESE_TEA_SND)
                .Showing("GreenTeaSteam2", -32, -15, after: 0.05f),
            // The pot is set down: the pour falls silent, and its steam thins away a moment later.
            Phase.UntilClipEnds("4_end").Yielding().Hushing().Clearing(after: 0.2f),
            Phase.Still("5_endwait"),
        ],
        Output = Sink.Dish().At(Places.Laid("TeaCups")),
    };

    /// <summary>The brazier under the pot, dressed by the operation level. It glows with the pot's clips, and pauses with it.</summary>
    ClipPlayer? Brazier => field ??= Object.Find("GreenTea_Brazier")?.Get<ClipPlayer>();

    protected override IEnumerable<ClipPlayer> Companions => Brazier is { } brazier ? [brazier] : [];

    /// <summary>Each pot waits its turn for its first brew; after that, a cup that is used starts the next.</summary>
    protected override void OnCreate()
    {
        Brazier?.SetSkin(Spell("{op}"));
        base.OnCreate();
        if (IsOpen)
            After(Setup.Index * Stagger, () => Begin());
    }

    protected override void OnPhase(Phase phase)
    {
        if (phase.Clip is { } clip)
            Brazier?.Play(Spell(clip), loop: phase.Loops);
    }
}

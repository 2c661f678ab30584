namespace FourSeats.Game.Restaurants;

/// <summary>
/// A teapot on its brazier. It brews by itself, pours a cup onto its own place of the tea row, and brews again
/// once that cup has gone. The pots begin one after another, two seconds apart.
/// </summary>
public sealed class ChineseTea() : Producer(Description)
{
    public const float Stagger = 2;

    static readonly ProducerDescription Description = new()
    {
        Template = "GreenTea_Kettle",
        At = Places.Laid("Teapots"),
        Skin = "{level}",
        Input = StuffItems.S_6019,
        Start = Trigger.Self,
        Phases =
        [
            Phase.ForMakeTime("1_wait").Showing("GreenTeaSteam", -10.3f, 147.6f),
            Phase.UntilClipEnds("2_start"),
            Phase.UntilClipEnds("3_play").Playing(SND.CHINESE_TEA_SND).Showing("GreenTeaSteam2", -32, -15),
            Phase.UntilClipEnds("4_end").Yielding(),
            Phase.Still("5_endwait"),
        ],
        Output = Sink.Dish().At(Places.Laid("TeaCups")),
    };

    bool hasWaitedItsTurn;

    /// <summary>Until its turn comes, the pot's first brew stands still.</summary>
    protected override bool IsClockHeld => !hasWaitedItsTurn;

    protected override void OnCreate()
    {
        base.OnCreate();
        After(Setup.Index * Stagger, () => hasWaitedItsTurn = true);
    }

    /// <summary>The brazier under the pot glows with the same clips.</summary>
    protected override void OnPhase(Phase phase)
    {
        if (phase.Clip is { } clip)
            Object.Find("GreenTea_Brazier")?.Get<ClipPlayer>()?.Play(Spell(clip), loop: phase.Loops);
    }
}

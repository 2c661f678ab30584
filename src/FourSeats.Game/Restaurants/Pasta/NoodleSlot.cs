namespace FourSeats.Game.Restaurants;

/// <summary>A basket that boils a portion of pasta by itself, and the next when that one has been used.</summary>
public sealed class NoodleSlot() : Producer(Description)
{
    const string Lowering = "{side}_1_heat";

    static readonly ProducerDescription Description = new()
    {
        Template = "Noodle_Slot",
        Name = "Noodle_Slot",
        At = [(-50, 13, -4), (49, 13, -3), (-87, 84, -2), (6, 84, -1)],
        Input = StuffItems.S_2001,
        Start = Trigger.Self,
        Phases =
        [
            Phase.UntilClipEnds(Lowering),
            Phase.ForWholePasses("{side}_2_heat").Humming(SND.BOIL_SND),
            Phase.UntilClipEnds("{side}_3_wait").AtSpeed(2),
            Phase.Still("{side}_4_end").Yielding(),
        ],
        Output = Sink.OwnStuff([(-13.11884, 71.46887, -1), (58.78326, 61.3204, -1)], off: "{side}_off"),
    };

    protected override void DefineOwnHoles() => Define("side", Setup.Index % 2 == 0 ? "left" : "right");

    /// <summary>Lowering the basket counts towards the make time.</summary>
    protected override float GetMakeTime(Phase phase) =>
        base.GetMakeTime(phase) - (m_Ani?.LengthOf(Spell(Lowering)) ?? 0);
}

namespace FourSeats.Game.Stations;

/// <summary>A slot that makes its fixed input on a tap, and takes no drops.</summary>
public abstract class MachineInstantSlot(SlotDescription description) : MachineBaseSlot(description)
{
    protected static SlotDescription Usual { get; } =
        Plain with
        {
            Start = Trigger.Tap,
            Idle = Phase.Still("1_wait{op}"),
            Phases = Cycle(null),
        };

    /// <summary>The usual phases, with the sound of the making. A tutorial hurries the start, never the making.</summary>
    protected static Phase[] Cycle(SND? sound) =>
        [Phase.UntilClipEnds("2_start{op}").Hurried(), Phase.Stretched("3_play{op}") with { Sound = sound }];
}

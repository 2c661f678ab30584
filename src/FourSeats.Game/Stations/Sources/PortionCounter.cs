namespace FourSeats.Game.Stations;

/// <summary>A machine that keeps its portions as a number, on a counter that stands beside it.</summary>
public sealed record CounterDescription : StationDescription
{
    /// <summary>
    /// Its input is the machine's. It hands out the machine's product, or that product as a dish by itself when the
    /// counter says <see cref="Portion.Dish"/>.
    /// </summary>
    public required SourceDescription Counter { get; init; }

    /// <summary>Whether the counter starts with nothing, until the first run ends.</summary>
    public bool StartsEmpty { get; init; }

    /// <summary>What the end of a run does while one of the counter's portions is in the hand.</summary>
    public UnderHand UnderHand { get; init; }
}

/// <summary>What the end of a machine's run does while one of its counter's portions is in the hand.</summary>
public enum UnderHand
{
    /// <summary>It waits until the hand is free, and then fills the counter.</summary>
    Waits,

    /// <summary>It fills the counter and ends all the same.</summary>
    Fills,

    /// <summary>It fills the counter but for room for the portion in the hand to come back to, and ends.</summary>
    FillsAroundIt,
}

/// <summary>
/// A run fills the counter, which starts full, or empty if it says so, and can be used at any time. Unless its description
/// says otherwise, the counter is not refilled under the player's hand: the end of the run waits until no portion is
/// held, and so does a phase that has no end of its own.
/// </summary>
public abstract class PortionCounter(CounterDescription description) : Station(description), ITappable, IStock
{
    public Source Counter =>
        field ??= CreateCounter(
            description.Counter with
            {
                Input = description.Input,
                HandsOut = description.Counter.HandsOut == Portion.Dish ? Portion.Dish : Portion.Product,
            }
        );

    public int m_StuffCount => Counter.m_StuffCount;

    public override SceneObject? Product => m_StuffCount > 0 ? Counter.Object : base.Product;

    public void Tap(SceneObject hit) => BeginOnTap();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsOpen)
            return;
        Counter.Build(Setup with { Index = 0, Count = 1, Rack = null, Object = null });
        if (description.StartsEmpty)
            Counter.SetCount(0);
    }

    protected override void OnPhase(Phase phase)
    {
        if (IsOpen && !IsIdle && phase.End == PhaseEnd.Never)
            After(0, () => WhenNoneIsHeld(Advance));
    }

    protected override void OnCycleEnd() =>
        WhenNoneIsHeld(() =>
        {
            Fill();
            Reset();
        });

    protected override void Yield(StuffInfo product) => Fill();

    void Fill() => Counter.Fill(keepingRoomForHeld: description.UnderHand == UnderHand.FillsAroundIt);

    /// <summary>Runs what is given once no portion is held, or at once where the run does not wait for the hand.</summary>
    protected void WhenNoneIsHeld(Action then) =>
        When(() => description.UnderHand != UnderHand.Waits || !Counter.IsOut, then);

    /// <summary>Makes the counter that stands beside it: a plain <see cref="Stand"/>, or a kind of its own.</summary>
    protected virtual Stand CreateCounter(SourceDescription counter) => new(counter, this);

    /// <summary>A counter: it holds as many portions as the machine has slots, and tells the machine of each one used.</summary>
    public class Stand(SourceDescription counter, PortionCounter machine) : Source(counter)
    {
        protected override int? Capacity => Setup.Data?.SlotCount;

        protected override void OnUsed() => machine.OnPortionUsed();
    }
}

namespace FourSeats.Game.Restaurants.Fruit;

/// <summary>
/// The coconut palm keeps a basket of coconuts. When one is used it grows another, and goes on, one coconut at a
/// time, until the basket is full again.
/// </summary>
public sealed class CoconutTree() : PortionCounter(Description)
{
    static readonly CounterDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_303001,
        Start = Trigger.Use,
        Locked = Phase.Still("0_closed"),
        Idle = Phase.Loop("1_wait"),
        Phases = [Phase.ForMakeTime("2_play"), Phase.UntilClipEnds("3_end").Playing(SND.FRUIT_TREE_SND)],
        // A coconut that drops while one is held joins those left on the counter, and the tree grows on.
        UnderHand = UnderHand.Fills,
        Counter = new()
        {
            Template = "UI_{portion}",
            Skin = "{level}",
            Resting = Phase.Loop("slot{count}"),
            Gate = TutorialGate.AsksForInput,
        },
    };

    protected override Stand CreateCounter(SourceDescription counter) => new FruitSkelUI(counter, this);

    /// <summary>Each run adds one coconut, and another run follows while the basket has room.</summary>
    protected override void OnCycleEnd() =>
        WhenNoneIsHeld(() =>
        {
            Counter.SetCount(m_StuffCount + 1);
            Reset();
            if (m_StuffCount < Setup.Data?.SlotCount)
                Begin();
        });
}

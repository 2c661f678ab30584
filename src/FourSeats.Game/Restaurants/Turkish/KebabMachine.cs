namespace FourSeats.Game.Restaurants.Turkish;

/// <summary>
/// The döner spit roasts by itself, and its carved lamb fills the board beside it. With the board full, the next
/// roast waits until a portion has been carved off. The meat turns on its own figure, the grill behind it glows
/// for the whole stage.
/// </summary>
public sealed class KebabMachine() : PortionCounter(Description)
{
    static readonly Phase RoastedWait = Phase.Still("3_roasted_wait");

    static readonly CounterDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{level}",
        Input = StuffItems.S_24001,
        Start = Trigger.Self,
        Phases =
        [
            Phase.ForMakeTime("1_rare").AtSpeed(0.5f),
            Phase.UntilClipEnds("2_roasted").Counted().AtSpeed(0.5f),
            RoastedWait,
            Phase.UntilClipEnds("4_complete").AtSpeed(1.7f),
            // A roast done while a lamb is held stays in its complete pose until the hand is free.
            Phase.Still(null),
            Phase.UntilClipEnds("5_end"),
        ],
        Counter = new() { Template = "UI_{portion}", Resting = Phase.Still("doner_board_{count}") },
    };

    int Full => m_MachineInfo?.SlotCount ?? 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Find("Machine")?.GetInTree<ClipPlayer>()?.SetSkin(Spell("{op}"));
    }

    protected override void OnPhase(Phase phase)
    {
        if (phase == RoastedWait)
            When(() => m_StuffCount < Full, Advance);
        else
            base.OnPhase(phase);
    }
}

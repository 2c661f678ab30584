namespace FourSeats.Game.Restaurants.Espresso;

/// <summary>
/// One group head of the espresso machine: a tap pulls a shot into the cup beneath it, and the head rests until that
/// shot is taken. A lesson may point at the whole machine, and then any head pulls.
/// </summary>
public sealed class MachineEspressoSlot() : MachineInstantSlot(Description)
{
    static readonly Row Cups = new(TABLE_TYPE.SECOND, Places.Laid("UnderHeads"));

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_510001,
        Skin = "{op}",
        PriceOf = StuffItems.S_510001,
        Idle = Phase.Still("0_lock_lv{price}"),
        Phases =
        [
            Phase.UntilClipEnds("1_wait_lv{price}").Hurried(),
            Phase.UntilClipEnds("2_start_lv{price}").Hurried(),
            Phase.Stretched("3_play_lv{price}").Hurried().Playing(SND.ESPRESSO_MACHINE_SND),
            Phase.Still("0_lock_lv{price}").Yielding(),
        ],
        Output = Sink.Ingredient(),
        Tables = new(Cups) { OnePerSlot = true },
        Tutorial = Usual.Tutorial with { Gate = TutorialGate.AsksForMachine },
    };
}

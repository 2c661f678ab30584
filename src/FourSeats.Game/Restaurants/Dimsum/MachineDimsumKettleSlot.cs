namespace FourSeats.Game.Restaurants.Dimsum;

/// <summary>
/// Brews a pot of pu-erh on a tap and leaves it on the kettle's stand until it is poured. A lesson may point at the
/// whole kettle, and then either spout brews.
/// </summary>
public sealed class MachineDimsumKettleSlot() : MachineInstantSlot(Description)
{
    static readonly Row Stands = new(TABLE_TYPE.FOURTH, Places.Laid("Stands")) { Pieces = ["T_603004"] };

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_603012,
        Skin = "{op}",
        Idle = Phase.Still("1_wait"),
        Phases =
        [
            Phase.Stretched("2_play").Hurried().Playing(SND.TEMPLE_GAMASOT_SND),
            Phase.Still("5_endwait").Hurried().Yielding(),
        ],
        // The pot of tea is as fine as the kettle that brewed it.
        Output = Sink.Ingredient("{product}_{op}"),
        Tables = new(Stands) { OnePerSlot = true },
        Tutorial = Usual.Tutorial with { Gate = TutorialGate.AsksForMachine },
    };
}

namespace FourSeats.Game.Restaurants.Mongol;

/// <summary>
/// Boils a bowl of salty milk tea on a tap and leaves it on the kettle's stand until it is served. A lesson may point at
/// the whole stove, and then either kettle boils.
/// </summary>
public sealed class MachineMongolKettleSlot() : MachineInstantSlot(Description)
{
    static readonly Row Stands = new(TABLE_TYPE.THIRD, Places.Laid("TeaStands")) { Pieces = ["T_606004"] };

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_606015,
        Skin = "{level}",
        Idle = Phase.Still("1_wait_{op}"),
        Phases =
        [
            Phase.Stretched("2_play_{op}").Hurried().Playing(SND.MONGOL_DRINK_SND),
            Phase.Still("3_endwait_{op}").Hurried().Yielding(),
        ],
        Output = Sink.Dish(),
        Tables = new(Stands) { OnePerSlot = true },
        Tutorial = Usual.Tutorial with { Gate = TutorialGate.AsksForMachine },
    };
}

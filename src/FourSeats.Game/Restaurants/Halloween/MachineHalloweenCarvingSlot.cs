namespace FourSeats.Game.Restaurants.Halloween;

/// <summary>Carves a pumpkin into a lantern on a tap and fills it with soup, one on each free place beside the bench.</summary>
public sealed class MachineHalloweenCarvingSlot() : MachineInstantSlot(Description)
{
    static readonly Row Lanterns = new(TABLE_TYPE.SECOND, Places.Laid("Lanterns")) { Pieces = ["T_512002"] };

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_512008,
        Skin = "{level}",
        Idle = Phase.Still("1_ready_{op}"),
        Phases = [Phase.Stretched("3_play_{op}").Hurried().Playing(SND.HALLOWEEN_PUMPKIN_SND)],
        Output = Sink.Plate(BowlItems.B_512002),
        Tables = new(Lanterns),
    };
}

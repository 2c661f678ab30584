namespace FourSeats.Game.Restaurants.Hanoi;

/// <summary>
/// The nem fryer: a tap drops a batch of rolls into the oil, and a tap once they are golden lifts them out onto a
/// basket on each free place beside it. Left too long they burn, and a tap then hands the burnt batch over for the
/// trash.
/// </summary>
public sealed class MachineHanoiFriedSlot() : MachineInstantSlot(Description)
{
    static readonly Row Baskets = new(TABLE_TYPE.THIRD, Places.Laid("Nem"));

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_607014,
        Skin = "{level}",
        Phases =
        [
            Phase.UntilClipEnds("2_start{op}").Hurried().Playing(SND.HANOI_FRY_SND),
            Phase.ForMakeTime("3_play{op}").Hurried(),
            Phase.UntilBurnt("4_danger{op}"),
            Phase.UntilClipEnds("5_end{op}").Hurried(),
        ],
        Burnt = [Phase.UntilClipEnds("6_failstart{op}"), Phase.Loop("7_fail{op}_Loop").Yielding()],
        // The frying is paced as if the basket going in were part of the make time, though the clock counts only the frying.
        PacedWithout = ["2_start{op}"],
        HandsOut = HandOut.Waste,
        WasteCatchClip = "8_failwait{op}",
        Output = Sink.Plate(BowlItems.B_607002),
        Tables = new(Baskets),
    };
}

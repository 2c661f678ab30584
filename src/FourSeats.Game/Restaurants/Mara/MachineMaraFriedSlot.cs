namespace FourSeats.Game.Restaurants.Mara;

/// <summary>
/// A basket of the fryer: battered pork or a rice cake dropped in fries, and a tap on it when golden sets a dish of it
/// on the first free place of the fryer's rack; with none free, it is lost. Burnt food is lifted out by a tap.
/// </summary>
public sealed class MachineMaraFriedSlot() : MachineCookingSlot(Description)
{
    static readonly Row Rack = new(TABLE_TYPE.FOURTH, Places.Laid("FryerRack")) { Pieces = ["T_609002"] };

    static readonly SlotDescription Description = Bare with
    {
        Skin = "pork_1",
        CollisionSkin = "{kind}_{level}",
        Kind = piece => piece == StuffItems.S_609021 ? "ciba" : "pork",
        Idle = Phase.Still("1_wait"),
        // The basket has no start of its own, so one pass of the frying lasts the whole make time.
        Phases =
        [
            Phase.ForMakeTime("3_play(loop)").Playing(SND.MARA_FRY_SND),
            Phase.UntilBurnt("4_danger(loop)"),
        ],
        Burnt = [Phase.UntilClipEnds("5_failstart"), Phase.Still("6_fail").Hurried()],
        HandsOut = HandOut.Waste,
        WasteCatchClip = "7_failwait",
        Output = Sink.Dish().At(Places.Laid("OnFryerRack")),
        Tables = new(Rack) { Most = 1 },
    };

    /// <summary>What the second basket sets on the rack stays off the plate list: only the first basket's is on it.</summary>
    protected override Sink Output => Setup.Index == 0 ? base.Output : base.Output.Unlisted();
}

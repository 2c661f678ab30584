namespace FourSeats.Game.Restaurants.Pudding;

/// <summary>
/// What the milk kettle and the matcha whisk share: a tap warms a batch of base, which is poured into a jug on each
/// free place beside the machine. The three clips after the start share a third each of the time left.
/// </summary>
public abstract class PuddingWarmerSlot(SlotDescription description) : MachineInstantSlot(description)
{
    protected static SlotDescription Warmer(StuffItems input, Row jugs, bool hurriesPlay)
    {
        var play = Phase.Stretched("2_play_{op}", .33f).Playing(SND.PUDDING_MACHINE_SND);
        return Usual with
        {
            Input = input,
            Skin = "{price}",
            PriceOf = input,
            Idle = Phase.Still("0_wait_{op}"),
            Phases =
            [
                Phase.UntilClipEnds("1_start_{op}").Counted().Hurried(),
                hurriesPlay ? play.Hurried() : play,
                Phase.Stretched("3_play_{op}", .33f).Hurried(),
                Phase.Stretched("4_end_{op}", .33f).Hurried(),
            ],
            Output = Sink.Ingredient(held: Sink.UsualPicture + "_on").At(Places.Laid("InJug")),
            Tables = new(jugs),
        };
    }
}

namespace FourSeats.Game.Restaurants.Fruit;

/// <summary>
/// One churn of the sorbet machine. It takes an empty sorbet cup, churns its own coconut mix for the make time and
/// hands back the cup filled, which waits on the churn until it is taken. The churning is paced by the first
/// level's clip, so that a churn of any level takes the make time.
/// </summary>
public sealed class FruitIcecreamSlot() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Slot",
        Name = "{machine}_{index}",
        At = Places.Laid("Churns"),
        Skin = "{price}",
        PriceOf = BowlItems.B_303003,
        Input = StuffItems.S_303021,
        Start = Trigger.Drop,
        Idle = Phase.Loop("1_wait_{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_{op}").Playing(SND.FRUIT_ICE_SND),
            Phase.Stretched("3_play_{op}", measuredBy: "3_play_1") with
            {
                Loops = true,
            },
            Phase.UntilClipEnds("4_end_{op}"),
            Phase.Loop("1_wait_{op}").Yielding(),
        ],
        Output = Sink.Plate(BowlItems.B_303003).At(Places.Laid("CupOnChurn")),
    };

    /// <summary>Only a sorbet cup that holds no dish yet, and only while nothing waits on the churn.</summary>
    public override bool Wants(SceneObject held) =>
        IsIdle
        && held.Get<Bowl>() is { } cup
        && cup.m_ID == Kitchen.Own(BowlItems.B_303003)
        && cup.m_CompleteGoods == GoodsItems.None;

    /// <summary>The cup goes in whatever was on it; the sorbet is made of the machine's own mix.</summary>
    public override bool TakeDrop(SceneObject held)
    {
        UnSelected();
        return Wants(held) && Begin();
    }
}

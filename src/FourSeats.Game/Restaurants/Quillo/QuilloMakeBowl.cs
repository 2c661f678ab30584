namespace FourSeats.Game.Restaurants.Quillo;

/// <summary>
/// A triangle-kimbap wrapper lying open on its mat. Rice, a filling and gim go in one by one; once they make a
/// kimbap the wrapper is folded and rolled up, and the wrapped kimbap lies on a tray in its place until it is
/// served. A fresh wrapper opens on the mat as soon as the tray is gone, or when a half-filled one is thrown away.
/// </summary>
public sealed class QuilloMakeBowl() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("KimbapMats"),
        Gathers = true,
        Skin = "{kimchi}",
        Idle = Phase.Still("0_wait"),
        Locked = Phase.Still("0_lock"),
        HoverScale = 1.1f,
        GatherSound = _ => SND.QUILLO_MOVE_1_SND,
        Phases =
        [
            // The last ingredient lands as the others did; the wrapper folds without a sound of its own.
            Phase.UntilClipEnds("1_play_{product}").Playing(SND.QUILLO_MOVE_1_SND),
            Phase.Still("2_done").Yielding(),
        ],
        Output = Sink.Plate(BowlItems.B_504005).At(Places.Laid("OnKimbapMat")),
        Motions = new Dictionary<string, SLOT_BASE_MOTION> { ["2_done"] = SLOT_BASE_MOTION.END_WAIT },
    };

    /// <summary>The kimchi in the wrapper is the kimchi that the store buys.</summary>
    protected override void DefineOwnHoles() => Define("kimchi", DishView.LevelOf(StuffItems.S_504011));
}

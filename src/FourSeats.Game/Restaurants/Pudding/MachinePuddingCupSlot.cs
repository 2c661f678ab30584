namespace FourSeats.Game.Restaurants.Pudding;

/// <summary>
/// A glass cup on its saucer. Caramel goes in first, then the custard or matcha base, and the purin then stands where
/// the cup was until it is turned out onto a plate; then the cup is back, empty.
/// </summary>
public sealed class MachinePuddingCupSlot() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Gathers = true,
        Alongside = StuffItems.S_511001,
        Skin = "cup_{price}",
        PriceOf = StuffItems.S_511001,
        Idle = Phase.Still("0_wait"),
        Phases = [Phase.Still("2_set").Yielding().Playing(SND.PUDDING_COLDBREW_SND)],
        Output = Sink.Ingredient("{product}_{price}").At(Places.Laid("InCup")),
        Motions = new Dictionary<string, SLOT_BASE_MOTION> { ["2_set"] = SLOT_BASE_MOTION.END_WAIT },
    };

    /// <summary>An empty cup takes only caramel.</summary>
    public override bool Wants(SceneObject held) =>
        base.Wants(held) && (m_MachineInfo?.GetInputCount() > 0 || Stuff.Of(held)?.ID == StuffItems.S_511002);

    protected override void OnGathered(StuffInfo stuff)
    {
        base.OnGathered(stuff);
        PlayClip(Phase.Still("1_play"));
    }
}

using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants;

/// <summary>
/// The bamboo mat on which a roll is laid up, layer by layer, and then rolled. A done pan is emptied onto it as one
/// more layer. The roll lies on the mat until it is plated.
/// </summary>
public sealed class MachineKimbobBoardSlot() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Gathers = true,
        GathersOn = BowlItems.B_604004,
        Skin = "{op}",
        CollisionSkin = "{product}",
        Idle = Phase.Still("1_wait_{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_{op}").Counted().Playing(SND.KIMBOB_MACHINE1_SND),
            Phase.Stretched("3_play_{op}"),
            Phase.Still("5_end_wait_{op}").Yielding(),
        ],
        // The rolling is paced as if the mat were unrolled again at the end.
        PacedWithout = ["4_end_{op}"],
        Output = Sink.Ingredient().At(Places.Laid("RollOnMat")),
    };

    /// <summary>
    /// Whether an ingredient may go on the layers laid so far: a roll starts with gim, or with a rice sheet that goes
    /// outside; gim comes before rice, rice before the fillings, and nothing goes on twice.
    /// </summary>
    public static bool Fits(IReadOnlyList<StuffItems> laid, StuffItems next)
    {
        if (laid.Count == 0)
            return next is S_604001 or S_604009;
        if (laid.Contains(next) || next == S_604009)
            return false;
        if (laid[0] == S_604001)
            return next == S_604002 || laid.Contains(S_604002);
        return next == S_604001 || (laid.Contains(S_604001) && (next == S_604002 || laid.Contains(S_604002)));
    }

    public override bool Wants(SceneObject held) =>
        IsIdle
        && Layer(held) is { } layer
        && Fits([.. (m_MachineInfo?.Input1 ?? []).Select(stuff => Restaurant.Plain(stuff.ID))], Restaurant.Plain(layer.ID))
        && m_MachineInfo!.IsAddStuff(layer);

    public override bool TakeDrop(SceneObject held)
    {
        if (held.Get<MachineKimbobGasSlot>() is null)
            return base.TakeDrop(held);
        UnSelected();
        return Wants(held) && Layer(held) is { } filling && Collision(filling);
    }

    /// <summary>What the held object would lay on the mat: an ingredient, or what a done pan holds.</summary>
    static StuffInfo? Layer(SceneObject held) =>
        held.Get<MachineKimbobGasSlot>() is { } pan
            ? pan.IsInDanger
                ? pan.GetCompleteStuff()
                : null
            : Stuff.Of(held);
}

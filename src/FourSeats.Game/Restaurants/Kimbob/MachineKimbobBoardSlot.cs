using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Kimbob;

/// <summary>
/// The bamboo mat on which a roll is laid up, layer by layer, and then rolled. A done pan is emptied onto it as one
/// more layer. The roll lies on the mat until it is plated.
/// </summary>
public sealed class MachineKimbobBoardSlot() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Gathers = true,
        Skin = "{op}",
        // The sheet that is rolled up shows the tuna, the bulgogi or the toasted rice sheet laid on it, each by how
        // fine what it was made from is.
        LaidSkins =
        [
            new(S_604004, "S_604021"),
            new(S_604006, "S_604022") { PriceOf = S_604005 },
            new(S_604009, "S_604020") { PriceOf = S_604008 },
        ],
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

    public override bool Wants(SceneObject held)
    {
        if (!IsIdle || Layer(held) is not { } layer || m_MachineInfo is not { } machine)
            return false;
        StuffItems[] laid = [.. machine.Input1.Select(stuff => Restaurant.Plain(stuff.ID))];
        var next = Restaurant.Plain(layer.ID);
        return Fits(laid, next)
            && machine.IsAddStuff(layer)
            && Rolls(laid is [var first, ..] ? first : next, [.. laid, next]);
    }

    public override bool TakeDrop(SceneObject held)
    {
        if (held.Get<MachineKimbobGasSlot>() is null)
            return base.TakeDrop(held);
        UnSelected();
        return Wants(held) && Layer(held) is { } filling && Collision(filling);
    }

    /// <summary>Whether a roll that began with this layer can still become one with all these: a roll begun on gim never gets a rice sheet.</summary>
    bool Rolls(StuffItems first, StuffItems[] layers) =>
        JsonParse
            .Instance.GetMachineFunc(Setup.Id)
            .Any(recipe =>
                layers.All(recipe.Input1.Contains) && recipe.Input1.Contains(S_604009) == (first == S_604009)
            );

    /// <summary>What the held object would lay on the mat: an ingredient, or what a done pan holds.</summary>
    static StuffInfo? Layer(SceneObject held) =>
        held.Get<MachineKimbobGasSlot>() is { } pan
            ? pan.IsInDanger
                ? pan.GetCompleteStuff()
                : null
            : Stuff.Of(held);
}

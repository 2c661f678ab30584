namespace FourSeats.Game.Restaurants.Ballpark;

/// <summary>
/// A soda fountain. A syrup jug dropped on it is tipped into the machine and poured into a cup, which waits in front
/// of it until it is taken. The jug stays out of sight only while it pours, and stands back once the cup is full.
/// </summary>
public sealed class BaseballJuice() : Producer(Description)
{
    /// <summary>The pour lasts its clip, whatever the make time; the cup is full as it ends.</summary>
    static readonly Phase Pouring = Phase.UntilClipEnds("02_play").Keeping(SND.BASEBALL_COLA_SND);

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("Fountains"),
        // Dressed as the syrup that it pours, at the player's level of that syrup.
        Skin = "{level}_{kind}",
        Start = Trigger.Drop,
        Kind = syrup => syrup == StuffItems.S_412017 ? "lemon" : "cola",
        Idle = Phase.Still("01_wait"),
        HoverScale = 1.2f,
        Phases = [Pouring, Phase.Still("03_end").Yielding().Hushing()],
        Output = Sink.Dish().At(Places.Laid("CupAtFountain")),
        Tutorial = new() { Gate = TutorialGate.Allows },
    };

    /// <summary>The jug that was dropped last, until it is stood back.</summary>
    SceneObject? jug;

    /// <summary>A jug that the recipe refuses is not touched: it flies back in sight.</summary>
    public override bool TakeDrop(SceneObject held)
    {
        jug = held;
        var taken = base.TakeDrop(held);
        if (IsIdle)
            jug = null;
        return taken;
    }

    protected override void OnPhase(Phase phase)
    {
        if (phase == Pouring)
            Show(jug, false);
        else
            StandBack();
    }

    protected override void Yield(StuffInfo product)
    {
        StandBack();
        base.Yield(product);
    }

    protected override void OnCycleEnd()
    {
        StandBack();
        base.OnCycleEnd();
    }

    void StandBack()
    {
        Show(jug, true);
        jug = null;
    }

    static void Show(SceneObject? held, bool shown)
    {
        if (held.OrNone() is not { } bottle)
            return;
        bottle.Alpha = shown ? 1 : 0;
        foreach (var box in bottle.AllInTree<Collider>())
            box.Enabled = shown;
    }
}

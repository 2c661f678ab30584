namespace FourSeats.Game.Stations;

/// <summary>A slot that cooks what is dropped on it. By default it is an oven: a tap opens it before the food burns.</summary>
public abstract class MachineCookingSlot(SlotDescription description) : MachineBaseSlot(description)
{
    /// <summary>A slot with no clips of its own yet, which grows under an ingredient that it would take.</summary>
    protected static SlotDescription Bare { get; } = Plain with { Start = Trigger.Drop };

    protected static SlotDescription Usual { get; } =
        Bare with
        {
            Idle = Phase.Still("0_wait"),
            HoverClip = "1_ready",
            HoverScale = 1,
            Phases = Cycle(null),
            Burnt = [Phase.UntilClipEnds("7_fail"), Phase.Still("8_fail_wait").Yielding()],
        };

    /// <summary>Shows what has been gathered for a recipe that is not complete yet.</summary>
    protected SceneObject? Gathered
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>The usual phases, with the sound of the cooking.</summary>
    protected static Phase[] Cycle(SND? sound) =>
        [
            Phase.UntilClipEnds("2_closed"),
            Phase.ForMakeTime("3_play") with
            {
                Sound = sound,
            },
            Phase.UntilBurnt("4_danger"),
            Phase.UntilClipEnds("5_open"),
            Phase.Still("6_open_wait").Yielding(),
        ];

    /// <summary>Makes the object that shows the gathered ingredients, when the first goes in. Using it up empties the slot.</summary>
    protected virtual SceneObject? CreateGathered(StuffInfo first)
    {
        if (GathersOn == BowlItems.None)
            return null;
        var plate = Kitchen.Make(GathersOn.Name(), Object);
        plate.LocalPosition = -Vector3.UnitZ;
        return plate.Add(new MachineBowl(GathersOn)).Object;
    }

    protected override void OnGathered(StuffInfo stuff)
    {
        if ((Gathered ??= CreateGathered(stuff)) is not { } shown)
            return;
        shown.Get<MachineBowl>()?.SetLayer(m_MachineInfo?.Input1 ?? []);
        MyCallBack.SetCallBack(shown, Complete);
    }

    /// <summary>What was gathered is either cooking or gone once another phase begins.</summary>
    protected override void OnPhase(Phase phase)
    {
        base.OnPhase(phase);
        Gathered?.Destroy();
        Gathered = null;
    }

    void Complete(DragResult result)
    {
        if (result is DragResult.Success or DragResult.Fail)
            Reset();
    }
}

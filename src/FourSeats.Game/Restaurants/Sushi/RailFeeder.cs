namespace FourSeats.Game.Restaurants;

/// <summary>Builds the conveyor and loads it, one a step, with the finished plates that were dropped on it.</summary>
public sealed class RailFeeder(string template, Spot railAt, Spot startRailAt) : Component, IMachine
{
    readonly Queue<SceneObject> m_CompleteGoods = new();
    Rail? m_Rail;

    public void Build(MachineSetup setup)
    {
        if (setup.Data is not { } machine)
            return;
        var conveyor = GameManager.Instance.Make(template);
        m_Rail = conveyor.Add<Rail>();
        m_Rail.InitRail(machine, m_CompleteGoods.Enqueue, railAt.Position, startRailAt.Position);
        conveyor.Add(this);
    }

    protected override void Update()
    {
        if (
            !GameManager.Instance.IsInputLive
            || !m_CompleteGoods.TryPeek(out var plate)
            || m_Rail?.InputStartRail(plate) != true
        )
            return;
        m_CompleteGoods.Dequeue();
        Sound.Play(SND.SUSHI_MOVE_SND);
    }
}

namespace FourSeats.Game.Restaurants.Sushi;

/// <summary>Builds the conveyor and loads it, one a step, with the finished plates that were dropped on it.</summary>
/// <param name="template">The conveyor's template. Its places are where the belt and its start stand.</param>
public sealed class RailFeeder(string template) : Component, IMachine
{
    readonly Queue<SceneObject> m_CompleteGoods = new();
    Rail? m_Rail;

    public void Build(MachineSetup setup)
    {
        if (setup.Data is not { } machine)
            return;
        var conveyor = GameManager.Instance.Make(template);
        m_Rail = conveyor.Add<Rail>();
        var (rail, start) = (Places.Laid(template)[0], Places.Laid(template)[1]);
        m_Rail.InitRail(machine, m_CompleteGoods.Enqueue, rail.Position, start.Position);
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

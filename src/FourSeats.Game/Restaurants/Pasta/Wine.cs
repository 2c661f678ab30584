namespace FourSeats.Game.Restaurants.Pasta;

/// <summary>Fills its glass from a dropped bottle, which is missing from its place while it pours.</summary>
public sealed class Wine() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "Wine",
        Name = "{machine}_{index}",
        At = Places.Laid("Wines"),
        Skin = "{kind}_{level}",
        Kind = bottle => bottle == StuffItems.S_2009 ? "red" : "white",
        Start = Trigger.Drop,
        ReturnsInput = true,
        HoverScale = 1.2f,
        Idle = Phase.Still("1_wait"),
        Phases = [Phase.UntilClipEnds("2_play").Humming(SND.PASTA_WINE_SND), Phase.Still("3_end").Yielding()],
        Output = Sink.Dish(),
    };

    /// <summary>The picture of the bottle being poured.</summary>
    Sprite? m_CollisionStuff;

    public override bool TakeDrop(SceneObject held)
    {
        var wasIdle = IsIdle;
        var isUsedUp = base.TakeDrop(held);
        if (wasIdle && !IsIdle)
        {
            m_CollisionStuff = held.Get<Sprite>();
            m_CollisionStuff?.Enabled = false;
        }
        return isUsedUp;
    }

    protected override void OnPhase(Phase phase)
    {
        m_CollisionStuff?.Enabled = true;
        m_CollisionStuff = null;
    }
}

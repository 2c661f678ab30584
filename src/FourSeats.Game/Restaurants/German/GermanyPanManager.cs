namespace FourSeats.Game.Restaurants.German;

/// <summary>
/// The range of gas rings, a pan on each that the player has; before it opens its rings are lidded and it is
/// locked. The range itself does nothing when pressed, so a press on it, between its pans or while it is locked,
/// is refused.
/// </summary>
public sealed class GermanyPanManager() : Stove(() => new GermanyPan(), skin: "range_{op}"), ITappable
{
    public void Tap(SceneObject hit) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsOpen)
            m_Ani?.Play("closed", loop: true);
    }
}

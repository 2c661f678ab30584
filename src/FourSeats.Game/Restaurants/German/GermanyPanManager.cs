namespace FourSeats.Game.Restaurants;

/// <summary>The range of gas rings, a pan on each that the player has; before it opens its rings are lidded and it is locked.</summary>
public sealed class GermanyPanManager() : Stove(() => new GermanyPan(), skin: "range_{op}")
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsOpen)
            m_Ani?.Play("closed", loop: true);
    }
}

namespace FourSeats.Game.Restaurants.SeaFood;

/// <summary>
/// A piece of the quay that moves now and then: a gull, a boat, a swinging buoy. It keeps out of sight through its
/// first clip, and then plays one of its others at random after another.
/// </summary>
public sealed class SeaFoodSkelInterior : Component
{
    const string Hidden = "0";

    static readonly string[] Shown = ["1", "2", "3", "4", "5"];

    ClipPlayer? m_Ani;

    public void InitSeaFoodSkelInterior()
    {
        Object.LocalPosition = Object.LocalPosition with { Y = 0 };
        m_Ani = Object.GetInTree<ClipPlayer>();
        if (m_Ani is null)
            return;
        m_Ani.Color = Color.White.Faded(0);
        m_Ani.Completed += EndSeaFoodInteriorMotion;
        m_Ani.Play(Hidden);
    }

    void EndSeaFoodInteriorMotion()
    {
        m_Ani?.Completed -= EndSeaFoodInteriorMotion;
        m_Ani?.Color = Color.White;
        Object.Add(ShuffledClips.Evenly(Shown));
    }
}

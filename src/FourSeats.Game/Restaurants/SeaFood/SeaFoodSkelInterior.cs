namespace FourSeats.Game.Restaurants;

/// <summary>
/// A piece of the quay that moves now and then: a gull, a boat, a swinging buoy. It keeps out of sight through its
/// first clip, and then plays one of its clips at random after another.
/// </summary>
public sealed class SeaFoodSkelInterior : Component
{
    const int Clips = 5;

    ClipPlayer? m_Ani;

    public int m_Clip { get; private set; }

    public void InitSeaFoodSkelInterior()
    {
        m_Ani = Object.GetInTree<ClipPlayer>();
        m_Ani?.Completed += EndSeaFoodInteriorMotion;
        var at = Object.LocalPosition;
        Object.LocalPosition = at with { Y = 0 };
        SetSeaFoodInteriorMotion(0);
    }

    void SetSeaFoodInteriorMotion(int clip)
    {
        m_Clip = clip;
        if (m_Ani is null)
            return;
        m_Ani.Color = clip == 0 ? Color.White.Faded(0) : Color.White;
        m_Ani.Clear();
        m_Ani.Play($"{clip}", loop: false);
    }

    void EndSeaFoodInteriorMotion() => SetSeaFoodInteriorMotion(1 + World.Random.Next(Clips));
}

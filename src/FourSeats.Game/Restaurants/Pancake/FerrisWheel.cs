namespace FourSeats.Game.Restaurants.Pancake;

/// <summary>
/// The Ferris wheel behind the pier. It stands a moment after the doors open, and then turns through pauses and after
/// closing time. Its skin is the level that it is given.
/// </summary>
public abstract class FerrisWheelOf<T> : Singleton<T>
    where T : FerrisWheelOf<T>, new()
{
    const float StandsFor = 4;

    public void InitFerrisWheel(int lv)
    {
        if (GameManager.Instance.Make("FerrisWheel").GetInTree<ClipPlayer>() is not { } wheel)
            return;
        wheel.SetSkin($"{lv}");
        wheel.Play("wait", loop: true);
        After(StandsFor, () => wheel.Play("roof", loop: true));
    }
}

public sealed class FerrisWheel : FerrisWheelOf<FerrisWheel>;

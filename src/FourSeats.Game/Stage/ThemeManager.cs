namespace FourSeats.Game.Stage;

/// <summary>The stage scene: attaches the restaurant of the current area and starts it.</summary>
public sealed class ThemeManager : Singleton<ThemeManager>, ISceneSound
{
    /// <summary>The restaurant, once it has built its stage. It receives every restaurant message.</summary>
    public GameManager? m_ObjShop
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>Builds the stage scene.</summary>
    /// <exception cref="DataNotFoundException">The current area has no restaurant.</exception>
    public static void Build() => Instance.Open(RestaurantRegistry.Create(GameExtern.Instance.m_AreaItem));

    /// <summary>The restaurant as its own class, or null in another restaurant.</summary>
    public T? getShop<T>()
        where T : GameManager => m_ObjShop as T;

    public void PauseSound()
    {
        m_ObjShop?.PauseSound(SOUND_TYPE.BGM);
        m_ObjShop?.PauseSound(SOUND_TYPE.EFFECT);
    }

    public void ResumeSound()
    {
        m_ObjShop?.ResumeSound(SOUND_TYPE.BGM);
        m_ObjShop?.ResumeSound(SOUND_TYPE.EFFECT);
    }

    public void Open(GameManager restaurant)
    {
        Object.Add(restaurant).InitShop();
        m_ObjShop = restaurant;
        StagePreload.Announce(World, restaurant.Area);
    }
}

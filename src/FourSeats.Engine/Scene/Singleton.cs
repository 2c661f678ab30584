namespace FourSeats.Engine;

/// <summary>A component of which a world has one, made on first use on an object named after its class.</summary>
/// <remarks>It ends with the scene, unless it calls <see cref="SceneObject.KeepAcrossScenes"/> when created.</remarks>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    protected Singleton()
    {
        if (Existing is null)
            World.Provide((T)this);
    }

    public static T Instance => Existing ?? new SceneObject(typeof(T).Name).Add<T>();

    /// <summary>The instance if there is one; never makes it.</summary>
    public static T? Existing => World.Current.Service<T>().OrNone();

    public static bool IsCreatedInstance => Existing is not null;
}

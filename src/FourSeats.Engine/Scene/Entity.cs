namespace FourSeats.Engine;

/// <summary>Something in the scene that can be destroyed: an object or a component.</summary>
public abstract class Entity
{
    public World World { get; } = World.Current;

    /// <summary>True from the end of the step in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>True as soon as <see cref="Destroy"/> was called.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Destroys this at the end of the step. Asking twice is harmless, as is using it afterwards.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        World.Scene.Doom(this);
    }

    internal abstract void DestroyNow();
}

/// <summary>The one way to read a reference that may have outlived its target.</summary>
public static class EntityExtensions
{
    /// <summary>
    /// The entity, or null once it is destroyed. A kept reference is a property with
    /// <c>get => field.OrNone()</c>, so that it reads as none by itself.
    /// </summary>
    public static T? OrNone<T>(this T? entity)
        where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}

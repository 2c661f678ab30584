namespace FourSeats.Game.Core;

/// <summary>A manager of which the game has one, and which survives scene changes.</summary>
public abstract class SingletonObject<T> : Singleton<T>
    where T : SingletonObject<T>, new()
{
    public static bool HasInstance => IsCreatedInstance;

    protected override void OnCreate() => Object.KeepAcrossScenes();
}

namespace FourSeats.Game.Core;

/// <summary>Makes short effects from the templates under "FxEffect/".</summary>
public static class FxEffect
{
    public static SceneObject Create(SceneObject parent, string name, Vector3 position) =>
        Create(parent, name, position, Vector3.One);

    public static SceneObject Create(SceneObject parent, string name, Vector3 position, Vector3 scale)
    {
        var effect = parent.World.Resources.Instantiate($"FxEffect/{name}", parent);
        (effect.LocalPosition, effect.LocalScale) = (position, scale);
        return effect;
    }

    /// <summary>Makes an effect that is destroyed after some seconds.</summary>
    public static SceneObject Create(SceneObject parent, string name, Vector3 position, float seconds)
    {
        var effect = Create(parent, name, position);
        GameExtern.Instance.DelayAction(effect.Destroy, seconds);
        return effect;
    }
}

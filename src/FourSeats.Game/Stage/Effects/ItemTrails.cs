namespace FourSeats.Game.Stage;

/// <summary>Turns the equipped items on the goal banner into sparkles, which the HUD flies to their counters.</summary>
public sealed class ItemTrails : Component
{
    const float BurstDelay = 0.5f;
    const float BannerBurstScale = 1.5f;
    const float ShrinkSeconds = 0.5f;
    const float Lifetime = 2;
    const float OrbitRadius = 70;
    const float OrbitSpeed = 3;

    readonly List<Trail> trails = [];

    /// <summary>Makes an item's icon glow, and burst shortly afterwards.</summary>
    public void SetTrailEffect(SceneObject icon, InvenItemTypes type)
    {
        World.Resources.Instantiate("FxEffect/Fx_ItemBtn", icon);
        var sparkles = World.Resources.Instantiate("Prefabs/Effect/ShineTrailEffect", World.UiRoot);
        sparkles.Active = false;
        var trail = new Trail(type, sparkles, icon, icon.Position);
        trails.Add(trail);
        After(BurstDelay, () => ExplosionItems(trail));
    }

    /// <summary>The sparkles of an item; none unless the player took one of the type along.</summary>
    public SceneObject? GetTrailEffect(InvenItemTypes type) =>
        trails.Find(trail => trail.Type == type)?.Sparkles.OrNone();

    public void Burst(Vector2 at, float scale = 1)
    {
        var burst = World.Resources.Instantiate("Prefabs/Effect/ShineExplosion", World.UiRoot);
        (burst.Position, burst.LocalScale) = (at.WithZ(0), new(scale));
        After(Lifetime, burst.Destroy);
    }

    /// <summary>A routine that circles the sparkles round their icons, ever slower, until play starts.</summary>
    public IEnumerable<Wait> RotateTrailEffect()
    {
        for (float angle = 0, speed = OrbitSpeed; !GameManager.Instance.m_bPlayGame; )
        {
            foreach (var trail in trails)
            {
                angle += speed * World.DeltaTime;
                speed -= World.DeltaTime;
                trail.Sparkles.Position =
                    trail.Origin + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * OrbitRadius;
            }
            yield return Wait.NextStep;
        }
    }

    void ExplosionItems(Trail trail)
    {
        Burst(trail.Origin.XY(), BannerBurstScale);
        if (
            trail.Type
            is InvenItemTypes.AddingTime
                or InvenItemTypes.AntiFire
                or InvenItemTypes.Appetizer
                or InvenItemTypes.Invitation
        )
        {
            trail.Icon.ScaleTo(Vector3.Zero, ShrinkSeconds);
            (trail.Sparkles.Position, trail.Sparkles.Active) = (trail.Origin, true);
        }
        else
            After(Lifetime, trail.Sparkles.Destroy);
    }

    sealed record Trail(InvenItemTypes Type, SceneObject Sparkles, SceneObject Icon, Vector3 Origin);
}

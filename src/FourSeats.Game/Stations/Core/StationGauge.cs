namespace FourSeats.Game.Stations;

/// <summary>
/// The little dial by a working station: it fills while the food cooks, and once that is done it drains and
/// then throbs until the food burns. It sits on the station's child "Gauge", or else on its collider's corner, and always wholly on the screen.
/// </summary>
sealed class StationGauge
{
    /// <summary>The share of the burn time after which the dial turns into a warning.</summary>
    const float UrgentFrom = 0.5f;

    const float Depth = -250;

    /// <summary>How far the dial's middle keeps from the screen's edge, so that it is never cut, even throbbing.</summary>
    const float EdgeGap = 56;

    readonly SceneObject dial;
    readonly Sprite ring;
    readonly Sprite mark;

    public StationGauge(SceneObject station)
    {
        var box = station.Get<Collider>()?.Bounds;
        var corner = box is { } area ? Vector2.Lerp(area.Center, area.Max, 0.7f) : station.Position.XY();
        var place = station.Find("Gauge")?.Position.XY() ?? corner;

        // Outside the station's tree, so that it keeps its size whatever the station's.
        dial = station.World.Resources.Instantiate("Prefabs/Box/StationGauge");
        var inside = Screen.Bounds.Size / 2 - new Vector2(EdgeGap);
        dial.Position = Vector2.Clamp(place, -inside, inside).WithZ(Depth);
        dial.Active = false;
        (ring, mark) = (dial.Require<Sprite>("Ring"), dial.Require<Sprite>("Mark"));
    }

    public void ShowProgress(float? share)
    {
        dial.Active = share is not null;
        Show("gauge_ring_cooking", "gauge_mark_cooking", share ?? 0, 1);
    }

    public void ShowDanger(float share)
    {
        dial.Active = true;
        if (share < UrgentFrom)
            Show("gauge_ring_done", "gauge_mark_done", 1 - share, 1);
        else
            Show(
                "gauge_ring_urgent",
                "gauge_mark_urgent",
                1 - share,
                1.15f + 0.12f * MathF.Sin((float)dial.World.Time * 14)
            );
    }

    public void Destroy() => dial.Destroy();

    void Show(string ringPicture, string markPicture, float amount, float size)
    {
        ring.SetSprite(ringPicture);
        mark.SetSprite(markPicture);
        ring.FillAmount = amount;
        dial.LocalScale = new(size);
    }
}

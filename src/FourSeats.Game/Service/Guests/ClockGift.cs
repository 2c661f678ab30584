/*
 * Send plays the item effect at the giver, then ShowTimeIcon launches the icon along a curve to
 * the clock. The seconds are added only in DestroyBezier, which also destroys the carrier object.
 */
namespace FourSeats.Game.Service;

/// <summary>A watch that flies from a guest or the owner to the stage clock, which gains seconds as it lands.</summary>
sealed class ClockGift(Vector3 from, int seconds) : Component, IBezierListener
{
    const float CurveStep = 0.02f;

    public static void Send(Vector3 from, int seconds)
    {
        Sound.Play(SND.GUEST_EVENT_2_SND);
        var gift = new SceneObject(nameof(ClockGift)).Add(new ClockGift(from, seconds));
        gift.After(GameManager.Instance.ShowItemEffect(from, "time"), gift.ShowTimeIcon);
    }

    public void DoneBezierCurve(SceneObject obj) => obj.Require<Sprite>().SetSprite("time_effect_1");

    public void DestroyBezier()
    {
        GameManager.Instance.AddPlayTime(seconds);
        Object.Destroy();
    }

    void ShowTimeIcon()
    {
        if (GameManager.Instance.m_GameUI?.ClockPlace is not { } clock)
        {
            // With no clock to fly to, the landing runs at once, so the seconds still count.
            DestroyBezier();
            return;
        }
        var icon = World.Resources.Instantiate("Prefabs/Effect/TimeEffect", World.UiRoot);
        icon.LocalPosition = from;
        // The control point lies below the start by half the height difference: from 100 to 300 it
        // is at 0.
        var dip = new Vector2(from.X, from.Y - MathF.Abs(from.Y - clock.Y) / 2);
        Bezier
            .Create()
            .InitBezier(this, icon, from.XY(), dip, clock, CurveStep, scale: true, autoDestroy: true);
    }
}

/*
 * Wraps the bar and the back sprite found under the balloon, so that callers set the fill, colour
 * and glow without knowing how the template is built.
 */
namespace FourSeats.Game.Service;

/// <summary>The bar in an order balloon, with a glow behind it while patience runs at an unusual pace.</summary>
sealed class PatienceGauge(SceneObject balloon)
{
    public const string Green = "guest_gage_green";
    public const string Yellow = "guest_gage_yellow";
    public const string Red = "guest_gage_red";
    public const string Blue = "guest_gage_blue";
    public const string CalmGlow = "guest_gageback_blue";
    public const string HastyGlow = "guest_gageback_red";

    readonly ProgressBar m_WaitBar = balloon.Require<ProgressBar>();
    readonly Sprite m_BgGauge = balloon.Require<Sprite>("BarBack");

    public bool IsGlowing => m_BgGauge.Enabled;

    public void Show(float share) => m_WaitBar.Value = share;

    public void Paint(string picture) => m_WaitBar.Front.SetSprite(picture);

    public void Glow(string? picture)
    {
        // Null hides the glow but keeps its last picture; IsGlowing reads this same flag, so there
        // is no second state to keep in step.
        m_BgGauge.Enabled = picture is not null;
        if (picture is not null)
            m_BgGauge.SetSprite(picture);
    }
}

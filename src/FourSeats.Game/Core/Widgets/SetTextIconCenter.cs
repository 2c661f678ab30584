namespace FourSeats.Game.Core;

/// <summary>Keeps an icon and the label after it centred together, on a background if there is one.</summary>
public class SetTextIconCenter(Sprite icon, Label label, Sprite? background = null) : Component
{
    protected const float Gap = 5;

    /// <summary>The width that the row may use; a background's own replaces it.</summary>
    public float m_fMaxWidth { get; set; }

    /// <summary>The share of that width which the row may fill.</summary>
    public float m_fMaxWidthRate { get; set; } = 1;

    /// <summary>The row's origin is the background's left edge.</summary>
    public bool m_bLeft { get; set; }

    public Sprite m_sprIcon => icon;
    public Label m_labelText => label;

    public void ShowIconText(bool show) => icon.Object.Active = label.Object.Active = show;

    public void SetText(string text)
    {
        label.Text = text;
        SetPos();
    }

    public void SetTextPlus(string text)
    {
        label.Text = text;
        SetPosPlus();
    }

    /// <summary>Gives the label its natural size if the whole row then fits, and centres the row.</summary>
    public virtual void SetPos() => Arrange(labelMayOverflowRow: false);

    /// <summary>As <see cref="SetPos"/>, but it is enough that the label alone fits.</summary>
    public void SetPosPlus() => Arrange(labelMayOverflowRow: true);

    protected static void SetX(Widget widget, float x) =>
        widget.Object.LocalPosition = widget.Object.LocalPosition with { X = x };

    void Arrange(bool labelMayOverflowRow)
    {
        if (background is not null)
        {
            m_bLeft |= background.Pivot is Pivot.TopLeft or Pivot.Left or Pivot.BottomLeft;
            m_fMaxWidth = background.Width;
        }

        var natural = label.NaturalSize;
        var rowFits = natural.X + icon.Width + 2 * Gap <= m_fMaxWidth * m_fMaxWidthRate;
        if (rowFits || (labelMayOverflowRow && natural.X < m_fMaxWidth))
            label.Size = natural;

        var left = (m_bLeft ? m_fMaxWidth / 2 : 0) - (label.Width + icon.Width) / 2 - Gap;
        SetX(icon, left + icon.Width / 2);
        SetX(label, left + icon.Width + Gap + label.Width / 2);
    }
}

/// <summary>A <see cref="SetTextIconCenter"/> that also serves a label anchored at its right side.</summary>
public sealed class SetTextIconCenterWithTexture(Sprite icon, Label label, Sprite? background = null)
    : SetTextIconCenter(icon, label, background)
{
    public bool m_bRight { get; set; }

    public override void SetPos()
    {
        base.SetPos();
        m_bRight |= m_labelText.Pivot is Pivot.TopRight or Pivot.Right or Pivot.BottomRight;
        if (!m_bRight)
            return;
        SetX(m_sprIcon, -m_labelText.Width);
        SetX(m_labelText, m_sprIcon.Width / 2 + Gap);
    }
}

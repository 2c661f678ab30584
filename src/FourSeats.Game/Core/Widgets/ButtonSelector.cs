namespace FourSeats.Game.Core;

/// <summary>A tab: one button for when it is selected and one for when it is not.</summary>
public sealed class ButtonSelector(Button active, Button inactive) : Component
{
    int m_nIndex;
    Action<int>? m_funcSelect;

    public bool m_bActiveState { get; private set; }

    public void InitData(int index, Action<int>? select) => (m_nIndex, m_funcSelect) = (index, select);

    public void SetActiveState(bool selected)
    {
        m_bActiveState = active.Object.Active = selected;
        inactive.Object.Active = !selected;
    }

    public void OnBtnSelect() => m_funcSelect?.Invoke(m_nIndex);

    protected override void OnCreate()
    {
        active.Clicked += OnBtnSelect;
        inactive.Clicked += OnBtnSelect;
    }
}

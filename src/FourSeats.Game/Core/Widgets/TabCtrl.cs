namespace FourSeats.Game.Core;

/// <summary>A row of tabs, of which one shows its page.</summary>
public sealed class TabCtrl(IReadOnlyList<(ButtonSelector Tab, SceneObject? Page)> tabs) : Component
{
    /// <summary>-1 until a tab is selected.</summary>
    public int m_nNowSelectIndex { get; private set; } = -1;

    public void InitData()
    {
        foreach (var (index, (tab, _)) in tabs.Index())
            tab.InitData(index, OnSelect);
    }

    public void OnSelect(int selected)
    {
        if (selected == m_nNowSelectIndex)
            return;
        m_nNowSelectIndex = selected;
        foreach (var (index, (tab, page)) in tabs.Index())
        {
            tab.SetActiveState(index == selected);
            page?.Active = index == selected;
        }
    }
}

using Wembo.Game.Gui.Events;

namespace Wembo.Game.Gui.Controls;

/// <summary>A row of tabs of which one is active: it opens on the start tab and switches tabs by name for the store
/// and selection screens.</summary>
public class GUI3DTabControl : GUI3DObject
{
    private readonly GUI3DOnTabControlChangeEvent onTabControlChangeEvent = new();
    private GUI3DTab[]? tabs;
    private GUI3DTab? activeTab;

    /// <summary>Raised for every tab whose state is set; listeners read the tab's <see cref="GUI3DTab.TabActive"/>.</summary>
    public event OnTabControlChangeEvent? TabControlChangeEvent;

    public GUI3DTab? ActiveTab => activeTab;

    protected override void OnCreate()
    {
        base.OnCreate();
        activeTab = null;
    }

    protected override void OnEnable()
    {
        tabs ??= [.. Object.GetComponentsInChildren<GUI3DTab>()];
        foreach (var tab in tabs)
            tab.TabChangeEvent += OnTabChange;
    }

    protected override void OnDisable()
    {
        activeTab = null;
        if (tabs == null)
            return;
        foreach (var tab in tabs)
        {
            if (tab.IsLive())
                tab.TabChangeEvent -= OnTabChange;
        }
    }

    protected override void OnFrame()
    {
        if (activeTab != null || tabs == null || tabs.Length == 0)
            return;
        var started = false;
        foreach (var tab in tabs)
        {
            if (tab.ActiveStatusAtStart && !started)
            {
                started = true;
                tab.TabActive = true;
                OnTabControlChange(tab);
            }
            else
                tab.TabActive = false;
        }
    }

    /// <summary>Makes the tab whose object has this name the active one; every other tab goes inactive.</summary>
    public void SwitchToTab(string tabname)
    {
        if (tabs == null)
            return;
        foreach (var tab in tabs)
        {
            if (tab.Object.Name == tabname)
            {
                tab.TabActive = true;
                OnTabControlChange(tab);
            }
            else
                tab.TabActive = false;
        }
    }

    public virtual void OnTabControlChange(GUI3DTab current)
    {
        if (TabControlChangeEvent == null)
            return;
        onTabControlChangeEvent.Target = this;
        onTabControlChangeEvent.ActiveTab = current;
        TabControlChangeEvent(onTabControlChangeEvent);
    }

    private void OnTabChange(GUI3DOnTabChangeEvent e)
    {
        if (e.Target is not GUI3DTab tab)
            return;
        OnTabControlChange(tab);
        if (!tab.TabActive || tab == activeTab)
            return;
        var previous = activeTab;
        activeTab = tab;
        if (previous.IsLive())
            previous.TabActive = false;
    }
}

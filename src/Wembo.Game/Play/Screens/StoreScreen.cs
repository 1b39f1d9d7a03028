using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;

namespace Wembo.Game.Play;

/// <summary>Opens the level's store screen on a tab, keeping the screens it covers so its back button can restore them.</summary>
public static class StoreScreen
{
    public const string Name = "StoreGUI";

    public static void Open(string? tab)
    {
        var manager = GUI3DManager.Instance;
        manager.SaveCurrentState();
        var store = manager.Activate(Name, true, true);
        if (store == null || tab == null)
            return;
        var tabs = store.Object.GetComponentInChildren<GUI3DTabControl>(includeInactive: true);
        if (tabs != null)
            tabs.SwitchToTab(tab);
        else
            Log.Info("Can't find TabControl");
    }
}

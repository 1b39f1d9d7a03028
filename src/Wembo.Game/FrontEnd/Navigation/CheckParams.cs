using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Opens the menu on the screen the player was sent back to (the last mark left on the scene values' stack), or on
/// the default screen. A mark that names no screen of this menu opens the default screen instead of nothing.
/// </summary>
public sealed class CheckParams : Component
{
    public string DefaultGUI = ScreenNames.Preferences;

    private bool firstUpdate = true;

    /// <summary>The screen opened on entry; empty before the first frame.</summary>
    public string Opened { get; private set; } = "";

    protected override void OnFrame()
    {
        if (!firstUpdate)
            return;
        var stack = SceneParamsManager.Instance;
        var name = stack.IsEmpty ? DefaultGUI : stack.Pop() as string ?? DefaultGUI;
        var manager = GUI3DManager.Instance;
        if (manager.GetGUI3DByName(name) == null)
            name = DefaultGUI;
        manager.Activate(name, disableOthers: true, hideOthers: true);
        Opened = name;
        firstUpdate = false;
        IsEnabled = false;
        // Escape in this first frame belongs to nobody: quitting before the menu is seen would be a surprise.
        GUI3DEscape.Take();
    }
}

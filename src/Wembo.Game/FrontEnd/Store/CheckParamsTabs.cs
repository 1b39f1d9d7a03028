using Wembo.Game.Framework;
using Wembo.Game.Gui.Controls;

namespace Wembo.Game.FrontEnd;

/// <summary>Opens its tab control on the tab named by the top of the scene-parameter stack, taking that mark.</summary>
public sealed class CheckParamsTabs : Component
{
    protected override void OnStart()
    {
        var stack = SceneParamsManager.Instance;
        if (stack.IsEmpty)
            return;
        var tab = stack.Pop();
        var control = GetComponent<GUI3DTabControl>();
        if (control == null)
        {
            Log.Info("Can't find TabControl");
            return;
        }

        control.SwitchToTab(tab as string ?? "");
    }
}

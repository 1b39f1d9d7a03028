using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Play;

/// <summary>Opens the store from a run-end screen once the button's own transition has played, on its default tab.</summary>
public sealed class GoToShopButton : ButtonBehaviour
{
    public GUI3DTransition? ActivateTransition;
    public GUI3D? SwitchToGUI;
    public string DefaultTabName = "Tab1";

    private GUI3DTransition.OnTransitionEndEvent? onEnd;

    protected override void OnRelease()
    {
        if (!ActivateTransition.IsLive())
            return;
        if (SwitchToGUI.IsLive())
            GUI3DManager.Instance.SaveCurrentState();
        onEnd ??= OnTransitionEnd;
        ActivateTransition.TransitionEndEvent += onEnd;
        ActivateTransition.StartTransition();
    }

    private void OnTransitionEnd(GUI3DOnTransitionEndEvent _)
    {
        ActivateTransition!.TransitionEndEvent -= onEnd;
        if (!SwitchToGUI.IsLive())
            return;
        GUI3DManager.Instance.Activate(SwitchToGUI, true, true);
        SwitchToGUI.Object.GetComponentInChildren<GUI3DTabControl>(includeInactive: true)?.SwitchToTab(DefaultTabName);
    }
}

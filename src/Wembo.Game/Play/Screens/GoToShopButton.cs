using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Play;

/// <summary>Opens the store from a run-end screen once the button's own transition has played, on its default tab. The
/// store lives beside the level's screens rather than among them, so with no screen given it is looked up by name
/// when it opens.</summary>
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
        GUI3DManager.Instance.SaveCurrentState();
        onEnd ??= OnTransitionEnd;
        ActivateTransition.TransitionEndEvent += onEnd;
        ActivateTransition.StartTransition();
    }

    private void OnTransitionEnd(GUI3DOnTransitionEndEvent _)
    {
        ActivateTransition!.TransitionEndEvent -= onEnd;
        var store = SwitchToGUI.IsLive() ? SwitchToGUI : GUI3DManager.Instance.GetGUI3DByName(StoreScreen.Name);
        if (!store.IsLive())
        {
            Log.Error("There's no store to open");
            return;
        }

        GUI3DManager.Instance.Activate(store, true, true);
        store.Object.GetComponentInChildren<GUI3DTabControl>(includeInactive: true)?.SwitchToTab(DefaultTabName);
    }
}

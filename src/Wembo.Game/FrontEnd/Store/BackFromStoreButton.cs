using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The store's way out: the store leaves by its transition, then the screen the player came from shows again, taken
/// from the return mark; with no mark, or one that names no screen here, the scene's default screen.
/// </summary>
public sealed class BackFromStoreButton : Component
{
    /// <summary>The screen shown when there is no usable mark.</summary>
    public string DefaultGUI = ScreenNames.MainMenu;

    /// <summary>The store's outgoing transition, played before the switch.</summary>
    public GUI3DTransition? Transition;

    public GUI3DButton? button;

    private bool leaving;

    protected override void OnEnable()
    {
        button ??= GetComponent<GUI3DButton>();
        if (button != null)
            button.ReleaseEvent += OnRelease;
    }

    protected override void OnDisable()
    {
        if (button.IsLive())
            button.ReleaseEvent -= OnRelease;
    }

    public void OnRelease(GUI3DOnReleaseEvent e)
    {
        if (leaving)
            return;
        if (!Transition.IsLive())
        {
            Leave();
            return;
        }

        leaving = true;
        Transition.TransitionEndEvent += OnTransitionEnd;
        Transition.StartTransition();
    }

    public void OnTransitionEnd(GUI3DOnTransitionEndEvent e)
    {
        if (Transition != null)
            Transition.TransitionEndEvent -= OnTransitionEnd;
        leaving = false;
        Leave();
    }

    private void Leave()
    {
        var stack = SceneParamsManager.Instance;
        var mark = stack.IsEmpty ? null : stack.Pop();
        GUI3DManager.Instance.Activate(StoreNavigation.ReturnScreen(mark, DefaultGUI), true, true);
    }
}

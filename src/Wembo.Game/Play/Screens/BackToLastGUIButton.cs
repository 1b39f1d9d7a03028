using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Play;

/// <summary>Back to the screens before this one; back to a pending resurrection when the store was opened from it.</summary>
public sealed class BackToLastGUIButton : ButtonBehaviour
{
    public GUI3DTransition? Transition;

    private GUI3DTransition.OnTransitionEndEvent? onEnd;

    protected override void OnRelease()
    {
        if (!Transition.IsLive())
        {
            GUI3DManager.Instance.RestoreLastState();
            return;
        }

        onEnd ??= OnTransitionEnd;
        Transition.TransitionEndEvent -= onEnd;
        Transition.TransitionEndEvent += onEnd;
        // A button that leaves its actions to its behaviours (the store's) has not set the way out moving itself.
        if (!Transition.IsMoving)
            Transition.StartTransition();
    }

    private void OnTransitionEnd(GUI3DOnTransitionEndEvent _)
    {
        Transition!.TransitionEndEvent -= onEnd;
        var stack = SceneParamsManager.Instance;
        if (!stack.IsEmpty && stack.Pop() is string mark && mark == GameManager.ResurrectMark)
        {
            GameManager.BackToResurrectDialog();
            return;
        }

        GUI3DManager.Instance.RestoreLastState();
    }
}

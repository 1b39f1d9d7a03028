using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Play;

/// <summary>Back to the screens before this one; back to a pending resurrection when the store was opened from it.</summary>
public sealed class BackToLastGUIButton : ButtonBehaviour
{
    public GUI3DTransition? Transition;

    /// <summary>Set on the store's own back button in a level: a return mark that names a screen here brings that
    /// screen back, as the store's back does in the menu, where a screen opened the store for skullies.</summary>
    public bool ReturnsToMarks;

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
        var mark = stack.IsEmpty ? null : stack.Pop() as string;
        if (mark == GameManager.ResurrectMark)
        {
            GameManager.BackToResurrectDialog();
            return;
        }

        if (ReturnsToMarks && mark != null && GUI3DManager.Instance.GetGUI3DByName(mark) != null)
        {
            GUI3DManager.Instance.Activate(mark, true, true);
            return;
        }

        GUI3DManager.Instance.RestoreLastState();
    }
}

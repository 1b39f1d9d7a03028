using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.FrontEnd;

/// <summary>Sends the panels it names off screen when its button is released, so a screen leaves with motion.</summary>
public sealed class ActivateTransitionsOnClick : ButtonHandler
{
    public GUI3DTransition?[] Transitions = [];

    public override void OnRelease(GUI3DOnReleaseEvent? evt) => DoAction();

    /// <summary>The release without a button event, for a press that comes from the pad.</summary>
    public void DoAction()
    {
        if (button.IsLive() && button!.CancelActions)
            return;
        foreach (var transition in Transitions)
        {
            if (transition.IsLive())
                transition!.StartOutroTransition();
        }
    }
}

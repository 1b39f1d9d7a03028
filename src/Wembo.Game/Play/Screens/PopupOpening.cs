/*
 * Subscribes to a transition's start event on construction and passes on only the starts that find
 * it in its intro state. Drop ends the subscription, and a transition that is not live leaves it
 * doing nothing.
 */
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Play;

/// <summary>Hears a popup's transition start and calls back when it is the popup opening (its intro).</summary>
public sealed class PopupOpening
{
    private readonly GUI3DTransition? transition;
    private readonly Action onIntro;
    /// <summary>
    /// Kept so that Drop removes the same delegate the constructor added.
    /// </summary>
    private readonly GUI3DTransition.OnTransitionStartEvent handler;

    public PopupOpening(GUI3DTransition? transition, Action onIntro)
    {
        this.transition = transition;
        this.onIntro = onIntro;
        handler = OnStart;
        if (transition.IsLive())
            transition.TransitionStartEvent += handler;
    }

    public void Drop()
    {
        if (transition.IsLive())
            transition.TransitionStartEvent -= handler;
    }

    private void OnStart(GUI3DOnTransitionStartEvent _)
    {
        if (transition.IsLive() && transition.CurrentState == GUI3DTransition.States.Intro)
            onIntro();
    }
}

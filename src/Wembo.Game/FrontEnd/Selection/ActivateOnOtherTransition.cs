/*
 * Relays the start event of OtherTransition to Transition, subscribing on enable and unsubscribing
 * on disable, with addedListener recording whether there is a subscription to undo.
 */
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.FrontEnd;

/// <summary>Starts its panel's transition whenever another one starts, so two panels come and go together.</summary>
public sealed class ActivateOnOtherTransition : Component
{
    public GUI3DTransition? OtherTransition;
    public GUI3DTransition? Transition;

    private bool addedListener;

    protected override void OnCreate() => Transition ??= GetComponent<GUI3DTransition>();

    protected override void OnEnable()
    {
        // The source must be set before enabling; one assigned later is heard only from the next
        // enable.
        if (OtherTransition == null)
            return;
        OtherTransition.TransitionStartEvent += OnStartTransition;
        addedListener = true;
    }

    protected override void OnDisable()
    {
        if (!addedListener)
            return;
        // The source may be gone by now, so it is touched only while live; the flag clears either
        // way.
        if (OtherTransition.IsLive())
            OtherTransition!.TransitionStartEvent -= OnStartTransition;
        addedListener = false;
    }

    public void OnStartTransition(GUI3DOnTransitionStartEvent evt) => Transition?.StartTransition();
}

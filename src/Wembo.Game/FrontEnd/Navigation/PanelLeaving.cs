using Wembo.Game.Gui;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.FrontEnd;

/// <summary>A menu card's panel leaving by its own transition before the next screen shows.</summary>
public static class PanelLeaving
{
    /// <summary>Starts the panel's transition, looked up once and kept in <paramref name="transition"/>, with
    /// <paramref name="onEnd"/> listening for its end (which takes itself off again). False when the panel has no
    /// transition: the caller switches screens at once.</summary>
    public static bool Start(GUI3DPanel panel, ref GUI3DTransition? transition, GUI3DTransition.OnTransitionEndEvent onEnd)
    {
        transition ??= panel.GetComponent<GUI3DTransition>();
        if (!transition.IsLive())
            return false;
        transition!.TransitionEndEvent += onEnd;
        transition.StartTransition();
        return true;
    }
}

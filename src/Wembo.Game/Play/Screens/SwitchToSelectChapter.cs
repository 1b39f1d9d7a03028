using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>Once the panel's own leaving transition has played, brings up the chapter choice of the mode being
/// played: the adventure's screen in adventure, the survival's otherwise.</summary>
public sealed class SwitchToSelectChapter : ButtonBehaviour
{
    public GUI3DTransition? transition;
    public GUI3D? AdventureGUI;
    public GUI3D? SurvivalGUI;

    private GUI3DTransition.OnTransitionEndEvent? onEnd;

    protected override void OnRelease()
    {
        if (!transition.IsLive())
            return;
        onEnd ??= OnTransitionEnd;
        // Once, however often the button is pressed while the panel leaves.
        transition.TransitionEndEvent -= onEnd;
        transition.TransitionEndEvent += onEnd;
    }

    private void OnTransitionEnd(GUI3DOnTransitionEndEvent _)
    {
        transition!.TransitionEndEvent -= onEnd;
        var adventure = PlayerAccount.Instance?.currentGameMode == PlayerAccount.GameMode.Adventure;
        var gui = adventure ? AdventureGUI : SurvivalGUI;
        if (gui.IsLive())
            GUI3DManager.Instance.Activate(gui, true, true);
    }
}

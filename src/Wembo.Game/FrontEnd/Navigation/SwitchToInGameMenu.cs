using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Opens the in-game menu of the mode being played once the button's panel has left: the survival menu in an
/// endless run, the adventure menu in a level or a challenge. The screen shown before is saved for the way back.
/// </summary>
public sealed class SwitchToInGameMenu : ButtonHandler
{
    public GUI3DTransition? ActivateTransition;
    public GUI3D? SwitchToGUIAdventure;
    public GUI3D? SwitchToGUIEndless;

    private bool waiting;

    protected override void OnDisable()
    {
        base.OnDisable();
        StopWaiting();
    }

    public override void OnRelease(GUI3DOnReleaseEvent? evt) => DoAction();

    /// <summary>The release without a button event, for the pad's Start.</summary>
    public void DoAction()
    {
        if (!ActivateTransition.IsLive() || waiting)
            return;
        GUI3DManager.Instance.SaveWayBack();
        waiting = true;
        ActivateTransition!.TransitionEndEvent += OnTransitionEnd;
        ActivateTransition.StartOutroTransition();
    }

    private void OnTransitionEnd(GUI3DOnTransitionEndEvent evt)
    {
        StopWaiting();
        var survival = PlayerAccount.Instance?.CurrentGameMode == PlayerAccount.GameMode.Survival;
        var menu = survival ? SwitchToGUIEndless : SwitchToGUIAdventure;
        if (menu.IsLive())
            GUI3DManager.Instance.Activate(menu!, disableOthers: true, hideOthers: true);
    }

    private void StopWaiting()
    {
        if (waiting && ActivateTransition.IsLive())
            ActivateTransition!.TransitionEndEvent -= OnTransitionEnd;
        waiting = false;
    }
}

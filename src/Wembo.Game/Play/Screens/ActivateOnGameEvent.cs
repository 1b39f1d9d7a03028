/*
 * Ties one screen to game events that are dispatched by name. OnCreate registers the handlers and
 * a pause listener, but only in the matching game mode. Opening first closes a current popup and
 * then waits, while closing can wait for a transition to end. A pause takes the three event
 * handlers off and a resume puts them back, until the disable event removes them and sets the flag
 * that makes later pause events do nothing.
 */
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// Shows a screen when a named game event comes (a run-end screen on "OnPlayerDead"), hides it on another and stops
/// listening on a third; it serves one mode of play only and ignores events while the game is paused.
/// </summary>
public sealed class ActivateOnGameEvent : Component
{
    /// <summary>Seconds a screen waits behind a popup that it closed.</summary>
    private const float AfterPopupSeconds = 1f;

    public GUI3D? ActivateGUI;
    public string Event = "", DeactivateEvent = "", DisableEvent = "";
    public GUI3DTransition? DeactivateTransition;
    public bool DeactivateAllOthers;
    public PlayerAccount.GameMode GameMode;

    public bool disabled;

    /// <summary>
    /// Kept in fields so that Detach passes RemoveListener the same delegates that Attach added.
    /// </summary>
    private OnGameEvent? onActivate, onDeactivate, onDisable;
    private GUI3DTransition.OnTransitionEndEvent? onTransitionEnd;

    protected override void OnCreate()
    {
        // With no account the left side is null, which equals no mode, so nothing is registered.
        if (PlayerAccount.Instance?.currentGameMode != GameMode)
            return;
        ActivateGUI ??= GetComponent<GUI3D>();
        onActivate = Activate;
        onDeactivate = Deactivate;
        onDisable = Disable;
        Attach();
        GameEventDispatcher.AddListener(OnPauseEvent.NAME, OnPause);
    }

    private void Attach()
    {
        Listen(Event, onActivate!, true);
        Listen(DeactivateEvent, onDeactivate!, true);
        Listen(DisableEvent, onDisable!, true);
    }

    private void Detach()
    {
        Listen(Event, onActivate!, false);
        Listen(DeactivateEvent, onDeactivate!, false);
        Listen(DisableEvent, onDisable!, false);
    }

    private static void Listen(string name, OnGameEvent handler, bool on)
    {
        // An empty name means that this event is not used, so it is skipped both when adding and
        // when removing.
        if (string.IsNullOrEmpty(name))
            return;
        if (on)
            GameEventDispatcher.AddListener(name, handler);
        else
            GameEventDispatcher.RemoveListener(name, handler);
    }

    private void Activate(object? sender, GameEvent e)
    {
        if (!ActivateGUI.IsLive())
            return;
        var popups = GUI3DPopupManager.Instance;
        if (popups != null && popups.CurrentPopup != null)
        {
            popups.CloseCurrentPopup(GUI3DPopupManager.PopupResult.Cancel, true);
            Delay(AfterPopupSeconds, ShowScreen);
            return;
        }

        ShowScreen();
    }

    private void ShowScreen()
    {
        // Checked again because the screen may have gone during the delay after a popup.
        if (ActivateGUI.IsLive())
            GUI3DManager.Instance.Activate(ActivateGUI, DeactivateAllOthers, DeactivateAllOthers);
    }

    private void Deactivate(object? sender, GameEvent e)
    {
        if (!ActivateGUI.IsLive())
            return;
        if (DeactivateTransition.IsLive())
        {
            onTransitionEnd ??= OnDeactivated;
            // Added for each hide and removed in OnDeactivated, so a later run of the same
            // transition does not hide the screen again.
            DeactivateTransition.TransitionEndEvent += onTransitionEnd;
            DeactivateTransition.StartTransition();
            return;
        }

        HideScreen();
    }

    private void OnDeactivated(GUI3DOnTransitionEndEvent _)
    {
        DeactivateTransition!.TransitionEndEvent -= onTransitionEnd;
        HideScreen();
    }

    private void HideScreen()
    {
        // Pairs with ShowScreen: when the flag made the opening replace other screens, the manager
        // restores its last state instead of this one screen being switched off.
        if (DeactivateAllOthers)
        {
            GUI3DManager.Instance.RestoreLastState();
            return;
        }

        ActivateGUI!.SetActive(false);
        ActivateGUI.SetVisible(false);
    }

    private void OnPause(object? sender, GameEvent e)
    {
        // The pause listener outlives Disable, so without the flag the next resume would attach
        // the handlers again.
        if (disabled || e is not OnPauseEvent pause)
            return;
        if (pause.Paused)
            Detach();
        else
            Attach();
    }

    private void Disable(object? sender, GameEvent e)
    {
        if (disabled)
            return;
        disabled = true;
        Detach();
    }
}

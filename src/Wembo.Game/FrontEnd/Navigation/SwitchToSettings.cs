using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.FrontEnd;

/// <summary>Opens the settings once the menu's panel has moved away, so the two never sit on screen together.</summary>
public sealed class SwitchToSettings : ButtonHandler
{
    public GUI3DTransition? Transition;

    /// <summary>The settings screen's name; the editor may show a page of its own.</summary>
    public string SettingPageAndroid = ScreenNames.Settings;
    public string SettingPageEditor = ScreenNames.Settings;

    // Pages for the other platforms; the game shows the one settings page everywhere.
    public string SettingPageiOS = "";
    public string SettingPageWeb = "";
    public string SettingPageMac = "";
    public string SettingPageElse = "";

    private bool waiting;

    protected override void OnDisable()
    {
        base.OnDisable();
        StopWaiting();
    }

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        if (!Transition.IsLive() || waiting)
            return;
        waiting = true;
        Transition!.TransitionEndEvent += OnTransitionEnd;
        Transition.StartTransition();
    }

    private void OnTransitionEnd(GUI3DOnTransitionEndEvent evt)
    {
        StopWaiting();
        var page = Runtime.Platform == PlatformKind.Editor ? SettingPageEditor : SettingPageAndroid;
        GUI3DManager.Instance.Activate(page, disableOthers: true, hideOthers: true);
    }

    private void StopWaiting()
    {
        if (waiting && Transition.IsLive())
            Transition!.TransitionEndEvent -= OnTransitionEnd;
        waiting = false;
    }
}

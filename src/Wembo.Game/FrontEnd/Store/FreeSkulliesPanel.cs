/*
 * Wires a panel's open and close buttons to the intro and outro of one slide transition, so
 * releasing either button moves the panel.
 */
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.FrontEnd;

/// <summary>A panel with the free-skullies offer that slides in and out on its two buttons.</summary>
public sealed class FreeSkulliesPanel : Component
{
    public GUI3DSlideTransition? transition;
    public GUI3DButton? OpenButton;
    public GUI3DButton? CloseButton;

    protected override void OnCreate()
    {
        if (CloseButton != null)
            CloseButton.ReleaseEvent += Hide;
        if (OpenButton != null)
            OpenButton.ReleaseEvent += Show;
    }

    /// <summary>
    /// Disabling the panel starts the outro too, without a click; with no transition set, nothing
    /// happens.
    /// </summary>
    protected override void OnDisable() => transition?.StartOutroTransition();

    public void Show(GUI3DOnReleaseEvent e) => transition?.StartIntroTransition();

    public void Hide(GUI3DOnReleaseEvent e) => transition?.StartOutroTransition();
}

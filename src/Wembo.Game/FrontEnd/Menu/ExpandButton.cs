using Wembo.Game.Framework;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Folds the main menu's panel away so the title scene shows, or back out; the camera and the run prompt follow:
/// the prompt shows while the menu is folded and goes while it is open.
/// </summary>
public sealed class ExpandButton : ButtonHandler
{
    /// <summary>The logo's entrance; it stays where it is through a fold.</summary>
    public LogoCollapseExpandTransition? LogoTransition;

    public SlideCamera? SlideCamera;
    public GUI3DTransition? TapForInstantAction;
    public GUI3DTransition? MoreGamesTransition;

    public int CollapseSound = 3, ExpandSound = 4;

    private GUI3DMenuSlideTransition? transition;

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        transition ??= button.IsLive() ? button!.GetPanel()?.GetComponent<GUI3DMenuSlideTransition>() : null;
        if (!transition.IsLive())
            return;
        var open = transition!.CurrentState is GUI3DTransition.States.Expanded or GUI3DTransition.States.Expanding;
        SoundManager.PlaySound(open ? CollapseSound : ExpandSound);
        transition.ToggleExpanded();
        var s = transition.CurrentState;
        if (SlideCamera.IsLive())
        {
            var camera = SlideCamera!.CurrentState;
            if ((s == GUI3DTransition.States.Collapsing && camera is SlideCamera.States.Collapsing or SlideCamera.States.Collapsed)
                || (s == GUI3DTransition.States.Expanding && camera is SlideCamera.States.Expanding or SlideCamera.States.Expanded))
                SlideCamera.ToggleExpanded();
        }

        Follow(TapForInstantAction, s);
        Follow(MoreGamesTransition, s);
    }

    // Shown while the menu is folded, hidden while it is open.
    private static void Follow(GUI3DTransition? piece, GUI3DTransition.States menu)
    {
        if (!piece.IsLive())
            return;
        var state = piece!.CurrentState;
        if ((menu == GUI3DTransition.States.Collapsing && state is GUI3DTransition.States.Hide or GUI3DTransition.States.Outro)
            || (menu == GUI3DTransition.States.Expanding && state is GUI3DTransition.States.Intro or GUI3DTransition.States.Show))
            piece.StartTransition();
    }
}

using Wembo.Game.Framework;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Play;

/// <summary>How the tutorial's buttons leave: a cover, and the sounds fading with it when their panel slides out.</summary>
public static class TutorialExit
{
    private const float SoundFadeSeconds = 1f;

    public static void Cover(GUI3DButton? button, FadeDone covered)
    {
        var panel = button.IsLive() ? button.GetPanel() : null;
        if (!panel.IsLive())
        {
            covered();
            return;
        }

        if (panel.GetComponent<GUI3DTransition>() != null)
            SoundManager.FadeOutAll(SoundFadeSeconds, null);
        SceneExit.Cover(covered);
    }
}

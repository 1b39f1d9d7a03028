using Wembo.Game.Framework;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>The main menu's awards button: it goes dead, the screen darkens, and the awards list comes up.</summary>
public sealed class AchievementsButton : ButtonHandler
{
    public const string Scene = "Achievements";

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        if (!button.IsLive() || !button!.CheckEvents)
            return;
        button.CheckEvents = false;
        var fade = CameraFade.Instance;
        if (fade == null)
            Leave();
        else
            fade.FadeOut(Leave);
    }

    private static void Leave() => VantorelLoadLevel.Instance?.LoadLevel(Scene);
}

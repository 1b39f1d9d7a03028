using Wembo.Game.Framework;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>Covers the screen, then leaves for <see cref="SceneToLoad"/> with time running and every sound stopped.</summary>
public class LoadSceneButton : ButtonHandler
{
    public string SceneToLoad = "";

    private bool leaving;

    protected virtual string Target => SceneToLoad;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (button.IsLive())
            button!.CheckEvents = true;
    }

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        // One departure per press: a second click while the screen darkens would start the fade again.
        if (leaving)
            return;
        leaving = true;
        var fade = CameraFade.Instance;
        if (fade == null)
            Leave();
        else
            fade.FadeOut(Leave);
    }

    private void Leave()
    {
        Clock.TimeScale = 1f;
        SoundManager.StopAll();
        VantorelLoadLevel.Instance?.LoadLevel(Target);
    }
}

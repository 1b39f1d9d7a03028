using Wembo.Game.Framework;

namespace Wembo.Game.FrontEnd;

/// <summary>A developer's reset button: stops every sound and loads the level again.</summary>
[Kept(nameof(DebugLevelReloader), Framework.StudioAid.TestBehaviour + ": a button that reloads the level")]
public sealed class DebugLevelReloader : Component
{
    protected override void OnOverlay()
    {
        if (!Overlay.Button(new Rect(Screen.Width - 180f, 80f, 180f, 80f), "Reset"))
            return;
        SoundManager.StopAll();
        if (SceneManager.ActiveScene is { } scene)
            VantorelLoadLevel.Instance?.LoadLevel(scene.Name);
    }
}

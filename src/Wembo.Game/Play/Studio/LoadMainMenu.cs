using Wembo.Game.World;

namespace Wembo.Game.Play;

/// <summary>A developer's way out: one button that loads the main menu.</summary>
[Kept(nameof(LoadMainMenu), Framework.StudioAid.TestStub + ": a button that loads the main menu")]
public sealed class LoadMainMenu : Component
{
    protected override void OnOverlay()
    {
        if (Overlay.Button(new Rect(Screen.Width - 368f, 120f, 320f, 200f), "Load Scene"))
            SceneManager.Load(Levels.MainMenu);
    }
}

namespace Wembo.Content.Scenes.Studio;

/// <summary>What a bench scene stands on: the title's turning rampart behind a plum band that holds its title.</summary>
public static class BenchBackdrop
{
    public static void Build(string title)
    {
        TitleScene.Build();
        new SceneObject("Bench title").Add<BenchTitle>(t => t.Title = title);
    }

    /// <summary>The bench's name in a band along the bottom of the screen.</summary>
    private sealed class BenchTitle : Component
    {
        private static readonly Color Band = Color.Hex("#2A1B3D");
        private static readonly Color Edge = Color.Hex("#F5E6C8");

        public string Title = "";

        protected override void OnOverlay()
        {
            Overlay.Depth = 1f;
            Overlay.Box(new Rect(0f, Screen.Height - 64f, Screen.Width, 64f), Edge);
            Overlay.Box(new Rect(0f, Screen.Height - 60f, Screen.Width, 60f), Band);
            Overlay.Label(new Rect(32f, Screen.Height - 60f, Screen.Width - 64f, 60f), Title, 28f, TextAnchor.MiddleLeft);
            Overlay.Depth = 0f;
        }
    }
}

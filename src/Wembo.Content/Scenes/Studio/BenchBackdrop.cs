namespace Wembo.Content.Scenes.Studio;

/// <summary>What a bench scene stands on: the title's turning rampart under a plum band that holds its title.</summary>
public static class BenchBackdrop
{
    /// <summary>Height of the title band, in units; a bench's controls start below it.</summary>
    public const float Height = 64f;

    public static void Build(string title)
    {
        TitleScene.Build();
        new SceneObject("Bench title").Add<BenchTitle>(t => t.Title = title);
    }

    /// <summary>The bench's name in a band along the top of the screen.</summary>
    private sealed class BenchTitle : Component
    {
        private static readonly Color Band = Color.Hex("#2A1B3D");
        private static readonly Color Edge = Color.Hex("#F5E6C8");

        public string Title = "";

        protected override void OnOverlay()
        {
            Overlay.Depth = 1f;
            Overlay.Box(new Rect(0f, 0f, Screen.Width, Height + 4f), Edge);
            Overlay.Box(new Rect(0f, 0f, Screen.Width, Height), Band);
            Overlay.Label(new Rect(32f, 0f, Screen.Width - 64f, Height), Title, 28f, TextAnchor.MiddleLeft);
            Overlay.Depth = 0f;
        }
    }
}

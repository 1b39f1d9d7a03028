namespace Wembo.Playtest.Scenes.Gallery;

/// <summary>
/// A gallery page of flat art drawn through the overlay: pictures cut from textures and labels, laid out once when
/// the page is built, over the screens' plum.
/// </summary>
public abstract class ArtPage : IGalleryPage
{
    protected const float Margin = 32f;

    protected static readonly Color Ink = Color.Hex("#F5E6C8");
    protected static readonly Color Edge = Color.Hex("#140C1F");
    protected static readonly Color Missing = Color.Hex("#E0433A");
    private static readonly Color Backdrop = Color.Hex("#2A1B3D");

    protected ArtPage(string title) => Title = title;

    public string Title { get; }

    /// <summary>Pictures: where on the screen, from which texture, which part of it (layout units), and a box round it.</summary>
    protected List<(Rect Rect, Texture Texture, Rect Source)> Pictures { get; } = [];

    protected List<(Rect Rect, Color Color)> Boxes { get; } = [];

    protected List<(Rect Rect, string Text, float Size)> Labels { get; } = [];

    public void Build()
    {
        Pictures.Clear();
        Boxes.Clear();
        Labels.Clear();
        Lay();
        Labels.Add((new Rect(Margin, Screen.Height - 40f, Screen.Width - 2 * Margin, 32f), Title, 22f));
        new SceneObject("Art").Add<Painter>(p => p.Page = this);
        new SceneObject("Backdrop").Add<Camera>(c =>
        {
            c.CullingMask = 0;
            c.ClearMode = CameraClearMode.SolidColor;
            c.BackgroundColor = Backdrop;
        });
    }

    /// <summary>Fills the page's pictures, boxes and labels.</summary>
    protected abstract void Lay();

    private sealed class Painter : Component
    {
        public ArtPage Page = null!;

        protected override void OnOverlay()
        {
            foreach (var (rect, color) in Page.Boxes)
                Overlay.Box(rect, color);
            foreach (var (rect, texture, source) in Page.Pictures)
                Overlay.Texture(rect, texture, source, Color.White);
            foreach (var (rect, text, size) in Page.Labels)
                Overlay.Label(rect, text, Ink, size);
        }
    }
}

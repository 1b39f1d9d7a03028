namespace Wembo.Game.FrontEnd;

/// <summary>The start-up picture: one fifth of the screen's width, centred, its shape kept.</summary>
public sealed class ShowLoading : Component
{
    /// <summary>Share of the screen's width the picture takes.</summary>
    private const int WidthShare = 5;

    public Texture? loading;

    protected override void OnOverlay()
    {
        if (loading == null || loading.Width <= 0)
            return;
        var (w, h, x, y) = Place(loading.Width, loading.Height, (int)Screen.Width, (int)Screen.Height);
        Overlay.Texture(new Rect(x, y, w, h), loading);
    }

    /// <summary>Size and top-left corner of the picture on a screen of the given size, in whole units.</summary>
    public static (int W, int H, int X, int Y) Place(float textureWidth, float textureHeight, int screenWidth, int screenHeight)
    {
        var factor = screenWidth / (textureWidth * WidthShare);
        var w = (int)(textureWidth * factor);
        var h = (int)(textureHeight * factor);
        return (w, h, (screenWidth / 2) - (w / 2), (screenHeight / 2) - (h / 2));
    }
}

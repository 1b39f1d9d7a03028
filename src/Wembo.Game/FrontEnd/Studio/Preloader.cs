using Wembo.Game.Online;

namespace Wembo.Game.FrontEnd;

/// <summary>The portal edition's first picture: the logo in the middle and a loading bar under it, filled as the page
/// brings the game's data in.</summary>
public sealed class Preloader : Component
{
    public Texture? logo;
    public Texture? preloaderBar;
    public Texture? preloaderBarBkg;

    public int BAR_WIDTH = 140;
    public int BAR_HEIGHT = 8;

    /// <summary>The bar's top edge, in units from the top of the screen.</summary>
    public int BAR_POS_Y = 320;

    /// <summary>The filled share of the bar, 0 to 1.</summary>
    public float percentageLoaded;

    protected override void OnFrame()
    {
        if (PortalPage.Instance is { } page)
            percentageLoaded = page.Progress;
    }

    protected override void OnOverlay()
    {
        var halfWidth = MathF.Floor(Screen.Width / 2f);
        if (logo != null)
        {
            Overlay.Texture(new Rect(halfWidth - MathF.Floor(logo.Width / 2f), MathF.Floor(Screen.Height / 2f) - MathF.Floor(logo.Height / 2f),
                logo.Width, logo.Height), logo);
        }

        var left = halfWidth - MathF.Floor(BAR_WIDTH / 2f);
        if (preloaderBarBkg != null)
            Overlay.Texture(new Rect(left, BAR_POS_Y, BAR_WIDTH, BAR_HEIGHT), preloaderBarBkg);
        if (preloaderBar != null)
        {
            var filled = Math.Clamp(percentageLoaded, 0f, 1f) * BAR_WIDTH;
            Overlay.Texture(new Rect(left, BAR_POS_Y, filled, BAR_HEIGHT), preloaderBar,
                new Rect(0f, 0f, preloaderBar.Width * Math.Clamp(percentageLoaded, 0f, 1f), preloaderBar.Height), Color.White);
        }
    }
}

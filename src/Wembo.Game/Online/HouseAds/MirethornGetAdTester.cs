using Wembo.Engine.Storage;

namespace Wembo.Game.Online;

/// <summary>A developer's house-ad bench: fetch the schedule, pick an ad and fetch its picture onto the ad material,
/// and check the cache folder; the picked ad's picture is drawn at (0, 100), behind the buttons.</summary>
[Kept(nameof(MirethornGetAdTester), "the house-ad client's test screen")]
public sealed class MirethornGetAdTester : Component
{
    public const string TestFile = "test.png";

    /// <summary>The popup that shows a house ad, when the scene has one.</summary>
    public const string AdPopup = HouseAdOnMenu.AdPopup;

    private static readonly byte[] BlankPng = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAIAAAACACAYAAADDPmHLAAAAVklEQVR42u3BMQEAAADCoPVPbQwfoAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAOBvAI8AAYr5gj4AAAAASUVORK5CYII=");

    private string report = "";

    public string Report => report;

    protected override void OnOverlay()
    {
        var ads = AdManager.Instance;
        if (Overlay.Button(new Rect(48f, 96f, 260f, 56f), "Get Glissom Info") && ads != null)
            ads.GetAdScheduleFromWeb((res, _, _) => Log.Info($"---> onGetAdRes: res: {res}"));
        if (Overlay.Button(new Rect(324f, 96f, 160f, 56f), "Get Ad") && ads != null && ads.GetAdFromSchedule() is { } ad)
        {
            ad.LoadImage((ok, error, tex) =>
            {
                ad.Image = tex;
                ads.GetMaterial().MainTexture = tex;
                report = ok ? "Picture: " + ad.ImageURL : "No picture: " + error;
                // Asking the manager for the popup by name would mark it as showing one; the bench's scene has it.
                if (ok && Gui.GUI3DPopupManager.Instance is { } popups)
                {
                    popups.ShowPopup(AdPopup);
                    ads.AdWasShowed();
                }
            });
        }

        if (Overlay.Button(new Rect(500f, 96f, 180f, 56f), "Check File"))
            report = "File Exist: " + File.Exists(Path.Combine(AdImageCacheManager.CacheFolder, TestFile));
        if (Overlay.Button(new Rect(696f, 96f, 180f, 56f), "Create File"))
        {
            Directory.CreateDirectory(AdImageCacheManager.CacheFolder);
            OwnFile.WriteAll(Path.Combine(AdImageCacheManager.CacheFolder, TestFile), BlankPng);
            report = "File Created";
        }

        Overlay.TextArea(new Rect(892f, 96f, 426f, 56f), report, 20f);
        if (ads?.CurrentAd?.Image is { } picture)
        {
            // At (0, 100), behind the buttons it lies under.
            var depth = Overlay.Depth;
            Overlay.Depth = depth + 1f;
            Overlay.Texture(new Rect(0f, 100f, picture.Width, picture.Height), picture);
            Overlay.Depth = depth;
        }
    }
}

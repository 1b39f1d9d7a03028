using Wembo.Engine.Services;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.Online;

/// <summary>
/// The ad popup's picture and its link button: when the popup opens, the picked house ad's picture fills the picture
/// object; a press reports the tap, clears the picture and opens the ad's link in the browser (web links only).
/// </summary>
public sealed class SetIconAndTexts : ButtonHandler
{
    public GUI3DObject? iconGUI3D;

    protected override void OnEnable()
    {
        base.OnEnable();
        var ads = AdManager.Instance;
        if (!ads.IsLive() || !iconGUI3D.IsLive() || ads!.GetMaterial().MainTexture is not { } picture)
            return;
        iconGUI3D!.TextureAtlasSize = new Vector2(picture.Width, picture.Height);
        iconGUI3D.TextureOffset = Vector2.Zero;
        iconGUI3D.ImageMaterial = ads.GetMaterial();
        iconGUI3D.RefreshUV();
        var renderer = iconGUI3D.GetComponent<MeshRenderer>();
        if (renderer == null)
        {
            iconGUI3D.CreateMesh();
            renderer = iconGUI3D.GetComponent<MeshRenderer>();
        }

        if (renderer != null)
        {
            renderer.SharedMaterial = ads.GetMaterial();
            renderer.IsVisible = true;
        }
    }

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        var ads = AdManager.Instance;
        if (!ads.IsLive())
            return;
        ads!.AdWasTapped();
        ads.RemoveTextureFromMaterial();
        if (ads.GetCurrentAd() is { } ad)
            Links.Open(ad.LinkURL);
    }
}

using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

namespace Wembo.Game.Play;

/// <summary>The gift screen's picture, name and description, from the gift collected in the run.</summary>
public sealed class GiftPopup : Component
{
    public GUI3DText? Description1, Description2;
    public GUI3DObject? Picture;

    protected override void OnEnable()
    {
        if (GiftManager.Instance?.CollectedGift is not { } gift)
            return;
        Description1?.SetDynamicText(gift.Name);
        Description2?.SetDynamicText(gift.Description);
        if (!Picture.IsLive())
            return;
        Picture.TextureName = gift.Picture;
        Picture.ObjectSize = Vector2.Zero;
        Picture.RefreshMaterial(gift.Picture);
    }
}

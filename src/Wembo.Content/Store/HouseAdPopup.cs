using Wembo.Content.Menus;
using Wembo.Content.Screens;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Online;

namespace Wembo.Content.Shop;

/// <summary>The house ad's popup: the ad's picture between the heading and a button that opens its page beside one
/// that closes it.</summary>
public static class HouseAdPopup
{
    public const float Width = 640f, Height = 520f;

    /// <summary>The picture's frame; a picture of another size is shown at its own proportions inside it.</summary>
    public const float PictureWidth = 320f, PictureHeight = 160f;

    public static void Build(PopupSet popups)
    {
        popups.Dialog(HouseAdOnMenu.AdPopup, height: Height, width: Width);
        var popup = popups.Manager.Transform.Find(HouseAdOnMenu.AdPopup)!.Object.GetComponent<GUI3DPopup>()!;
        var picture = new SceneObject("Picture", popup.Object) { Layer = GUI3D.GuiLayer };
        picture.Transform.LocalPosition = new Vector3(0f, -8f, -1f);
        var icon = picture.Add<GUI3DObject>(o =>
        {
            o.ObjectSize = new Vector2(PictureWidth, PictureHeight);
            o.ReferenceScreenWidth = ScreenKit.Width;
            o.ReferenceScreenHeight = ScreenKit.Height;
        });
        popup.OkButton!.Object.Add<SetIconAndTexts>(s =>
        {
            s.button = popup.OkButton as GUI3DButton;
            s.iconGUI3D = icon;
        });
        popup.CloseButton!.Object.Add<CloseAdPopupButton>(c => c.button = popup.CloseButton as GUI3DButton);
    }
}

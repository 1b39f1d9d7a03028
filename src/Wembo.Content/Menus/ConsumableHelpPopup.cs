using Wembo.Content.Screens;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

using static Wembo.Content.Shop.StoreLook;

namespace Wembo.Content.Menus;

/// <summary>
/// How a power works: a "?" on the power's buy popup opens a popup that says what it does, with its picture, and
/// offers to buy one there and then.
/// </summary>
public static class ConsumableHelpPopup
{
    public const string Name = "ConsumableHelp";

    private const float Width = 720f, Height = 448f, IconSize = 128f;

    /// <summary>How long each picture of the afterburner's flicker stays, in seconds.</summary>
    private const float FlickerSeconds = 0.16f;

    /// <summary>Adds the help popup to <paramref name="popups"/> and its "?" to the power's buy popup.</summary>
    public static void AddTo(PopupSet popups, GUI3DPopup consumable)
    {
        var corner = new Vector3((consumable.BoxSize.X / 2f) - ScreenKit.Margin - 24f, (consumable.BoxSize.Y / 2f) - ScreenKit.Margin - 24f, 0f);
        var help = Button(consumable.Object, "Help", corner.X, corner.Y, 56f, 56f, ButtonLook.Plain, "Help");
        help.Object.Add<GoToConsumableInstructions>(g => g.popup = Name);

        var popup = PanelBuilder.MakePanel<GUI3DPopup>(popups.Manager.Object, Name, 0f, 0f, Width, Height, Entrance.Pop);
        popup.Transform.LocalPosition = new Vector3(0f, 0f, ScreenKit.PopupDepth);
        _ = new PanelBuilder(popups, popup, Entrance.Pop);
        var o = popup.Object;
        popup.Title = Dynamic(o, "Title", 0f, 160f, Width - 64f, TextSize.Large);
        popup.Icon = Child(o, "Icon", -232f, 24f).Add<GUI3DObject>(p =>
        {
            Sized(p, new Vector2(IconSize, IconSize));
            p.TextureName = "StoreItem_Consumable_Resurrect";
        });
        // The afterburner's help shows its flame flickering; the other powers' pictures stand still.
        popup.Icon.Object.Add<IconAnimation>(a =>
        {
            a.icon = popup.Icon;
            a.picture = [IconAnimation.AnimatedPicture, "Help-AfterBurner-2"];
            a.time = [FlickerSeconds, FlickerSeconds];
        });
        popup.TextField = Dynamic(o, "Text", 80f, 24f, 432f, TextSize.Small, GUI3DTextJustify.JustifyLeft, lines: 4);
        var each = ScreenKit.OnGrid((Width - (2 * ScreenKit.Margin) - ScreenKit.Spacing) / 2f);
        var y = (-Height / 2f) + ScreenKit.Margin + (ScreenKit.ButtonHeight / 2f);
        var offset = (each + ScreenKit.Spacing) / 2f;
        popup.OkButton = DynamicButton(o, "Ok", -offset, y, each, ButtonLook.Main, Words("BuyOne"));
        popup.CloseButton = Button(o, "Close", offset, y, each, ScreenKit.ButtonHeight, ButtonLook.Plain, "NotNow");
    }
}

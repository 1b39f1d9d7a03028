using Wembo.Content.Screens;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;

using static Wembo.Content.Shop.StoreLook;

namespace Wembo.Content.Menus;

/// <summary>
/// The "don't show this again" box and its words along the foot of a promotion popup, above its answers. The
/// promotion popups of the menu get theirs here: each family its own box.
/// </summary>
public static class DoNotShowAgainRow
{
    private const float BoxSize = 40f;

    /// <summary>The promotion popups and whether their box is the Tumbrelle family's.</summary>
    private static readonly (string Popup, bool Tumbrelle)[] Promotions = [("PellatrixPopup", false), ("TumbrellePopup", true), ("GlissomPopup", true)];

    /// <summary>Gives each promotion popup of <paramref name="popups"/> its box.</summary>
    public static void Build(GUI3DPopupManager popups)
    {
        foreach (var (name, tumbrelle) in Promotions)
        {
            if (popups.Transform.Find(name)?.Object.GetComponent<GUI3DPopup>() is { } popup)
                AddTo(popup, tumbrelle);
        }
    }

    /// <summary>Adds the box to <paramref name="popup"/>, just above its row of answers.</summary>
    public static DoNotShowAgainCheckbox AddTo(GUI3DPopup popup, bool tumbrelle)
    {
        var y = (-popup.BoxSize.Y / 2f) + ScreenKit.Margin + ScreenKit.ButtonHeight + ScreenKit.Spacing + (BoxSize / 2f);
        var row = Child(popup.Object, "DoNotShowAgain", (-popup.BoxSize.X / 2f) + ScreenKit.Margin + (BoxSize / 2f), y, -2f);
        var box = row.Add<GUI3DCheckbox>(c =>
        {
            Sized(c, new Vector2(BoxSize, BoxSize));
            c.TextureName = "check_off";
            c.UncheckedRollOverTexture = "check_off_hover";
            c.CheckedTexture = "check_on";
            c.CheckedRollOverTexture = "check_on_hover";
        });
        var words = popup.BoxSize.X - (2f * ScreenKit.Margin) - BoxSize - ScreenKit.Spacing;
        Label(row, "DoNotShowAgain", (BoxSize / 2f) + ScreenKit.Spacing + (words / 2f), 2f, words, TextSize.Small, GUI3DTextJustify.JustifyLeft);
        return tumbrelle
            ? row.Add<TMBPopupDoNotShowAgainCheckbox>(c => c.checkbox = box)
            : row.Add<PellatrixPopupDoNotShowAgainCheckbox>(c => c.checkbox = box);
    }
}

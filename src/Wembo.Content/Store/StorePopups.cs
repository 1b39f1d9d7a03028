/*
 * Lays out the popups of the store under the popup manager and hands their changing parts to the
 * popup components. Build is the way in: each popup starts as a box from Popup, is filled through
 * the StoreLook helpers, and ends with the pair from Answers where the player has a choice. Fixed
 * wording is tied to the store's table by id, while texts kept in fields such as Title, Price and
 * TextField are there for other code to fill. Positions are measured from the popup's centre, y
 * up, so changing Width or Height means checking the numbers in each layout.
 */
using Wembo.Content.Screens;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

using static Wembo.Content.Shop.StoreLook;

namespace Wembo.Content.Shop;

/// <summary>
/// The popups of buying and of the free-skullies ad, laid out alike: a title along the top, the item's picture on
/// the left with its words beside it, the price on a coin and the balance under them, and the answers along the
/// bottom, green for yes.
/// </summary>
internal static class StorePopups
{
    /// <summary>
    /// The default box runs from -360 to 360 across and from -224 to 224 up. The width is common to
    /// all the popups here, while a shorter popup passes its own height to Popup.
    /// </summary>
    private const float Width = 720f, Height = 448f;
    /// <summary>
    /// Centred at x -232, a picture of this size covers -296 to -168 and leaves 16 units before
    /// ColumnLeft.
    /// </summary>
    private const float IconSize = 128f;

    /// <summary>Left edge of the column beside the picture, and the rows of the price and the balance in it.</summary>
    private const float ColumnLeft = -152f, PriceY = -16f, BalanceY = -72f;

    /// <summary>
    /// StoreScreens.Popups lists the names of the popups added here, so a popup added, dropped or
    /// renamed must change there too.
    /// </summary>
    public static void Build(PopupSet popups)
    {
        Buy<BuyItemPopup>(popups, BuyPrompt.BuyPopup);
        // The consumable popup is built first, as the argument, because the help popup's AddTo
        // takes it.
        Menus.ConsumableHelpPopup.AddTo(popups, Buy<BuyItemPopup>(popups, BuyPrompt.ConsumablePopup));
        var sale = Buy<DailyOfferPopup>(popups, BuyPrompt.SalePopup);
        // The discount under the picture, the countdown at the end of the price row.
        sale.Discount = Dynamic(sale.Object, "Discount", -264f, -72f, 96f, TextSize.Medium, colour: Gold);
        sale.Off = Dynamic(sale.Object, "Off", -192f, -72f, 64f, TextSize.Small, colour: Gold);
        // Centred text 176 wide at x 232 covers 144 to 320, clear of the price box, which ends at
        // 104.
        sale.Ends = Dynamic(sale.Object, "Ends", 232f, PriceY - 8f, 176f, TextSize.Small, colour: Muted);
        IdolAvatar(popups);
        Description(popups);
        NotEnoughMoney(popups);
        Processing(popups);
        Reward(popups);
        Error(popups);
    }

    /// <summary>
    /// Makes an empty box centred on the manager's object and moves it to the popup depth. The name
    /// is the one the popup is listed under, so it must be one of the shared constants.
    /// </summary>
    private static T Popup<T>(PopupSet popups, string name, float height = Height) where T : GUI3DPopup, new()
    {
        var popup = PanelBuilder.MakePanel<T>(popups.Manager.Object, name, 0f, 0f, Width, height, Entrance.Pop);
        popup.Transform.LocalPosition = new Vector3(0f, 0f, ScreenKit.PopupDepth);
        // The builder is not kept; constructing it with the popup set is the step that matters.
        _ = new PanelBuilder(popups, popup, Entrance.Pop);
        return popup;
    }

    /// <summary>
    /// Generic so that the sale popup can share the layout: T only has to offer the fields of
    /// BuyItemPopup, and the caller adds its extra texts to the popup returned.
    /// </summary>
    private static T Buy<T>(PopupSet popups, string name) where T : BuyItemPopup, new()
    {
        var popup = Popup<T>(popups, name);
        var o = popup.Object;
        popup.Title = Dynamic(o, "Title", 0f, 160f, Width - 64f, TextSize.Large);
        popup.Icon = Icon(o, -232f, 24f);
        popup.TextField = Dynamic(o, "Text", 80f, 64f, 432f, TextSize.Small, GUI3DTextJustify.JustifyLeft, lines: 3);
        // The price on its skull, and under it the balance as one line, clear of the answers.
        Picture(o, "Coin", ColumnLeft + 20f, PriceY, "icon_skull", 40f, 40f);
        // A left-set text is moved back by half its width, so the added 104, half of 208, makes
        // the price start at ColumnLeft + 48 = -104, just right of the coin, which ends at -112.
        // Change the width and this half must follow.
        popup.Price = Dynamic(o, "Price", ColumnLeft + 48f + 104f, PriceY + 4f, 208f, TextSize.Large, GUI3DTextJustify.JustifyLeft, Gold);
        Label(o, "YouHave", ColumnLeft + 60f, BalanceY, 120f, TextSize.Small, GUI3DTextJustify.JustifyLeft, Muted);
        Picture(o, "Balance coin", ColumnLeft + 136f, BalanceY - 2f, "icon_skull", 24f, 24f);
        popup.YourSkullies = Dynamic(o, "Balance", ColumnLeft + 152f + 104f, BalanceY, 208f, TextSize.Small, GUI3DTextJustify.JustifyLeft, Gold);
        Answers(popup, "Buy", "NotNow");
        return popup;
    }

    private static void IdolAvatar(PopupSet popups)
    {
        // Reuses BuyItemPopup but fills only Price and the two buttons: the title and picture are
        // fixed, and the description goes to SetGrimmiesCountOnPopup instead of TextField.
        var popup = Popup<BuyItemPopup>(popups, BuyPrompt.IdolAvatarPopup);
        var o = popup.Object;
        Label(o, "IdolTitle", 0f, 160f, Width - 64f, TextSize.Large);
        Picture(o, "Icon", -232f, 24f, "Avatar_Iron_Wembo", IconSize, IconSize);
        var about = Dynamic(o, "IdolText", 80f, 64f, 432f, TextSize.Small, GUI3DTextJustify.JustifyLeft, lines: 3, initial: Words("IdolText"));
        Picture(o, "Idol", ColumnLeft + 20f, PriceY, "icon_star", 40f, 40f);
        popup.Price = Dynamic(o, "Idols", ColumnLeft + 48f + 130f, PriceY + 4f, 260f, TextSize.Large, GUI3DTextJustify.JustifyLeft, Gold);
        popup.Price.Object.Add<SetGrimmiesCountOnPopup>(c => c.description = about);
        Answers(popup, "Ok", "Close");
    }

    private static void Description(PopupSet popups)
    {
        var popup = Popup<GUI3DPopup>(popups, BuyPrompt.DescriptionPopup);
        var o = popup.Object;
        popup.Title = Dynamic(o, "Title", 0f, 160f, Width - 64f, TextSize.Large);
        popup.Icon = Icon(o, -232f, 24f);
        popup.TextField = Dynamic(o, "Text", 80f, 24f, 432f, TextSize.Medium, GUI3DTextJustify.JustifyLeft, lines: 3);
        // Must come before the ButtonOK step, since Answers is what creates OkButton.
        Answers(popup, "Ok", "Close");
        // Its OK words itself for the item shown, and puts on an owned avatar.
        popup.OkButton!.Object.Add<ButtonOK>(b =>
        {
            b.popup = popup;
            // Inactive objects are searched too, so the label is found even if the button is
            // hidden at this point.
            b.okButtonText = popup.OkButton.Object.GetComponentInChildren<GUI3DText>(includeInactive: true);
        });
    }

    private static void NotEnoughMoney(PopupSet popups)
    {
        var popup = Popup<GUI3DPopup>(popups, BuyPrompt.NotEnoughMoneyPopup);
        var o = popup.Object;
        Label(o, "ShortTitle", 0f, 160f, Width - 64f, TextSize.Large);
        Picture(o, "Coin", -232f, 24f, "StoreItem_Skullies", IconSize, IconSize);
        Label(o, "ShortText", 80f, 24f, 432f, TextSize.Medium, GUI3DTextJustify.JustifyLeft, lines: 3);
        Answers(popup, "GetSkullies", "NotNow", ButtonLook.Money);
    }

    private static void Processing(PopupSet popups)
    {
        var popup = Popup<GUI3DPopup>(popups, FreeSkullies.ProcessingPopup, 256f);
        // With neither Escape nor a button to close it, this popup stays until code closes it,
        // which is why it gets no answers.
        popup.CancelOnEscapeButton = false;
        popup.AllowCloseWithButtons = false;
        var o = popup.Object;
        Picture(o, "Spinner", -144f, 0f, "icon_gear", 80f, 80f).Object.Add<ProcessingIcon>(s =>
        {
            s.Angles = 30f;
            s.Timer = 0.08f;
        });
        Label(o, "Waiting", 160f, 4f, 480f, TextSize.Medium, GUI3DTextJustify.JustifyLeft);
    }

    private static void Reward(PopupSet popups)
    {
        var popup = Popup<GUI3DPopup>(popups, FreeSkullies.RewardPopup);
        var o = popup.Object;
        Label(o, "RewardTitle", 0f, 160f, Width - 64f, TextSize.Large);
        Picture(o, "Skullies", -160f, 16f, "StoreItem_Skullies", IconSize, IconSize);
        popup.TextField = Dynamic(o, "Amount", 112f, 56f, 352f, TextSize.Large, GUI3DTextJustify.JustifyLeft, Gold);
        Label(o, "RewardText", 112f, -24f, 352f, TextSize.Small, GUI3DTextJustify.JustifyLeft, lines: 2);
        // A lone button stands at x 0 instead of going through Answers, and no CloseButton is set.
        popup.OkButton = DynamicButton(o, "Ok", 0f, Bottom(Height), 320f, ButtonLook.Main, Words("Collect"));
    }

    private static void Error(PopupSet popups)
    {
        var popup = Popup<GUI3DPopup>(popups, FreeSkullies.ErrorPopup, 384f);
        var o = popup.Object;
        // The box is 384 high, so a title at 128 keeps the same 64 units from the top edge as 160
        // does in the 448 box.
        popup.Title = Dynamic(o, "Title", 0f, 128f, Width - 64f, TextSize.Large, initial: Words("ErrorTitle"));
        Picture(o, "Icon", -232f, 16f, "icon_lock", 96f, 96f);
        popup.TextField = Dynamic(o, "Text", 80f, 16f, 432f, TextSize.Medium, GUI3DTextJustify.JustifyLeft, lines: 2);
        // Bottom must be given the same height as the Popup call above, or the button leaves its
        // place at the lower edge.
        popup.OkButton = DynamicButton(o, "Ok", 0f, Bottom(384f), 320f, ButtonLook.Plain, Words("Ok"));
    }

    private static GUI3DObject Icon(SceneObject popup, float x, float y) =>
        Child(popup, "Icon", x, y).Add<GUI3DObject>(p =>
        {
            Sized(p, new Vector2(IconSize, IconSize));
            p.TextureName = "StoreItem_Skullies";
        });

    /// <summary>Yes on the left in green (or gold), no on the right.</summary>
    private static void Answers(GUI3DPopup popup, string yes, string no, ButtonLook yesLook = ButtonLook.Main)
    {
        // Two equal buttons share the width left after both margins and the gap between them,
        // fitted to the grid.
        var each = ScreenKit.OnGrid((Width - (2 * ScreenKit.Margin) - ScreenKit.Spacing) / 2f);
        var y = Bottom(popup.BoxSize.Y);
        // Half of one button plus half the gap, so the pair is centred on x 0 with exactly Spacing
        // between them.
        var offset = (each + ScreenKit.Spacing) / 2f;
        // The yes wording is looked up now and set as dynamic text that code can replace, while
        // the no wording stays bound to its table id.
        popup.OkButton = DynamicButton(popup.Object, "Ok", -offset, y, each, yesLook, Words(yes));
        popup.CloseButton = Button(popup.Object, "Close", offset, y, each, ScreenKit.ButtonHeight, ButtonLook.Plain, no);
    }

    /// <summary>
    /// Centre height of a button whose lower edge stands one margin above the bottom of a box this
    /// high.
    /// </summary>
    private static float Bottom(float height) => (-height / 2f) + ScreenKit.Margin + (ScreenKit.ButtonHeight / 2f);
}

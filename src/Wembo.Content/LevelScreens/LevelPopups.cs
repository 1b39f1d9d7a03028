using Wembo.Content.Screens;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Content.LevelScreens;

/// <summary>
/// Every popup a level opens, declared once in the boot scene so the queue knows them all from its start: the
/// resurrection offer and its purchase, the notices of the run (checkpoint, mystery box, achievement, new best, idols,
/// spent consumables), the run-end offers and the tutorial's dialog and lesson title; the buying, shortage, waiting and
/// reward popups are the store's, declared beside these. Notices close by themselves;
/// Escape answers "no" to the rest, except the tutorial's, which Space moves on.
/// </summary>
public static class LevelPopups
{
    private const float Width = 720f;

    /// <summary>Where the run's notices stand: high up, clear of the hero and the HUD's corners.</summary>
    private const float NoticeY = 200f;

    /// <summary>Seconds a notice that nothing closes stays up.</summary>
    private const float NoticeSeconds = 1.6f;

    public static void Declare(PopupSet popups)
    {
        // The resurrection: the offer, its purchase and the video's thanks.
        var offer = Ask(popups, GameManager.ResurrectOfferPopup, "Yes", "No", icon: "StoreItem_Consumable_Resurrect", staticTitle: true, staticText: true, uses: true);
        var usesLeft = offer.Panel.Transform.Find("Uses text")!.Object.GetComponent<GUI3DText>();
        offer.Panel.Object.Add<ConsumingItemResurrectPopup>(c => c.consLeftCount = usesLeft);
        // The tallest popup of a run stands low and a little narrower, clear of the HUD's corners and the chest's plate.
        var buy = Ask(popups, GameManager.BuyResurrectsPopup, "GetItNow", "No", icon: "", priced: true, video: true, y: -64f, width: 656f);
        var watch = buy.Panel.Transform.Find("WatchAd")!.Object;
        watch.Add<ResurrectByVideoButton>(v => v.ResurectByVideoPopup = buy.Panel.Object.GetComponent<BuyItemPopup>());
        Ask(popups, GameManager.ResurrectPostVideoPopup, "Ok", null, staticTitle: true, staticText: true);

        // Notices of the run.
        Notice(popups, "Checkpoint", NoticeSeconds, "icon_flag");
        Notice(popups, LevelScreenNames.MysteryBox, NoticeSeconds, "Gift_DoubleSkully");
        Notice(popups, "AchievementUnlocked", 2.4f, "Achievement_Runner_beginner", caption: true, icon: true);
        Notice(popups, "NewRecord", NoticeSeconds, "icon_star", staticText: true);
        Notice(popups, "GrimmyIdol", 0f, "icon_reaper", entrance: Entrance.Pop).Object.Add<GrimmyIdolPopup>();
        Notice(popups, "GrimmyIdolIronWemboUnlocked", 0f, "Avatar_Iron_Wembo", entrance: Entrance.Pop).Object.Add<GrimmyIdolPopup>();
        Consumable(popups, ProtectiveVestHelper.PopupName, ShopItemId.Shield, "StoreItem_Consumable_ProtectiveVest");
        Consumable(popups, ActSafetySpring.PopupName, ShopItemId.Safety_Spring, "StoreItem_Consumable_SafetySpring");
        Consumable(popups, EvnSuperSprint.PopupName, ShopItemId.Afterburner, "StoreItem_Consumable_AfterBurner");

        // The run's end.
        Ask(popups, LevelScreenNames.ChallengePopup, "Yes", "No", icon: "StoreItem_Challenge");
        Ask(popups, "LevelUnlock", "Ok", null, icon: "SurvivalNormal");
        Ask(popups, "ShowRewardedVideo", "Watch", "No", icon: "icon_skull", staticTitle: true, staticText: true, priced: true);

        // The tutorial's lessons: Space moves them on, Escape is the pause key. A lesson stands under its picture and
        // leaves room below it for the line that says how to go on.
        Lesson(popups, "Dialog", TutorialScreens.LessonY, 960f, TutorialScreens.LessonHeight, TextSize.Medium, lines: 2);
        Lesson(popups, "Title", TutorialScreens.BannerY, TutorialScreens.BannerWidth, TutorialScreens.BannerHeight, TextSize.Large, lines: 1);
    }

    /// <summary>A question with its answers: an optional picture, the title, the text, an optional gold price and
    /// count of uses, then the buttons. Texts the caller fills stay blank in the table; the fixed ones read from it.</summary>
    private static PanelBuilder Ask(PopupSet set, string name, string ok, string? close, string? icon = null,
        bool staticTitle = false, bool staticText = false, bool priced = false, bool uses = false, bool video = false,
        float y = 0f, float width = Width)
    {
        var height = ScreenKit.Margin + 64f + 80f + ScreenKit.Spacing * 2f + ScreenKit.ButtonHeight + ScreenKit.Spacing + ScreenKit.Margin;
        if (icon != null)
            height += 96f + ScreenKit.Spacing;
        // The price's row, and under a purchase's price the balance.
        if (priced)
            height += 64f + ScreenKit.Spacing + (video ? 56f : 0f);
        if (uses)
            height += 40f + ScreenKit.Spacing;
        // The ad's row takes the spare room under the balance and a little more, so the popup stays clear of the HUD.
        if (video)
            height += ScreenKit.ButtonHeight + ScreenKit.Spacing - 80f;
        GUI3DPopup popup = (priced, video) switch
        {
            (true, true) => Make<BuyItemPopup>(set, name, y, width, height, Entrance.Pop),
            // The run's end offers to double the take for an ad in a popup of its own kind.
            (true, false) when name == "ShowRewardedVideo" => Make<ShowRewardedVideo>(set, name, y, width, height, Entrance.Pop),
            (true, false) => Make<PricedPopup>(set, name, y, width, height, Entrance.Pop),
            _ => Make<GUI3DPopup>(set, name, y, width, height, Entrance.Pop),
        };
        var panel = new PanelBuilder(set, popup, Entrance.Pop);
        if (icon != null)
        {
            panel.Gap(96f);
            popup.Icon = ScreenParts.Picture(popup.Object, "Icon", 0f, (height / 2f) - ScreenKit.Margin - 48f, icon.Length == 0 ? "icon_star" : icon, 96f, 96f);
        }

        if (staticTitle)
            panel.Title(name + ".Title");
        else
            popup.Title = panel.DynamicLine("Title", TextSize.Medium);
        if (staticText)
            panel.Text(name + ".Text", TextSize.Medium, lines: 2);
        else
            popup.TextField = panel.DynamicLine("Text", TextSize.Medium, lines: 2);
        if (priced)
        {
            var price = panel.PriceLine();
            var priceY = price.Transform.LocalPosition.Y;
            if (popup is BuyItemPopup buy)
            {
                // The balance under it as one line, "You have" up to its small skull and the sum after it; the flow
                // finds the sum by its name.
                var balanceY = priceY - 48f;
                ScreenParts.Label(popup.Object, set.Table, "YouHave", 24f, balanceY, 160f, TextSize.Small, GUI3DTextJustify.JustifyRight);
                ScreenParts.Picture(popup.Object, "Balance coin", 44f, balanceY - 2f, "icon_skull", 24f, 24f);
                var balance = ScreenParts.Label(popup.Object, set.Table, "Balance", 64f, balanceY, 160f, TextSize.Small, GUI3DTextJustify.JustifyLeft, dynamic: true, colour: ScreenParts.Gold);
                balance.Object.Name = "YourSkullies";
                buy.Price = price;
                buy.YourSkullies = balance;
            }
            else if (popup is ShowRewardedVideo offer)
                offer.Price = price;
            else
                ((PricedPopup)popup).Price = price;

            if (video)
                panel.Gap(32f);
        }
        if (uses)
            panel.DynamicLine("Uses", TextSize.Medium, gold: true);
        var row = panel.BottomRow();
        // A free way out beside the purchase: an ad, in full width just above the answers.
        if (video)
            panel.ButtonAt("WatchAd", row + ScreenKit.ButtonHeight + ScreenKit.Spacing, panel.RowWidth, 0f, ButtonLook.Main);
        var each = ScreenKit.OnGrid((width - (2f * ScreenKit.Margin) - ScreenKit.Spacing) / 2f);
        if (close == null)
        {
            popup.OkButton = panel.ButtonAt(ok, row, each, 0f, ButtonLook.Main);
            return panel;
        }

        popup.OkButton = panel.ButtonAt(ok, row, each, -(each + ScreenKit.Spacing) / 2f, ok == "GetItNow" ? ButtonLook.Money : ButtonLook.Main);
        popup.CloseButton = panel.ButtonAt(close, row, each, (each + ScreenKit.Spacing) / 2f, ButtonLook.Plain);
        return panel;
    }

    /// <summary>A strip high on the screen with a picture and a line, which goes by itself after <paramref name="seconds"/>
    /// (0: its own component closes it).</summary>
    private static GUI3DPopup Notice(PopupSet set, string name, float seconds, string picture, bool staticText = false,
        bool caption = false, bool icon = false, Entrance entrance = Entrance.Pop)
    {
        const float width = 576f, height = 128f;
        var popup = Make<GUI3DPopup>(set, name, NoticeY, width, height, entrance);
        _ = new PanelBuilder(set, popup, entrance);
        var face = ScreenParts.Picture(popup.Object, "Icon", (-width / 2f) + ScreenKit.Margin + 40f, 0f, picture, 64f, 64f);
        if (icon)
            popup.Icon = face;
        var x = 48f;
        var lineWidth = width - (2f * ScreenKit.Margin) - 96f;
        if (caption)
        {
            ScreenParts.Label(popup.Object, set.Table, name + ".Caption", x, 20f, lineWidth, TextSize.Small, GUI3DTextJustify.JustifyCenter, colour: ScreenParts.Gold);
            popup.Title = ScreenParts.Label(popup.Object, set.Table, "Title", x, 20f, lineWidth, TextSize.Small, GUI3DTextJustify.JustifyCenter, dynamic: true);
        }

        popup.TextField = staticText ? null : ScreenParts.Label(popup.Object, set.Table, "Text", x, caption ? -16f : 0f, lineWidth, TextSize.Medium, GUI3DTextJustify.JustifyCenter, dynamic: true);
        if (staticText)
            ScreenParts.Label(popup.Object, set.Table, name + ".Text", x, 0f, lineWidth, TextSize.Medium, GUI3DTextJustify.JustifyCenter);
        popup.Timer = seconds;
        // A notice takes no answer: Escape is left to the pause button, which sweeps notices away.
        popup.CancelOnEscapeButton = false;
        return popup;
    }

    /// <summary>The notice of a spent consumable: its picture, what it did, and the uses before and after.</summary>
    private static void Consumable(PopupSet set, string name, ShopItemId item, string picture)
    {
        var popup = Notice(set, name, 0f, picture, staticText: true);
        var line = popup.Transform.Find(name + ".Text text")!;
        line.LocalPosition += new Vector3(0f, 18f, 0f);
        var uses = ScreenParts.Label(popup.Object, set.Table, "Uses", 40f, -22f, 400f, TextSize.Small, GUI3DTextJustify.JustifyCenter, dynamic: true, colour: ScreenParts.Gold);
        popup.Object.Add<ConsumingItemPopup>(c =>
        {
            c.itemId = item;
            c.consLeftCount = uses;
        });
    }

    /// <summary>A tutorial line: no buttons, and kept up until the lesson moves on, also under the pause menu.</summary>
    private static void Lesson(PopupSet set, string name, float y, float width, float height, TextSize size, int lines)
    {
        var popup = Make<GUI3DPopup>(set, name, y, width, height, Entrance.Pop);
        _ = new PanelBuilder(set, popup, Entrance.Pop);
        popup.TextField = ScreenParts.Label(popup.Object, set.Table, "Text", 0f, 0f, width - (2f * ScreenKit.Margin), size, GUI3DTextJustify.JustifyCenter, dynamic: true);
        popup.TextField.TextBoxHeight = lines * 48f;
        popup.CancelOnEscapeButton = false;
        popup.StaysUnderScreens = true;
        popup.Timer = 0f;
    }

    private static T Make<T>(PopupSet set, string name, float y, float width, float height, Entrance entrance) where T : GUI3DPopup, new()
    {
        var popup = PanelBuilder.MakePanel<T>(set.Manager.Object, name, 0f, y, width, height, entrance);
        popup.Transform.LocalPosition = new Vector3(0f, y, ScreenKit.PopupDepth);
        return popup;
    }
}

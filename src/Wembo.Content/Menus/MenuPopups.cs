/*
 * Builds the main menu's dialogs into one popup set, then passes that set on to the plate builder,
 * the house ad popup and the store screens. Each Dialog call creates a popup under the set's
 * manager, words it from the set's table by its name, and returns the same set for the next call.
 * Later steps find a popup again by that name, so it must exist before they run.
 */
using Wembo.Content.Screens;
using Wembo.Content.Shop;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

namespace Wembo.Content.Menus;

/// <summary>Every dialog of the main menu, over all its screens, and the store with its buying popups.</summary>
public static class MenuPopups
{
    public static void Build(ScreenSet screens)
    {
        var popups = screens.Popups()
            .Dialog(EscapeButton.Popup)
            .Dialog(LeaderboardButton.Popup)
            .Dialog(PlayButton.TutorialPopup, height: 352f)
            .Dialog(SelectDifficultyButtonSelectScreen.UnlockPopup, priced: true, height: 464f)
            .Dialog(SelectLevelButton.LockedPopup, height: 352f)
            .Dialog(DailyEventChecker.IncomePopup, height: 480f)
            .Dialog(DailyEventChecker.PiggyPopup)
            .Dialog(DailyEventChecker.WrongVersionPopup)
            .Dialog(RateUs.Popup, cancel: true)
            .Dialog(ArcadeKeyboardCheckbox.ConfirmationPopup);
        // Has to follow the Dialog call for the income popup: the plates hang on that popup, and
        // looking it up sooner would find nothing and throw.
        DayPlates(popups);
        HouseAdPopup.Build(popups);
        StoreScreens.Build(screens, popups, MainMenuScreen.Name);
    }

    /// <summary>The daily reward's four plates across the daily income popup, between its message and its buttons.</summary>
    private static void DayPlates(PopupSet popups)
    {
        const float plate = 112f, gap = 16f, y = -48f;
        var popup = popups.Manager.Transform.Find(DailyEventChecker.IncomePopup)!.Object;
        var days = new GUI3DObject?[4];
        var texts = new GUI3DText?[4];
        for (var i = 0; i < 4; i++)
        {
            var o = new SceneObject("Day " + (i + 1), popup) { Layer = GUI3D.GuiLayer };
            // Subtracting 1.5 centres the four plates on the popup: with a step of 112 + 16 = 128
            // they stand at x = -192, -64, 64 and 192.
            o.Transform.LocalPosition = new Vector3((i - 1.5f) * (plate + gap), y, -1f);
            days[i] = o.Add<GUI3DObject>(p =>
            {
                p.CreateOwnMesh = true;
                p.ObjectSize = new Vector2(plate, 64f);
                p.StartSegmentTexName = "btn_plum_disabled_l";
                p.TextureName = "btn_plum_disabled_m";
                p.ReferenceScreenWidth = ScreenKit.Width;
                p.ReferenceScreenHeight = ScreenKit.Height;
            });
            var label = new SceneObject("Amount", o) { Layer = GUI3D.GuiLayer };
            label.Transform.LocalPosition = new Vector3(0f, 4f, -1f);
            texts[i] = label.Add<GUI3DText>(t =>
            {
                t.Font = ScreenKit.FontOf(TextSize.Medium);
                t.UseCustomXML = true;
                t.CustomXML = popups.Table;
                t.UseCustomUniqueId = true;
                // The same id MenuKit gives its code-filled texts; no amount is set here.
                t.CustomUniqueId = "Dynamic";
                t.DynamicText = true;
                t.Justify = GUI3DTextJustify.JustifyCenter;
                t.Align = GUI3DTextAlign.JustifyCenter;
                t.TextBoxWidth = plate;
                t.TextBoxHeight = 48f;
                t.Color = Color.Hex("#FFC933");
            });
        }

        // Added once the loop has filled both arrays, where one index means the same day's plate
        // and amount.
        popup.Add<DayHighlighter>(h =>
        {
            h.Days = days;
            h.DayTexts = texts;
        });
    }
}

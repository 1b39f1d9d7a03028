using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.PlayerData;

namespace Wembo.Playtest;

/// <summary>
/// The way through the menus to an adventure level, one click a look, as a player takes it: the title's Play, the
/// summary's way to the chapters or the levels, the chapter's card on the carousel (which sells the chapter where it
/// is not owned), the level's button on its chapter's list (which sells what the level demands), and Play.
/// </summary>
public static class LevelMenus
{
    /// <summary>Makes the click towards level <paramref name="number"/> of the chapter <paramref name="prefix"/> on
    /// the screen that shows; false when none of the way's screens is up.</summary>
    public static bool Step(MenuDriver ui, string prefix, int number)
    {
        if (Shown(ScreenNames.Levels))
        {
            return PlayerAccount.Instance!.CurrentChapterInfo?.ScenePrefix == prefix
                ? Click(ui, ScreenNames.Levels, "Level " + number)
                : Click(ui, ScreenNames.Levels, "Close");
        }

        if (Shown(ScreenNames.OlderAdventureChapters))
            return ChooseChapter(ui, prefix);
        if (Shown(ScreenNames.AdventureChapters))
            return ChooseInMenu(ui, ScreenNames.AdventureChapters, "Back", "Levels", prefix, number);
        if (Shown(ScreenNames.Preferences))
            return ChooseInMenu(ui, ScreenNames.Preferences, "ChangeLevel", "ChangeLevel", prefix, number);
        if (Shown(ScreenNames.MainMenu))
            return Click(ui, ScreenNames.MainMenu, "Play");
        return false;
    }

    /// <summary>True when the screen of that name is up and active.</summary>
    public static bool Shown(string screen) =>
        GUI3DManager.Exists && GUI3DManager.Instance.GetGUI3DByName(screen) is { } gui && gui.IsLive() && gui.Object.ActiveInHierarchy
        && GUI3DManager.Instance.IsActive(screen);

    /// <summary>Clicks the control if it is there and active; true either way, as the screen was seen.</summary>
    public static bool Click(MenuDriver ui, string screen, string control)
    {
        var found = MenuDriver.Find(screen, control);
        if (found == null || !found.Object.ActiveInHierarchy)
            return true;
        ui.ClickAt(MenuDriver.LogicalOf(found));
        return true;
    }

    /// <summary>On the summary or a chapter's screen: the way to the chapters when the level is in another chapter,
    /// to the levels when it is another level, else Play.</summary>
    private static bool ChooseInMenu(MenuDriver ui, string screen, string toChapters, string toLevels, string prefix, int number)
    {
        var account = PlayerAccount.Instance!;
        if (account.CurrentGameMode != PlayerAccount.GameMode.Adventure || account.CurrentChapterInfo?.ScenePrefix != prefix)
            return Click(ui, screen, toChapters);
        if (account.CurrentLevelNum != number)
            return Click(ui, screen, toLevels);
        return Click(ui, screen, "Play");
    }

    /// <summary>On the chapter carousel: the card of the level's chapter, which chooses it, or buys it first when it
    /// is not owned. Only the page in front is shown, so a card on another page is reached by turning towards it.</summary>
    private static bool ChooseChapter(MenuDriver ui, string prefix)
    {
        var carousel = GUI3DManager.Instance.GetGUI3DByName(ScreenNames.OlderAdventureChapters)!;
        var slider = carousel.Object.GetComponentInChildren<GUI3DPageSlider>();
        for (var page = 0; slider?.Pages != null && page < slider.Pages.Count; page++)
        {
            foreach (var card in slider.Pages[page].Object.GetComponentsInChildren<PageSliderItem>(includeInactive: true))
            {
                if (card.Item is not LocationItemInfo chapter || chapter.ScenePrefix != prefix || chapter.Tag == "Survival")
                    continue;
                if (page < slider.CurrentPage)
                    return Click(ui, ScreenNames.OlderAdventureChapters, "Previous");
                if (page > slider.CurrentPage)
                    return Click(ui, ScreenNames.OlderAdventureChapters, "Next");
                if (card.Object.Transform.Find("Card")?.Object.GetComponent<GUI3DButton>() is { } hit && hit.Object.ActiveInHierarchy)
                    ui.ClickAt(MenuDriver.LogicalOf(hit));
                return true;
            }
        }

        return Click(ui, ScreenNames.OlderAdventureChapters, "Next");
    }
}

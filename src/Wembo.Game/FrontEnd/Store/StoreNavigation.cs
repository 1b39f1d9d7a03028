using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The ways into the store and back: a screen that sends the player to the store leaves a return mark on the
/// scene-parameter stack, once a visit, and the store's back button takes it off again.
/// </summary>
public static class StoreNavigation
{
    public const string StoreScreen = Play.StoreScreen.Name;
    public const string CurrencyTab = "Tab5";
    public const string SkillsTab = "Tab2";

    /// <summary>Opens the store on <paramref name="tab"/>, leaving <paramref name="returnMark"/> (when given) unless the
    /// store is already showing, so the stack keeps one entry per visit. The other screens stop taking input and, unless
    /// <paramref name="hideOthers"/> is false, are hidden.</summary>
    public static void Open(string tab, string? returnMark, bool hideOthers = true)
    {
        var gui = GUI3DManager.Instance;
        var store = gui.GetGUI3DByName(StoreScreen);
        if (store == null)
        {
            Log.Error("There's no GUI3D called \"" + StoreScreen + "\"!");
            return;
        }

        if (returnMark != null && !store.Visible)
            SceneParamsManager.Instance.Push(returnMark);
        gui.Activate(StoreScreen, true, hideOthers);
        var tabs = store.Object.GetComponentInChildren<GUI3DTabControl>(includeInactive: true);
        if (tabs == null)
        {
            Log.Info("Can't find TabControl");
            return;
        }

        tabs.SwitchToTab(tab);
    }

    /// <summary>The store's currency tab, after a purchase the balance could not cover.</summary>
    public static void OpenCurrencyTab(string returnMark) => Open(CurrencyTab, returnMark);

    /// <summary>The chapter screen of the mode being played, the mark a shortage in a buy popup leaves.</summary>
    public static string ChapterScreenMark() =>
        Accounts.Current?.currentGameMode == PlayerAccount.GameMode.Adventure || Accounts.Current == null
            ? ScreenNames.AdventureChapters
            : ScreenNames.SurvivalChapters;

    /// <summary>The screen to go back to: the mark when it names a screen of this scene, else <paramref name="fallback"/>.
    /// Marks such as the main menu's scene name are no screen.</summary>
    public static string ReturnScreen(object? mark, string fallback) =>
        mark is string name && GUI3DManager.Instance.GetGUI3DByName(name) != null ? name : fallback;
}

using Wembo.Content.Screens;
using Wembo.Content.Shop;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Online;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Tests.Content;

/// <summary>The store as the builder declares it beside a menu: where its back button leads and what the ad's answer
/// may close.</summary>
[Collection("Runtime")]
public sealed class StoreScreensTests : IDisposable
{
    private const string Scene = "StoreScreensTest";

    public StoreScreensTests()
    {
        Runtime.Start(seed: 5);
        SceneParamsManager.Instance.Purge();
        SceneManager.Register(Scene, static () =>
        {
            var ui = ScreenKit.Begin(Scene);
            ui.Screen("MainMenu");
            ui.Screen("SelectAvatar", visible: false);
            StoreScreens.Build(ui, ui.Popups(), "MainMenu");
        });
        SceneManager.Load(Scene);
        Tick(3);
    }

    public void Dispose()
    {
        SceneParamsManager.Instance.Purge();
        Runtime.Shutdown();
    }

    [Theory]
    [InlineData(null, "MainMenu")]
    [InlineData("SelectAvatar", "SelectAvatar")]
    // The daily sale leaves the menu's scene name, which is no screen.
    [InlineData("MainMenuCommon", "MainMenu")]
    [InlineData("resurrect", "MainMenu")]
    public void Back_from_the_store_shows_the_marked_screen_or_the_default(string? mark, string expected)
    {
        var gui = GUI3DManager.Instance;
        StoreNavigation.Open(StoreNavigation.CurrencyTab, mark);
        // A second way in while the store shows leaves no second mark.
        StoreNavigation.OpenCurrencyTab("SelectAvatar");
        Tick(60);
        Assert.True(gui.IsActive(StoreNavigation.StoreScreen));
        Assert.Equal(StoreNavigation.CurrencyTab, gui.GetGUI3DByName(StoreNavigation.StoreScreen)!.Object.GetComponentInChildren<GUI3DTabControl>()!.ActiveTab!.Object.Name);

        var back = gui.GetGUI3DByName(StoreNavigation.StoreScreen)!.Object.GetComponentInChildren<BackFromStoreButton>()!;
        back.OnRelease(null!);
        Tick(90);

        Assert.True(gui.IsActive(expected));
        Assert.False(gui.IsActive(StoreNavigation.StoreScreen));
        Assert.True(SceneParamsManager.Instance.IsEmpty);
    }

    [Fact]
    public void The_ads_answer_closes_only_the_processing_popup_never_a_purchase()
    {
        var popups = GUI3DPopupManager.Instance!;
        var answers = new List<PopupResult>();
        popups.ShowPopup(BuyPrompt.BuyPopup, "Wings", "Store", null, answers.Add);
        Tick(30);
        var button = new SceneObject("Free").Add<GetFreeSkulliesButton>();

        button.OnAdShown(ShowResult.Skipped);
        Tick(60);
        Assert.Empty(answers);
        Assert.Equal(BuyPrompt.BuyPopup, popups.CurrentPopupName());

        popups.CloseCurrentPopup(PopupResult.No);
        Tick(60);
        popups.ShowPopup(FreeSkullies.ProcessingPopup);
        Tick(30);
        button.OnAdShown(ShowResult.Skipped);
        Tick(60);
        Assert.Equal([PopupResult.No], answers);
        Assert.False(popups.IsShowingPopup);
    }

    private static void Tick(int n)
    {
        for (var i = 0; i < n; i++)
            Runtime.Tick();
    }
}

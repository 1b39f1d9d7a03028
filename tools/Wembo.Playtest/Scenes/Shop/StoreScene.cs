using Wembo.Content.Screens;
using Wembo.Content.Shop;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.PlayerData;

namespace Wembo.Playtest.Scenes.Shop;

/// <summary>
/// The store as the main menu shows it, on a fresh save with some skullies: a stand-in menu screen whose one button
/// opens StoreGUI, the store's popups, and the house ads with their card.
/// </summary>
public static class StoreScene
{
    public const string Name = "StorePlaytest";

    /// <summary>The balance the save starts with.</summary>
    public const int StartingMoney = 3000;

    public static void Register()
    {
        // The save is opened before the screens fill their pages from it.
        ExecutionOrder.Set<Boot>(-1000);
        SceneManager.Register(Name, Build);
    }

    private static void Build()
    {
        var startup = new SceneObject("Startup");
        startup.Add<WebDataStore>();
        startup.Add<SalesManager>();
        startup.Add<PlayerAccount>();
        startup.Add<Boot>();
        HouseAds.Build(startup);

        var eye = new SceneObject("Backdrop camera");
        eye.Add<Camera>(c =>
        {
            c.Depth = -10f;
            c.CullingMask = 0;
            c.ClearMode = CameraClearMode.SolidColor;
            c.BackgroundColor = Color.Hex("#1B1230");
        });

        var ui = ScreenKit.Begin(Name);
        ui.Screen(ScreenNames.MainMenu).Panel("Menu", 0f, 0f, 448f, 240f, Entrance.Slide)
            .Title("Heading")
            .Button("Store", ButtonLook.Money, () => StoreNavigation.Open("Tab1", ScreenNames.MainMenu));
        StoreScreens.Build(ui, ui.Popups(), ScreenNames.MainMenu);
    }

    /// <summary>Opens the save as start-up does, with the player's first purchases and some skullies.</summary>
    private sealed class Boot : Component
    {
        protected override void OnCreate()
        {
            var account = GetComponent<PlayerAccount>()!;
            account.UnlockLevels = false;
            account.InitializeData();
            Store.Instance.CheckPurchases();
            account.PurchaseDefaults();
            account.SetMoney(StartingMoney);
        }
    }
}

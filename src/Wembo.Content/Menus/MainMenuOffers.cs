using Wembo.Content.Screens;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;

using static Wembo.Content.Shop.StoreLook;

namespace Wembo.Content.Menus;

/// <summary>
/// What the title screen offers beside its buttons: a green badge on the store's button counting what the player can
/// afford, and the day's sale, a panel that slides in at the top right while there is one.
/// </summary>
public static class MainMenuOffers
{
    private const float BadgeSize = 56f;

    public static void Build(ScreenBuilder screen, PanelBuilder menu, PanelBuilder logo)
    {
        Badge(menu);
        Money(screen);
        var sale = screen.Panel("Sale", x: 400f, y: 248f, width: 496f, height: 208f, Entrance.Slide)
            .Gap(8f)
            .Text("SaleTitle", TextSize.Medium)
            .Button("SaleButton", ButtonLook.Money);
        var panel = sale.Panel.Object;
        panel.Add<DailyButtonPanelEnabler>();
        var transitions = new[]
        {
            menu.Panel.GetComponent<GUI3DTransition>()!,
            logo.Panel.GetComponent<GUI3DTransition>()!,
            panel.GetComponent<GUI3DTransition>()!,
        };
        sale.On<DailyOfferButton>("SaleButton", b => b.MainMenuTransitions = transitions);
        // A gold star either side of the heading.
        var starY = (sale.Panel.BoxSize.Y / 2f) - ScreenKit.Margin - 8f - 20f;
        foreach (var x in new[] { -1f, 1f })
            Picture(panel, "Star", x * ((sale.Panel.BoxSize.X / 2f) - ScreenKit.Margin - 24f), starY, "icon_star", 48f, 48f, z: -3f);
    }

    /// <summary>The count sits on the store button's top right corner, over its edge.</summary>
    /// <summary>The skullies he has, between the logo and the day's deal, the coin keeping beside the number.</summary>
    private static void Money(ScreenBuilder screen)
    {
        var plate = screen.Panel("Money", x: 56f, y: 312f, width: 176f, height: 80f, Entrance.Slide).Panel.Object;
        var balance = Dynamic(plate, "Balance", 16f, 4f, 128f, TextSize.Medium, GUI3DTextJustify.JustifyCenter, Gold, initial: "0");
        balance.Object.Add<MoneyText>();
        var coin = Picture(plate, "Coin", -56f, 0f, "icon_skull", 40f, 40f);
        coin.Object.Add<AlignWithText>(a =>
        {
            a.GuiObject = coin;
            a.Text = balance;
            a.Aligned = AlignWithText.Align.Left;
            a.DistanceFromText = -8f;
            a.UpdateRegularly = true;
        });
    }

    private static void Badge(PanelBuilder menu)
    {
        var store = menu.Panel.Transform.Find("Store")!.Object.GetComponent<Game.Gui.Controls.GUI3DButton>()!;
        var corner = new Vector3((store.ObjectSize.X / 2f) - 12f, (store.ObjectSize.Y / 2f) - 8f, -3f);
        var badge = Picture(store.Object, "Affordable", corner.X, corner.Y, "badge", BadgeSize, BadgeSize, z: -3f);
        Dynamic(badge.Object, "Count", 0f, 4f, BadgeSize, TextSize.Medium, colour: "#FFFFFF");
        badge.Object.Add<AvailableItems>(a => a.guiObject = badge);
    }
}

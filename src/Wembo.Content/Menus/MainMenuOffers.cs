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
    private static void Badge(PanelBuilder menu)
    {
        var store = menu.Panel.Transform.Find("Store")!.Object.GetComponent<Game.Gui.Controls.GUI3DButton>()!;
        var corner = new Vector3((store.ObjectSize.X / 2f) - 12f, (store.ObjectSize.Y / 2f) - 8f, -3f);
        var badge = Picture(store.Object, "Affordable", corner.X, corner.Y, "badge", BadgeSize, BadgeSize, z: -3f);
        Dynamic(badge.Object, "Count", 0f, 4f, BadgeSize, TextSize.Medium, colour: "#FFFFFF");
        badge.Object.Add<AvailableItems>(a => a.guiObject = badge);
    }
}

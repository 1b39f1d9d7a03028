using Wembo.Content.Screens;
using Wembo.Content.Shop;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;

using static Wembo.Content.Shop.StoreLook;

namespace Wembo.Content.Menus;

/// <summary>
/// What the title screen offers beside its buttons: a green badge on the store's button counting what the player can
/// afford, the skullies held with a gold "+" that slides in the free-skullies offer, and the day's sale, a panel that
/// slides in at the top right while there is one.
/// </summary>
public static class MainMenuOffers
{
    private const float BadgeSize = 56f;

    /// <summary>The skullies plate stands between the logo's right edge and the day's deal, a spacing clear of each.</summary>
    private const float LogoRight = -40f, PlateWidth = 240f, SaleWidth = 416f;

    private const float PlateX = LogoRight + ScreenKit.Spacing + (PlateWidth / 2f);

    private const float SaleX = PlateX + (PlateWidth / 2f) + ScreenKit.Spacing + (SaleWidth / 2f);

    public static void Build(ScreenBuilder screen, PanelBuilder menu, PanelBuilder logo)
    {
        Badge(menu);
        Money(screen);
        var sale = screen.Panel("Sale", x: SaleX, y: 248f, width: SaleWidth, height: 208f, Entrance.Slide)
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
        var plate = screen.Panel("Money", x: PlateX, y: 312f, width: PlateWidth, height: 80f, Entrance.Slide).Panel.Object;
        // Set from the left, so that the skull keeps its place inside the plate as the sum grows toward the "+"; the
        // box holds four figures and their separator.
        var balance = Dynamic(plate, "Balance", -8f, 4f, 120f, TextSize.Medium, GUI3DTextJustify.JustifyLeft, Gold, initial: "0");
        balance.Object.Add<MoneyText>();
        Picture(plate, "Coin", -92f, 0f, "icon_skull", 32f, 32f);
        FreeSkullies(screen, plate);
    }

    /// <summary>The "+" at the end of the skullies plate, and the offer it slides in under the plate: the ad card
    /// for free skullies, its button standing by until a card is ready, and a way to put the offer away.</summary>
    private static void FreeSkullies(ScreenBuilder screen, SceneObject plate)
    {
        const float width = 512f, height = 272f;
        var open = Button(plate, "More", (PlateWidth / 2f) - 36f, 0f, 56f, 56f, ButtonLook.Money);
        Picture(open.Object, "Plus", 0f, 2f, "icon_plus", 32f, 32f);
        // It drops from under the plate to the right, clear of the logo and the buttons.
        var offer = screen.Panel("FreeSkullies", x: 224f, y: 120f, width: width, height: height, Entrance.Slide);
        var o = offer.Panel.Object;
        o.Transform.LocalPosition += new Vector3(0f, 0f, -8f);
        var slide = o.GetComponent<GUI3DSlideTransition>()!;
        slide.StartOnEnable = false;
        Label(o, "FreeTitle", 0f, 88f, width - 64f, TextSize.Medium);
        var about = Dynamic(o, "FreeLine", 0f, 24f, width - 64f, TextSize.Small, lines: 2);
        about.Object.Add<AdValueText>(a => a.Format = Words("FreeLine"));
        var rowY = (-height / 2f) + ScreenKit.Margin + (ScreenKit.ButtonHeight / 2f);
        var watch = Button(o, "Watch free", -84f, rowY, 280f, ScreenKit.ButtonHeight, ButtonLook.Money);
        var label = Dynamic(watch.Object, "Watch label", 0f, 4f, 280f - ScreenKit.Margin, colour: "#FFFFFF");
        label.Object.Add<AdValueText>(a => a.Format = Words("Watch"));
        watch.Object.Add<GetFreeSkulliesButton>();
        var waiting = Button(o, "Waiting", -84f, rowY, 280f, ScreenKit.ButtonHeight, ButtonLook.Plain, "AdComing");
        waiting.CheckEvents = false;
        var close = Button(o, "Close", 148f, rowY, 152f, ScreenKit.ButtonHeight, ButtonLook.Plain, "Close");
        o.Add<AdsEnablerShopItem>(a =>
        {
            a.freeSkulliesButtonEnabled = watch.Object;
            a.freeSkulliesButtonDisabled = waiting.Object;
        });
        o.Add<FreeSkulliesPanel>(p =>
        {
            p.transition = slide;
            p.OpenButton = open;
            p.CloseButton = close;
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

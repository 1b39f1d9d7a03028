using Wembo.Content.Screens;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;

using static Wembo.Content.Shop.StoreLook;

namespace Wembo.Content.Shop;

/// <summary>
/// The store's card, as a template the pages clone per item: a plum card with the item's picture and name, one gold
/// dot per upgrade level, a stock badge for consumables, a sale star, and a button along the bottom that shows the
/// next price on a coin, or "Owned" with a tick.
/// </summary>
internal static class StoreCard
{
    public const string Template = "Store/ShopItem";

    public const float Width = 192f, Height = 240f;

    private const int MarkSlots = 5;
    private const float MarkSize = 16f, MarkStep = 24f;

    public static void Register()
    {
        if (!Templates.Has(Template))
            Templates.Register(Template, () => Build(buys: true));
    }

    /// <summary>The card; <paramref name="buys"/> makes a click on it buy, else the screen that shows it decides.</summary>
    internal static SceneObject Build(bool buys)
    {
        var root = new SceneObject("ShopItem") { Layer = GUI3D.GuiLayer };
        var card = root.Add<ShopItem>(c =>
        {
            c.ObjectSize = new Vector2(Width, Height);
            c.ReferenceScreenWidth = ScreenKit.Width;
            c.ReferenceScreenHeight = ScreenKit.Height;
        });
        // The whole card answers a click, not only its price bar: an unseen button over its frame.
        var hit = Child(root, "Card", 0f, 0f, 0.5f).Add<GUI3DButton>(b =>
        {
            b.ObjectSize = new Vector2(Width, Height);
            b.ReferenceScreenWidth = ScreenKit.Width;
            b.ReferenceScreenHeight = ScreenKit.Height;
            b.CancelActions = true;
        });
        Frame(root, Width, Height);

        // The picture is given its item's texture when the card is bound.
        card.Icon = Child(root, "Icon", 0f, 68f).Add<GUI3DObject>(p =>
        {
            p.ObjectSize = new Vector2(88f, 88f);
            p.ReferenceScreenWidth = ScreenKit.Width;
            p.ReferenceScreenHeight = ScreenKit.Height;
        });
        card.ItemName = Dynamic(root, "Name", 0f, -2f, Width - 16f, TextSize.Small);

        card.UpgradesOn = new GUI3DObject?[MarkSlots];
        card.UpgradesOff = new GUI3DObject?[MarkSlots];
        for (var i = 0; i < MarkSlots; i++)
        {
            var x = (i - ((MarkSlots - 1) / 2f)) * MarkStep;
            card.UpgradesOff[i] = Picture(root, "Level off " + i, x, -44f, "dot_off", MarkSize, MarkSize);
            card.UpgradesOn[i] = Picture(root, "Level on " + i, x, -44f, "dot_on", MarkSize, MarkSize, z: -1.5f);
        }

        card.CountContainer = Picture(root, "Stock", 64f, 96f, "knob", 44f, 44f);
        card.CountText = Dynamic(card.CountContainer.Object, "Count", 0f, 2f, 40f, TextSize.Small);
        card.DailyOffer = Picture(root, "Sale", -62f, 92f, "icon_star", 56f, 56f);
        card.DailyOfferText1 = Dynamic(card.DailyOffer.Object, "Sale percent", 0f, 0f, 56f, TextSize.Small);
        card.DailyOfferText2 = Dynamic(root, "Sale off", -62f, 58f, 64f, TextSize.Small, colour: Gold);

        var buy = Button(root, "Buy", 0f, -84f, Width - 32f, 56f, ButtonLook.Plain);
        card.SkullyIcon = Picture(buy.Object, "Coin", -48f, 2f, "icon_skull", 32f, 32f);
        card.Price = Dynamic(buy.Object, "Price", 32f, 4f, 112f, TextSize.Small, GUI3DTextJustify.JustifyLeft, Gold);
        var owned = Child(buy.Object, "Owned", 0f, 0f);
        Picture(owned, "Tick", -52f, 2f, "check_on", 32f, 32f);
        Label(owned, "Owned", 16f, 4f, 104f, TextSize.Small, GUI3DTextJustify.JustifyLeft, Bone);
        card.PurchasedIcon = owned;

        var soon = Picture(root, "ComingSoon", 0f, 68f, "icon_lock", 64f, 64f, z: -2f);
        Label(soon.Object, "Soon", 0f, -48f, Width - 16f, TextSize.Small);
        card.ComingSoon = soon;

        if (buys)
            root.Add<ItemButton>(b => b.button = hit);
        return root;
    }
}

/*
 * Builds the avatar selection screen from two panels and registers the two card templates its
 * pages use. Build registers the templates first, then fills the left panel, whose texts and
 * picture are handed to a SelectAvatarEx component, and the right one, where a page slider and its
 * populator share one object. The populator is given one template for owned avatars and another
 * for those on sale. Both arrow buttons act on that same slider.
 */
using Wembo.Content.Screens;
using Wembo.Content.Shop;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;

using static Wembo.Content.Shop.StoreLook;

namespace Wembo.Content.Menus;

/// <summary>
/// Choosing which Wembo runs: the chosen one large on the left with his name and a line about him, under the mode
/// being played; every avatar on pages of cards on the right, owned ones worn with a click and the others bought
/// first. The screen stays while the player tries them on; Back, or Escape, returns to the mode's chapter screen.
/// </summary>
public static class AvatarScreen
{
    public const string Name = SelectAvatarEx.ScreenName;
    public const string OwnedCard = "Avatars/Owned";
    public const string ForSaleCard = "Avatars/ForSale";

    /// <summary>
    /// Six cards to a page; the slider's size below is worked out from these, so it follows a
    /// change here.
    /// </summary>
    private const int Columns = 3, Rows = 2;
    private const float CardGap = 16f;

    public static void Build(ScreenSet screens)
    {
        // Must come before the Templates.Get calls below, which look up the two cards by path.
        Register();
        var screen = screens.Screen(Name, visible: false);
        var header = screen.Panel("Chosen", x: -416f, y: 0f, width: 464f, height: 672f, Entrance.SlideFromLeft)
            .Title("Mode")
            .Gap(208f)
            .Text("Name", TextSize.Medium)
            .Text("About", TextSize.Small, lines: 3)
            .Gap(8f)
            .Button("Back", ButtonLook.Main);
        var info = header.Panel.Object.Add<SelectAvatarEx>(h =>
        {
            // These names must match the Title and Text rows added to the header above.
            h.MenuTitle = header.Dynamic("Mode");
            h.Title = header.Dynamic("Name");
            h.Description = header.Dynamic("About");
        });
        // Half the 208 gap is 104, so this is the gap's middle, and the 192 picture keeps 8 units
        // clear above and below.
        var pictureY = (header.Panel.BoxSize.Y / 2f) - ScreenKit.Margin - 64f - ScreenKit.Spacing - 104f;
        info.Picture = header.Picture("Portrait", "Avatar_Wembo_Classic", 0f, pictureY, 192f);
        header.On<ButtonChangeLevel>("Back", b =>
        {
            b.AdventureScreen = SelectionScreens.AdventureChapters;
            b.SurvivalScreen = SelectionScreens.SurvivalChapters;
        });
        // Found by the name given to the button above; renaming only one of them makes this lookup
        // fail with a null reference.
        header.Panel.Transform.Find("Back")!.Object.GetComponent<GUI3DButton>()!.IsBackButton = true;

        // Centred on 248 and 800 wide, it reaches from -152 to 648; the left panel covers -648 to
        // -184, which leaves 32 between them and equal outer edges.
        var pages = screen.Panel("Avatars", x: 248f, y: 0f, width: 800f, height: 672f, Entrance.Slide)
            .Title("Heading");
        var root = pages.Panel.Object;
        var slider = Child(root, "Cards", 0f, -40f).Add<GUI3DPageSlider>(p =>
        {
            p.ItemsCountPerWidth = Columns;
            p.ItemsCountPerHeight = Rows;
            p.SpaceBetweenItems = new Vector2(CardGap, CardGap);
            // Three cards have only two gaps between them, so the last gap is taken off: three
            // widths plus 32 across, two heights plus 16 down.
            p.ObjectSize = new Vector2((Columns * (StoreCard.Width + CardGap)) - CardGap, (Rows * (StoreCard.Height + CardGap)) - CardGap);
            p.ReferenceScreenWidth = ScreenKit.Width;
            p.ReferenceScreenHeight = ScreenKit.Height;
            p.AllowSlideWhenOnePage = false;
        });
        slider.Object.Add<PopulatePageSlider>(p =>
        {
            p.Type = "avatar";
            p.ShopItemTemplate = Templates.Get(ForSaleCard);
            p.ItemTemplate = Templates.Get(OwnedCard);
            // The behaviour is passed by its type name, and it is the component Owned puts on its
            // card's root.
            p.BehaviourType = nameof(AvatarItem);
        });
        // With a 64 wide button, the outer edge reaches 16 units into the panel's margin.
        var arrowX = (pages.Panel.BoxSize.X / 2f) - ScreenKit.Margin - 16f;
        var previous = Button(root, "Previous", -arrowX, -40f, 64f, ScreenKit.ButtonHeight, ButtonLook.Plain, "Previous");
        var next = Button(root, "Next", arrowX, -40f, 64f, ScreenKit.ButtonHeight, ButtonLook.Plain, "Next");
        previous.Object.Add<TurnPageButton>(t =>
        {
            t.NextPage = false;
            t.PageSlider = slider;
        });
        next.Object.Add<TurnPageButton>(t => t.PageSlider = slider);
    }

    private static void Register()
    {
        // OwnedCard is registered last, so finding it means the other card is there too, and a
        // second Build registers nothing twice.
        if (Templates.Has(OwnedCard))
            return;
        StoreCard.Register();
        Templates.Register(ForSaleCard, () =>
        {
            var card = StoreCard.Build(buys: false);
            card.Add<SelectAvatarButtonSelectScreen>();
            return card;
        });
        Templates.Register(OwnedCard, Owned);
    }

    /// <summary>An owned avatar's card: his portrait and name, and a tick that says he is yours to wear.</summary>
    private static SceneObject Owned()
    {
        var root = new SceneObject("AvatarItem") { Layer = GUI3D.GuiLayer };
        var card = root.Add<AvatarItem>(c =>
        {
            c.ObjectSize = new Vector2(StoreCard.Width, StoreCard.Height);
            c.ReferenceScreenWidth = ScreenKit.Width;
            c.ReferenceScreenHeight = ScreenKit.Height;
        });
        Child(root, "Card", 0f, 0f, 0.5f).Add<GUI3DButton>(b =>
        {
            b.ObjectSize = new Vector2(StoreCard.Width, StoreCard.Height);
            b.ReferenceScreenWidth = ScreenKit.Width;
            b.ReferenceScreenHeight = ScreenKit.Height;
            b.CancelActions = true;
        });
        Frame(root, StoreCard.Width, StoreCard.Height);
        // No texture is set here; the picture and the name below are handed to AvatarItem.
        card.Icon = Child(root, "Icon", 0f, 68f).Add<GUI3DObject>(p =>
        {
            p.ObjectSize = new Vector2(88f, 88f);
            p.ReferenceScreenWidth = ScreenKit.Width;
            p.ReferenceScreenHeight = ScreenKit.Height;
        });
        card.ItemName = Dynamic(root, "Name", 0f, -2f, StoreCard.Width - 16f, TextSize.Small);
        // A green plate, not a button of its own: the whole card answers the click.
        var wear = Child(root, "Wear", 0f, -84f).Add<GUI3DObject>(p =>
        {
            Sized(p, new Vector2(StoreCard.Width - 32f, 56f));
            p.StartSegmentTexName = "btn_green_normal_l";
            p.TextureName = "btn_green_normal_m";
        });
        Label(wear.Object, "Wear", 0f, 4f, StoreCard.Width - 48f, TextSize.Small);
        // The for-sale card carries this component too, so both kinds answer through it.
        root.Add<SelectAvatarButtonSelectScreen>();
        return root;
    }
}

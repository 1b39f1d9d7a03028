/*
 * Drives the store through mouse presses and an Escape key, stepping the game between actions so
 * that each result can be read from the popups, the account and the shop items. One run is shared
 * from start to end, so the balance, the avatar worn, the open tab and the page left by one step
 * are where the next begins, and reordering steps changes what later checks mean. The small
 * helpers at the end find a control and press it, or read what is on screen. They report no
 * failure themselves: a missed press shows up in the check that follows.
 */
using System.Text.Json.Nodes;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;
using Wembo.Playtest.Scenes.Shop;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Opens the store from a stand-in menu and shops with the mouse as a player would: every tab, a second page of
/// avatars, an avatar and a skill level bought (checking that the price shown is the price charged), the
/// consumable, idol, description, shortage, reward and error popups, the free-skullies ad card left early and sat
/// through, and the way back. Reports the balances and what each step showed.
/// </summary>
public sealed class StoreVerb : Verb
{
    private const int SettleTicks = 90;

    public override string Name => "store";

    public override string Usage => "store [--shots DIR] [--interactive]   the store's tabs, popups and ad card, bought from with the mouse";

    /// <summary>
    /// Returns true only if no check failed; a failed check does not end the run, so later steps
    /// still execute and may fail in its wake.
    /// </summary>
    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        StoreScene.Register();
        using var run = GameRun.Open(options, StoreScene.Name, dataDir);
        // Played by hand, the run reports no steps and counts as passed.
        if (options.Interactive)
        {
            run.PlayByHand();
            return true;
        }

        var ok = true;
        var shots = new JsonArray();
        var steps = new JsonObject();
        // A shot that yields no path is left out of the list, so the reported shots can be fewer
        // than the calls.
        void Shot(string name)
        {
            if (run.Shot(name) is { } path)
                shots.Add(path);
        }

        // Step names must be unique: a repeated name would overwrite the earlier entry in the
        // report, although a failure already folded into the overall result would stay.
        bool Check(string step, bool passed)
        {
            steps[step] = passed;
            ok &= passed;
            return passed;
        }

        run.Step(SettleTicks);
        Shot("00-menu");
        ClickNamed(run, ScreenNames.MainMenu, "Store");
        run.Step(SettleTicks);
        Check("store opens", GUI3DManager.Instance.IsActive(StoreNavigation.StoreScreen));
        Shot("01-avatars");
        // What a page of ten cards costs to draw, against the frame's budget (drawn only in the window).
        report.Set("storeDraws", DrawList.Current.Stats.Draws);
        report.Set("storeTriangles", DrawList.Current.Stats.Triangles);

        // Forward and back again, because ClickCard turns no pages and the avatar bought next is
        // pressed on the page showing.
        ClickNamed(run, StoreNavigation.StoreScreen, "Next");
        run.Step(40);
        Shot("02-avatars-page-2");
        ClickNamed(run, StoreNavigation.StoreScreen, "Previous");
        run.Step(40);

        var account = PlayerAccount.Instance!;
        var store = Store.Instance;
        var jumper = store.GetItem((int)ShopItemId.Jumper_Wembo)!;
        // The balance is taken before the purchase, and the shown price has to be read while the
        // popup is still open, as ShownPrice gives an empty string without one.
        var before = account.RetrieveMoney();
        ClickCard(run, "avatar", jumper.Id);
        Check("avatar popup", PopupShown(BuyPrompt.BuyPopup));
        var shownPrice = ShownPrice();
        Shot("03-buy-avatar");
        ClickPopup(run, "Ok");
        run.Step(30);
        var charged = before - account.RetrieveMoney();
        report.Set("avatarPriceShown", shownPrice);
        report.Set("avatarCharged", charged);
        Check("avatar bought and worn", jumper.Purchased && account.CurrentAvatarInfo?.Id == jumper.Id);
        Check("avatar price shown is charged", shownPrice == charged.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Shot("04-avatar-owned");

        ClickCard(run, "avatar", 0);
        Check("description popup", PopupShown(BuyPrompt.DescriptionPopup));
        Shot("05-description");
        ClickPopup(run, "Ok");
        Check("classic worn again", account.CurrentAvatarInfo?.Id == 0);

        ClickNamed(run, StoreNavigation.StoreScreen, "Tab2");
        run.Step(20);
        Shot("06-skills");
        var bounce = store.GetItem((int)ShopItemId.Wall_Bounce)!;
        // Balance and price are read afresh on each pass, so each level is compared with its own
        // charge and not with the sum of both.
        for (var level = 0; level < 2; level++)
        {
            before = account.RetrieveMoney();
            ClickCard(run, Wembo.Content.Shop.StoreScreens.UpgradesType, bounce.Id);
            shownPrice = ShownPrice();
            if (level == 1)
                Shot("07-buy-upgrade");
            ClickPopup(run, "Ok");
            run.Step(20);
            charged = before - account.RetrieveMoney();
            report.Set("wallBounceLevel" + (level + 1) + "Shown", shownPrice);
            report.Set("wallBounceLevel" + (level + 1) + "Charged", charged);
            Check("upgrade " + (level + 1) + " price shown is charged", shownPrice == Plain(charged));
        }

        Shot("08-skill-levels");

        // A day's sale on the magnet: the card wears its tag, and the sale popup asks the discounted price it charges.
        SalesManager.Instance!.OnGetOfferRes(true, Clock.UtcNow, 30, (int)ShopItemId.Skully_Magnet);
        // The offer has just been handed to the sales manager; the items are refreshed and a few
        // ticks run before the card is pressed.
        store.RefreshItems();
        run.Step(10);
        var magnet = store.GetItem((int)ShopItemId.Skully_Magnet)!;
        before = account.RetrieveMoney();
        ClickCard(run, Wembo.Content.Shop.StoreScreens.UpgradesType, magnet.Id);
        Check("sale popup", PopupShown(BuyPrompt.SalePopup));
        shownPrice = ShownPrice();
        Shot("08b-daily-offer");
        ClickPopup(run, "Ok");
        run.Step(20);
        charged = before - account.RetrieveMoney();
        report.Set("salePriceShown", shownPrice);
        report.Set("saleCharged", charged);
        // The charge must also be the original price less the 30 given with the offer. The product
        // is taken first and the division then drops the fraction: 1005 gives 7035, then 703.
        Check("sale price shown is charged", shownPrice == Plain(charged) && charged == magnet.OrigPrice * 7 / 10);

        ClickNamed(run, StoreNavigation.StoreScreen, "Tab3");
        run.Step(20);
        Shot("09-powers");
        ClickCard(run, "power", (int)ShopItemId.Resurrect);
        Check("consumable popup", PopupShown(BuyPrompt.ConsumablePopup));
        Shot("10-buy-consumable");
        ClickPopup(run, "Ok");
        run.Step(20);
        // Exactly one, so this relies on the player data holding none of the consumable at the
        // start.
        Check("consumable counted", store.GetItem((int)ShopItemId.Resurrect)!.Count == 1);

        ClickNamed(run, StoreNavigation.StoreScreen, "Tab1");
        run.Step(20);
        TurnTo(run, "avatar", (int)ShopItemId.Iron_Wembo);
        ClickCard(run, "avatar", (int)ShopItemId.Iron_Wembo);
        Check("idol popup", PopupShown(BuyPrompt.IdolAvatarPopup));
        Shot("11-idol-avatar");
        ClickPopup(run, "Close");
        Check("idol avatar not worn without idols", account.CurrentAvatarInfo?.Id != (int)ShopItemId.Iron_Wembo);

        // Short of money: the shortage popup, whose yes opens the free skullies.
        account.SetMoney(10);
        var rocket = store.GetItem((int)ShopItemId.Rocket_Wembo)!;
        // The tab is not reopened here, so the turning goes on from the page where the idol avatar
        // was found.
        TurnTo(run, "avatar", rocket.Id);
        ClickCard(run, "avatar", rocket.Id);
        ClickPopup(run, "Ok");
        run.Step(20);
        Check("shortage popup", PopupShown(BuyPrompt.NotEnoughMoneyPopup));
        // The balance of 10 is also the baseline of the ad checks below; changing it means
        // changing them too.
        Check("refused purchase unlocks nothing", !rocket.Purchased && account.CurrentAvatarInfo?.Id != rocket.Id && account.RetrieveMoney() == 10);
        Shot("12-not-enough");
        ClickPopup(run, "Ok");
        run.Step(30);
        Check("free skullies tab", ActiveTab() == StoreNavigation.CurrencyTab);
        Shot("13-free-skullies");

        // The ad card, left early: skipped, no reward.
        run.StepUntil(() => AdsManager.Instance!.IsVideoAdReady(AdUnitType.Rewarded), 60);
        ClickNamed(run, StoreNavigation.StoreScreen, "Watch");
        run.Step(20);
        Shot("14-ad-card");
        Check("ad card shows", AdsManager.Instance!.IsShowingAd());
        // Pressed while the card is still up, which is what makes this a skipped ad.
        MenuDriver.Press(run, new Vector2(683f, 384f));
        run.Step(30);
        Check("skipped ad pays nothing", !AdsManager.Instance.IsShowingAd() && account.RetrieveMoney() == 10 && !PopupShown(FreeSkullies.RewardPopup));
        // The count rises only on polls that find no ad ready, since the first half of the
        // condition short-circuits; an ad ready at once reports 0. Running out of time is reported
        // by the number alone and fails no check.
        var readyAgain = 0;
        run.StepUntil(() => AdsManager.Instance.IsVideoAdReady(AdUnitType.Rewarded) || ++readyAgain > 600, 600);
        report.Set("adReadyAgainTicks", readyAgain);

        // Sat through: the reward, paid as its popup closes.
        run.StepUntil(() => MenuDriver.Find(StoreNavigation.StoreScreen, "Watch")?.Object.ActiveInHierarchy == true, 120);
        ClickNamed(run, StoreNavigation.StoreScreen, "Watch");
        run.StepUntil(() => PopupShown(FreeSkullies.RewardPopup), 60 * 8);
        Check("reward popup", PopupShown(FreeSkullies.RewardPopup));
        // Time passes with the popup left open, to show that the reward does not arrive by itself
        // before Ok is pressed.
        run.Step(40);
        Check("reward waits for its popup", account.RetrieveMoney() == 10);
        Shot("15-reward");
        ClickPopup(run, "Ok");
        run.Step(30);
        report.Set("balanceAfterReward", account.RetrieveMoney());
        // Equality catches a double payment as well as a missing one: with a reward of 50, 60
        // passes and 110 fails.
        Check("reward paid once", account.RetrieveMoney() == 10 + AdsManager.Instance.adValueInCurrency);

        run.StepUntil(() => MenuDriver.Find(StoreNavigation.StoreScreen, "Watch")?.Object.ActiveInHierarchy == true, 120);
        // Cut off only once the Watch button is back, so that the press meets the missing network;
        // the flag is static and is set back after the popup closes.
        Network.IsReachable = false;
        ClickNamed(run, StoreNavigation.StoreScreen, "Watch");
        run.Step(20);
        Check("error popup", PopupShown(FreeSkullies.ErrorPopup));
        run.Step(30);
        Shot("16-error");
        ClickPopup(run, "Ok");
        Network.IsReachable = true;

        // The key is held over two ticks before its release, so the game gets to run while it is
        // down.
        Keyboard.Feed(Key.Escape, true);
        run.Step(2);
        Keyboard.Feed(Key.Escape, false);
        run.Step(SettleTicks);
        Check("Escape leads back to the menu", GUI3DManager.Instance.IsActive(ScreenNames.MainMenu) && !GUI3DManager.Instance.IsActive(StoreNavigation.StoreScreen));
        Shot("17-back");

        report.Set("steps", steps);
        report.Set("shots", shots);
        return ok;
    }

    /// <summary>
    /// Digits without group separators, to match the form ShownPrice returns.
    /// </summary>
    private static string Plain(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static bool PopupShown(string name) => GUI3DPopupManager.Instance?.CurrentPopupName() == name;

    /// <summary>
    /// Commas are stripped so that "1,500" compares equal to a charge of 1500. With no buy popup
    /// open the result is empty, which equals no number, so the price checks fail.
    /// </summary>
    private static string ShownPrice() =>
        (GUI3DPopupManager.Instance?.CurrentPopup as BuyItemPopup)?.Price?.GetVisibleText().Replace(",", "", StringComparison.Ordinal) ?? "";

    private static string? ActiveTab() =>
        GUI3DManager.Instance.GetGUI3DByName(StoreNavigation.StoreScreen)?.Object.GetComponentInChildren<GUI3DTabControl>()?.ActiveTab?.Object.Name;

    /// <summary>
    /// Inactive sliders are searched too, so a type is found even while its tab is hidden. Returns
    /// null if no slider has the type, but the store screen itself must exist.
    /// </summary>
    private static PopulatePageSlider? Pages(string type)
    {
        var screen = GUI3DManager.Instance.GetGUI3DByName(StoreNavigation.StoreScreen)!;
        foreach (var pages in screen.Object.GetComponentsInChildren<PopulatePageSlider>(includeInactive: true))
        {
            if (pages.Type == type)
                return pages;
        }

        return null;
    }

    /// <summary>Turns the pages with the arrows until the card of item <paramref name="id"/> shows.</summary>
    private static void TurnTo(GameRun run, string type, int id)
    {
        // The card is looked up once and its visibility read again after each turn. It only goes
        // forward, gives up silently after six turns, and clicks nothing if the item has no card.
        var card = Pages(type)?.GetShopItemById(id);
        for (var i = 0; i < 6 && card != null && !card.Object.ActiveInHierarchy; i++)
        {
            ClickNamed(run, StoreNavigation.StoreScreen, "Next");
            run.Step(40);
        }
    }

    private static void ClickCard(GameRun run, string type, int id)
    {
        // A missing card or button is passed over without a press, but the wait still runs.
        var card = Pages(type)?.GetShopItemById(id);
        if (card?.GetComponent<ItemButton>()?.button is { } button)
            MenuDriver.Press(run, MenuDriver.LogicalOf(button));
        run.Step(30);
    }

    /// <summary>
    /// Unlike ClickCard and ClickPopup this does not wait afterwards; callers step the run for as
    /// long as their screen needs.
    /// </summary>
    private static void ClickNamed(GameRun run, string screen, string name)
    {
        if (MenuDriver.Find(screen, name) is { } control)
            MenuDriver.Press(run, MenuDriver.LogicalOf(control));
    }

    private static void ClickPopup(GameRun run, string name)
    {
        var popup = GUI3DPopupManager.Instance?.CurrentPopup;
        // Any name other than "Ok" means the close button.
        var button = name == "Ok" ? popup?.OkButton : popup?.CloseButton;
        if (button.IsLive())
            MenuDriver.Press(run, MenuDriver.LogicalOf(button));
        run.Step(30);
    }
}

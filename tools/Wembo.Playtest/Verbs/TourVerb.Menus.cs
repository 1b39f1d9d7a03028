using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

namespace Wembo.Playtest.Verbs;

public sealed partial class TourVerb
{
    private sealed partial class Tour
    {
        /// <summary>Adventure, from the title's Play: the summary, its chapter carousel, a chapter bought on its card
        /// when the money is short and then when it is not, the chapter's own screen with its levels and avatars, and
        /// the older page of avatars behind the summary.</summary>
        private void Adventure()
        {
            ui.Click("MainMenu", "Play");
            if (!Screen("Preferences"))
                return;
            ui.Click("Preferences", "ChangeLevel");
            if (Screen("SelectChapterAdventure"))
            {
                ui.Click("SelectChapterAdventure", "Next");
                ui.Wait(SettleTicks);
                Shot("SelectChapterAdventure-caves");
                if (ClickChapter(1002) && Popup("ShopItemBuy", "ShopItemBuy-chapter"))
                {
                    ui.Click("ShopItemBuy", "Ok");
                    if (Popup("NotEnoughMoney"))
                        ui.Click("NotEnoughMoney", "Ok");
                    // The store opens on its skully tab, and its back button returns to the chapter's own screen.
                    if (Screen("StoreGUI", name: "StoreGUI-skullies"))
                        ui.Click("StoreGUI", "Back");
                }
            }

            if (Screen("SelectChapterAdventureEx", name: "SelectChapterAdventureEx-back"))
            {
                // A save that has reached the fourth level, which needs the double jump, with money for it and more.
                var account = PlayerAccount.Instance!;
                account.UnlockLevel(4);
                account.SetMoney(3000);
                ui.Click("SelectChapterAdventureEx", "Levels");
                if (Screen("SelectLevelEx"))
                {
                    ui.Click("SelectLevelEx", "Level 4");
                    if (Popup("ShopItemBuy", "ShopItemBuy-needed"))
                    {
                        ui.Click("ShopItemBuy", "Ok");
                        if (Popup("ShopItemDescription"))
                            ui.Click("ShopItemDescription", "Ok");
                    }
                }

                if (Screen("SelectChapterAdventureEx", name: "SelectChapterAdventureEx-level4"))
                    ui.Click("SelectChapterAdventureEx", "Avatars");
                if (Screen("SelectAvatarEx"))
                    ui.Click("SelectAvatarEx", "Back");
                if (Screen("SelectChapterAdventureEx", name: "SelectChapterAdventureEx-again"))
                    ui.Click("SelectChapterAdventureEx", "Back");
            }

            // The caves bought on their card on the carousel, then chosen there: their levels come up.
            if (Screen("Preferences", name: "Preferences-level4"))
                ui.Click("Preferences", "ChangeLevel");
            if (Screen("SelectChapterAdventure", name: "SelectChapterAdventure-again"))
            {
                // The carousel kept its page, the caves'.
                if (ClickChapter(1002) && Popup("ShopItemBuy", "ShopItemBuy-chapter-paid"))
                    ui.Click("ShopItemBuy", "Ok");
                ui.Until(() => Store.Instance.GetItem(1002)!.Purchased && GUI3DPopupManager.Instance?.CurrentPopupName().Length == 0, ArriveTicks);
                ui.Wait(SettleTicks);
                Shot("SelectChapterAdventure-caves-bought");
                ClickChapter(1002);
            }

            if (Screen("SelectLevelEx", name: "SelectLevelEx-caves"))
                ui.Key(Key.Escape);
            if (Screen("SelectChapterAdventureEx", name: "SelectChapterAdventureEx-caves"))
                ui.Click("SelectChapterAdventureEx", "Back");

            if (Screen("Preferences", name: "Preferences-caves"))
                ui.Click("Preferences", "ChangeAvatar");
            if (Screen("SelectAvatar"))
            {
                ui.Click("SelectAvatar", "Next");
                ui.Wait(SettleTicks);
                Shot("SelectAvatar-2");
                ui.Click("SelectAvatar", "Previous");
                ui.Wait(SettleTicks);
                ui.Click("SelectAvatar", "Card");
            }

            if (Screen("Preferences", name: "Preferences-avatar"))
                ui.Click("Preferences", "Back");
            Screen("MainMenu", name: "MainMenu-back");
        }

        /// <summary>Survival, from the title's Survival: the summary, the carousel on the survival tab (Cancel undoes),
        /// a track chosen there and its difficulties, a locked one offered, the track's own screen and its
        /// difficulties, and back to the title.</summary>
        private void Survival()
        {
            PlayerAccount.Instance!.SetMoney(0);
            ui.Click("MainMenu", "Survival");
            if (!Screen("Preferences", name: "Preferences-survival"))
                return;
            ui.Click("Preferences", "ChangeLevel");
            if (Screen("SelectChapterSurvival"))
            {
                ui.Click("SelectChapterSurvival", "AdventureTab");
                ui.Wait(SettleTicks);
                Shot("SelectChapterSurvival-adventure-tab");
                ui.Click("SelectChapterSurvival", "SurvivalTab");
                ui.Wait(SettleTicks);
                ui.Click("SelectChapterSurvival", "Cancel");
            }

            if (Screen("Preferences", name: "Preferences-cancelled"))
                ui.Click("Preferences", "ChangeLevel");
            if (Screen("SelectChapterSurvival", name: "SelectChapterSurvival-again"))
                ClickChapter(1001);
            if (Screen("SelectDifficulty"))
            {
                ui.Click("SelectDifficulty", "Hard");
                if (Popup("UnlockSurvival"))
                {
                    ui.Click("UnlockSurvival", "Ok");
                    if (Popup("NotEnoughMoney", "NotEnoughMoney-survival"))
                        ui.Click("NotEnoughMoney", "Close");
                }

                ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName().Length == 0, ArriveTicks);
                ui.Click("SelectDifficulty", "Easy");
            }

            if (Screen("SelectChapterSurvivalEx"))
            {
                ui.Click("SelectChapterSurvivalEx", "ChangeDifficulty");
                if (Screen("SelectDifficultyEx"))
                    ui.Click("SelectDifficultyEx", "Easy");
                Screen("SelectChapterSurvivalEx", name: "SelectChapterSurvivalEx-chosen");
                ui.Click("SelectChapterSurvivalEx", "Back");
            }

            if (Screen("Preferences", name: "Preferences-castle-track"))
                ui.Click("Preferences", "Back");
            Screen("MainMenu", name: "MainMenu-survival-back");
        }

        /// <summary>Clicks the card of a chapter on the carousel's page that shows; false when no page shows it.</summary>
        private bool ClickChapter(int id)
        {
            foreach (var card in SceneObject.FindObjectsOfType<PageSliderItem>())
            {
                if (card.Item?.Id != id || card.Object.Transform.Find("Card")?.Object.GetComponent<GUI3DButton>() is not { } hit || !hit.Object.ActiveInHierarchy)
                    continue;
                ui.Click(hit);
                return true;
            }

            return false;
        }

        /// <summary>With the pages set, the menu leads to the studio's other games: each tells of itself in its popup,
        /// whose box asks not to be shown it again from its second showing on.</summary>
        private void MoreGames()
        {
            foreach (var count in new[] { "PellatrixPopupShowCount", "TMBPopupShowCount" })
                Wembo.Engine.Storage.KeyValueStore.Default.SetInt(count, 2);
            ui.Click("MainMenu", "MoreGames");
            if (!Scene("MoreGames", "MoreGames"))
                return;
            foreach (var (button, popup) in new[] { ("Pellatrix", "PellatrixPopup"), ("Tumbrelle", "TumbrellePopup"), ("Glissom", "GlissomPopup"), ("Halvane", "QuaddlemoorHVZPopup") })
            {
                ui.Click("MoreGames", button);
                if (Popup(popup))
                {
                    // The glider game's "?" asks before its page opens; staying closes both.
                    if (popup == "GlissomPopup")
                    {
                        ui.Click(popup, "Page");
                        if (Popup(Wembo.Content.Menus.MoreGamesScene.PagePopup))
                            ui.Click(Wembo.Content.Menus.MoreGamesScene.PagePopup, "Close");
                    }
                    else
                        ui.Click(popup, "Close");
                }

                ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName().Length == 0, ArriveTicks);
            }

            ui.Key(Key.Escape);
        }

        /// <summary>The store's tabs, a tab lit under the pointer, and a page of avatars caught as it turns.</summary>
        private void StoreTabs()
        {
            if (MenuDriver.Find("StoreGUI", "Tab2") is { } tab)
            {
                Input.Hand.Point(MenuDriver.LogicalOf(tab));
                ui.Wait(10);
                Shot("StoreGUI-tab-hover");
            }

            if (MenuDriver.Find("StoreGUI", "Next") is { } next)
            {
                Input.Hand.Point(MenuDriver.LogicalOf(next));
                ui.Wait(4);
                Input.Hand.Button(MouseButton.Left, true);
                ui.Wait(3);
                Input.Hand.Button(MouseButton.Left, false);
                ui.Wait(8);
                Shot("StoreGUI-turning");
                ui.Wait(SettleTicks);
                Shot("StoreGUI-avatars-2");
            }

            foreach (var (tab2, name) in new[] { ("Tab2", "skills"), ("Tab3", "powers") })
            {
                ui.Click("StoreGUI", tab2);
                ui.Wait(SettleTicks);
                Shot("StoreGUI-" + name);
            }

            // A power is bought one at a time; the idol avatar is earned, not bought.
            if (ClickCard((int)ShopItemId.Resurrect) && Popup("ShopItemBuyConsumable"))
            {
                // Its "?" says how the power works, on a popup of its own.
                ui.Click("ShopItemBuyConsumable", "Help");
                if (Popup("ConsumableHelp"))
                    ui.Click("ConsumableHelp", "Close");
                ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName().Length == 0, ArriveTicks);
            }
            ui.Click("StoreGUI", "Tab1");
            ui.Wait(SettleTicks);
            for (var page = 0; page < 5 && !ClickCard((int)ShopItemId.Iron_Wembo); page++)
            {
                ui.Click("StoreGUI", "Next");
                ui.Wait(SettleTicks);
            }

            if (Popup("ShopItemIronWemboBuy"))
                ui.Click("ShopItemIronWemboBuy", "Close");

            // The free skullies: the store's own ad card sat through pays its reward; with no network, an error.
            ui.Click("StoreGUI", "Tab5");
            ui.Until(() => MenuDriver.Find("StoreGUI", "Watch")?.Object.ActiveInHierarchy == true, ArriveTicks * 2);
            ui.Click("StoreGUI", "Watch");
            Popup("Processing");
            ui.Wait(20);
            Shot("StoreGUI-ad-card");
            if (ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName() == "AdReward", 60 * 8) && Popup("AdReward"))
                ui.Click("AdReward", "Ok");
            ui.Until(() => MenuDriver.Find("StoreGUI", "Watch")?.Object.ActiveInHierarchy == true, ArriveTicks * 3);
            Network.IsReachable = false;
            ui.Click("StoreGUI", "Watch");
            if (Popup("Error"))
                ui.Click("Error", "Ok");
            Network.IsReachable = true;
            ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName().Length == 0, ArriveTicks);
            ui.Click("StoreGUI", "Back");
        }

        /// <summary>Clicks the store's card of an item when its page is showing; false when it is not.</summary>
        private bool ClickCard(int id)
        {
            foreach (var card in SceneObject.FindObjectsOfType<ShopItem>())
            {
                if (card.Item?.Id != id || card.Object.Transform.Find("Card")?.Object.GetComponent<GUI3DButton>() is not { } hit || !hit.Object.ActiveInHierarchy)
                    continue;
                ui.Click(hit);
                return true;
            }

            return false;
        }
    }
}
